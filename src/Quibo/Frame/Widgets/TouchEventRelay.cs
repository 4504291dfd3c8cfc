namespace Quibo.Frame;

/// <summary>Offers the toolkit's reports for its object's collider as events, and keeps where the finger has been.</summary>
public sealed class TouchEventRelay : Component, IWidgetListener
{
    public delegate void EventParams(TouchEventRelay sender);

    public event EventParams? OnTouchBegin, OnTouchEnd, OnMoving, OnDoubleTouch, OnSingleClick;

    public Vector2 PixelTouchBeginPos { get; private set; }

    public Vector2 PixelLastTouchPos { get; private set; }

    /// <summary>The movement during the last frame. Like the total, it keeps its value through the next press.</summary>
    public Vector2 PixelOffsetPos { get; private set; }

    public Vector2 PixelTotalOffsetPos { get; private set; }

    public Vector2 UiTouchBeginPos => YXUtils.Pixel2Ui(PixelTouchBeginPos);

    public Vector2 UiLastTouchPos => YXUtils.Pixel2Ui(PixelLastTouchPos);

    public Vector2 UiOffsetPos => YXUtils.Pixel2Ui(PixelOffsetPos);

    public Vector2 UiTotalOffsetPos => YXUtils.Pixel2Ui(PixelTotalOffsetPos);

    private static WidgetTouch Reported =>
        EventCamera.CurrentTouch ?? throw new InvalidOperationException("No touch is being reported.");

    /// <summary>For a listener that wants no more of the gesture that is being reported.</summary>
    public void RemoveEventFocus() => EventCamera.CurrentTouch?.Abandon();

    void IWidgetListener.OnPress(bool isPressed)
    {
        if (!isPressed)
        {
            Follow(OnTouchEnd);
            return;
        }

        PixelTouchBeginPos = PixelLastTouchPos = Reported.Position;
        OnTouchBegin?.Invoke(this);
    }

    void IWidgetListener.OnDrag(Vector2 delta) => Follow(OnMoving);

    void IWidgetListener.OnClick() => OnSingleClick?.Invoke(this);

    void IWidgetListener.OnDoubleClick() => OnDoubleTouch?.Invoke(this);

    private void Follow(EventParams? listeners)
    {
        (PixelOffsetPos, PixelLastTouchPos) = (Reported.Delta, Reported.Position);
        PixelTotalOffsetPos = PixelLastTouchPos - PixelTouchBeginPos;
        listeners?.Invoke(this);
    }
}
