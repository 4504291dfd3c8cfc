/*
 * Builds polygons from an object's 2D colliders. The entry point picks one collider type and hands
 * over to the matching factory, which lists points around the collider's centre and passes them
 * through Placed to add the offset. Winding differs by source: boxes run clockwise, circles and
 * capsules counter-clockwise, and path rings keep their own order, so code that needs one
 * direction calls Normalize first. The island list alone goes on to world space.
 */
namespace Quibo.Play.Geometry;

public sealed partial class Polygon
{
    public enum ColliderType
    {
        Polygon,
        Box,
        Circle,
        Capsule,
        None,
    }

    /// <summary>
    /// The first match wins, so an object with both a box and a polygon collider counts as Polygon.
    /// </summary>
    public static ColliderType GetColliderType(SceneObject source) =>
        source.Get<PolygonCollider2D>() is not null ? ColliderType.Polygon
        : source.Get<BoxCollider2D>() is not null ? ColliderType.Box
        : source.Get<CircleCollider2D>() is not null ? ColliderType.Circle
        : source.Get<CapsuleCollider2D>() is not null ? ColliderType.Capsule
        : ColliderType.None;

    /// <summary>The shape of the object's collider in the object's own space; null when it has none.</summary>
    public static Polygon? CreateFromCollider(SceneObject source) => CreateFromCollider(source, GetColliderType(source));

    /// <summary>
    /// A result that is not null can still have no points, as for a polygon collider without paths.
    /// </summary>
    public static Polygon? CreateFromCollider(SceneObject source, ColliderType colliderType) => colliderType switch
    {
        ColliderType.Polygon => CreateFromPolygonCollider(source.Get<PolygonCollider2D>()),
        ColliderType.Box => CreateFromBoxCollider(source.Require<BoxCollider2D>()),
        ColliderType.Circle => CreateFromCircleCollider(source.Require<CircleCollider2D>()),
        ColliderType.Capsule => CreateFromCapsuleCollider(source.Require<CapsuleCollider2D>()),
        _ => null,
    };

    /// <summary>The separate islands of a polygon collider with several paths, in world space and without their holes.</summary>
    public static List<Polygon> GetListFromCollider(SceneObject source)
    {
        if (source.Get<PolygonCollider2D>() is not { Paths.Count: > 1 } collider)
            return [];

        var rings = collider.Paths.ConvertAll(path => Placed(collider, path));
        // Only the first path is tested as a container: a ring inside it is dropped, but a ring
        // inside a later island comes back as an island itself.
        var islands = rings.Skip(1).Where(ring => !rings[0].PolyInPoly(ring)).Prepend(rings[0]);
        return [.. islands.Select(island => island.ToWorldSpace(source.Transform))];
    }

    public static Polygon CreateFromPolygonCollider(PolygonCollider2D? polygonCollider)
    {
        if (polygonCollider is not { Paths: [var outline, .. var others] })
            return new();

        var polygon = Placed(polygonCollider, outline);
        foreach (var ring in others.Select(path => Placed(polygonCollider, path)))
        {
            // Holes added so far count in this test, so path order matters: of two inner rings
            // that cross, the earlier becomes a hole and the later is only logged.
            if (polygon.PolyInPoly(ring))
                polygon.AddHole(ring);
            else
                Log.Info("Path is not a hole");
        }

        return polygon;
    }

    public static Polygon CreateFromBoxCollider(BoxCollider2D boxCollider)
    {
        var (x, y) = (boxCollider.Size.X / 2, boxCollider.Size.Y / 2);
        return Placed(boxCollider, [new(-x, -y), new(-x, y), new(x, y), new(x, -y)]);
    }

    public static Polygon CreateFromCircleCollider(CircleCollider2D circleCollider, int pointsCount = 0) =>
        Placed(circleCollider, UnitCircle(CountOrDefault(pointsCount)).Select(point => point * circleCollider.Radius));

    public static Polygon CreateFromCapsuleCollider(CapsuleCollider2D capsuleCollider, int pointsCount = 0)
    {
        var (half, scale) = (capsuleCollider.Size / 2, capsuleCollider.Transform.LocalScale);
        var count = CountOrDefault(pointsCount);
        // At scale 1, a vertical 2 by 6 capsule has radius 1 and reach 2. With 25 points, 0 to 12
        // move up by 2 and 13 to 24 down by 2. The horizontal case starts at -90 degrees so that
        // the first half is the right one. Max keeps the reach at 0 when the capsule is no longer
        // than wide.
        return capsuleCollider.Direction switch
        {
            CapsuleDirection.Vertical => Capsule(0, half.X * scale.X / scale.Y, new(0, Math.Max(half.Y - half.X, 0))),
            CapsuleDirection.Horizontal => Capsule(-90, half.Y, new(Math.Max(half.X - half.Y, 0), 0)),
            _ => new(),
        };

        // A circle whose two halves are drawn apart.
        Polygon Capsule(float startDegrees, float radius, Vector2 reach) => Placed(
            capsuleCollider,
            UnitCircle(count, startDegrees).Select((point, i) => point * radius + (2 * i < count ? reach : -reach)));
    }

    private static int CountOrDefault(int pointsCount) => pointsCount < 1 ? defaultCircleVerticesCount : pointsCount;

    /// <summary>
    /// Since the offset is now in the points, whoever writes them back to a collider must zero its
    /// Offset, or it counts twice.
    /// </summary>
    private static Polygon Placed(Collider2D collider, IEnumerable<Vector2> points) =>
        new(points.Select(point => point + collider.Offset));
}
