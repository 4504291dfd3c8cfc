namespace Quibo.Tables;

/// <summary>The texts of the local notifications, keyed "notify:nextday" and so on. Localised.</summary>
public sealed class MessageTemplate : KeyedTable<MessageTemplate>
{
    /// <summary>Alternatives, separated by "|||".</summary>
    public string Text { get; init; } = "";
}
