namespace Quibo.Engine.Scenes;

/// <summary>Names for the numbers of <see cref="SceneObject.Layer"/>.</summary>
public static class Layers
{
    public const int None = -1;

    private static readonly Dictionary<string, int> Numbers = new() { ["Default"] = 0 };

    public static void Define(string name, int number) => Numbers[name] = number;

    /// <summary>The layer of this name, or <see cref="None"/>.</summary>
    public static int Named(string name) => Numbers.GetValueOrDefault(name, None);
}
