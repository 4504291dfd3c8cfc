namespace Quibo.Components;

/// <summary>Offers the steps of <see cref="IGestureListener"/> as events.</summary>
public sealed class KVGestureProcessor : Component, IGestureListener
{
    private readonly GestureReader _reader = new();

    public event ED_1Param<Vector2>? onSingleTouchBegin, onSingleMoving, onSingleTouchEnd;

    public event ED_2Param<Vector2, float>? onDoubleTouchBegin, onDoubleTouchEnd;

    public event ED_1Param<float>? onDoubleMoving;

    /// <summary>Ignores a gesture that starts on the user interface.</summary>
    public bool UIObstacle { get; set; } = true;

    bool IGestureListener.IsObstacle(Vector2 posInScreen) => UIObstacle && GestureReader.IsOnUi(posInScreen);

    void IGestureListener.OnSingleTouchBegin(Vector2 posInScreen) => onSingleTouchBegin?.Invoke(posInScreen);

    void IGestureListener.OnSingleMoving(Vector2 posInScreen) => onSingleMoving?.Invoke(posInScreen);

    void IGestureListener.OnSingleTouchEnd(Vector2 posInScreen) => onSingleTouchEnd?.Invoke(posInScreen);

    void IGestureListener.OnDoubleTouchBegin(Vector2 focusInScreen, float d) => onDoubleTouchBegin?.Invoke(focusInScreen, d);

    void IGestureListener.OnDoubleMoving(float d) => onDoubleMoving?.Invoke(d);

    void IGestureListener.OnDoubleTouchEnd(Vector2 focusInScreen, float d) => onDoubleTouchEnd?.Invoke(focusInScreen, d);

    protected override void OnFrame() => _reader.Read(this);
}
