using Jitter2.Dynamics;

namespace Quibo.Engine.Physics;

/// <summary>A <see cref="RigidBody3D"/> as the simulation sees it. The library's body stands at the centre of mass.</summary>
internal sealed partial class Mover(RigidBody3D source, RigidBody body, Dictionary<ulong, Collider3D> colliderOfShape)
    : Proxy(body, colliderOfShape)
{
    /// <summary>The object's pose when the body last matched it. Any other pose has been set by the game.</summary>
    private (Vector3 Position, Quaternion Rotation)? _matched;

    private Transform Transform => source.Transform;

    /// <summary>The nearest active body on or above an object.</summary>
    public static Mover? Carrying(SceneObject? target) =>
        target is null ? null : target.Get<RigidBody3D>()?.Mover ?? Carrying(target.Parent);

    public Vector3 CenterOfMass()
    {
        FollowShape();
        return Transform.Position + Transform.Rotation.Turn(_localCenter);
    }

    public void Push(Vector3 impulse, Vector3 worldPoint)
    {
        Follow();
        Body.ApplyImpulse(impulse, worldPoint);
        (source.Velocity, source.AngularVelocity) = (Body.Velocity, Body.AngularVelocity);
    }

    /// <summary>Takes over whatever the game has changed.</summary>
    public void Follow()
    {
        var center = CenterOfMass();
        if (_matched != (Transform.Position, Transform.Rotation))
        {
            _matched = (Transform.Position, Transform.Rotation);
            (Body.Position, Body.Orientation) = (center, Transform.Rotation);
        }

        var (motion, axes) = (source.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic, (MotionAxes)source.FreeAxes);
        if ((Body.MotionType, Body.AllowedMotion) != (motion, axes))
            (Body.MotionType, Body.AllowedMotion) = (motion, axes);
        Body.AffectedByGravity = source.UseGravity;
        Body.Damping = (LostInAStep(source.Drag), LostInAStep(source.AngularDrag));
        (Body.Velocity, Body.AngularVelocity) = (source.Velocity, source.AngularVelocity);
    }

    public void BeginStep()
    {
        if (source.IsKinematic && _matched is not null)
            SweepToObject();
        else
            Follow();
    }

    /// <summary>Hands the step's result to the scene.</summary>
    public void MoveObject()
    {
        // A body above this one would otherwise carry it off its place afterwards.
        Carrying(source.Owner.Parent)?.MoveObject();
        if (!source.IsKinematic)
        {
            Transform.Rotation = Body.Orientation;
            Transform.Position = (Vector3)Body.Position - Transform.Rotation.Turn(_localCenter);
            (source.Velocity, source.AngularVelocity) = (Body.Velocity, Body.AngularVelocity);
        }

        _matched = (Transform.Position, Transform.Rotation);
    }

    private static float LostInAStep(float drag) => 1 - 1 / (1 + Math.Max(drag, 0) * Time.FixedStep);

    // A kinematic body travels to where its object is, instead of appearing there, so that it pushes what is in its way.
    private void SweepToObject()
    {
        var turn = Transform.Rotation * Quaternion.Conjugate(Body.Orientation);
        var axis = (turn.AsVector4().AsVector3() * float.CopySign(1, turn.W)).Normalized();
        source.AngularVelocity = axis * float.DegreesToRadians(Rotations.Angle(Quaternion.Identity, turn)) / Time.FixedStep;
        source.Velocity = (CenterOfMass() - (Vector3)Body.Position) / Time.FixedStep;
        _matched = (Transform.Position, Transform.Rotation);
        Follow();
    }
}
