namespace Quibo.Engine.Widgets;

/// <summary>A set of pictures that <see cref="WidgetSprite"/>s show by name.</summary>
public sealed class WidgetAtlas : Component
{
    public Dictionary<string, Texture> Entries { get; set; } = [];

    /// <summary>The picture of this name, or null. Its natural size is the entry's.</summary>
    public Texture? Find(string name) => Entries.GetValueOrDefault(name);
}
