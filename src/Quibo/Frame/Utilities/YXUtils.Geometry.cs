namespace Quibo.Frame;

public sealed partial class YXUtils
{
    private const float ShortestAngleArms = 1e-15f;

    /// <summary>The even-odd test. Of an upright rectangle, the right and bottom edges count as inside.</summary>
    public static bool IsPointInPoly(Vector2 testPoint, ReadOnlySpan<Vector2> poly)
    {
        var isInside = false;
        for (int i = 0, before = poly.Length - 1; i < poly.Length; before = i++)
        {
            var (a, b) = (poly[i], poly[before]);
            var crossesLevel = a.Y > testPoint.Y != b.Y > testPoint.Y;
            if (crossesLevel && testPoint.X > a.X + (b.X - a.X) * (a.Y - testPoint.Y) / (a.Y - b.Y))
                isInside = !isInside;
        }

        return isInside;
    }

    /// <summary>Finds the segment's nearest point and its distance. False unless it is a perpendicular's foot.</summary>
    public static bool ClosestPointOnLine(Vector2 linePt1, Vector2 linePt2, Vector2 point, out Vector2 retPoint, out float d)
    {
        var segment = linePt2 - linePt1;
        var along = Vector2.Dot(point - linePt1, segment) / segment.LengthSquared();
        var hasFoot = along is > 0 and <= 1;
        retPoint = hasFoot ? linePt1 + segment * along : along <= 0 ? linePt1 : linePt2;
        d = Vector2.Distance(point, retPoint);
        return hasFoot;
    }

    /// <summary>Zero on the line, positive to its left: twice the area of the triangle of the three points.</summary>
    public static float IsPointOnLine(Vector2 p, Vector2 start, Vector2 end) => Vector2.Cross(start - p, end - p);

    /// <summary>Where the endless lines p1p2 and p3p4 cross; not finite for parallel ones.</summary>
    public static Vector2 CalcLineIntersection(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4) =>
        p1 + (p2 - p1) * (Vector2.Cross(p3 - p1, p4 - p3) / Vector2.Cross(p2 - p1, p4 - p3));

    /// <summary>Degrees anticlockwise, from -180 up to 180.</summary>
    public static float CalcIncludedAngle(Vector2 from, Vector2 to)
    {
        if (from.Length() * to.Length() < ShortestAngleArms)
            return 0;

        var turn = Vector2.Cross(from, to);
        var angle = float.RadiansToDegrees(MathF.Atan2(MathF.Abs(turn), Vector2.Dot(from, to)));
        return turn > 0 ? angle : -angle;
    }

    /// <summary>The angle in the horizontal plane.</summary>
    public static float CalcIncludedAngle(Vector3 from, Vector3 to) =>
        CalcIncludedAngle(new Vector2(from.X, from.Z), new Vector2(to.X, to.Z));

    /// <summary>Drops each vertex whose triangle's doubled area is below <paramref name="optimization"/>.</summary>
    public static void OptimizePolygon(Vector2[] inpoints, out Vector2[] outpoints, float optimization)
    {
        var head = Vector2Node.Ring(inpoints);
        var current = head;
        Vector2Node candidate;
        do
        {
            candidate = current.next;
            if (MathF.Abs(IsPointOnLine(candidate.point, current.point, candidate.next.point)) < optimization)
                current.next = candidate.next;
            else
                current = candidate;
        }
        while (candidate != head);

        outpoints = [.. current.Points()];
    }

    private sealed class Vector2Node
    {
        private Vector2Node(Vector2 point) => (this.point, next) = (point, this);

        public Vector2 point { get; }

        public Vector2Node next { get; set; }

        public static Vector2Node Ring(Vector2[] points)
        {
            var nodes = Array.ConvertAll(points, point => new Vector2Node(point));
            for (var i = 0; i < nodes.Length; i++)
                nodes[i].next = nodes[(i + 1) % nodes.Length];
            return nodes[0];
        }

        public IEnumerable<Vector2> Points()
        {
            yield return point;
            for (var node = next; node != this; node = node.next)
                yield return node.point;
        }
    }
}
