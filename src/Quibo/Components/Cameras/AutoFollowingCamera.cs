namespace Quibo.Components;

/// <summary>
/// Keeps a camera above and behind a target and clear of walls. One finger turns and lifts it, two pinch it nearer.
/// </summary>
public sealed partial class AutoFollowingCamera : Component
{
    /// <summary>Degrees between the yaws that are tried in search of a free one.</summary>
    private const float YawStep = 2;
    private const int MostTries = 360;

    private Vector3 mLastTargetPos;

    public SceneObject? Target { get; set; }

    /// <summary>The point to look at, in the target's own space.</summary>
    public Vector3 TargetOffset { get; set; }

    /// <summary>Above the target point.</summary>
    public float Height { get; set; } = 8;

    public float MinHeight { get; set; }

    public float MaxHeight { get; set; } = 10;

    /// <summary>From the target point, measured level.</summary>
    public float Distance { get; set; } = 12;

    public float MinDistance { get; set; }

    public float MaxDistance { get; set; } = 12;

    /// <summary>The yaw in degrees; at 0 the camera is on the target's +x side.</summary>
    public float Angle { get; set; }

    /// <summary>Glides instead of jumping, by <see cref="SmoothFactor"/> times the remaining way each second.</summary>
    public bool OpenSmooth { get; set; } = true;

    public float SmoothFactor { get; set; } = 1;

    /// <summary>The layers of the walls.</summary>
    public int BoundaryLayer { get; set; } = Layers.All;

    /// <summary>Without it the camera only turns to look.</summary>
    public bool CameraCanMove { get; set; } = true;

    /// <summary>Turns the yaw away from walls.</summary>
    public bool FixCameraAngle { get; set; } = true;

    private Vector3 TargetPoint => Target?.Transform.ToWorld(TargetOffset) ?? mLastTargetPos;

    /// <summary>Jumps to its place at once, whatever the limits and the walls.</summary>
    public void Reach()
    {
        if (!Target.IsAlive())
            return;

        if (CameraCanMove)
            Transform.Position = TargetPoint + OffsetAt(Angle);
        Transform.LookAt(mLastTargetPos = TargetPoint);
    }

    /// <summary>Lets the gaze glide to the target from wherever the camera now looks.</summary>
    public void ResetLastTargetPos() => mLastTargetPos = Transform.Position + Transform.Forward;

    public float CalcDistanceTargetToBoundary() => CalcDistanceTargetToBoundary(Angle);

    /// <summary>How far the nearest wall is from the target point, level and at a yaw; the largest float for none.</summary>
    public float CalcDistanceTargetToBoundary(float cameraAngle) =>
        Physics3D.Raycast(new Ray(TargetPoint, Outwards(cameraAngle)), layerMask: BoundaryLayer)?.Distance ?? float.MaxValue;

    /// <summary>The first free yaw from this one on, in steps along the wall that blocks it.</summary>
    public float FixAngle(float angle, float threshold)
    {
        if (WallAt(angle, Distance) is not { } wall)
            return angle;

        var step = YXUtils.CalcIncludedAngle(-OffsetAt(angle), wall.Normal) > 0 ? threshold : -threshold;
        for (var tries = 1; tries <= MostTries; tries++)
        {
            if (!IsBlocked(angle + tries * step))
                return angle + tries * step;
        }

        return angle;
    }

    /// <summary>How far a drag, which has turned the yaw by <paramref name="moveX"/> to this angle, gets before a wall.</summary>
    public float FixAngle(float angle, float moveX, float threshold)
    {
        var start = angle - moveX;
        if (IsBlocked(start))
            return FixAngle(start, threshold);

        var (step, lastFree) = (moveX > 0 ? threshold : -threshold, start);
        for (var tries = 1; tries <= MostTries; tries++)
        {
            if (tries * threshold > Math.Abs(moveX))
                return IsBlocked(angle) ? lastFree : angle;
            if (IsBlocked(start + tries * step))
                return lastFree;
            lastFree = start + tries * step;
        }

        return start;
    }

    protected override void OnFirstFrame() => Reach();

    protected override void OnFrame()
    {
        var isControlled = CanControl && CameraCanMove;
        if (isControlled)
            _gestures.Read(this);
        else
            _gestures.IgnoreUntilLifted();

        if (isControlled && FixCameraAngle && Target.IsAlive())
            Angle = mSingleMoveX is { } turned ? FixAngle(Angle, turned, YawStep) : FixAngle(Angle, YawStep);
        mSingleMoveX = null;
    }

    protected override void OnLateFrame()
    {
        if (!Target.IsAlive())
            return;

        var share = OpenSmooth ? Maths.Clamp01(Time.Delta * SmoothFactor) : 1;
        if (CameraCanMove)
        {
            (Height, Distance) = (Maths.Clamp(Height, MinHeight, MaxHeight), Maths.Clamp(Distance, MinDistance, MaxDistance));
            var offset = OffsetAt(Angle);
            var place = WallAt(Angle, offset.Length())?.Point ?? TargetPoint + offset;
            Transform.Position = Vector3.Lerp(Transform.Position, place, share);
        }

        mLastTargetPos = Vector3.Lerp(mLastTargetPos, TargetPoint, share);
        Transform.LookAt(mLastTargetPos);
    }

    private static Vector3 Outwards(float yaw) => Rotations.About(Vector3.UnitY, yaw).Turn(Vector3.UnitX);

    /// <summary>From the target point to the camera's place.</summary>
    private Vector3 OffsetAt(float yaw) => Vector3.UnitY * Height + Outwards(yaw) * Distance;

    private RayHit? WallAt(float yaw, float within) =>
        Physics3D.Raycast(new Ray(TargetPoint, OffsetAt(yaw).Normalized()), within, BoundaryLayer);

    private bool IsBlocked(float yaw) => WallAt(yaw, Distance) is not null;
}
