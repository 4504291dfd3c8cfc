namespace Quibo.Components;

// A finger's way is measured in the units of the user interface, so a drag does the same on any screen.
public sealed partial class AutoFollowingCamera : IGestureListener
{
    private readonly GestureReader _gestures = new();
    private Vector2 mLastScreenPos;
    private float m2PointDistance;

    /// <summary>The degrees by which a drag has turned the yaw in this frame.</summary>
    private float? mSingleMoveX;

    public float HeightSlideSpeed { get; set; } = 0.01f;

    /// <summary>The longest sideways step of a finger that counts in one frame.</summary>
    public float AngleSlideLimit { get; set; } = 90;

    public float AngleSlideSpeed { get; set; } = 0.125f;

    /// <summary>World units for a pinch as wide as the screen.</summary>
    public float DistanceSlideSpeed { get; set; } = 2;

    /// <summary>Ignores a gesture that starts on an object of these layers.</summary>
    public int TouchEventObstacleLayer { get; set; }

    public bool CanControl { get; set; } = true;

    bool IGestureListener.IsObstacle(Vector2 posInScreen) =>
        GestureReader.IsOnUi(posInScreen)
        || GestureReader.IsOnLayers(posInScreen, Owner.Require<Camera>(), TouchEventObstacleLayer);

    public void OnSingleTouchBegin(Vector2 posInScreen) => mLastScreenPos = posInScreen;

    public void OnSingleMoving(Vector2 posInScreen)
    {
        var delta = (posInScreen - mLastScreenPos) / Screen.Scale;
        var turn = Maths.Clamp(delta.X, -AngleSlideLimit, AngleSlideLimit) * AngleSlideSpeed;
        Height -= delta.Y * HeightSlideSpeed;
        Angle += turn;
        (mSingleMoveX, mLastScreenPos) = (turn, posInScreen);
    }

    public void OnSingleTouchEnd(Vector2 posInScreen) { }

    public void OnDoubleTouchBegin(Vector2 focusInScreen, float d) => m2PointDistance = d;

    public void OnDoubleMoving(float d)
    {
        Distance -= (d - m2PointDistance) * DistanceSlideSpeed;
        m2PointDistance = d;
    }

    public void OnDoubleTouchEnd(Vector2 focusInScreen, float d) => mLastScreenPos = focusInScreen;
}
