namespace Quibo.Engine.Scenes;

/// <summary>Names for the numbers of <see cref="SceneObject.Layer"/>, and the masks that pick layers by one bit each.</summary>
public static class Layers
{
    public const int None = -1;
    public const int Water = 4;

    /// <summary>The mask of every layer.</summary>
    public const int All = ~0;

    private static readonly Dictionary<string, int> Numbers = new() { ["Default"] = 0, [nameof(Water)] = Water };

    public static void Define(string name, int number) => Numbers[name] = number;

    /// <summary>The layer of this name, or <see cref="None"/>.</summary>
    public static int Named(string name) => Numbers.GetValueOrDefault(name, None);

    public static bool IsOnLayers(this SceneObject target, int mask) => (mask & 1 << target.Layer) != 0;
}
