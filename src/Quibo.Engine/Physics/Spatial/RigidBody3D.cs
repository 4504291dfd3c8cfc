using Jitter2.Dynamics;

namespace Quibo.Engine.Physics;

public enum ForceMode
{
    /// <summary>Acts for one fixed step.</summary>
    Force,

    /// <summary>Acts for one fixed step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Acts at once.</summary>
    Impulse,

    /// <summary>Acts at once, whatever the mass.</summary>
    VelocityChange,
}

/// <summary>The world axes along and about which a body may move.</summary>
[Flags]
public enum BodyAxes
{
    None = MotionAxes.None,
    MoveX = MotionAxes.LinearX,
    MoveY = MotionAxes.LinearY,
    MoveZ = MotionAxes.LinearZ,
    TurnX = MotionAxes.AngularX,
    TurnY = MotionAxes.AngularY,
    TurnZ = MotionAxes.AngularZ,
    All = MotionAxes.All,
}

/// <summary>Lets physics move its object, which takes its shape from the colliders on and below it.</summary>
public sealed class RigidBody3D : Component
{
    private const float LeastMass = 1e-6f;

    public float Mass { get; set => field = Math.Max(value, LeastMass); } = 1;

    /// <summary>The rate, per second, at which speed dies away.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public bool UseGravity { get; set; } = true;

    /// <summary>It follows its transform and pushes others, but nothing pushes it.</summary>
    public bool IsKinematic { get; set; }

    public BodyAxes FreeAxes { get; set; } = BodyAxes.All;

    [NotCopied]
    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about each world axis.</summary>
    [NotCopied]
    public Vector3 AngularVelocity { get; set; }

    public Vector3 WorldCenterOfMass => Mover?.CenterOfMass() ?? Transform.Position;

    /// <summary>Its part in the simulation, while it is active.</summary>
    internal Mover? Mover { get; private set; }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => AddForceAt(force, WorldCenterOfMass, mode);

    /// <summary>Adds a force given along the object's own axes.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        AddForce(Transform.Rotation.Turn(force), mode);

    public void AddForceAt(Vector3 force, Vector3 worldPoint, ForceMode mode = ForceMode.Force)
    {
        var duration = mode is ForceMode.Force or ForceMode.Acceleration ? Time.FixedStep : 1;
        var mass = mode is ForceMode.Acceleration or ForceMode.VelocityChange ? Mass : 1;
        if (!IsKinematic)
            Mover?.Push(force * duration * mass, worldPoint);
    }

    protected override void OnEnable() => Mover = Simulation.Add(this);

    protected override void OnDisable()
    {
        Simulation.Remove(Mover!);
        Mover = null;
    }
}
