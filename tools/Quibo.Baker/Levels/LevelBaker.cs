using System.Text.Json;
using static System.FormattableString;

namespace Quibo.Baker;

/// <summary>Bakes the outlines and the three level tables from the pictures. If any is refused, nothing is written.</summary>
public static class LevelBaker
{
    /// <summary>Two shares within this many points of a half both round to 50 and earn the crown.</summary>
    private const float CrownTolerance = 0.5f;

    public static IReadOnlyList<string> PictureNames { get; } =
        [.. LevelTable.All.SelectMany(table => Enumerable.Range(1, table.Count).Select(table.PictureOf)).Distinct()];

    public static void Run(Workspace workspace)
    {
        var traced = Batch.Run(PictureNames, name => OutlineTracer.Trace(Picture.Read(workspace, name)));
        var outlines = PictureNames.Zip(traced).ToDictionary();
        var levels = Batch.Run([.. Enumerable.Range(1, LevelTable.Main.Count)], level => new LevelHints(level, outlines).Rows());

        foreach (var (name, outline) in outlines)
            workspace.WriteData(LevelOutline.FileOf(name), JsonSerializer.Serialize(outline) + "\n");
        foreach (var table in LevelTable.All)
            table.Write(workspace, levels.Take(table.Count).Select(rows => rows[table]));

        Console.WriteLine(Invariant($"Baked {outlines.Count} outlines and {levels.Sum(rows => rows.Count)} rows."));
        ReportObviousCuts(levels.Select(rows => rows[LevelTable.Main]), outlines);
    }

    /// <summary>Whether the upright or the level line through the middle of the bounds earns the crown.</summary>
    public static bool FallsToObviousCut(Polygon outline)
    {
        var bounds = outline.GetBounds();
        return new[] { bounds.Size * Vector2.UnitX, bounds.Size * Vector2.UnitY }
            .Select(reach => HintRules.Shares(outline, [new(bounds.Center - reach, bounds.Center + reach)]))
            .Any(shares => shares.Count == 2 && HintRules.ErrorOf(shares) <= CrownTolerance);
    }

    private static void ReportObviousCuts(IEnumerable<LevelCutTemplateCommon> rows, Dictionary<string, LevelOutline> outlines)
    {
        var puzzles = rows.Skip(Levels.PerChapter).Where(row => row.TotalCutCount == 1).ToList();
        var obvious = puzzles.Select(row => row.SpritePath).Where(name => FallsToObviousCut(outlines[name].ToPolygon())).ToList();
        Console.WriteLine(
            Invariant($"The obvious cut crowns {obvious.Count} of the {puzzles.Count} one-cut levels after chapter 1 ")
            + Invariant($"({(double)obvious.Count / puzzles.Count:P1}): {string.Join(' ', obvious)}"));
    }
}
