using System.Globalization;

namespace Quibo.Tables;

/// <summary>A level's row, from whichever level table; see <see cref="Levels.RowInPlay"/>.</summary>
public sealed record LevelCutTemplateCommon(
    string key, string SpritePath, int TotalCutCount, int TargetNumberOfPieces, string MoveId,
    string PerfectSliceA1, string PerfectSliceA2,
    string PerfectSliceB1 = "", string PerfectSliceB2 = "",
    string PerfectSliceC1 = "", string PerfectSliceC2 = "")
{
    /// <summary>The ideal cuts in world units, one for each cut allowed. A malformed one is logged and left out.</summary>
    public List<(Vector2 Start, Vector2 End)> HintLines()
    {
        (string Start, string End)[] lines =
            [(PerfectSliceA1, PerfectSliceA2), (PerfectSliceB1, PerfectSliceB2), (PerfectSliceC1, PerfectSliceC2)];
        var hints = new List<(Vector2, Vector2)>();
        foreach (var line in lines.Take(TotalCutCount))
        {
            if (ReadPoint(line.Start) is { } start && ReadPoint(line.End) is { } end)
                hints.Add((start, end));
        }

        return hints;
    }

    /// <summary>A hint point written "x,y", or null when it is written otherwise.</summary>
    public static Vector2? PointOf(string text) =>
        text.Split(',') is [var left, var right] && TryRead(left, out var x) && TryRead(right, out var y)
            ? new Vector2(x, y)
            : null;

    private static bool TryRead(string text, out float number) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && float.IsFinite(number);

    private Vector2? ReadPoint(string text)
    {
        if (PointOf(text) is { } point)
            return point;

        Log.Error($"The hint point \"{text}\" in the level row \"{key}\" is not of the form \"x,y\".");
        return null;
    }
}
