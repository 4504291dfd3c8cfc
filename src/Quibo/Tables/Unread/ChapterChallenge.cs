namespace Quibo.Tables;

/// <summary>Three orders of seven levels for a chapter, each as level numbers separated by ",".</summary>
public sealed class ChapterChallenge : KeyedTable<ChapterChallenge>
{
    public string pathA { get; init; } = "";

    public string pathB { get; init; } = "";

    public string pathC { get; init; } = "";
}
