using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Triangulate.Polygon;
using NetTopologySuite.Triangulate.Tri;
using Nts = NetTopologySuite.Geometries;

namespace Quibo.Play.Geometry;

/// <summary>Builds meshes by constrained Delaunay triangulation.</summary>
public static class AdvancedTriangulator
{
    private const int Corners = 3;

    private static readonly int[] Backwards = [0, 2, 1];

    public static Mesh CreateMesh(Polygon polygon)
    {
        var isTriangle = polygon.outside is [_, _, _] || (polygon.outside is [var first, _, _, var last] && first == last);
        if (isTriangle && polygon.holes.Count == 0)
            return CreateTriangle(polygon);
        if (polygon.outside.Count < Corners)
            return new Mesh();

        var positions = new Dictionary<Nts.Coordinate, Vector3>();
        var shape = new Nts.Polygon(ToRing(polygon.outside), [.. polygon.holes.Select(ToRing)]);

        // The triangulation sees the shape upside down, so its corners are taken backwards to run clockwise.
        var corners = TrianglesOf(shape).SelectMany(triangle => Backwards.Select(triangle.GetCoordinate)).ToList();
        var indices = corners.Distinct().Index().ToDictionary(corner => corner.Item, corner => corner.Index);
        Vector3[] vertices = [.. indices.Keys.Select(at => positions.GetValueOrDefault(at, new((float)at.X, (float)-at.Y, 0)))];
        return CreateMesh(vertices, [.. corners.Select(corner => indices[corner])], polygon.UvsAt(vertices));

        Nts.LinearRing ToRing(List<Vector3> ring) => new([.. ConvertPoints([.. ring, ring[0]], positions)]);
    }

    public static Mesh CreateTriangle(Polygon polygon)
    {
        Vector3[] vertices = [.. polygon.outside.Take(Corners)];
        return CreateMesh(vertices, [0, 1, 2], polygon.UvsAt(vertices));
    }

    public static Mesh CreateMesh(Vector3[] vertices, int[] triangles, Vector2[] uvs)
    {
        var mesh = new Mesh { Vertices = vertices, Triangles = triangles, Uvs = uvs };
        mesh.RecalculateNormals();
        return mesh;
    }

    /// <summary>The points as the triangulation takes them; <paramref name="positions"/> learns the way back.</summary>
    public static List<Nts.Coordinate> ConvertPoints(List<Vector3> points, Dictionary<Nts.Coordinate, Vector3> positions) =>
        points.ConvertAll(point =>
        {
            var converted = new Nts.Coordinate(point.X, -point.Y);
            positions[converted] = point;
            return converted;
        });

    private static IList<Tri> TrianglesOf(Nts.Polygon shape)
    {
        try
        {
            return new ConstrainedDelaunayTriangulator(shape).GetTriangles();
        }
        catch (Exception refusal) when (refusal is not OutOfMemoryException)
        {
            // A ring that touches itself, as one does along a slit, is refused with exceptions of several kinds.
            return new ConstrainedDelaunayTriangulator(GeometryFixer.Fix(shape)).GetTriangles();
        }
    }

    /// <summary>Rings in an object's own space, with a texture coordinate for each point or for none.</summary>
    public sealed class Polygon
    {
        public List<Vector3> outside = [];
        public List<List<Vector3>> holes = [];
        public List<Vector2>? outsideUVs;
        public List<List<Vector2>> holesUVs = [];

        /// <summary>The texture coordinate of the nearest point of any ring, the earliest on a tie.</summary>
        public Vector2 ClosestUV(Vector3 position)
        {
            var (least, closest) = (float.MaxValue, Vector2.Zero);
            foreach (var (ring, uvs) in holes.Zip(holesUVs).Prepend((outside, outsideUVs ?? [])))
            {
                for (var i = 0; i < uvs.Count; i++)
                {
                    var distance = Vector3.DistanceSquared(ring[i], position);
                    if (distance < least)
                        (least, closest) = (distance, uvs[i]);
                }
            }

            return closest;
        }

        internal Vector2[] UvsAt(Vector3[] vertices) => outsideUVs is null ? [] : Array.ConvertAll(vertices, ClosestUV);
    }
}
