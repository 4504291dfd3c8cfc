namespace KVIK;

/// <summary>
/// Lets a bone turn only about its axis. The angle is counted across frames, so a stop cannot be passed the long way.
/// </summary>
public sealed class RotationLimitHinge : RotationLimit
{
    public bool useLimits { get; set; } = true;

    public float min { get; set; } = -45;

    public float max { get; set; } = 90;

    public float zeroAxisDisplayOffset { get; set; }

    public Quaternion lastRotation { get; set; } = Quaternion.Identity;

    public float lastAngle { get; set; }

    protected override Quaternion LimitRotation(Quaternion rotation) => lastRotation = LimitHinge(rotation);

    private Quaternion LimitHinge(Quaternion rotation)
    {
        if (useLimits && min == 0 && max == 0)
            return Quaternion.Identity;

        var free = Limit1DOF(rotation, axis);
        if (!useLimits)
            return free;

        var change = free * Quaternion.Inverse(lastRotation);
        var isBackwards = Vector3.Dot(change.AsVector4().AsVector3(), axis) * change.W < 0;
        var angle = Rotations.Angle(Quaternion.Identity, change);
        lastAngle = Maths.Clamp(lastAngle + (isBackwards ? -angle : angle), min, max);
        return Rotations.About(axis, lastAngle);
    }
}
