namespace Quibo.Components;

public sealed partial class KVCameraMoveZoom : IGestureListener
{
    private readonly GestureReader _gestures = new();
    private Vector2 mLastScreenPos;
    private Vector3? mLastHitGroundPos;
    private float m2PointDistance;

    public delegate void EventZoomInOut(KVCameraMoveZoom sender, float disOfCameraToGround);

    /// <summary>Raised at each step of a pinch.</summary>
    public event EventZoomInOut? OnZoom;

    /// <summary>From the finger's way over the ground to the camera's; at -1 the ground follows the finger.</summary>
    public float MoveRatio { get; set; } = -1;

    /// <summary>World units for a pinch as wide as the screen.</summary>
    public float ZoomInRatio { get; set; } = 1;

    public bool CanMove { get; set; } = true;

    public bool CanZoom { get; set; } = true;

    /// <summary>Ignores a gesture that starts on the user interface.</summary>
    public bool IsUiObstacle { get; set; } = true;

    /// <summary>Ignores a gesture that starts on an object of these layers.</summary>
    public int ObstacleLayer { get; set; }

    bool IGestureListener.IsObstacle(Vector2 posInScreen) =>
        (IsUiObstacle && GestureReader.IsOnUi(posInScreen)) || GestureReader.IsOnLayers(posInScreen, Camera, ObstacleLayer);

    public void OnSingleTouchBegin(Vector2 posInScreen) => mLastScreenPos = posInScreen;

    public void OnSingleMoving(Vector2 posInScreen)
    {
        if (!CanMove || GroundUnder(mLastScreenPos) is not { } from || GroundUnder(posInScreen) is not { } to)
            return;

        mDestPosition += (to - from) * MoveRatio;
        mLastScreenPos = posInScreen;
        LimitMoving();
    }

    public void OnSingleTouchEnd(Vector2 posInScreen) { }

    public void OnDoubleTouchBegin(Vector2 focusInScreen, float d) =>
        (mLastScreenPos, m2PointDistance, mLastHitGroundPos) = (focusInScreen, d, GroundUnder(focusInScreen));

    /// <summary>Zooms so that the ground on which the pinch began stays in its place on the screen.</summary>
    public void OnDoubleMoving(float d)
    {
        if (!CanZoom)
            return;

        var zoomed = mDestPosition + Transform.Forward * (d - m2PointDistance) * ZoomInRatio;
        mDestPosition = ClampCameraDis(zoomed, Transform.Forward, MinCameraDis, MaxCameraDis);
        OnZoom?.Invoke(this, CalcDistanceOfPointToGround(mDestPosition));
        if (mLastHitGroundPos is { } pivot)
            ShiftToShow(pivot, mLastScreenPos);
        m2PointDistance = d;
    }

    public void OnDoubleTouchEnd(Vector2 focusInScreen, float d) => mLastScreenPos = focusInScreen;
}
