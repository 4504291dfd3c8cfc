namespace Quibo.Tables;

/// <summary>The game's levels, keyed "Level1" upward.</summary>
public sealed class LevelCutTemplate : LevelTable<LevelCutTemplate>;

/// <summary>The first 300 levels as A/B group "d" plays them.</summary>
public sealed class BLevelCutTemplate : LevelTable<BLevelCutTemplate>;

/// <summary>A variant of the first 204 levels whose move ids name rows of <see cref="LevelMove"/>. No group plays it.</summary>
public sealed class LevelCutTemplateB : LevelTable<LevelCutTemplateB>;

/// <summary>The layout that the level tables share.</summary>
public abstract class LevelTable<T> : KeyedTable<T>
    where T : LevelTable<T>, new()
{
    /// <summary>The picture's name below "LevelSpritePrefab/".</summary>
    public string SpritePath { get; init; } = "";

    public int TotalCutCount { get; init; }

    public int TargetNumberOfPieces { get; init; }

    /// <summary>"0", unless the pieces move at the result.</summary>
    public string MoveId { get; init; } = "";

    // The ends of hint lines A, B and C as "x,y" in world units; empty beyond the level's cuts.
    public string PerfectSliceA1 { get; init; } = "";

    public string PerfectSliceA2 { get; init; } = "";

    public string PerfectSliceB1 { get; init; } = "";

    public string PerfectSliceB2 { get; init; } = "";

    public string PerfectSliceC1 { get; init; } = "";

    public string PerfectSliceC2 { get; init; } = "";

    public LevelCutTemplateCommon Copy() => new(
        key, SpritePath, TotalCutCount, TargetNumberOfPieces, MoveId,
        PerfectSliceA1, PerfectSliceA2, PerfectSliceB1, PerfectSliceB2, PerfectSliceC1, PerfectSliceC2);
}
