namespace KVIK;

/// <summary>Keeps the axis within a round cone.</summary>
public sealed class RotationLimitAngle : SwingLimit
{
    /// <summary>Degrees of swing. At 0 the bone cannot twist either.</summary>
    public float limit { get; set; } = 45;

    protected override Quaternion LimitSwing(Quaternion rotation) => limit switch
    {
        >= Unlimited => rotation,
        <= 0 => Quaternion.Identity,
        _ => SwingAtMost(rotation, limit),
    };
}
