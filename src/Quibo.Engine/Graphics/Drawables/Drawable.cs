namespace Quibo.Engine.Graphics;

/// <summary>
/// A component with a look. Below a canvas it is drawn by that canvas, in tree order; anywhere else by the cameras, by
/// sorting layer, then by order, then from far to near.
/// </summary>
public abstract class Drawable : Component
{
    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    internal virtual bool IsSeenBy(Camera camera) => (camera.CullingMask & 1 << Owner.Layer) != 0;

    protected internal abstract void Draw(Painter painter);

    /// <summary>Starts rasterising, off the main thread, the art that the first drawing will need.</summary>
    protected internal virtual void Prepare() { }
}
