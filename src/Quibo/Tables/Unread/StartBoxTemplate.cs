namespace Quibo.Tables;

/// <summary>A starting pair of <see cref="MapObjectTemplate"/> keys.</summary>
public sealed class StartBoxTemplate : KeyedTable<StartBoxTemplate>
{
    public string MapObjectKey01 { get; init; } = "";

    public string MapObjectKey02 { get; init; } = "";
}
