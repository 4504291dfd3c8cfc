namespace Quibo.Play.Geometry;

/// <summary>
/// Cuts a polygon with holes along a segment. Only stretches that pass right through the material count, and a refusal is an
/// answer without polygons. The polygon is normalised in place and otherwise left alone.
/// </summary>
public static class LinearSlicer
{
    private const string EndsInMaterial = "Sliceable: Incorrect Split 1: When it Happens";
    private const string CrossesHole = "Sliceable: Slice Intersect Holes (Point Slicer?)";
    private const string SameHoleTwice = "Sliceable: Incorrect Split 2: Cannot Split Into Same Hole";

    /// <summary>World units of clear space that a cut needs between two parallel walls.</summary>
    public static float precision = 0.01f;

    /// <summary>The whole cut. Each polygon that a stretch splits gives way to its parts, at the end of the list.</summary>
    public static Slice2D Slice(Polygon polygon, Pair2f slice)
    {
        polygon.Normalize();
        var line = new CutLine(slice);
        var chords = Chord.FindAll(polygon, line).FindAll(chord => chord.LiesWithin(line));

        var result = ChordSplitter.Split(polygon, chords.FindAll(chord => !chord.BordersCrack), line);
        foreach (var chord in chords)
        {
            result.AddCollision(chord.Entry.Point);
            result.AddCollision(chord.Exit.Point);
            if (chord.BordersCrack)
                Log.Info(EndsInMaterial);
        }
        return result;
    }

    /// <summary>What is left after several cuts, each made in every piece so far; the polygon itself if none splits it.</summary>
    public static List<Polygon> SliceAll(Polygon polygon, IEnumerable<Pair2f> slices)
    {
        var result = Slice2D.Create();
        result.AddPolygon(polygon);
        foreach (var slice in slices)
            result.SplitEach(piece => Slice(piece, slice));
        return result.polygons;
    }

    /// <summary>A segment that passes through the material once, with both ends clear of it.</summary>
    public static Slice2D SingleSlice(Polygon polygon, Pair2f slice)
    {
        if (polygon.PointInPoly(slice.A) || polygon.PointInPoly(slice.B))
            return Refuse(EndsInMaterial);

        return (polygon.PointInHole(slice.A), polygon.PointInHole(slice.B)) switch
        {
            (null, null) => SliceWithoutHoles(polygon, slice),
            ({ } holeA, { } holeB) when holeA != holeB => SliceWithTwoHoles(polygon, slice, holeA, holeB),
            var (holeA, holeB) => SliceWithOneHole(polygon, slice, holeA, holeB),
        };
    }

    /// <summary>Divides the polygon in two.</summary>
    public static Slice2D SliceWithoutHoles(Polygon polygon, Pair2f slice) =>
        polygon.LineIntersectHoles(slice).Count > 0 ? Refuse(CrossesHole) : SliceBetween(polygon, slice, polygon, polygon);

    /// <summary>Opens a hole to the outside or, with both ends in it, cuts off what juts into it.</summary>
    public static Slice2D SliceWithOneHole(Polygon polygon, Pair2f slice, Polygon? holeA, Polygon? holeB) =>
        (holeA ?? holeB) is { } hole ? SliceBetween(polygon, slice, hole, holeA == holeB ? hole : polygon) : Slice2D.Create();

    /// <summary>Joins two holes into one.</summary>
    public static Slice2D SliceWithTwoHoles(Polygon polygon, Pair2f slice, Polygon holeA, Polygon holeB) =>
        holeA == holeB ? Refuse(SameHoleTwice) : SliceBetween(polygon, slice, holeA, holeB);

    private static Slice2D SliceBetween(Polygon polygon, Pair2f slice, Polygon ringA, Polygon ringB)
    {
        polygon.Normalize();
        var line = new CutLine(slice);
        var chords = Chord.FindAll(polygon, line).FindAll(chord => chord.Overlaps(line));
        return chords is [var only] && only.LiesWithin(line) && only.Joins(ringA, ringB)
            ? ChordSplitter.Split(polygon, chords, line)
            : Slice2D.Create();
    }

    private static Slice2D Refuse(string reason)
    {
        Log.Info(reason);
        return Slice2D.Create();
    }
}
