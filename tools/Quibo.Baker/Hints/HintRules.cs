using static System.FormattableString;

namespace Quibo.Baker;

/// <summary>What every hint must satisfy, tried with the game's own slicer.</summary>
public static class HintRules
{
    /// <summary>Percentage points by which a piece may miss an equal share.</summary>
    public const float ShareTolerance = 0.3f;

    /// <summary>World units by which a line may be moved to either side without changing the number of pieces.</summary>
    private const float Leeway = 0.05f;

    /// <summary>Lengthened by this at both ends, any line passes right over any picture.</summary>
    private const float AcrossTheField = 15;

    /// <summary>The hint's first fault, or null when it is a perfect cut of the outline.</summary>
    public static string? FaultOf(Polygon outline, HintLine[] hint, int pieces)
    {
        var shares = Shares(outline, hint.Select(line => line.ToCut()));
        if (shares.Count != pieces)
            return Invariant($"gives {shares.Count} pieces instead of {pieces}");
        if (ErrorOf(shares) > ShareTolerance)
            return $"gives unequal shares ({string.Join(", ", shares.Select(share => Invariant($"{share:0.00}")))})";
        if (!hint.All(line => ReachesBeyond(outline, line)))
            return "does not reach beyond the picture at both ends";
        if (!hint.All(line => IsInField(line.Start) && IsInField(line.End)))
            return "ends outside the play field";
        if (!KeepsItsPieces(outline, hint, pieces, Leeway))
            return Invariant($"gives another number of pieces when moved by {Leeway}");
        return null;
    }

    /// <summary>Each piece's share of the area, in percent.</summary>
    public static List<float> Shares(Polygon outline, IEnumerable<Pair2f> cuts) =>
        LinearSlicer.SliceAll(outline, cuts).ConvertAll(piece => 100 * piece.GetArea() / outline.GetArea());

    /// <summary>The largest distance from an equal share, in percentage points.</summary>
    public static float ErrorOf(List<float> shares) => shares.Max(share => Math.Abs(share - 100f / shares.Count));

    /// <summary>Whether the number of pieces holds however each line is moved by <paramref name="distance"/>.</summary>
    public static bool KeepsItsPieces(Polygon outline, HintLine[] hint, int pieces, float distance) =>
        Enumerable.Range(0, 1 << hint.Length).All(sides =>
        {
            var cuts = hint.Select((line, i) => line.ToCut((sides >> i & 1) == 0 ? distance : -distance));
            return LinearSlicer.SliceAll(outline, cuts).Count == pieces;
        });

    /// <summary>Where the line, moved aside and made endless, enters and leaves the material, in order.</summary>
    public static List<Vector2> Crossings(Polygon outline, HintLine line, float shift = 0) =>
        LinearSlicer.Slice(outline, line.ToCut(shift, AcrossTheField)).collisions.ConvertAll(point => point.vector);

    private static bool ReachesBeyond(Polygon outline, HintLine line) =>
        Crossings(outline, line).TrueForAll(point => Vector2.Dot(point - line.Start, point - line.End) < 0);

    private static bool IsInField(Vector2 point) => point is { X: >= -5 and <= 5.02f, Y: >= -5.5f and <= 5.3f };
}
