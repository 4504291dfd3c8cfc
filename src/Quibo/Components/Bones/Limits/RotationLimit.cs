namespace KVIK;

/// <summary>Holds a bone's local rotation within a range around its rest rotation, each frame after animation.</summary>
public abstract class RotationLimit : Component
{
    /// <summary>The angle, in degrees, from which on a limit allows everything.</summary>
    protected const float Unlimited = 180;

    /// <summary>The bone's main axis, in its own space.</summary>
    public Vector3 axis { get; set; } = Vector3.UnitZ;

    /// <summary>The rest rotation.</summary>
    public Quaternion defaultLocalRotation { get; set; } = Quaternion.Identity;

    public bool initiated { get; set; }

    public bool applicationQuit { get; set; }

    public Vector3 secondaryAxis => new(axis.Y, axis.Z, axis.X);

    public Vector3 crossAxis => Vector3.Cross(axis, secondaryAxis);

    /// <summary>The part of a rotation that turns about an axis.</summary>
    public static Quaternion Limit1DOF(Quaternion rotation, Vector3 axis) =>
        Rotations.FromTo(rotation.Turn(axis), axis) * rotation;

    /// <summary>
    /// Keeps the rotation's swing, and at most <paramref name="twistLimit"/> degrees of its turn about the axis.
    /// </summary>
    public static Quaternion LimitTwist(Quaternion rotation, Vector3 axis, Vector3 orthoAxis, float twistLimit)
    {
        if (twistLimit >= Unlimited)
            return rotation;

        var swung = rotation.Turn(axis);
        var (rest, twisted) = (orthoAxis.PerpendicularTo(swung), rotation.Turn(orthoAxis).PerpendicularTo(swung));

        // Turning about the swung axis by name keeps the swing even when the two lie exactly opposite each other.
        var way = Vector3.Dot(Vector3.Cross(twisted, rest), swung) < 0 ? -1 : 1;
        var untwisted = Rotations.About(swung, way * Rotations.Angle(twisted, rest)) * rotation;
        return Rotations.Towards(untwisted, rotation, twistLimit);
    }

    /// <summary>The angle between two vectors as seen along a normal.</summary>
    public static float GetOrthogonalAngle(Vector3 v1, Vector3 v2, Vector3 normal) =>
        Rotations.Angle(v1.PerpendicularTo(normal), v2.PerpendicularTo(normal));

    public void SetDefaultLocalRotation() => defaultLocalRotation = Transform.LocalRotation;

    /// <summary>Answers whether the bone had to be turned back.</summary>
    public bool Apply()
    {
        Initiate();
        var rotation = Quaternion.Inverse(defaultLocalRotation) * Transform.LocalRotation;
        var limited = LimitRotation(rotation);
        Transform.LocalRotation = Quaternion.Normalize(defaultLocalRotation * limited);
        return !Rotations.AreSame(limited, rotation);
    }

    public void Disable()
    {
        Initiate();
        Enabled = false;
    }

    /// <summary>Warnings about a limit's shape are not shown.</summary>
    public void LogWarning(string message) { }

    /// <param name="rotation">Relative to the rest rotation, as is the result.</param>
    protected abstract Quaternion LimitRotation(Quaternion rotation);

    protected override void OnCreate() => Initiate();

    protected override void OnLateFrame() => Apply();

    private void Initiate()
    {
        if (initiated)
            return;

        SetDefaultLocalRotation();
        if (axis == Vector3.Zero)
            Log.Error("Axis is Vector3.zero.");
        initiated = true;
    }
}
