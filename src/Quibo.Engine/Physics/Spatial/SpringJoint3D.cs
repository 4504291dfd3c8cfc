using Jitter2.Dynamics.Constraints;

namespace Quibo.Engine.Physics;

/// <summary>Pulls its object's origin back to where it lay on another body when the two were first simulated together.</summary>
public sealed class SpringJoint3D : Component
{
    private BallSocket? _constraint;

    public RigidBody3D? ConnectedBody { get; set; }

    /// <summary>Force for each unit of stretch.</summary>
    public float Spring { get; set => field = Math.Max(value, 0); } = 10;

    /// <summary>Force for each unit of stretching speed.</summary>
    public float Damper { get; set => field = Math.Max(value, 0); }

    protected override void OnDisable() => Release();

    protected internal override void OnFixedStep()
    {
        if (Owner.Get<RigidBody3D>()?.Mover is not { } own || ConnectedBody?.Mover is not { } other || Spring + Damper == 0)
        {
            Release();
            return;
        }

        if (_constraint is not { IsValid: true } || _constraint.Body2 != other.Body)
        {
            Release();
            own.Follow();
            other.Follow();
            _constraint = own.Body.World.CreateConstraint<BallSocket>(own.Body, other.Body);
            _constraint.Initialize(Transform.Position);
        }

        // With these, a soft constraint is the implicit step of a damped spring, which is stable however stiff it is.
        // The library counts softness by the substep and bias by the whole step.
        _constraint.Softness = 1 / (Damper + Simulation.Substep * Spring);
        _constraint.Bias = Time.FixedStep * Spring * _constraint.Softness;
    }

    private void Release()
    {
        if (_constraint is { Body1.World.IsDisposed: false, IsValid: true })
            _constraint.Body1.World.Remove(_constraint);
        _constraint = null;
    }
}
