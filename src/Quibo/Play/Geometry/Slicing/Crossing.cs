namespace Quibo.Play.Geometry;

/// <summary>A place where the line of a cut enters or leaves a polygon's material.</summary>
/// <param name="Ring">The polygon itself or one of its holes.</param>
/// <param name="Edge">The index in the ring at which the crossed edge ends.</param>
/// <param name="Wall">The crossed edge, as a vector.</param>
/// <param name="Along">World units from the cut's start.</param>
/// <param name="Slope">How fast the edge advances along the cut as it leaves the line; orders crossings at one place.</param>
internal sealed record Crossing(Polygon Ring, int Edge, Vector2 Wall, Vector2f Point, double Along, double Slope, bool IsEntry)
{
    /// <summary>Every crossing of a normalised polygon: one on each edge that has exactly one end left of the line.</summary>
    public static List<Crossing> FindAll(Polygon polygon, CutLine line)
    {
        var crossings = new List<Crossing>();
        AddRing(crossings, polygon, line, isHole: false);
        foreach (var hole in polygon.holesList)
            AddRing(crossings, hole, line, isHole: true);
        return crossings;
    }

    private static void AddRing(List<Crossing> crossings, Polygon ring, CutLine line, bool isHole)
    {
        var points = ring.pointsList;
        if (points.Count < 3)
            return;

        bool wasLeft = IsLeft(points, points.Count - 1, line, isHole);
        for (int i = 0; i < points.Count; i++)
        {
            bool isLeft = IsLeft(points, i, line, isHole);
            if (isLeft != wasLeft)
                crossings.Add(OnEdge(ring, i, line, isEntry: isLeft != isHole));
            wasLeft = isLeft;
        }
    }

    private static bool IsLeft(List<Vector2f> ring, int index, CutLine line, bool isHole)
    {
        double offset = line.Offset(ring[index].vector);
        return offset == 0 ? CountsAsLeft(ring, index, line, isHole) : offset > 0;
    }

    /// <summary>
    /// Takes a vertex that is exactly on the line to the side where the material is. A corner that only touches the line is then
    /// not crossed, and a notch that reaches it parts the pieces on its two sides, so none hangs together by a thread.
    /// </summary>
    private static bool CountsAsLeft(List<Vector2f> ring, int index, CutLine line, bool isHole)
    {
        // Walked in this direction, a ring has its material on the right.
        int forward = isHole ? -1 : 1;
        var (previous, vertex, next) = (Neighbour(ring, index, -forward), ring[index].vector, Neighbour(ring, index, forward));
        var (before, after) = (line.Offset(previous), line.Offset(next));
        if (after == 0)
            return line.Along(next) < line.Along(vertex);
        if (before == 0)
            return line.Along(vertex) < line.Along(previous);
        if (before > 0 != after > 0)
            return false;

        bool isNotch = MathHelper.DotProduct(previous, vertex, next) > 0;
        return before > 0 != isNotch;
    }

    /// <summary>The nearest point in one direction that does not merely repeat the vertex.</summary>
    private static Vector2 Neighbour(List<Vector2f> ring, int index, int direction)
    {
        for (int steps = 1; steps < ring.Count; steps++)
        {
            var point = ring[(index + direction * steps + ring.Count) % ring.Count].vector;
            if (point != ring[index].vector)
                return point;
        }
        return ring[index].vector;
    }

    private static Crossing OnEdge(Polygon ring, int edge, CutLine line, bool isEntry)
    {
        var start = (edge == 0 ? ring.pointsList[^1] : ring.pointsList[edge - 1]).vector;
        var end = ring.pointsList[edge].vector;

        // Measuring from the same end whichever way the edge runs gives both walls of a slit the very same point.
        var (startOffset, endOffset) = (line.Offset(start), line.Offset(end));
        bool fromStart = (Math.Abs(startOffset), startOffset).CompareTo((Math.Abs(endOffset), endOffset)) < 0;
        var (near, far) = fromStart ? (start, end) : (end, start);

        double span = Math.Max(Math.Abs(startOffset - endOffset), double.Epsilon);
        double share = Math.Abs(line.Offset(near)) / span;
        double advance = line.Along(far) - line.Along(near);
        var point = new Vector2f((float)double.Lerp(near.X, far.X, share), (float)double.Lerp(near.Y, far.Y, share));
        return new(ring, edge, end - start, point, line.Along(near) + advance * share, advance / span, isEntry);
    }
}
