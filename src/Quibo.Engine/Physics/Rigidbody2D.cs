namespace Quibo.Engine.Physics;

/// <summary>Keeps its object drifting and turning in the plane. Flat bodies feel no forces and pass through each other.</summary>
public sealed class Rigidbody2D : Component
{
    /// <summary>World units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float AngularVelocity { get; set; }

    protected internal override void OnFixedStep()
    {
        Transform.Position += (Velocity * Time.FixedStep).WithZ();
        Transform.Rotation = Maths.Euler(new(0, 0, AngularVelocity * Time.FixedStep)) * Transform.Rotation;
    }
}
