namespace Quibo.Play.Geometry;

/// <summary>One end of a chord: a point of a polygon's outer ring or of one of its holes.</summary>
internal readonly record struct RingPoint(Polygon Ring, Vector2f Point);

/// <summary>The four things that one chord can do to a polygon whose rings all run clockwise.</summary>
internal static class RingWalks
{
    public static List<Polygon> Split(Polygon polygon, RingPoint a, RingPoint b, CutLine line)
    {
        var otherHoles = polygon.holesList.FindAll(hole => hole != a.Ring && hole != b.Ring);
        return (a.Ring == polygon, b.Ring == polygon) switch
        {
            (true, true) => Divide(a, b, otherHoles, line),
            (true, false) => [OpenHole(a, b, otherHoles)],
            (false, true) => [OpenHole(b, a, otherHoles)],
            _ when a.Ring == b.Ring => CutOffPeninsula(polygon, a, b, otherHoles, line),
            _ => [JoinHoles(polygon, a, b, otherHoles)],
        };
    }

    private static List<Polygon> Divide(RingPoint a, RingPoint b, List<Polygon> holes, CutLine line)
    {
        var (first, second) = Halves(a, b);
        ShareHoles(holes, first, second, line);
        return [first, second];
    }

    /// <summary>The hole becomes part of the outer ring, through a slit of no width.</summary>
    private static Polygon OpenHole(RingPoint outer, RingPoint hole, List<Polygon> otherHoles)
    {
        var aroundHole = Lap(hole);
        aroundHole.Reverse();
        var opened = new Polygon(Lap(outer)) { holesList = otherHoles };
        opened.AddPoints(aroundHole);
        return opened;
    }

    /// <summary>Material that juts into a hole comes loose, and the hole grows by it.</summary>
    private static List<Polygon> CutOffPeninsula(Polygon polygon, RingPoint a, RingPoint b, List<Polygon> holes, CutLine line)
    {
        var (first, second) = Halves(a, b);
        var (loose, grownHole) = first.GetArea() <= second.GetArea() ? (first, second) : (second, first);
        loose.Normalize();

        var outer = new Polygon(polygon.pointsList);
        ShareHoles(holes, loose, outer, line);
        outer.AddHole(grownHole);
        return [loose, outer];
    }

    private static Polygon JoinHoles(Polygon polygon, RingPoint a, RingPoint b, List<Polygon> otherHoles)
    {
        var merged = new Polygon(Lap(a));
        merged.AddPoints(Lap(b));
        return new(polygon.pointsList) { holesList = [.. otherHoles, merged] };
    }

    /// <summary>The ring outside the two points and the ring between them. Both halves hold both points.</summary>
    private static (Polygon First, Polygon Second) Halves(RingPoint a, RingPoint b)
    {
        var ring = a.Ring.pointsList;
        var (indexA, indexB) = (ring.IndexOf(a.Point), ring.IndexOf(b.Point));
        var (from, to) = (Math.Min(indexA, indexB), Math.Max(indexA, indexB));

        var outside = ring[..];
        outside.RemoveRange(from + 1, to - from - 1);
        return (new(outside), new(ring[from..(to + 1)]));
    }

    /// <summary>Once around the ring, from the point back to the point.</summary>
    private static List<Vector2f> Lap(RingPoint start) =>
        [.. VectorList2f.GetListStartingPoint(start.Ring.pointsList, start.Point), start.Point];

    /// <summary>A hole may touch the cut, so its vertex farthest from the cut decides where it belongs.</summary>
    private static void ShareHoles(List<Polygon> holes, Polygon part, Polygon rest, CutLine line)
    {
        foreach (var hole in holes)
        {
            var witness = hole.pointsList.MaxBy(point => Math.Abs(line.Offset(point.vector)));
            (witness is not null && MathHelper.PointInPoly(witness, part.pointsList) ? part : rest).AddHole(hole);
        }
    }
}
