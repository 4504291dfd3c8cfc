namespace Quibo.Play.Geometry;

public static partial class MathHelper
{
    private const float ParallelCross = 0.01f;
    private const float SamePointDistanceSquared = 1e-10f;

    /// <summary>
    /// Where two segments cross, ends included, as a new point along the first. Segments count as parallel while the raw cross
    /// product of their directions is under 0.01, so short ones may miss each other; the slicer does not rely on this test.
    /// </summary>
    public static Vector2f? GetPointLineIntersectLine(Pair2f lineS, Pair2f lineE)
    {
        var (p1, p2, p3, p4) = (lineS.A.vector, lineS.B.vector, lineE.A.vector, lineE.B.vector);
        return Math.Abs(Cross(p2 - p1, p4 - p3)) >= ParallelCross && LineSegmentsIntersection(p1, p2, p3, p4, out var point)
            ? new(point)
            : null;
    }

    /// <summary>Where p1–p2 crosses p3–p4, ends included. Only exactly parallel segments are ruled out.</summary>
    public static bool LineSegmentsIntersection(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4, out Vector2 intersection)
    {
        intersection = Vector2.Zero;
        var (first, second, between) = (p2 - p1, p4 - p3, p3 - p1);
        float denominator = Cross(first, second);
        if (denominator == 0)
            return false;

        float alongFirst = Cross(between, second) / denominator;
        float alongSecond = Cross(between, first) / denominator;
        if (alongFirst is not (>= 0 and <= 1) || alongSecond is not (>= 0 and <= 1))
            return false;

        intersection = p1 + first * alongFirst;
        return true;
    }

    public static bool LineIntersectLine(Pair2f lineS, Pair2f lineE) => GetPointLineIntersectLine(lineS, lineE) is not null;

    public static bool LineIntersectPoly(Pair2f line, List<Vector2f> poly) => AnyCross([line], Pair2f.GetList(poly));

    public static bool PolyIntersectPoly(List<Vector2f> polyA, List<Vector2f> polyB) =>
        AnyCross(Pair2f.GetList(polyA), Pair2f.GetList(polyB));

    public static bool SliceIntersectPoly(List<Vector2f> slice, List<Vector2f> polyB) =>
        AnyCross(Pair2f.GetList(slice, connect: false), Pair2f.GetList(polyB));

    /// <summary>Whether two edges of the closed ring cross that are not neighbours.</summary>
    public static bool SliceIntersectItself(List<Vector2f> slice)
    {
        var edges = Pair2f.GetList(slice);
        return edges.Exists(a => edges.Exists(b => !SharePoint(a, b) && LineIntersectLine(a, b)));
    }

    /// <summary>The ring's crossings with a segment. A vertex on the segment is reported once.</summary>
    public static List<Vector2f> GetListPolyIntersectSlice(List<Vector2f> pointsList, Pair2f slice)
    {
        var result = new List<Vector2f>();
        foreach (var point in CrossingsAlongEdges(Pair2f.GetList(pointsList), slice))
        {
            if (!result.Exists(known => Vector2.DistanceSquared(known.vector, point.vector) < SamePointDistanceSquared))
                result.Add(point);
        }
        return result;
    }

    public static List<Vector2f> GetListLineIntersectSlice(Pair2f pair, List<Vector2f> slice) =>
        [.. CrossingsAlongEdges(Pair2f.GetList(slice, connect: false), pair)];

    public static List<Vector2f> GetListLineIntersectPoly(Pair2f line, List<Vector2f> poly) =>
        [.. Pair2f.GetList(poly).Select(edge => GetPointLineIntersectLine(line, edge)).OfType<Vector2f>()];

    private static IEnumerable<Vector2f> CrossingsAlongEdges(List<Pair2f> edges, Pair2f line) =>
        edges.Select(edge => GetPointLineIntersectLine(edge, line)).OfType<Vector2f>();

    private static bool AnyCross(List<Pair2f> first, List<Pair2f> second) =>
        first.Exists(a => second.Exists(b => LineIntersectLine(a, b)));

    private static bool SharePoint(Pair2f a, Pair2f b) => a.A == b.A || a.A == b.B || a.B == b.A || a.B == b.B;
}
