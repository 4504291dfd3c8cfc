namespace Quibo.Play.Geometry;

/// <summary>Gives its object a mesh in the shape of its collider, once.</summary>
public sealed class Mesh2D : Component
{
    public Material? material;
    public string? sortingLayerName;

    /// <summary>Overrides the name, unless it is 0.</summary>
    public int sortingLayerID;
    public int sortingOrder;

    protected override void OnFirstFrame()
    {
        if (Polygon.CreateFromCollider(Owner) is not { } polygon)
            return;

        var renderer = PolygonGenerator2D.GenerateMesh(Owner, polygon, Vector2.One);
        PolygonGenerator2D.GenerateCollider(Owner, polygon);

        // The polygon has the offset in it already.
        Owner.Require<PolygonCollider2D>().Offset = Vector2.Zero;
        if (material is not null)
            renderer.Material = material;

        (renderer.SortingLayerName, renderer.SortingOrder) = (sortingLayerName, sortingOrder);
        if (sortingLayerID != 0)
            renderer.SortingLayer = sortingLayerID;
    }
}
