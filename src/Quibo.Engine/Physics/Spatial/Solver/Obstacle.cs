/*
 * Mirrors a collider that no body carries as a static library body at its object's origin, with
 * pose and shapes each renewed only when they differ from the last step's.
 */
using Jitter2.Dynamics;

namespace Quibo.Engine.Physics;

/// <summary>A collider without a body, as the simulation sees it.</summary>
internal sealed class Obstacle(Collider3D collider, RigidBody body, Dictionary<ulong, Collider3D> colliderOfShape)
    : Proxy(body, colliderOfShape)
{
    private (Vector3 Position, Quaternion Rotation)? _pose;
    private (int Version, Vector3 Scale)? _shapedFor;

    /// <summary>Takes over whatever has changed in the scene.</summary>
    public void Follow()
    {
        var transform = collider.Transform;
        if (_pose != (transform.Position, transform.Rotation))
        {
            _pose = (transform.Position, transform.Rotation);
            (Body.MotionType, Body.Position, Body.Orientation) = (MotionType.Static, transform.Position, transform.Rotation);
        }

        // Moving or turning the object alone keeps its shapes; a new scale or version rebuilds
        // them.
        if (_shapedFor == (collider.Version, transform.WorldScale))
            return;

        _shapedFor = (collider.Version, transform.WorldScale);
        ClearShapes();
        // A static body needs no mass, so a mesh may keep its separate triangles.
        foreach (var shape in collider.MakeShapes(transform.WorldScale, needsVolume: false))
            AddShape(shape, collider);
    }
}
