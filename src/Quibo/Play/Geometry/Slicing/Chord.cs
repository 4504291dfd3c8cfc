namespace Quibo.Play.Geometry;

/// <summary>One stretch of a cut's line through a polygon's material.</summary>
/// <param name="BordersCrack">Whether a hairline gap lies between this stretch and a neighbouring one.</param>
internal sealed record Chord(Crossing Entry, Crossing Exit, bool BordersCrack)
{
    /// <summary>World units that are put down to rounding: closer walls are a slit left by an earlier cut, not a gap.</summary>
    private const double RoundingSlack = 1e-4;

    private const float SineOfOneDegree = 0.017452f;

    /// <summary>The chords of the whole line through a normalised polygon, in order along the cut.</summary>
    public static List<Chord> FindAll(Polygon polygon, CutLine line)
    {
        var chords = new List<Chord>();
        if (!double.IsNormal(line.Length))
            return chords;

        var crossings = Crossing.FindAll(polygon, line);
        crossings.Sort((a, b) => (a.Along, a.Slope).CompareTo((b.Along, b.Slope)));

        // Paired by rank, because an exit and the next entry may coincide, or swap places by rounding.
        var entries = crossings.FindAll(crossing => crossing.IsEntry);
        var exits = crossings.FindAll(crossing => !crossing.IsEntry);
        for (int i = 0; i < entries.Count; i++)
        {
            bool crackBefore = i > 0 && IsCrack(exits[i - 1], entries[i]);
            bool crackAfter = i + 1 < entries.Count && IsCrack(exits[i], entries[i + 1]);
            if (exits[i].Along > entries[i].Along)
                chords.Add(new(entries[i], exits[i], crackBefore || crackAfter));
        }
        return chords;
    }

    public bool LiesWithin(CutLine line) => Entry.Along >= -RoundingSlack && Exit.Along <= line.Length + RoundingSlack;

    public bool Overlaps(CutLine line) => Exit.Along > 0 && Entry.Along < line.Length;

    public bool Joins(Polygon ringA, Polygon ringB) =>
        (Entry.Ring == ringA && Exit.Ring == ringB) || (Entry.Ring == ringB && Exit.Ring == ringA);

    private static bool IsCrack(Crossing exit, Crossing entry)
    {
        double gap = entry.Along - exit.Along;
        return gap > RoundingSlack && gap < LinearSlicer.precision
            && Math.Abs(MathHelper.Cross(Vector2.Normalize(exit.Wall), Vector2.Normalize(entry.Wall))) < SineOfOneDegree;
    }
}
