namespace Quibo.Play.Geometry;

public static partial class MathHelper
{
    private const int QuadrantsInTurn = 4;

    /// <summary>The quadrant of <paramref name="vert"/>: 1 to 4, counter-clockwise from the lower left.</summary>
    public static int GetQuad(Vector2f axis, Vector2f vert) => (vert.GetX() >= axis.GetX(), vert.GetY() >= axis.GetY()) switch
    {
        (false, false) => 1,
        (true, false) => 2,
        (true, true) => 3,
        (false, true) => 4,
    };

    /// <summary>Whether the ring winds exactly once around the point, either way. Its right and top edges are inside.</summary>
    public static bool PointInPoly(Vector2f point, List<Vector2f> xy)
    {
        if (xy.Count < 3)
            return false;

        int quadrants = 0;
        var previous = xy[^1];
        foreach (var vertex in xy)
        {
            quadrants += QuadrantsSwept(point, previous, vertex);
            previous = vertex;
        }
        return Math.Abs(quadrants) == QuadrantsInTurn;
    }

    /// <summary>Whether <paramref name="poly"/> lies inside <paramref name="polyIn"/>.</summary>
    public static bool PolyInPoly(List<Vector2f> polyIn, List<Vector2f> poly) =>
        poly.TrueForAll(point => PointInPoly(point, polyIn)) && !PolyIntersectPoly(polyIn, poly);

    public static bool PolyCollidePoly(List<Vector2f> polyA, List<Vector2f> polyB) =>
        PolyIntersectPoly(polyA, polyB) || PolyInPoly(polyA, polyB) || PolyInPoly(polyB, polyA);

    private static int QuadrantsSwept(Vector2f point, Vector2f a, Vector2f b)
    {
        int step = GetQuad(point, a) - GetQuad(point, b);
        return step switch
        {
            3 => -1,
            -3 => 1,
            2 or -2 when XAtHeight(a.vector, b.vector, point.GetY()) < point.GetX() => -step,
            _ => step,
        };
    }

    private static float XAtHeight(Vector2 a, Vector2 b, float y) => b.X - (b.Y - y) * (a.X - b.X) / (a.Y - b.Y);
}
