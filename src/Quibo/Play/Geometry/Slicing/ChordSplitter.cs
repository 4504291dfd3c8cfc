namespace Quibo.Play.Geometry;

/// <summary>
/// Splits a polygon along chords. Their ends are first threaded into copies of the rings, so each chord finds its two places
/// again by identity, however the chords before it have divided, opened or joined those rings.
/// </summary>
internal static class ChordSplitter
{
    /// <summary>A split that would leave less area than this on one side is skipped.</summary>
    private const float SmallestPiece = 0.0001f;

    /// <summary>The pieces, or none when no chord changed anything. The polygon itself is left as it is.</summary>
    public static Slice2D Split(Polygon polygon, List<Chord> chords, CutLine line)
    {
        var result = Slice2D.Create();
        if (chords.Count == 0)
            return result;

        var whole = WithChordEnds(polygon, chords);
        result.AddPolygon(whole);
        foreach (var chord in chords)
            Apply(result, chord.Entry.Point, chord.Exit.Point, line);
        result.RemovePolygon(whole);

        foreach (var piece in result.polygons)
        {
            DropRepeatedPoints(piece);
            piece.holesList.Except(polygon.holesList).ToList().ForEach(DropRepeatedPoints);
        }
        return result;
    }

    private static Polygon WithChordEnds(Polygon polygon, List<Chord> chords)
    {
        // Last edge first, so that an insertion does not shift the places still to be filled.
        List<Crossing> ends = [.. chords.Select(chord => chord.Entry), .. chords.Select(chord => chord.Exit)];
        ends.Sort((a, b) => b.Edge.CompareTo(a.Edge));

        var whole = Threaded(polygon);
        whole.holesList = polygon.holesList.ConvertAll(hole => ends.Exists(end => end.Ring == hole) ? Threaded(hole) : hole);
        return whole;

        Polygon Threaded(Polygon ring)
        {
            var points = new List<Vector2f>(ring.pointsList.Count + ends.Count);
            points.AddRange(ring.pointsList);
            foreach (var end in ends.Where(end => end.Ring == ring))
                points.Insert(end.Edge, end.Point);
            return new(points);
        }
    }

    private static void Apply(Slice2D result, Vector2f entry, Vector2f exit, CutLine line)
    {
        foreach (var piece in result.polygons)
        {
            if (RingWith(piece, entry) is not { } ringA || RingWith(piece, exit) is not { } ringB)
                continue;

            var parts = RingWalks.Split(piece, new(ringA, entry), new(ringB, exit), line);
            if (parts.TrueForAll(part => part.GetArea() >= SmallestPiece))
            {
                result.ReplacePolygon(piece, parts);
            }
            else
            {
                ringA.pointsList.Remove(entry);
                ringB.pointsList.Remove(exit);
            }
            return;
        }
    }

    private static Polygon? RingWith(Polygon piece, Vector2f point) =>
        piece.pointsList.Contains(point) ? piece : piece.holesList.Find(hole => hole.pointsList.Contains(point));

    /// <summary>A chord that ends on a vertex leaves that place in the ring twice.</summary>
    private static void DropRepeatedPoints(Polygon ring)
    {
        var kept = new List<Vector2f>(ring.pointsList.Count);
        var previous = ring.pointsList[^1].vector;
        foreach (var point in ring.pointsList)
        {
            if (point.vector != previous)
                kept.Add(point);
            previous = point.vector;
        }
        ring.pointsList = kept;
    }
}
