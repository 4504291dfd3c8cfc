using System.Globalization;

namespace Quibo.Baker;

/// <summary>One line of a hint, kept as the two "x,y" texts of the level tables so that what is checked is what ships.</summary>
public sealed record HintLine(string From, string To)
{
    public Vector2 Start { get; } = Parse(From);

    public Vector2 End { get; } = Parse(To);

    public Vector2 Direction => Vector2.Normalize(End - Start);

    /// <summary>The lines of a level's row.</summary>
    public static HintLine[] Of(LevelCutTemplateCommon row) => row.TotalCutCount == 1
        ? [new(row.PerfectSliceA1, row.PerfectSliceA2)]
        : [new(row.PerfectSliceA1, row.PerfectSliceA2), new(row.PerfectSliceB1, row.PerfectSliceB2)];

    /// <summary>The line between two points, rounded to two decimals.</summary>
    public static HintLine Between(Vector2 start, Vector2 end) => new(Format(start), Format(end));

    /// <summary>The line as a cut, moved to its left and lengthened at both ends.</summary>
    public Pair2f ToCut(float shift = 0, float extension = 0)
    {
        var (sideways, lengthways) = (new Vector2(-Direction.Y, Direction.X) * shift, Direction * extension);
        return new(Start + sideways - lengthways, End + sideways + lengthways);
    }

    /// <summary>From 0 for parallel lines to 90 degrees.</summary>
    public float AngleTo(Vector2 direction) =>
        float.RadiansToDegrees(MathF.Acos(Math.Min(1, Math.Abs(Vector2.Dot(Direction, direction)))));

    public override string ToString() => $"({From}) to ({To})";

    private static Vector2 Parse(string point) =>
        new([.. point.Split(',').Select(number => float.Parse(number, CultureInfo.InvariantCulture))]);

    // Decimals have no negative zero to print.
    private static string Format(Vector2 point) =>
        FormattableString.Invariant($"{(decimal)point.X:0.##},{(decimal)point.Y:0.##}");
}
