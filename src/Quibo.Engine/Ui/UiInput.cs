/*
 * Hit-tests the overlay canvases, widgets first, and turns each finger's phases into press, drag,
 * release and click calls, and the mouse into hover and wheel calls. Step handles the touches
 * before the mouse, so hovering is judged after the touch handlers have run. A press fixes its
 * handlers when the finger comes down, and they hear the rest of it wherever the finger goes,
 * whereas hover and wheel targets are looked up anew at each step.
 */
namespace Quibo.Engine.Ui;

/// <summary>Delivers touches and the mouse to the overlay canvases.</summary>
public static class UiInput
{
    /// <summary>Canvas units that a finger may wander before its press becomes a drag.</summary>
    private const float DragThreshold = 12;

    /// <summary>
    /// Keyed by finger. An entry lasts from the touch's beginning until it lifts; a touch without
    /// one is ignored.
    /// </summary>
    private static readonly Dictionary<int, Press> Presses = [];
    private static Engaged<IHoverHandler> _hovered;
    private static bool _showsHand;

    /// <summary>What the latest press landed on; null after a press on empty space.</summary>
    public static SceneObject? Selected { get; private set; }

    /// <summary>What takes the input at both sides of the screen, as a dialog's scrim does; null if either is free.</summary>
    public static SceneObject? Cover =>
        ObjectAt(new(1, Screen.Height / 2f)) is null ? null : ObjectAt(new(Screen.Width - 1, Screen.Height / 2f));

    /// <summary>The frontmost object at a screen point that handles or blocks input. Widgets lie before canvases.</summary>
    public static SceneObject? ObjectAt(Vector2 screenPoint)
    {
        // Things wait beside the screen for their turn to slide in.
        if (!Screen.Contains(screenPoint))
            return null;
        if (WidgetRoot.AnyObjectAt(screenPoint) is { } widget)
            return widget;

        var canvases = Canvas.Sorted();
        // The last canvas in the sorted list is the frontmost, so the search runs backwards and
        // stops at the first hit.
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].IsOverlay && ObjectAt(canvases[i].Owner, screenPoint) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>
    /// Both points are in screen units, hence the scale: at a scale of 2, a finger must be more
    /// than 24 from where it came down, and exactly 24 is still a press.
    /// </summary>
    internal static bool IsDrag(Vector2 from, Vector2 to) => Vector2.Distance(from, to) > DragThreshold * Screen.Scale;

    internal static void Step()
    {
        for (var i = 0; i < Touches.Current.Count; i++)
            Log.Guard(Touches.Current[i], static touch => Deliver(touch));
        Log.Guard(Mouse.Position, static position => DeliverMouse(ObjectAt(position)));
    }

