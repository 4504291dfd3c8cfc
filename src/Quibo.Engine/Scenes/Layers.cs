namespace Quibo.Engine.Scenes;

/// <summary>Names for the numbers of <see cref="SceneObject.Layer"/>, and the masks that pick layers by one bit each.</summary>
public static class Layers
{
    public const int Water = 4;

    /// <summary>The mask of every layer.</summary>
    public const int All = ~0;

    private const int None = -1;

    private static readonly Dictionary<string, int> Numbers = new() { ["Default"] = 0, [nameof(Water)] = Water };

    /// <summary>The layer of this name, or -1.</summary>
    public static int Named(string name) => Numbers.GetValueOrDefault(name, None);

    public static bool IsOnLayers(this SceneObject target, int mask) => (mask & 1 << target.Layer) != 0;
}
