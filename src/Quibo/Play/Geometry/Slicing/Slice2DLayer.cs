/*
 * Holds one flag per layer id, which Sliceable.MatchLayers consults only when the type is
 * Selected; a new filter starts as All.
 */
namespace Quibo.Play.Geometry;

/// <summary>Which layers of sliceable objects a cut reaches.</summary>
public sealed class Slice2DLayer
{
    private const int LayerCount = 10;

    private Type layer;
    private bool[] layers = new bool[LayerCount];

    public enum Type
    {
        All,
        Selected,
    }

    public static Slice2DLayer Create() => new();

    public void SetLayerType(Type type) => layer = type;

    public Type GetLayerType() => layer;

    /// <summary>
    /// An id outside 0 to 9 throws.
    /// </summary>
    public void SetLayer(int id, bool value) => layers[id] = value;

    public bool GetLayerState(int id) => layers[id];

    /// <summary>
    /// Leaves the type alone, so under All every sliceable still matches.
    /// </summary>
    public void DisableLayers() => layers = new bool[LayerCount];
}
