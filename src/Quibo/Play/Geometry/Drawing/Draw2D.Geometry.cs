namespace Quibo.Play.Geometry;

public static partial class Draw2D
{
    private const float OnSegmentTolerance = 0.01f;
    private const double SmallestDoubledArea = 0.01;

    /// <summary>Whether Q lies on Pi–Pj. It may be off the line by 0.01 divided by the segment's length.</summary>
    public static bool IsOnSegment(Vector2f Pi, Vector2f Pj, Vector2f Q)
    {
        var (a, b, q) = (Pi.vector, Pj.vector, Q.vector);
        if (Math.Abs(MathHelper.DotProduct(a, b, q)) >= OnSegmentTolerance)
            return false;

        var (min, max) = (Vector2.Min(a, b), Vector2.Max(a, b));
        bool withinX = q.X >= min.X && q.X <= max.X;
        bool withinY = q.Y >= min.Y && q.Y <= max.Y;
        if (max.X - min.X <= OnSegmentTolerance)
            return withinY;
        return withinX && (withinY || max.Y - min.Y <= OnSegmentTolerance);
    }

    /// <summary>The centroid of a ring; the origin when it has next to no area. A lone point is returned itself.</summary>
    public static Vector2f GetCenterPoint(List<Vector2f>? p) => p switch
    {
        null or [] => new(0, 0),
        [var only] => only,
        [var a, var b] => new(Vector2f.Lerp(a, b, 0.5f)),
        [var a, var b, var c] when a == c => new(Vector2f.Lerp(a, b, 0.5f)),
        _ => new(Centroid(p)),
    };

    private static Vector2 Centroid(List<Vector2f> ring)
    {
        double doubledArea = 0, x = 0, y = 0;
        var previous = ring[^1].vector;
        foreach (var point in ring)
        {
            double cross = MathHelper.Cross(previous, point.vector);
            doubledArea += cross;
            x += cross * (point.vector.X + previous.X);
            y += cross * (point.vector.Y + previous.Y);
            previous = point.vector;
        }
        if (Math.Abs(doubledArea) <= SmallestDoubledArea)
            return Vector2.Zero;
        return new Vector2((float)x, (float)y) / (3 * (float)doubledArea);
    }
}
