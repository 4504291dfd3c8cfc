namespace Quibo.Tables;

/// <summary>A character: its object template and the names of its states.</summary>
public sealed class PlayerTemplate : KeyedTable<PlayerTemplate>
{
    public string PrefabPath { get; init; } = "";

    public string ChargingState { get; init; } = "";

    public string JumpingState { get; init; } = "";
}
