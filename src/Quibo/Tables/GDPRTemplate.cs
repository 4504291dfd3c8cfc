namespace Quibo.Tables;

/// <summary>The texts of the consent flow, keyed "@1001" upward. In English only.</summary>
public sealed class GDPRTemplate : KeyedTable<GDPRTemplate>
{
    /// <summary>May hold colour and link markup.</summary>
    public string text { get; init; } = "";
}
