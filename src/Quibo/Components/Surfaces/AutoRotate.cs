namespace Quibo.Components;

/// <summary>Spins its object at a constant rate.</summary>
public sealed class AutoRotate : Component
{
    /// <summary>Degrees a second about the object's own axes.</summary>
    public Vector3 speed { get; set; }

    protected override void OnFrame() =>
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * Maths.Euler(speed * Time.Delta));
}
