namespace Quibo.Engine.Widgets;

public sealed partial class WidgetScrollView
{
    // The share of a finger's movement that the content follows once it has left a gap.
    private const float Resistance = 0.4f;

    // The rate, per second, at which a fling dies away once it has left a gap.
    private const float FrictionBeyondBounds = 40;

    private readonly Fling _fling = new();
    private WidgetTouch? _holder;
    private Vector2 _draggedThisFrame;

    /// <summary>The current touch takes hold of the content, unless another has; or the holding one lets go.</summary>
    public void Press(bool isPressed)
    {
        if (isPressed && _holder is null)
        {
            Halt();
            _holder = EventCamera.CurrentTouch;
        }
        else if (!isPressed && _holder == EventCamera.CurrentTouch)
        {
            EndPress();
        }
    }

    /// <summary>Lets go of the content, whichever finger holds it.</summary>
    public void EndPress()
    {
        (_holder, _draggedThisFrame) = (null, Vector2.Zero);
        if (_fling.IsSpent)
            RestrictWithinBounds(instantly: false);
    }

    /// <summary>Moves the content with the current touch, if that is the holding one.</summary>
    public void Drag()
    {
        if (_holder is not { } touch || touch != EventCamera.CurrentTouch || Owner.GetAbove<WidgetRoot>() is not { } root)
            return;

        var inWorld = root.ToWorld(touch.Position) - root.ToWorld(touch.Position - touch.Delta);
        var step = Vector3.TransformNormal(inWorld, Transform.WorldToLocal).Xy() * Axes;
        _draggedThisFrame = Vector2.Dot(step, WayBack) < 0 ? step * Resistance : step;
        Panel.Shift(_draggedThisFrame);
    }

    private void KeepHold(WidgetTouch holder)
    {
        _fling.Follow(_draggedThisFrame, Time.UnscaledDelta);
        _draggedThisFrame = Vector2.Zero;

        // No release will come from a finger that was taken away, or whose object is gone.
        if (!holder.Pressed.IsAlive() || EventCamera.FindTouch(holder.Id) != holder)
            EndPress();
    }

    private void Coast()
    {
        Panel.Shift(_fling.Coast(Time.UnscaledDelta, WayBack == Vector2.Zero ? Fling.Friction : FrictionBeyondBounds));
        if (_fling.IsSpent)
            RestrictWithinBounds(instantly: false);
    }
}
