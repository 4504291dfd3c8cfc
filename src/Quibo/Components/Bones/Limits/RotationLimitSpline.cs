namespace KVIK;

/// <summary>Keeps the axis within a cone whose width depends on the direction of the swing.</summary>
public sealed class RotationLimitSpline : SwingLimit
{
    /// <summary>From the swing's direction, 0 to 360 degrees from the secondary axis, to the degrees of swing allowed.</summary>
    public Keyframe[] spline { get; set; } = [];

    public void SetSpline(Keyframe[] keyframes) => spline = [.. keyframes.OrderBy(key => key.Time)];

    protected override Quaternion LimitSwing(Quaternion rotation)
    {
        var swung = rotation.Turn(axis);
        var direction = GetOrthogonalAngle(swung, secondaryAxis, axis);
        return SwingAtMost(rotation, spline.ValueAt(Vector3.Dot(swung, crossAxis) < 0 ? 360 - direction : direction));
    }
}
