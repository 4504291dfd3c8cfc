namespace Quibo.Tables;

/// <summary>A run of map objects.</summary>
public sealed class RandomLevelTemplate : KeyedTable<RandomLevelTemplate>
{
    /// <summary>Keys of <see cref="MapObjectTemplate"/> separated by ","; one may repeat.</summary>
    public string box { get; init; } = "";
}
