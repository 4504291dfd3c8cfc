namespace Quibo.Play.Geometry;

/// <summary>Shatters polygons with cuts through given or random points.</summary>
public static class LinearSlicerExtended
{
    private const int MostPasses = 21;

    /// <summary>Cuts the one stretch of material that holds the point; <paramref name="rotation"/> is in radians.</summary>
    public static Slice2D SliceFromPoint(Polygon polygon, Vector2f point, float rotation)
    {
        polygon.Normalize();
        if (!polygon.PointInPoly(point))
            return Slice2D.Create();

        var backwards = new Vector2f(point);
        backwards.Push(rotation, -1);
        var line = new CutLine(new(point, backwards));
        var stretch = Chord.FindAll(polygon, line).Find(chord => chord.Entry.Along <= 0 && chord.Exit.Along >= 0);
        return stretch is null ? Slice2D.Create() : ChordSplitter.Split(polygon, [stretch], line);
    }

    /// <summary>Cuts at random until there are <see cref="Sliceable.explosionPieces"/> pieces or the passes run out.</summary>
    public static Slice2D Explode(Polygon polygon)
    {
        var random = App.Host.Random;
        var bounds = polygon.GetBounds();
        var result = Slice2D.Create();
        result.AddPolygon(polygon);
        for (int pass = 0; pass < MostPasses && result.polygons.Count < Sliceable.explosionPieces; pass++)
            result.SplitEach(piece => SliceFromPoint(piece, RandomPoint(), random.Between(0, MathF.Tau)));
        return result;

        Vector2f RandomPoint() => new(bounds.X + random.Between(0, bounds.Width), bounds.Y + random.Between(0, bounds.Height));
    }

    /// <summary>Explodes the polygon if it holds the point.</summary>
    public static Slice2D PointExplode(Polygon polygon, Vector2f point) =>
        polygon.PointInPoly(point) ? Explode(polygon) : Slice2D.Create();
}
