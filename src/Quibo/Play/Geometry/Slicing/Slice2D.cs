namespace Quibo.Play.Geometry;

/// <summary>The answer of one cut on one polygon or sliceable object.</summary>
public sealed class Slice2D
{
    /// <summary>The ends of the cut's stretches through material, two for each, in order from the cut's start.</summary>
    public List<Vector2f> collisions = [];

    /// <summary>The resulting polygons; empty when nothing was split.</summary>
    public List<Polygon> polygons = [];

    /// <summary>The objects made from <see cref="polygons"/>. The slicer itself makes none.</summary>
    public List<SceneObject> pieceObjects = [];

    public static Slice2D Create() => new();

    public void AddCollision(Vector2f point) => collisions.Add(point);

    public void AddPolygon(Polygon polygon) => polygons.Add(polygon);

    public void RemovePolygon(Polygon polygon) => polygons.Remove(polygon);

    public void AddPieceObject(SceneObject pieceObject) => pieceObjects.Add(pieceObject);

    public void AddPieceObjects(IEnumerable<SceneObject> objects) => pieceObjects.AddRange(objects);

    /// <summary>Offers a cut to every polygon so far, but not to the parts that it makes.</summary>
    internal void SplitEach(Func<Polygon, Slice2D> cut)
    {
        foreach (var polygon in polygons.ToArray())
            ReplacePolygon(polygon, cut(polygon).polygons);
    }

    /// <summary>Takes a polygon out and appends its parts. With no parts the polygon keeps its place.</summary>
    internal void ReplacePolygon(Polygon polygon, List<Polygon> parts)
    {
        if (parts.Count == 0)
            return;
        RemovePolygon(polygon);
        polygons.AddRange(parts);
    }
}
