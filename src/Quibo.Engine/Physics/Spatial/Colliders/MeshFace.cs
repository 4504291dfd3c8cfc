using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quibo.Engine.Physics;

/// <summary>A triangle of a mesh collider. It keeps its own corners, as the library welds and renumbers them.</summary>
internal sealed class MeshFace(TriangleMesh shell, int index, Mesh mesh, int[] corners) : TriangleShape(shell, index)
{
    /// <summary>A triangle with less than twice this area has no usable normal.</summary>
    private const float NoArea = 1e-6f;

    /// <summary>The share by which a face overlaps its neighbours, so that no ray slips through between them.</summary>
    private const float Overlap = 1e-5f;

    private readonly Vector3 _normal = AreaVector(mesh, corners).Normalized();

    public static IEnumerable<MeshFace> AllOf(Mesh mesh)
    {
        var faces = mesh.Triangles.Chunk(3).Where(face => AreaVector(mesh, face).Length() > NoArea).ToList();
        var shell = TriangleMesh.Create<Vector3>(mesh.Vertices, faces.SelectMany(face => face).ToArray());
        return faces.Select((face, index) => new MeshFace(shell, index, mesh, face));
    }

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var ray = new Ray(origin, direction);
        (normal, lambda) = (_normal, ray.DistanceTo(Corner(0), _normal));
        return lambda > 0
            && Vector3.Dot(ray.Direction, _normal) < 0
            && Vector3.GreaterThanAll(CornerShares(ray.At(lambda)), new(-Overlap));
    }

    public Vector2 UvAt(Vector3 point)
    {
        var (shares, uv) = (CornerShares(point), Vector2.Zero);
        for (var i = 0; i < corners.Length && mesh.Uvs.Length > 0; i++)
            uv += mesh.Uvs[corners[i]] * shares[i];
        return uv;
    }

    private static Vector3 AreaVector(Mesh mesh, int[] face) =>
        Vector3.Cross(mesh.Vertices[face[1]] - mesh.Vertices[face[0]], mesh.Vertices[face[2]] - mesh.Vertices[face[0]]);

    private Vector3 Corner(int i) => mesh.Vertices[corners[i]];

    /// <summary>Each corner counts by the signed area of the triangle that the point makes with the opposite edge.</summary>
    private Vector3 CornerShares(Vector3 point)
    {
        var (a, b, c) = (Corner(0) - point, Corner(1) - point, Corner(2) - point);
        var areas = new Vector3(Area(b, c), Area(c, a), Area(a, b));
        return areas / Vector3.Sum(areas);

        float Area(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(from, to), _normal);
    }
}
