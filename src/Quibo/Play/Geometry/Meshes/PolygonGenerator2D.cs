namespace Quibo.Play.Geometry;

/// <summary>Gives an object the mesh or the collider of a polygon in its own space.</summary>
public static class PolygonGenerator2D
{
    /// <returns>The object's renderer, which is added if it had none.</returns>
    public static MeshRenderer GenerateMesh(SceneObject target, Polygon polygon, Vector2 UVScale)
    {
        var renderer = target.GetOrAdd<MeshRenderer>();
        renderer.Mesh = PolygonTriangulator2D.Triangulate(polygon, UVScale);
        return renderer;
    }

    public static void GenerateCollider(SceneObject target, Polygon polygon)
    {
        var collider = target.GetOrAdd<PolygonCollider2D>();
        var rings = polygon.holesList.Prepend(polygon);
        collider.Paths = [.. rings.Select(ring => ring.pointsList.Select(point => point.vector).ToArray())];
        collider.Enabled = true;
    }
}
