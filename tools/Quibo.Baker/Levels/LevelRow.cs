/*
 * Holds one level's stored values and converts between them and hint lines: Of spreads a hint over
 * the string columns, and Hint rebuilds it from them.
 */
using System.Text.Json.Serialization;

namespace Quibo.Baker;

/// <summary>A row of a level table, as it stands in the file.</summary>
public sealed record LevelRow(
    [property: JsonPropertyName("key")] string Key,
    string SpritePath,
    int TotalCutCount,
    int TargetNumberOfPieces,
    string MoveId,
    string PerfectSliceA1,
    string PerfectSliceA2,
    string PerfectSliceB1 = "",
    string PerfectSliceB2 = "",
    string PerfectSliceC1 = "",
    string PerfectSliceC2 = "")
{
    /// <summary>
    /// Derived from the columns, so it stays out of the JSON; any count other than 1 reads both the
    /// A and B columns.
    /// </summary>
    [JsonIgnore]
    public HintLine[] Hint => TotalCutCount == 1
        ? [new(PerfectSliceA1, PerfectSliceA2)]
        : [new(PerfectSliceA1, PerfectSliceA2), new(PerfectSliceB1, PerfectSliceB2)];

    public static LevelRow Of(int level, string spritePath, int pieces, bool moves, HintLine[] hint)
    {
        string number = FormattableString.Invariant($"{level}");
        var row = new LevelRow("Level" + number, spritePath, hint.Length, pieces, moves ? number : "0", hint[0].From, hint[0].To);
        // Only a hint of exactly two lines fills the B columns; otherwise they stay empty.
        return hint is [_, var second] ? row with { PerfectSliceB1 = second.From, PerfectSliceB2 = second.To } : row;
    }
}
