namespace Quibo.Components;

/// <summary>
/// Glides a perspective camera over level ground: one finger pans it, two pinch it nearer and farther. Every move sets the
/// destination, and the camera follows.
/// </summary>
public sealed partial class KVCameraMoveZoom : Component
{
    private static readonly Vector2 ViewCenter = new(0.5f);

    private Vector3 mDestPosition;
    private bool mPause;

    public float GroundHeight { get; set; }

    /// <summary>The share of the remaining way that is covered in a second; 0 or less jumps.</summary>
    public float MoveSmoothness { get; set; } = 1;

    /// <summary>Measured to the ground along the line of sight.</summary>
    public float MinCameraDis { get; set; } = 10;

    public float MaxCameraDis { get; set; } = 50;

    /// <summary>The polygon, in world x and z, in which the ground at the screen's centre stays. Empty for no limit.</summary>
    public Vector2[] GroundRegionPolys { get; set; } = [];

    private Camera Camera => Owner.Require<Camera>();

    private Plane GroundPlane => new(Vector3.UnitY, -GroundHeight);

    public void Pause() => mPause = true;

    /// <summary>Carries on, ignoring the fingers that are already down.</summary>
    public void Play(bool needSavePos)
    {
        mPause = false;
        _gestures.IgnoreUntilLifted();
        if (needSavePos)
            SavePosition();
    }

    /// <summary>Makes the present position the destination.</summary>
    public void SavePosition() => mDestPosition = Transform.Position;

    public void FixPositionToDest() => Transform.Position = mDestPosition;

    public void MoveToTarget(Vector3 targetPosInWorld) => MoveToTarget(targetPosInWorld, ViewCenter);

    /// <summary>Brings a point of the ground to a place in the view, given from 0 to 1.</summary>
    public void MoveToTarget(Vector3 targetPosInWorld, Vector2 ancInViewPort)
    {
        ShiftToShow(targetPosInWorld, ancInViewPort * Camera.PixelSize);
        LimitMoving();
    }

    /// <summary>Moves no more than is needed for a point to be seen within a part of the view.</summary>
    public void LimitTargetInViewPortRegion(Vector3 targetPosInWorld, Vector2 screenMinViewPort, Vector2 screenMaxViewPort)
    {
        if (GroundHit(Ray.Through(mDestPosition, targetPosInWorld)) is { } behindTarget)
        {
            var seenAt = Camera.WorldToScreen(behindTarget - (mDestPosition - Transform.Position)).Xy() / Camera.PixelSize;
            var allowed = Vector2.Clamp(seenAt, screenMinViewPort, screenMaxViewPort);
            if (allowed != seenAt)
                ShiftToShow(behindTarget, allowed * Camera.PixelSize);
        }

        LimitMoving();
    }

    public void LimitTargetInViewPortRegion(Vector3 targetPosInWorld, float minvpX, float minvpY, float maxvpX, float maxvpY) =>
        LimitTargetInViewPortRegion(targetPosInWorld, new Vector2(minvpX, minvpY), new Vector2(maxvpX, maxvpY));

    /// <summary>Moves along the present line of sight, to a distance from the ground within the limits.</summary>
    public void SetCameraDisToGround(float d)
    {
        var sight = new Ray(Transform.Position, Transform.Forward);
        mDestPosition = sight.At(sight.DistanceTo(GroundPlane) - Maths.Clamp(d, MinCameraDis, MaxCameraDis));
    }

    public bool CalcHitGroundPointByScreenPos(Vector2 screenPoint, out Vector3 groundPoint)
    {
        var hit = GroundUnder(screenPoint);
        groundPoint = hit ?? Vector3.Zero;
        return hit is not null;
    }

    public bool CalcHitGroundPointByViewPoint(Vector2 viewPoint, out Vector3 groundPoint) =>
        CalcHitGroundPointByScreenPos(viewPoint * Camera.PixelSize, out groundPoint);

    /// <summary>Along the camera's forward direction; 0 when the ground is not ahead.</summary>
    public float CalcDistanceOfPointToGround(Vector3 pos) => Math.Max(0, new Ray(pos, Transform.Forward).DistanceTo(GroundPlane));

    /// <summary>The nearest point on the border of the region.</summary>
    public Vector3 FixedPointToGroundRegionEdge(Vector3 groundPoint)
    {
        var (corners, nearest, least) = (GroundRegionPolys, groundPoint, float.MaxValue);
        for (int i = 0, before = corners.Length - 1; i < corners.Length; before = i++)
        {
            YXUtils.ClosestPointOnLine(corners[i], corners[before], groundPoint.Xz(), out var point, out var distance);
            if (distance < least)
                (nearest, least) = (new(point.X, GroundHeight, point.Y), distance);
        }

        return nearest;
    }

    /// <summary>The nearest point of a line of sight that is above the ground and within the given distances of it.</summary>
    public Vector3 ClampCameraDis(Vector3 curPos, Vector3 lookat, float minDis, float maxDis)
    {
        var sight = new Ray(curPos, lookat.Normalized());
        var distance = sight.DistanceTo(GroundPlane);
        return sight.At(distance - (curPos.Y > GroundHeight ? Maths.Clamp(distance, minDis, maxDis) : minDis));
    }

    protected override void OnFirstFrame()
    {
        mPause = false;
        mDestPosition = ClampCameraDis(Transform.Position, Transform.Forward, MinCameraDis, MaxCameraDis);
    }

    protected override void OnFrame()
    {
        if (mPause)
            return;

        _gestures.Read(this);
        var share = MoveSmoothness > 0 ? Maths.Clamp01(Time.Delta * MoveSmoothness) : 1;
        Transform.Position = Vector3.Lerp(Transform.Position, mDestPosition, share);
    }

    private Vector3? GroundHit(Ray ray) => ray.DistanceTo(GroundPlane) is > 0 and var distance ? ray.At(distance) : null;

    private Vector3? GroundUnder(Vector2 screenPoint) => GroundHit(Camera.ScreenPointToRay(screenPoint));

    /// <summary>The ground that will be under a screen point once the camera has arrived.</summary>
    private Vector3? GroundFromDest(Vector2 screenPoint)
    {
        var ray = Camera.ScreenPointToRay(screenPoint);
        return GroundHit(ray with { Origin = ray.Origin + mDestPosition - Transform.Position });
    }

    private void ShiftToShow(Vector3 worldPoint, Vector2 screenPoint) =>
        mDestPosition += worldPoint - (GroundFromDest(screenPoint) ?? worldPoint);

    private void LimitMoving()
    {
        if (GroundFromDest(ViewCenter * Camera.PixelSize) is { } ground && !YXUtils.IsPointInPoly(ground.Xz(), GroundRegionPolys))
            mDestPosition += FixedPointToGroundRegionEdge(ground) - ground;
    }
}
