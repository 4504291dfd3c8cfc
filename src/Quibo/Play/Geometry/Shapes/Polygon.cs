namespace Quibo.Play.Geometry;

/// <summary>An outer ring with holes. Rings are stored open: the last point connects back to the first.</summary>
public sealed partial class Polygon
{
    public List<Vector2f> pointsList;
    public List<Polygon> holesList = [];

    public Polygon() => pointsList = [];

    /// <summary>Uses the given list itself as the ring.</summary>
    public Polygon(List<Vector2f> polygonPointsList) => pointsList = polygonPointsList;

    /// <summary>Shares both lists of <paramref name="polygon"/>.</summary>
    public Polygon(Polygon polygon) => (pointsList, holesList) = (polygon.pointsList, polygon.holesList);

    /// <summary>A ring of new points.</summary>
    public Polygon(IEnumerable<Vector2> points) => pointsList = [.. points.Select(point => new Vector2f(point))];

    public void AddPoint(Vector2f point) => pointsList.Add(point);

    public void AddPoint(Vector2 vector) => pointsList.Add(new(vector));

    public void AddPoint(float pointX, float pointY) => pointsList.Add(new(pointX, pointY));

    public void AddPoints(IEnumerable<Vector2f> points) => pointsList.AddRange(points);

    public void AddHole(Polygon poly) => holesList.Add(poly);

    public Polygon? PointInHole(Vector2f point) => holesList.Find(hole => hole.PointInPoly(point));

    public bool PointInPoly(Vector2f point) => PointInHole(point) is null && MathHelper.PointInPoly(point, pointsList);

    /// <summary>Whether the ring of <paramref name="poly"/> lies inside this ring and crosses none of the holes.</summary>
    public bool PolyInPoly(Polygon poly) =>
        !holesList.Exists(hole => MathHelper.PolyIntersectPoly(poly.pointsList, hole.pointsList))
        && MathHelper.PolyInPoly(pointsList, poly.pointsList);

    /// <summary>Moves every point in place; the result shares this polygon's rings.</summary>
    public Polygon ToOffset(Vector2f pos)
    {
        // A slit's ends appear twice in their ring but must move once.
        var offset = pos.vector;
        foreach (var point in pointsList.Distinct())
            point.vector += offset;
        return new(pointsList) { holesList = holesList.ConvertAll(hole => hole.ToOffset(new(offset))) };
    }

    public Polygon ToWorldSpace(Transform transform) => Map(point => transform.ToWorld(point.WithZ()).Xy());

    public Polygon ToLocalSpace(Transform transform) => Map(point => transform.ToLocal(point.WithZ()).Xy());

    public bool IsClockwise() => ClockwiseArea() > 0;

    /// <summary>Makes every ring clockwise, the holes too.</summary>
    public void Normalize()
    {
        if (!IsClockwise())
            pointsList.Reverse();
        foreach (var hole in holesList)
            hole.Normalize();
    }

    public float GetArea() => (float)Math.Abs(ClockwiseArea()) - holesList.Sum(hole => Math.Abs(hole.GetArea()));

    public Rect GetBounds() => MathHelper.GetListBounds(pointsList);

    public List<Polygon> LineIntersectHoles(Pair2f pair) =>
        holesList.FindAll(hole => MathHelper.LineIntersectPoly(pair, hole.pointsList));

    public bool SliceIntersectPoly(List<Vector2f> slice) =>
        MathHelper.SliceIntersectPoly(slice, pointsList) || SliceIntersectHoles(slice).Count > 0;

    public List<Polygon> SliceIntersectHoles(List<Vector2f> slice) =>
        holesList.FindAll(hole => MathHelper.SliceIntersectPoly(slice, hole.pointsList));

    /// <summary>The segment's crossings with the outer ring, then with each hole.</summary>
    public List<Vector2f> GetListSliceIntersectPoly(Pair2f slice) =>
        [.. holesList.Prepend(this).SelectMany(ring => MathHelper.GetListPolyIntersectSlice(ring.pointsList, slice))];

    /// <summary>A new polygon, holes included, of new points.</summary>
    public Polygon Map(Func<Vector2, Vector2> map) =>
        new(pointsList.ConvertAll(point => new Vector2f(map(point.vector))))
        {
            holesList = holesList.ConvertAll(hole => hole.Map(map)),
        };

    /// <summary>The outer ring's area, negative when it runs counter-clockwise.</summary>
    private double ClockwiseArea()
    {
        if (pointsList.Count == 0)
            return 0;

        double sum = 0;
        var a = pointsList[^1].vector;
        foreach (var point in pointsList)
        {
            var b = point.vector;
            sum += ((double)b.X - a.X) * ((double)b.Y + a.Y);
            a = b;
        }
        return sum / 2;
    }
}