    private static void Deliver(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            // A press in the letterbox presses nothing, but gets past a scrim no more than one on the screen does.
            Selected = ObjectAt(Screen.Nearest(touch.Position));
            var begun = Presses[touch.FingerId] = new Press(Screen.Contains(touch.Position) ? Selected : null, touch.Position);
            // A caught press goes straight to OnDragBegin, without waiting for the threshold, and
            // so brings no OnPress, OnRelease or OnClick.
            begun.IsDragging = begun.Dragged is { CatchesPresses: true };
            if (begun.IsDragging)
                begun.Dragged?.OnDragBegin(begun.At(touch));
            else
                begun.Pressed?.OnPress(begun.At(touch));
        }
        else if (Presses.TryGetValue(touch.FingerId, out var press))
        {
            // The last movement comes before the lift, so a quick swipe that crosses the threshold
            // in its final step ends as a drag, not as a click.
            if (touch.Delta != Vector2.Zero)
                Move(press, press.At(touch));
            if (touch.IsLifted && Presses.Remove(touch.FingerId))
                Lift(press, press.At(touch), mayClick: touch.Phase == TouchPhase.Ended);
        }
    }

    private static void Move(Press press, Pointer pointer)
    {
        // With nothing to drag, the press stays a press however far the finger wanders, and can
        // still click if it returns.
        if (press.Dragged is not { } dragged)
            return;

        if (!press.IsDragging && IsDrag(pointer.PressPosition, pointer.Position))
        {
            press.IsDragging = true;
            press.Pressed?.OnRelease(pointer);
            dragged.OnDragBegin(pointer);
        }

        // Read again through the press, since OnDragBegin may have switched the handler off.
        if (press.IsDragging)
            press.Dragged?.OnDrag(pointer);
    }

    private static void Lift(Press press, Pointer pointer, bool mayClick)
    {
        if (press.IsDragging)
        {
            // OnRelease is not due here: it was sent when the drag began, or there was no OnPress
            // to match.
            press.Dragged?.OnDragEnd(pointer);
            return;
        }

        press.Pressed?.OnRelease(pointer);
        // Clicked is read after OnRelease, so a handler which that call switches off gets no
        // click. A touch that ends in any phase but Ended is released without one.
        if (mayClick && press.Clicked == HandlerFor<IClickHandler>(ObjectAt(pointer.Position)))
            press.Clicked?.OnClick(pointer);
    }

    private static void DeliverMouse(SceneObject? under)
    {
        var hovered = HandlerFor<IHoverHandler>(under);
        // A hovered handler that was switched off and on again reads as null here, so it is told
        // OnHover(true) afresh, with no OnHover(false) before.
        if (hovered != _hovered.Handler)
        {
            _hovered.Handler?.OnHover(false);
            _hovered = new(hovered);
            hovered?.OnHover(true);
        }

        if (_showsHand != hovered is { InvitesPress: true })
            App.Host.Display.ShowHandCursor(_showsHand = !_showsHand);
        if (Mouse.Wheel != 0)
            HandlerFor<IWheelHandler>(under)?.OnWheel(Mouse.Wheel);
    }

    /// <summary>
    /// Searches depth first, later children before earlier ones and children before their parent. A
    /// child may be hit outside its parent's rectangle unless an active ClipArea cuts it off; a
    /// CanvasGroup that takes no input hides its whole branch from the search.
    /// </summary>
    private static SceneObject? ObjectAt(SceneObject branch, Vector2 screenPoint)
    {
        if (branch.Get<CanvasGroup>() is { IsActive: true, TakesInput: false })
            return null;
        if (branch.Get<ClipArea>() is { IsActive: true } && !branch.RectTransform.ContainsScreenPoint(screenPoint))
            return null;

        for (var i = branch.Children.Count - 1; i >= 0; i--)
        {
            if (Canvas.Includes(branch.Children[i]) && ObjectAt(branch.Children[i], screenPoint) is { } hit)
                return hit;
        }

        // A graphic that blocks input counts as hit even without a handler; its events then go to
        // handlers further up.
        var takesInput = IfActive(branch.Get<IPointerHandler>()) is not null
            || branch.Get<Graphic>() is { IsActive: true, BlocksInput: true };
        return takesInput && branch.RectTransform.ContainsScreenPoint(screenPoint) ? branch : null;
    }

    /// <summary>
    /// Climbs from the hit object, passing over handlers that are switched off. Kinds are looked up
    /// separately, so a button within a scroll area can take the press while the area takes the
    /// drag.
    /// </summary>
    private static T? HandlerFor<T>(SceneObject? hit)
        where T : class, IPointerHandler => hit is null ? null : IfActive(hit.Get<T>()) ?? HandlerFor<T>(hit.Parent);

    private static T? IfActive<T>(T? handler)
        where T : class, IPointerHandler => handler is Component { IsActive: true } ? handler : null;

    /// <summary>A handler, for as long as it has not been switched off.</summary>
    private readonly struct Engaged<T>(T? handler)
        where T : class, IPointerHandler
    {
        /// <summary>
        /// The count at the time of engagement. Any later difference makes Handler null for good,
        /// which a plain check for being active would miss after off and on again.
        /// </summary>
        private readonly int? _switches = (handler as Component)?.Switches;

        public T? Handler => (handler as Component)?.Switches == _switches ? handler : null;
    }

    private sealed class Press(SceneObject? hit, Vector2 start)
    {
        private readonly Engaged<IPressHandler> _pressed = new(HandlerFor<IPressHandler>(hit));
        private readonly Engaged<IClickHandler> _clicked = new(HandlerFor<IClickHandler>(hit));
        private readonly Engaged<IDragHandler> _dragged = new(HandlerFor<IDragHandler>(hit));

        public IPressHandler? Pressed => _pressed.Handler;

        public IClickHandler? Clicked => _clicked.Handler;

        public IDragHandler? Dragged => _dragged.Handler;

        public bool IsDragging { get; set; }

        public Pointer At(Touch touch) => new(touch.Position, start);
    }
}
