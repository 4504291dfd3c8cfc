namespace Quibo.Engine.Widgets;

public enum ScrollMovement
{
    Horizontal,
    Vertical,
    Free,
}

/// <summary>Scrolls the widgets below it by shifting the panel on its object under that panel's clip area.</summary>
public sealed partial class WidgetScrollView : Component
{
    private const float ReturnStrength = 12;

    // Units from its goal within which a spring has arrived.
    private const float Arrival = 0.1f;

    private (Vector2 Goal, float Strength)? _spring;

    public ScrollMovement Movement { get; set; } = ScrollMovement.Vertical;

    public WidgetPanel Panel => Owner.GetOrAdd<WidgetPanel>();

    /// <summary>The box around the active widgets below it, in its own space.</summary>
    public Rect ContentBounds
    {
        get
        {
            var toLocal = Transform.WorldToLocal;
            var boxes = Owner.GetAllBelow<Widget>()
                .Select(widget => widget.Area.Transformed(widget.Transform.LocalToWorld * toLocal))
                .Where(box => box.Size != Vector2.Zero);
            return boxes.DefaultIfEmpty(Panel.View).Aggregate((all, box) => all.Union(box));
        }
    }

    /// <summary>1 for each axis along which it moves, 0 for the other.</summary>
    public Vector2 Axes => new(Movement == ScrollMovement.Vertical ? 0 : 1, Movement == ScrollMovement.Horizontal ? 0 : 1);

    /// <summary>The shift that closes any gap between content and view. Content that fits goes to the top left.</summary>
    private Vector2 WayBack
    {
        get
        {
            var (view, content) = (Panel.View, ContentBounds);
            var (low, high) = (view.Max - content.Max, view.Min - content.Min);
            return new Vector2(Math.Min(Math.Max(0, low.X), high.X), Math.Max(Math.Min(0, high.Y), low.Y)) * Axes;
        }
    }

    /// <summary>Shows the content's top or left end at once.</summary>
    public void ResetPosition()
    {
        var (view, content) = (Panel.View, ContentBounds);
        MoveRelative(new Vector2(view.X - content.X, view.Max.Y - content.Max.Y) * Axes);
    }

    /// <summary>Moves the content at once, ending any motion.</summary>
    public void MoveRelative(Vector2 offset)
    {
        Halt();
        Panel.Shift(offset);
    }

    /// <summary>Brings back content that has left a gap at an edge.</summary>
    public void RestrictWithinBounds(bool instantly)
    {
        if (instantly)
            MoveRelative(WayBack);
        else
            SpringTo(Transform.LocalPosition + (WayBack * Transform.LocalScale.Xy()).WithZ(), ReturnStrength);
    }

    /// <summary>Glides to a local position.</summary>
    /// <param name="strength">The rate, per second, at which the gap dies away.</param>
    public void SpringTo(Vector3 localPosition, float strength)
    {
        Halt();
        _spring = (localPosition.Xy(), strength);
    }

    protected internal override void OnFrame()
    {
        if (_holder is not null)
            KeepHold(_holder);
        else if (_spring is var (goal, strength))
            Spring(goal, strength);
        else if (!_fling.IsSpent)
            Coast();
    }

    private void Halt() => (_spring, _fling.Velocity) = (null, Vector2.Zero);

    private void Spring(Vector2 goal, float strength)
    {
        var gap = (goal - Transform.LocalPosition.Xy()) / Transform.LocalScale.Xy();
        if (gap.Length() > Arrival)
            Panel.Shift(gap * (1 - MathF.Exp(-strength * Time.UnscaledDelta)));
        else
            MoveRelative(gap);
    }
}
