namespace KVIK;

/// <summary>A ball joint's limit: one on where the axis may swing, then one on the twist about it.</summary>
public abstract class SwingLimit : RotationLimit
{
    /// <summary>Degrees, either way.</summary>
    public float twistLimit { get; set; } = Unlimited;

    protected override Quaternion LimitRotation(Quaternion rotation)
    {
        var hasSwung = axis != Vector3.Zero && !Rotations.AreSame(rotation, Quaternion.Identity);
        return LimitTwist(hasSwung ? LimitSwing(rotation) : rotation, axis, secondaryAxis, twistLimit);
    }

    protected abstract Quaternion LimitSwing(Quaternion rotation);

    /// <summary>Swings the axis straight back until it is at most <paramref name="allowed"/> degrees from its rest.</summary>
    protected Quaternion SwingAtMost(Quaternion rotation, float allowed)
    {
        var swung = rotation.Turn(axis);
        var limited = Rotations.Towards(Quaternion.Identity, Rotations.FromTo(axis, swung), allowed);
        return Rotations.FromTo(swung, limited.Turn(axis)) * rotation;
    }
}
