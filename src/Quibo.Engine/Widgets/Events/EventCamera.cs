namespace Quibo.Engine.Widgets;

/// <summary>Turns the touches on the colliders that its camera sees into reports to <see cref="IWidgetListener"/>s.</summary>
public sealed class EventCamera : Component
{
    private const double DoubleClickTime = 0.35;

    private static readonly List<EventCamera> Active = [];
    private static readonly Dictionary<int, WidgetTouch> Held = [];
    private static (SceneObject? Target, double Time) _lastClick;

    /// <summary>The toolkit's main camera: that of the root named "UI Root", or else of the first root.</summary>
    public static Camera? Main =>
        (Active.Find(each => each.Root?.Owner.Name == WidgetRoot.ObjectName) ?? Active.Find(each => each.Root is not null))
        ?.Owner.Get<Camera>();

    /// <summary>The finger that is being reported; null between reports.</summary>
    public static WidgetTouch? CurrentTouch { get; private set; }

    /// <summary>Without it, a finger is ignored if it comes down while another is pressing something.</summary>
    public bool AllowsMultiTouch { get; set; } = true;

    private WidgetRoot? Root => Owner.GetAbove<WidgetRoot>();

    /// <summary>The record of a finger that is still down, or null.</summary>
    public static WidgetTouch? FindTouch(int id) => Held.GetValueOrDefault(id);

    /// <summary>Takes the finger that is being reported, or else the one with this id, away from its object.</summary>
    public static void AbandonTouch(int id) => (CurrentTouch ?? FindTouch(id))?.Abandon();

    internal static void Step()
    {
        for (var i = 0; i < Touches.Current.Count; i++)
        {
            var touch = Touches.Current[i];
            if (touch.Phase == TouchPhase.Began)
                Begin(touch);
            else if (FindTouch(touch.FingerId) is { } held)
                Continue(held, touch);
            CurrentTouch = null;
        }
    }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);

    private static void Begin(Touch touch)
    {
        if (Pick(touch.Position) is not var (camera, target) || (!camera.AllowsMultiTouch && Held.Count > 0))
            return;

        CurrentTouch = Held[touch.FingerId] = new WidgetTouch(touch, target);
        Report(listener => listener.OnPress(true));
    }

    private static void Continue(WidgetTouch held, Touch touch)
    {
        CurrentTouch = held;
        held.Follow(touch);
        if (held.IsDragging && held.Delta != Vector2.Zero)
            Report(static listener => listener.OnDrag(CurrentTouch!.Delta));
        if (!touch.IsLifted)
            return;

        Report(listener => listener.OnPress(false));
        var isTap = touch.Phase == TouchPhase.Ended && !held.IsDragging;
        if (isTap && held.Pressed is { } target && Pick(held.Position)?.Target == target)
            Click(target);
        Held.Remove(held.Id);
    }

    private static void Click(SceneObject target)
    {
        var isDouble = _lastClick.Target == target && Time.UnscaledNow - _lastClick.Time <= DoubleClickTime;
        _lastClick = (isDouble ? null : target, Time.UnscaledNow);
        Report(listener => listener.OnClick());
        if (isDouble)
            Report(listener => listener.OnDoubleClick());
    }

    // An object that was hidden under the finger still hears its release, so nothing stays stuck down.
    private static void Report(Action<IWidgetListener> report)
    {
        foreach (var component in CurrentTouch?.Pressed?.Components.ToArray() ?? [])
        {
            if (component is IWidgetListener listener and Component { Enabled: true, IsDestroyed: false })
                Log.Guard(listener, report);
        }
    }

    private static (EventCamera Camera, SceneObject Target)? Pick(Vector2 screenPoint)
    {
        foreach (var camera in Enumerable.Reverse(Active).OrderByDescending(each => each.Owner.Get<Camera>()?.Depth))
        {
            if (camera.ObjectAt(screenPoint) is { } target)
                return (camera, target);
        }

        return null;
    }

    // Outside a root it serves a camera of the world, and picks the solid things that the user interface does not hide.
    private SceneObject? ObjectAt(Vector2 screenPoint)
    {
        if (Root is { } root)
            return root.ObjectAt(screenPoint);

        return Owner.Get<Camera>() is { IsActive: true } camera && UiInput.ObjectAt(screenPoint) is null
            ? Physics3D.Raycast(camera.ScreenPointToRay(screenPoint), camera.Far, camera.CullingMask)?.Collider?.Owner
            : null;
    }
}
