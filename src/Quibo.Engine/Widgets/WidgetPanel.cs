namespace Quibo.Engine.Widgets;

/// <summary>A layer of widgets: all of them lie in front of those of any panel of lower depth.</summary>
public sealed class WidgetPanel : Component
{
    public int Depth { get; set; }

    /// <summary>The area, in the panel's own space, outside which nothing below it is drawn or pressed.</summary>
    public Rect? ClipArea { get; set; }

    /// <summary>What it shows, in its own space; without a clip area, a screenful.</summary>
    public Rect View => ClipArea ?? Rect.Around(-Transform.LocalPosition.Xy(), Screen.CanvasSize);

    private WidgetPanel? Outer => Owner.Parent?.GetAbove<WidgetPanel>();

    /// <summary>Moves the panel with its widgets, while its clip area keeps its place on the screen.</summary>
    public void Shift(Vector2 offset)
    {
        Transform.LocalPosition += (offset * Transform.LocalScale.Xy()).WithZ();
        if (ClipArea is { } area)
            ClipArea = area with { X = area.X - offset.X, Y = area.Y - offset.Y };
    }

    internal bool Shows(Vector3 worldPoint) =>
        ClipArea?.Contains(Transform.ToLocal(worldPoint).Xy()) != false && Outer?.Shows(worldPoint) != false;

    internal void Clip(Painter painter)
    {
        Outer?.Clip(painter);
        if (ClipArea is { } area)
            painter.ClipTo(area, Transform.LocalToWorld);
    }
}
