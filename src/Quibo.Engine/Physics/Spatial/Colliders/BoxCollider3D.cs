using Jitter2.Collision.Shapes;

namespace Quibo.Engine.Physics;

/// <summary>A box along its object's axes. It may be flat.</summary>
public sealed class BoxCollider3D : Collider3D
{
    public Vector3 Center { get; set => Change(ref field, value); }

    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    internal override IEnumerable<RigidBodyShape> MakeShapes(Vector3 scale, bool needsVolume) =>
        [Box(Center * scale, Size * scale)];
}
