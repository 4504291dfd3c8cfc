/*
 * Makes regular shapes from unit corners scaled by a size, and supplies the unit circle from which
 * the collider factories also build circles and capsules.
 */
namespace Quibo.Play.Geometry;

public sealed partial class Polygon
{
    /// <summary>
    /// Read at each call, so a change affects later shapes only. Zero gives an empty ring, and a
    /// negative count makes Enumerable.Range throw.
    /// </summary>
    public static int defaultCircleVerticesCount = 25;

    private static readonly Vector2[] UnitSquare = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];

    private static readonly Vector2[] UnitPentagon =
    [
        new(0, 1), new(-0.9510565f, 0.309017f), new(-0.5877852f, -0.8090171f), new(0.5877854f, -0.8090169f),
        new(0.9510565f, 0.3090171f),
    ];

    public enum PolygonType
    {
        Rectangle,
        Circle,
        Pentagon,
        Hexagon,
    }

    /// <summary>A counter-clockwise shape around the origin; <paramref name="size"/> is its radius or half side.</summary>
    public static Polygon Create(PolygonType type, float size = 1)
    {
        // The hexagon's corners fall at 1, 61, 121 degrees and so on, so none of its edges is
        // exactly level or upright.
        IEnumerable<Vector2> corners = type switch
        {
            PolygonType.Rectangle => UnitSquare,
            PolygonType.Circle => UnitCircle(defaultCircleVerticesCount),
            PolygonType.Pentagon => UnitPentagon,
            PolygonType.Hexagon => UnitCircle(6, startDegrees: 1),
            _ => [],
        };
        return new(corners.Select(corner => corner * size));
    }

    /// <summary>
    /// The last point stops one step short of the start, because rings are stored open: 4 points
    /// give 0, 90, 180 and 270 degrees.
    /// </summary>
    private static IEnumerable<Vector2> UnitCircle(int count, float startDegrees = 0) =>
        Enumerable.Range(0, count).Select(i => UnitVector(startDegrees + i * 360f / count));

    private static Vector2 UnitVector(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos, sin);
    }
}
