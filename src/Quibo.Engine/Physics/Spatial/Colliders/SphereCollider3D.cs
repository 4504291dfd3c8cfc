using Jitter2.Collision.Shapes;

namespace Quibo.Engine.Physics;

/// <summary>A ball around its object's origin. It grows with the largest of the object's scales.</summary>
public sealed class SphereCollider3D : Collider3D
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    internal override IEnumerable<RigidBodyShape> MakeShapes(Vector3 scale, bool needsVolume)
    {
        var size = Vector3.Abs(scale);
        return [Sphere(Radius * Math.Max(size.X, Math.Max(size.Y, size.Z)))];
    }
}
