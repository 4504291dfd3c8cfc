namespace Quibo.Tests.Play.Geometry;

/// <summary>Short ways to write down geometry, as x, y, x, y ...</summary>
internal static class Shapes
{
    public static Polygon Ring(params float[] xy) => new(xy.Chunk(2).Select(pair => new Vector2(pair[0], pair[1])));

    /// <summary>A clockwise rectangle.</summary>
    public static Polygon Box(float left, float bottom, float right, float top) =>
        Ring(left, top, right, top, right, bottom, left, bottom);

    public static Polygon With(this Polygon polygon, params Polygon[] holes) =>
        new(polygon.pointsList) { holesList = [.. holes] };

    public static Pair2f Segment(float ax, float ay, float bx, float by) => new(new Vector2(ax, ay), new Vector2(bx, by));

    /// <summary>Compares points with a tolerance.</summary>
    public static Func<Vector2, Vector2, bool> Within(float distance) => (a, b) => Vector2.Distance(a, b) < distance;

    public static float[] Coordinates(IEnumerable<Vector2f> points) => [.. points.SelectMany(p => new[] { p.GetX(), p.GetY() })];
}
