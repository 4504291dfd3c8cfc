namespace Quibo.Tables;

/// <summary>The user interface's strings, keyed "@1001" upward. Localised.</summary>
public sealed class StringsTemplate : KeyedTable<StringsTemplate>
{
    /// <summary>The text to show, or for an image the sprite's path below "UI/Texture/".</summary>
    public string text { get; init; } = "";
}
