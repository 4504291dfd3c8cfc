namespace Quibo.Engine.Widgets;

/// <summary>Keeps its object at a point of the screen for as long as it is enabled.</summary>
public sealed class WidgetAnchor : Component
{
    /// <summary>The point, as fractions of the screen from its lower left.</summary>
    public Vector2 Side { get; set; } = new(0.5f);

    /// <summary>How far from that point the object stands, in screen pixels.</summary>
    public Vector2 PixelOffset { get; set; }

    protected internal override void OnLateFrame()
    {
        if (Owner.GetAbove<WidgetRoot>() is { } root)
            Transform.Position = root.ToWorld(Side * Screen.Size + PixelOffset) with { Z = Transform.Position.Z };
    }
}
