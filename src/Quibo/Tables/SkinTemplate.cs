namespace Quibo.Tables;

/// <summary>The skins of the cut line, keyed by skin number.</summary>
public sealed class SkinTemplate : KeyedTable<SkinTemplate>
{
    /// <summary>The image's name below "UI/SkinIcon/".</summary>
    public string SkinPath { get; init; } = "";

    /// <summary>Coins, in decimal digits.</summary>
    public string SkinPrice { get; init; } = "";
}
