namespace Quibo.Engine.Widgets;

/// <summary>A rectangle below a <see cref="WidgetRoot"/>, with no look of its own. Its alpha also fades all below it.</summary>
public class Widget : Graphic
{
    /// <summary>Within a panel, widgets are drawn from the lowest depth to the highest.</summary>
    public int Depth { get; set; }

    public int Width { get; set; }

    public int Height { get; set; }

    /// <summary>The point of the rectangle that lies at the object's origin, as fractions from its lower left.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Vector2 Size => new(Width, Height);

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Area => Rect.Between(-Size * Pivot, Size * (Vector2.One - Pivot));

    /// <summary>Takes a size, cut down to whole units.</summary>
    public void Resize(Vector2 size) => (Width, Height) = ((int)size.X, (int)size.Y);

    // Its root draws it.
    internal sealed override bool IsSeenBy(Camera camera) => false;

    protected internal override void Draw(Painter painter) { }
}
