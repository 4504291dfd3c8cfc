/*
 * Keeps a library body's shapes and the shared map from shape ids to colliders in agreement, so
 * that contacts can be traced to their colliders.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Quibo.Engine.Physics;

/// <summary>A body of the physics library that stands in for something in the scene.</summary>
internal abstract class Proxy(RigidBody body, Dictionary<ulong, Collider3D> colliderOfShape)
{
    public RigidBody Body => body;

    public void Remove()
    {
        ClearShapes();
        body.World.Remove(body);
    }

    protected void AddShape(RigidBodyShape shape, Collider3D collider)
    {
        colliderOfShape[shape.ShapeId] = collider;
        body.AddShape(shape, MassInertiaUpdateMode.Preserve);
    }

    protected void ClearShapes()
    {
        // The ids are read from the body, so they must go before its shapes do.
        foreach (var shape in body.Shapes)
            colliderOfShape.Remove(shape.ShapeId);
        body.ClearShapes(MassInertiaUpdateMode.Preserve);
    }
}
