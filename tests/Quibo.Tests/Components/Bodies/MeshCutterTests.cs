/*
 * Tests cutting at two levels. The first tests hand a mesh and a plane to KVMeshCutter and measure
 * the two halves with Volume, which also shows whether a half is closed. The later ones cut a
 * Melon through KVCuttingTool in a running game and follow the pieces: their mass, their fall,
 * their section and whether they can be cut again. In both, the half behind the plane comes out
 * first and the one in front second.
 */
using CsCheck;
using static Quibo.Tests.Stage;

namespace Quibo.Tests.Components;

public sealed class MeshCutterTests
{
    [Fact]
    public void The_halves_of_any_cut_are_closed_lie_on_their_own_sides_and_add_up()
    {
        // Offsets reach ±0.89 while the ball's radius is 0.5, so some planes miss the mesh and the
        // sums must hold for them too. An offset of 5 gives 0.495 and not 0.5, which keeps a plane
        // from lying exactly in a face of the cube.
        var planes = Gen.Select(Gen.Int[0, 360], Gen.Int[-90, 90], Gen.Int[-9, 9], (yaw, pitch, offset) =>
            new Plane(Maths.Euler(new(pitch, yaw, 0)).Turn(Vector3.UnitZ), offset / 10.1f));
        Gen.Select(Gen.Bool.Select(isCube => isCube ? Solids.Cube() : Solids.Sphere()), planes).Sample(
            (mesh, plane) =>
            {
                new KVMeshCutter().CutMesh(mesh, plane, out var behind, out var inFront, default, Vector2.One, true, true);

                // Only a closed surface has the same volume from wherever it is measured.
                foreach (var apex in (Vector3[])[default, new(3, 0, 0), new(0, 3, 0), new(0, 0, 3)])
                    Assert.All([behind, inFront], half => Assert.Equal(Volume(half), Volume(half, apex), 1e-4));
                Assert.Equal(Volume(mesh), Volume(behind) + Volume(inFront), 1e-4);
                Assert.All(behind.Vertices, vertex => Assert.True(Plane.DotCoordinate(plane, vertex) < 1e-5));
                Assert.All(inFront.Vertices, vertex => Assert.True(Plane.DotCoordinate(plane, vertex) > -1e-5));
            },
            threads: 1);
    }

    /// <summary>
    /// The last four numbers are fractions of the requested texture area. The section is 2 wide and
    /// 1 high. Stretched, it fills the whole area; with isQuad it keeps its proportions, so it
    /// takes half the height, from 0.25 to 0.75. With isCenter the middle of the area belongs to x
    /// = 0, and since the plank lies wholly to the right of that, it uses 0.5 to 1.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0, 0, 1, 1)]
    [InlineData(true, false, 0, 0.25, 1, 0.75)]
    [InlineData(false, true, 0.5, 0, 1, 1)]
    public void A_cap_shows_the_part_of_the_texture_that_is_asked_for(
        bool isQuad, bool isCenter, float left, float bottom, float right, float top)
    {
        var (offset, size) = (new Vector2(0.5f, 0), new Vector2(0.5f, 0.25f));
        // The scale applies first and the shift second, so the plank runs from x = 0 to x = 2.
        var plank = Mesh.Combine([(Solids.Cube(), Matrix4x4.CreateScale(2, 1, 1) * Matrix4x4.CreateTranslation(1, 0, 0))]);
        new KVMeshCutter().CutMesh(plank, new(Vector3.UnitZ, 0), out var half, out _, offset, size, isQuad, isCenter);

        // This relies on the cap's vertices being the last in the mesh. If the cutter adds them
        // elsewhere, the range picks up the sides instead.
        var capUvs = half.Uvs[^12..];
        AssertNear(offset + new Vector2(left, bottom) * size, capUvs.Aggregate(Vector2.Min));
        AssertNear(offset + new Vector2(right, top) * size, capUvs.Aggregate(Vector2.Max));
    }

    [Fact]
    public void A_plane_through_corners_is_reported_and_still_cuts_cleanly()
    {
        using var game = HeadlessGame.Empty();
        // The plane x + y = 0 contains two opposite edges of the cube, so it meets four corners
        // exactly and crosses nothing near them.
        var diagonal = Plane.Normalize(new(1, 1, 0, 0));
        new KVMeshCutter().CutMesh(Solids.Cube(), diagonal, out var behind, out var inFront, default, Vector2.One, true, true);

        Assert.All([behind, inFront], half => Assert.Equal(0.5, Volume(half, Vector3.One), 1e-5));
        // Distinct, because one cut may log the message more than once.
        Assert.Equal(["Must hit!"], game.Errors.Distinct());
    }

