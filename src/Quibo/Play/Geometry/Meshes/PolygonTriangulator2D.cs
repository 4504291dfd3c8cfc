namespace Quibo.Play.Geometry;

/// <summary>Turns a polygon into a textured mesh.</summary>
public static class PolygonTriangulator2D
{
    /// <summary>The smallest distance that <see cref="PreparePolygon"/> leaves between two points of a ring.</summary>
    public static float precision = 0.001f;

    /// <summary>
    /// A mesh that covers the polygon exactly. Repeated points are left where they are: moving them apart can make a ring
    /// cross itself, while the triangulation copes with one that only touches itself.
    /// </summary>
    public static Mesh Triangulate(Polygon polygon, Vector2 UVScale) => TriangulateAdvanced(polygon, UVScale);

    /// <summary>Moves points of the outer ring that lie too close together into their own corners.</summary>
    public static void PreparePolygon(Polygon polygon)
    {
        var corners = Pair3f.GetList(polygon.pointsList);
        foreach (var first in corners)
        {
            foreach (var second in corners.Where(other => other.B != first.B && Vector2f.Distance(first.B, other.B) < precision))
            {
                MoveIntoCorner(first);
                MoveIntoCorner(second);
            }
        }
    }

    /// <summary>The texture is centred on the origin and <paramref name="UVScale"/> in size.</summary>
    public static Mesh TriangulateAdvanced(Polygon polygon, Vector2 UVScale)
    {
        polygon.Normalize();
        return AdvancedTriangulator.CreateMesh(new AdvancedTriangulator.Polygon
        {
            outside = PointsOf(polygon),
            outsideUVs = UvsOf(polygon),
            holes = polygon.holesList.ConvertAll(PointsOf),
            holesUVs = polygon.holesList.ConvertAll(UvsOf),
        });

        static List<Vector3> PointsOf(Polygon ring) => ring.pointsList.ConvertAll(point => point.vector.WithZ());

        List<Vector2> UvsOf(Polygon ring) => ring.pointsList.ConvertAll(point => point.vector / UVScale + new Vector2(0.5f));
    }

    private static void MoveIntoCorner(Pair3f corner)
    {
        corner.B.Push(Vector2f.Atan2(corner.A, corner.B), precision);
        corner.B.Push(Vector2f.Atan2(corner.C, corner.B), precision);
    }
}
