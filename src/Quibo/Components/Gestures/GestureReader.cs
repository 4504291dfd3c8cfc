namespace Quibo.Components;

/// <summary>
/// The steps of one- and two-finger gestures. Positions are screen pixels; a pinch distance is in fractions of the screen.
/// </summary>
public interface IGestureListener
{
    /// <summary>Whether a gesture whose first finger comes down here is ignored.</summary>
    bool IsObstacle(Vector2 posInScreen);

    void OnSingleTouchBegin(Vector2 posInScreen);

    void OnSingleMoving(Vector2 posInScreen);

    void OnSingleTouchEnd(Vector2 posInScreen);

    /// <param name="focusInScreen">Midway between the fingers.</param>
    void OnDoubleTouchBegin(Vector2 focusInScreen, float d);

    void OnDoubleMoving(float d);

    /// <param name="focusInScreen">Where the finger that stays is.</param>
    /// <param name="d">Always 0.</param>
    void OnDoubleTouchEnd(Vector2 focusInScreen, float d);
}

/// <summary>Reads each frame's touches as at most one step of a gesture.</summary>
public sealed class GestureReader
{
    private bool _isObstacleTouched;

    /// <summary>Whether a screen point is on the user interface, be it widgets or a canvas.</summary>
    public static bool IsOnUi(Vector2 posInScreen) => UiInput.ObjectAt(posInScreen) is not null;

    /// <summary>Whether the nearest solid thing that a camera sees at a screen point is on one of these layers.</summary>
    public static bool IsOnLayers(Vector2 posInScreen, Camera camera, int layerMask) =>
        Physics3D.Raycast(camera.ScreenPointToRay(posInScreen))?.Collider?.Owner.IsOnLayers(layerMask) ?? false;

    /// <summary>Ignores all touches until every finger has been lifted.</summary>
    public void IgnoreUntilLifted() => _isObstacleTouched = true;

    /// <summary>To be called once a frame.</summary>
    public void Read(IGestureListener listener)
    {
        var touches = Touches.Current;
        if (_isObstacleTouched && IsAnyHeld(touches))
            return;

        // The lifting of ignored fingers is no step: nobody heard them come down.
        var wasIgnoring = _isObstacleTouched;
        _isObstacleTouched = touches is [{ Phase: TouchPhase.Began } first, ..] && listener.IsObstacle(first.Position);
        if (wasIgnoring || _isObstacleTouched)
            return;

        if (touches is [var only])
            ReadOne(only, listener);
        else if (touches is [var a, var b])
            ReadTwo(a, b, listener);
    }

    private static bool IsAnyHeld(IReadOnlyList<Touch> touches)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            if (!touches[i].IsLifted)
                return true;
        }

        return false;
    }

    private static void ReadOne(Touch touch, IGestureListener listener)
    {
        if (touch.Phase == TouchPhase.Began)
            listener.OnSingleTouchBegin(touch.Position);
        else if (touch.Phase == TouchPhase.Moved)
            listener.OnSingleMoving(touch.Position);
        else if (touch.IsLifted)
            listener.OnSingleTouchEnd(touch.Position);
    }

    private static void ReadTwo(Touch a, Touch b, IGestureListener listener)
    {
        var distance = ((a.Position - b.Position) / Screen.Size).Length();
        if (a.IsLifted || b.IsLifted)
            listener.OnDoubleTouchEnd(a.IsLifted ? b.Position : a.Position, 0);
        else if (a.Phase == TouchPhase.Began || b.Phase == TouchPhase.Began)
            listener.OnDoubleTouchBegin((a.Position + b.Position) / 2, distance);
        else if (a.Phase == TouchPhase.Moved || b.Phase == TouchPhase.Moved)
            listener.OnDoubleMoving(distance);
    }
}
