using static System.FormattableString;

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

    private static bool IsNearThePicture(Vector2 point) =>
        Math.Abs(point.X) <= Levels.HintReach && Math.Abs(point.Y) <= Levels.HintReach;

    private IEnumerable<string> HintPoints =>
        new[] { PerfectSliceA1, PerfectSliceA2, PerfectSliceB1, PerfectSliceB2, PerfectSliceC1, PerfectSliceC2 }
            .Take(2 * TotalCutCount);

    public LevelCutTemplateCommon Copy() => new(
        key, SpritePath, TotalCutCount, TargetNumberOfPieces, MoveId,
        PerfectSliceA1, PerfectSliceA2, PerfectSliceB1, PerfectSliceB2, PerfectSliceC1, PerfectSliceC2);

    // A row that no cut can satisfy, or one whose picture or icons the game cannot show, is damage to the data.
    protected override string? FlawAt(int number)
    {
        if (key != Levels.KeyOf(number))
            return $"should be \"{Levels.KeyOf(number)}\": the levels are numbered from 1 without a gap";
        if (SpritePath.Length == 0)
            return "names no picture";
        if (TotalCutCount is < 1 or > Levels.MostCuts)
            return Invariant($"has the cut count {TotalCutCount}, which must be 1 to {Levels.MostCuts}");

        var cuts = TotalCutCount == 1 ? "1 cut" : Invariant($"{TotalCutCount} cuts");
        if (TargetNumberOfPieces < TotalCutCount + 1 || TargetNumberOfPieces > Levels.MostPieces)
        {
            return Invariant(
                $"has the piece count {TargetNumberOfPieces}; with {cuts}, it must be {TotalCutCount + 1} to {Levels.MostPieces}");
        }

        foreach (var text in HintPoints)
        {
            if (LevelCutTemplateCommon.PointOf(text) is not { } point)
                return $"has the hint point \"{text}\", which is not of the form \"x,y\"";

            // A hint that ends far off is drawn nowhere near the picture, or not at all.
            if (!IsNearThePicture(point))
                return Invariant($"has the hint point \"{text}\", whose x and y must each be -{Levels.HintReach} to {Levels.HintReach}");
        }

        return null;
    }
}
