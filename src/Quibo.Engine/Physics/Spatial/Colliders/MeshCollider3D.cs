using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quibo.Engine.Physics;

/// <summary>The triangles of a mesh, or the convex hull around them. On a body it always bumps as its hull.</summary>
public sealed class MeshCollider3D : Collider3D
{
    /// <summary>Triangles smaller than this, as twice their area squared, have no usable normal.</summary>
    private const float NoArea = 1e-12f;

    /// <summary>To be set again after the mesh has been changed.</summary>
    public Mesh? Mesh { get; set => Change(ref field, value); }

    public bool IsConvex { get; set => Change(ref field, value); }

    internal override IEnumerable<RigidBodyShape> MakeShapes(Vector3 scale, bool needsVolume)
    {
        if (Mesh is not { Triangles.Length: > 0 })
            return [];

        var points = Array.ConvertAll(Mesh.Vertices, vertex => vertex * scale);
        return IsConvex || needsVolume ? [Hull(points)] : Shell(points, Mesh.Triangles, scale.X * scale.Y * scale.Z < 0);
    }

    private protected override Vector2 UvAt(RigidBodyShape shape, Vector3 point)
    {
        if (shape is not Face face || Mesh is not { Uvs.Length: > 0 })
            return default;

        // Each corner counts by the area of the triangle that the point makes with the opposite edge.
        var (a, b, c) = (face.Points[face.A] - point, face.Points[face.B] - point, face.Points[face.C] - point);
        var areas = new Vector3(Vector3.Cross(b, c).Length(), Vector3.Cross(c, a).Length(), Vector3.Cross(a, b).Length());
        return (Mesh.Uvs[face.A] * areas.X + Mesh.Uvs[face.B] * areas.Y + Mesh.Uvs[face.C] * areas.Z) / Vector3.Sum(areas);
    }

    private static RigidBodyShape Hull(Vector3[] points)
    {
        try
        {
            return new PointCloudShape(points.Distinct().Select(point => (JVector)point));
        }
        catch (Exception flat) when (flat is InvalidOperationException or ArgumentException)
        {
            var bounds = Bounds.Around(points);
            return Box(bounds.Center, bounds.Size);
        }
    }

    private static IEnumerable<RigidBodyShape> Shell(Vector3[] points, int[] triangles, bool isMirrored)
    {
        var faces = triangles.Chunk(3)
            .Select(face => isMirrored ? [face[0], face[2], face[1]] : face)
            .Where(face => Vector3.Cross(points[face[1]] - points[face[0]], points[face[2]] - points[face[0]]).LengthSquared() > NoArea)
            .ToList();
        var shell = TriangleMesh.Create<Vector3>(points, (int[])[.. faces.SelectMany(face => face)]);
        return faces.Select((face, index) => new Face(shell, index) { Points = points, A = face[0], B = face[1], C = face[2] });
    }

    /// <summary>A triangle that knows its corners in the collider's own mesh, as the library welds and renumbers them.</summary>
    private sealed class Face(TriangleMesh shell, int index) : TriangleShape(shell, index)
    {
        public required Vector3[] Points { get; init; }

        public required int A { get; init; }

        public required int B { get; init; }

        public required int C { get; init; }
    }
}
