/*
 * Checks that triangulated polygons keep their area, texture position and points. AreaOf adds up
 * signed triangles, so it notices gaps, overlaps and triangles turned the wrong way. The seeded
 * cuts of CutCase supply the pieces, among them some with holes or slits.
 */
using static Quibo.Tests.Play.Geometry.Shapes;

namespace Quibo.Tests.Play.Geometry;

public class MeshTests
{
    private const int CasesPerKind = 150;

    public static TheoryData<CutKind> Kinds => [.. Enum.GetValues<CutKind>()];

    /// <summary>Anticlockwise triangles count against it.</summary>
    internal static float AreaOf(Mesh mesh) => mesh.Triangles.Select(index => mesh.Vertices[index].Xy()).Chunk(3)
        .Sum(corners => -MathHelper.DotProduct(corners[0], corners[1], corners[2]) / 2);

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_mesh_covers_its_piece(CutKind kind) => Assert.All(Enumerable.Range(0, CasesPerKind), seed =>
    {
        foreach (var piece in CutCase.Draw(kind, seed).Slice())
            Assert.Equal(piece.GetArea(), AreaOf(PolygonTriangulator2D.Triangulate(piece, Vector2.One)), 0.001);
    });

    [Fact]
    public void The_texture_is_centred_on_the_origin()
    {
        // The triangle spans x from 0 to 2, so centring the texture on its bounds would fail: x =
        // 0 must give 0.5 and x = 2 must give 1 at a texture width of 4.
        foreach (var shape in new[] { Ring(2, -1, 0, 0, 2, 1), Box(-2, -1, 2, 1).With(Box(-1, -0.5f, 1, 0.5f)) })
        {
            var mesh = PolygonTriangulator2D.Triangulate(shape, new(4, 2));
            Assert.Equal(mesh.Vertices.Select(vertex => new Vector2(vertex.X / 4 + 0.5f, vertex.Y / 2 + 0.5f)), mesh.Uvs);
            Assert.Equal(shape.GetArea(), AreaOf(mesh), 1e-5);
        }
    }

    [Fact]
    public void Preparing_parts_repeated_points_and_moves_no_others()
    {
        var bowTie = Ring(0, 0, 1, 1, 1, -1, 0, 0, -1, -1, -1, 1);
        PolygonTriangulator2D.PreparePolygon(bowTie);
        // The origin stands in the ring at 0 and 3. PreparePolygon changes the ring in place and
        // moves the two apart, by 0.005 at most.
        Assert.InRange(Vector2f.Distance(bowTie.pointsList[0], bowTie.pointsList[3]), 0.001, 0.005);
        Assert.Equal([1, 1, 1, -1], Coordinates(bowTie.pointsList[1..3]));
    }
}
