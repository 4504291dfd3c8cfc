namespace Quibo.Play.Geometry;

/// <summary>Plane geometry on points, segments, open polylines ("slices") and closed rings ("polys").</summary>
public static partial class MathHelper
{
    private const double SignDeadZone = 1e-11;
    private const float ShortestDirection = 1e-5f;
    private const float EmptyBoundsReach = 1e10f;

    /// <summary>
    /// The end caps of a segment: points 0 and 1 at <paramref name="a"/>, 2 and 3 at <paramref name="b"/>.
    /// A cap is upright, level or diagonal, whichever lies across the segment.
    /// </summary>
    public static List<Vector2f> GetTranslationRect(Vector2f a, Vector2f b, float offset)
    {
        var run = b.vector - a.vector;
        var reach = offset * run switch
        {
            { Y: 0 } => new Vector2(0, -1),
            { X: 0 } => new Vector2(1, 0),
            _ => new Vector2(1, run.X < 0 == run.Y < 0 ? -1 : 1),
        };
        return [new(a.vector + reach), new(a.vector - reach), new(b.vector + reach), new(b.vector - reach)];
    }

    /// <summary>Whether the segment c–d touches or crosses the unbounded line through a and b.</summary>
    public static bool IsLineIntersectSegment(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        ControlFloat(DotProduct(a, b, c)) * ControlFloat(DotProduct(a, b, d)) < 1;

    /// <summary>The sign of <paramref name="x"/>, with a dead zone around zero.</summary>
    public static int ControlFloat(float x) => Math.Abs(x) < SignDeadZone ? 0 : x > 0 ? 1 : -1;

    public static Vector2 NearestPointOnLine(Vector2 linePnt, Vector2 lineDir, Vector2 pnt)
    {
        if (lineDir.Length() <= ShortestDirection)
            return linePnt;
        var direction = Vector2.Normalize(lineDir);
        return linePnt + direction * Vector2.Dot(pnt - linePnt, direction);
    }

    /// <summary>Mirrors <paramref name="v"/> at a wall that runs along <paramref name="wallAngle"/>, in radians.</summary>
    public static Vector2f ReflectAngle(Vector2f v, float wallAngle)
    {
        var (sin, cos) = MathF.SinCos(wallAngle);
        return new(Vector2.Reflect(v.vector, new(-sin, cos)));
    }

    /// <summary>The area of a ring as seen along the z axis.</summary>
    public static float CalculateArea(IEnumerable<Vector3> vectorPoints) =>
        new Polygon(vectorPoints.Select(point => point.AsVector2())).GetArea();

    /// <summary>The cross product (p1 − p0) × (p2 − p0), despite the name: positive when p2 is left of p0→p1.</summary>
    public static float DotProduct(Vector2 p0, Vector2 p1, Vector2 p2) => Cross(p1 - p0, p2 - p0);

    public static Rect GetListBounds(List<Vector2f> pointsList)
    {
        var min = new Vector2(EmptyBoundsReach);
        var max = -min;
        foreach (var point in pointsList)
            (min, max) = (Vector2.Min(min, point.vector), Vector2.Max(max, point.vector));
        var size = Vector2.Abs(max - min);
        return new(min.X, min.Y, size.X, size.Y);
    }

    internal static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
}