    [Fact]
    public void A_cut_object_falls_apart_into_pieces_that_show_their_section_and_can_be_cut_again()
    {
        using var game = Rendering();
        View(new(2.2f, 3, -6), new(0, 0.8f, 0));
        Ground();
        var melon = Melon(
            new KVCuttingTool { CutForce = 150, SectionUvOffset = new(0.6f, 0.1f), SectionUvSize = new(0.3f, 0.8f) });
        game.Step();
        melon.Cut(new(Vector3.UnitX, -0.2f), out var left, out var right);
        game.Advance(0.25);

        Assert.True(melon.IsDestroyed);
        // The plane x = 0.2 parts the ball, 2 units wide, into widths of 1.2 and 0.8, and the mass
        // of 2 is split in that proportion. By volume it would be about 1.3 and 0.7.
        Assert.Equal([1.2, 0.8], new[] { left!, right! }.Select(piece => Math.Round(piece.Require<RigidBody3D>().Mass, 1)));
        Assert.True(left!.Transform.Position.X < -0.3 && right!.Transform.Position.X > 0.3);
        // The point lies on the cut face: the world's 0.2 is 0.1 in the piece's own units, as it
        // is scaled by 2. Red proves that the section takes its colour from the area starting at u
        // = 0.6, which the rind does not reach.
        AssertHue(Red, game.Screenshot("cut-mesh").At(left.Transform.ToWorld(new(0.1f, 0.3f, -0.3f))));
        left.Require<KVCuttingTool>().Cut(new(Vector3.UnitZ, 0), out var quarter, out _);
        Assert.NotNull(quarter);
    }

    /// <summary>
    /// A cut at 0.95 leaves a slice 0.05 thick, and one at 5 misses the ball altogether; both still
    /// hand out a crumb.
    /// </summary>
    [Theory]
    [InlineData(0.95)]
    [InlineData(5)]
    public void A_crumb_cannot_be_cut_and_vanishes(float cutAt)
    {
        using var game = HeadlessGame.Empty();
        Ground();
        var melon = Melon(new KVCuttingTool());
        game.Step();
        melon.Cut(new(Vector3.UnitX, -cutAt), out var rest, out var crumb);
        game.Advance(1.9);
        crumb!.Require<KVCuttingTool>().Cut(new(Vector3.UnitZ, 0), out var none, out _);
        Assert.Null(none);
        // The crumb is below the ground by now, so it falls through instead of landing. It is
        // still there after 1.9 seconds and gone by 2.1.
        Assert.True(crumb.Transform.Position.Y < -5);

        game.Advance(0.2);
        Assert.Equal((true, false), (crumb.IsDestroyed, rest!.IsDestroyed));
    }

    [Fact]
    public void An_object_scaled_to_nothing_stays_whole()
    {
        using var game = HeadlessGame.Empty();
        var melon = Melon(new KVCuttingTool());
        melon.Transform.LocalScale = Vector3.Zero;
        game.Step();
        melon.Cut(new(Vector3.UnitX, 0.1f), out var behind, out var inFront);

        Assert.Equal((null, null, false), (behind, inFront, melon.IsDestroyed));
    }

    /// <summary>A ball of radius 1 on the ground; the left half of its texture is the rind.</summary>
    private static KVCuttingTool Melon(KVCuttingTool tool)
    {
        var ball = Solids.Sphere();
        // Shrinks the rind's coordinates to at most 0.4, which keeps them in the left half of the
        // texture and leaves the right half for sections.
        ball.Uvs = Array.ConvertAll(ball.Uvs, uv => uv * 0.4f);
        var look = Look(ball, Color.White, Squares(8, [Green, Red]));
        var melon = Node("melon", Vector3.UnitY, look, new MeshCollider3D { Mesh = ball }, new RigidBody3D { Mass = 2 }, tool);
        melon.Transform.LocalScale = new(2);
        melon.Place();
        return tool;
    }

    /// <summary>
    /// Adds up the signed volumes of the tetrahedra between the apex and each triangle, a · (b × c)
    /// / 6. Triangles that face the apex count as negative, so on a closed surface whatever lies
    /// outside it cancels out. With a hole something is left over that changes with the apex.
    /// </summary>
    private static double Volume(Mesh mesh, Vector3 apex = default) => mesh.Triangles
        .Select(index => mesh.Vertices[index] - apex)
        .Chunk(3)
        .Sum(corner => Vector3.Dot(corner[0], Vector3.Cross(corner[1], corner[2])) / 6.0);
}
