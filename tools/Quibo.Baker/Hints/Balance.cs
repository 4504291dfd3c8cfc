namespace Quibo.Baker;

/// <summary>An endless line, <paramref name="Offset"/> world units to the left of the origin.</summary>
internal readonly record struct Line(Vector2 Direction, float Offset)
{
    public Vector2 Left => new(-Direction.Y, Direction.X);

    public static Vector2 DirectionAt(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new(cos, sin);
    }

    public float DistanceLeft(Vector2 point) => Vector2.Dot(point, Left) - Offset;
}

/// <summary>Weighs outlines on either side of endless lines. Several outlines weigh the same, and 1 in all.</summary>
internal sealed class Balance
{
    private const float FieldRadius = 8;
    private const int Bisections = 16;

    /// <summary>Clockwise rings with their weight per unit of area, which is negative for a hole.</summary>
    private readonly List<(List<Vector2> Points, float Density)> _rings = [];

    public Balance(Polygon[] outlines)
    {
        foreach (var outline in outlines)
        {
            outline.Normalize();
            float density = 1 / outline.GetArea() / outlines.Length;
            foreach (var ring in outline.holesList.Prepend(outline))
                _rings.Add((ring.pointsList.ConvertAll(point => point.vector), ring == outline ? density : -density));
        }
    }

    private Balance(IEnumerable<(List<Vector2>, float)> rings) => _rings.AddRange(rings);

    /// <summary>The line in a direction that has <paramref name="share"/> of the weight on its left.</summary>
    public Line LineAt(float degrees, float share)
    {
        var direction = Line.DirectionAt(degrees);
        return new(direction, Bisect(-FieldRadius, FieldRadius, offset => WeightLeftOf(new(direction, offset)) > share));
    }

    /// <summary>Two halving lines that make four equal quarters, the first in the given direction.</summary>
    public Line[] QuartersAt(float degrees)
    {
        // As the second line turns half a circle, the part of the first's left half on its left shrinks from all to none.
        var first = LineAt(degrees, 0.5f);
        var half = LeftOf(first);
        float turned = Bisect(degrees, degrees + 180, angle => half.WeightLeftOf(LineAt(angle, 0.5f)) > 0.25f);
        return [first, LineAt(turned, 0.5f)];
    }

    private static float Bisect(float low, float high, Func<float, bool> isTooLow)
    {
        for (int i = 0; i < Bisections; i++)
        {
            float middle = (low + high) / 2;
            (low, high) = isTooLow(middle) ? (middle, high) : (low, middle);
        }
        return (low + high) / 2;
    }

    private static List<Vector2> Clip(List<Vector2> ring, Line line)
    {
        var kept = new List<Vector2>(ring.Count);
        var previous = ring.LastOrDefault();
        foreach (var point in ring)
        {
            var (before, now) = (line.DistanceLeft(previous), line.DistanceLeft(point));
            if (before > 0 != now > 0)
                kept.Add(Vector2.Lerp(previous, point, before / (before - now)));
            if (now > 0)
                kept.Add(point);
            previous = point;
        }
        return kept;
    }

    private static float ClockwiseArea(List<Vector2> ring)
    {
        float sum = 0;
        for (int i = 2; i < ring.Count; i++)
            sum += MathHelper.DotProduct(ring[0], ring[i], ring[i - 1]);
        return sum / 2;
    }

    private Balance LeftOf(Line line) => new(_rings.Select(ring => (Clip(ring.Points, line), ring.Density)));

    private float WeightLeftOf(Line line) => _rings.Sum(ring => ClockwiseArea(Clip(ring.Points, line)) * ring.Density);
}
