namespace Quibo.Baker;

/// <summary>Finds perfect cuts: balances lines at every angle, and picks the best looking of those that keep the rules.</summary>
public static class HintSolver
{
    /// <summary>World units by which a hint overshoots the picture.</summary>
    private const float Overshoot = 0.45f;

    /// <summary>The ends clear the picture this far to either side of the line as well.</summary>
    private const float EndClearance = 0.1f;

    /// <summary>Degrees by which a hint must differ from another to count as another cut.</summary>
    private const float LeastDifference = 10;

    /// <summary>A hint that is perfect for all the outlines at once, or null when there is none.</summary>
    /// <param name="wishedAngle">The direction, in degrees, towards which the first line leans among equally good ones.</param>
    /// <param name="unlike">A hint that the new one must plainly differ from.</param>
    public static HintLine[]? Solve(Polygon[] outlines, int pieces, float wishedAngle, HintLine[]? unlike = null)
    {
        var balance = new Balance(outlines);
        var wished = Line.DirectionAt(wishedAngle);
        int degreesPerStep = pieces == 4 ? 3 : 1;
        return Enumerable.Range(0, 180 / degreesPerStep)
            .Select(step => BalancedLines(balance, pieces, step * degreesPerStep))
            .Select(lines => Array.ConvertAll(lines, line => Span(outlines, line)))
            .Where(hint => unlike is null || Differs(hint, unlike))
            .Where(hint => outlines.All(outline => HintRules.FaultOf(outline, hint, pieces) is null))
            .MinBy(hint => outlines.Average(outline => HintTaste.Cost(outline, hint, pieces, wished)));
    }

    private static Line[] BalancedLines(Balance balance, int pieces, float degrees) => pieces switch
    {
        2 => [balance.LineAt(degrees, 1 / 2f)],
        3 => [balance.LineAt(degrees, 1 / 3f), balance.LineAt(degrees, 2 / 3f)],
        4 => balance.QuartersAt(degrees),
        _ => throw new ArgumentOutOfRangeException(nameof(pieces), pieces, "A level asks for two to four pieces."),
    };

    /// <summary>The stretch of the line that covers the pictures, drawn as a hand would: downwards or to the right.</summary>
    private static HintLine Span(Polygon[] outlines, Line line)
    {
        var middle = line.Left * line.Offset;
        var direction = line.Direction * (line.Direction.X > line.Direction.Y ? 1 : -1);
        var probe = HintLine.Between(middle - direction * 5, middle + direction * 5);
        var reach = (from outline in outlines
                     from shift in new[] { -EndClearance, 0, EndClearance }
                     from point in HintRules.Crossings(outline, probe, shift)
                     select Vector2.Dot(point, direction)).DefaultIfEmpty().ToList();
        return HintLine.Between(middle + direction * (reach.Min() - Overshoot), middle + direction * (reach.Max() + Overshoot));
    }

    private static bool Differs(HintLine[] hint, HintLine[] other) =>
        hint.Length != other.Length || hint.Any(line => other.All(known => line.AngleTo(known.Direction) >= LeastDifference));
}
