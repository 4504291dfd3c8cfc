namespace Quibo.Engine.Graphics;

/// <summary>
/// A component with a look. Below a canvas it is drawn by that canvas, in tree order; anywhere else by the cameras, by
/// sorting layer, then by order, then from far to near.
/// </summary>
public abstract class Drawable : Component
{
    private static readonly Dictionary<string, int> NamedLayers = new() { ["Scenery"] = -1, ["Default"] = 0, ["Foreground"] = 1 };

    public int SortingLayer { get; set; }

    /// <summary>The sorting layer by its name; null for a layer that has none. Setting an unknown name changes nothing.</summary>
    public string? SortingLayerName
    {
        get => NamedLayers.FirstOrDefault(layer => layer.Value == SortingLayer).Key;
        set => SortingLayer = NamedLayers.GetValueOrDefault(value ?? "", SortingLayer);
    }

    public int SortingOrder { get; set; }

    internal virtual bool IsSeenBy(Camera camera) => Owner.IsOnLayers(camera.CullingMask);

    protected internal abstract void Draw(Painter painter);

    /// <summary>Starts rasterising, off the main thread, the art that the first drawing will need.</summary>
    protected internal virtual void Prepare() { }
}
