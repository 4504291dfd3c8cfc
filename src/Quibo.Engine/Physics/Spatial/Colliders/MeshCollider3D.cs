using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quibo.Engine.Physics;

/// <summary>The triangles of a mesh, or the convex hull around them. On a body it always bumps as its hull.</summary>
public sealed class MeshCollider3D : Collider3D
{
    /// <summary>To be set again after the mesh has been changed.</summary>
    public Mesh? Mesh { get; set => Change(ref field, value); }

    public bool IsConvex { get; set => Change(ref field, value); }

    internal override IEnumerable<RigidBodyShape> MakeShapes(Vector3 scale, bool needsVolume)
    {
        if (Mesh is not { Triangles.Length: > 0 })
            return [];

        var scaled = Mesh.Combine([(Mesh, Matrix4x4.CreateScale(scale))]);
        return IsConvex || needsVolume ? [Hull(scaled.Vertices)] : MeshFace.AllOf(scaled);
    }

    private protected override Vector2 UvAt(RigidBodyShape shape, Vector3 point) => (shape as MeshFace)?.UvAt(point) ?? default;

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
}
