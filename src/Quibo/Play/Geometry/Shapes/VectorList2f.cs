namespace Quibo.Play.Geometry;

/// <summary>Orders and rotates lists of points. The given list is never changed.</summary>
public static class VectorList2f
{
    /// <summary>Nearest first; points at equal distances keep their order.</summary>
    public static List<Vector2f> GetListSortedToPoint(List<Vector2f> pointsList, Vector2f point) =>
        [.. pointsList.OrderBy(other => Vector2f.Distance(other, point))];

    /// <summary>The ring rotated to start at that very point; empty when the point is not in it.</summary>
    public static List<Vector2f> GetListStartingPoint(List<Vector2f> pointsList, Vector2f point)
    {
        int start = pointsList.IndexOf(point);
        return start < 0 ? [] : [.. pointsList[start..], .. pointsList[..start]];
    }

    /// <summary>The ring from its crossing with a segment once around to that crossing; empty when there is none.</summary>
    public static List<Vector2f> GetListStartingIntersectLine(List<Vector2f> pointsList, Pair2f line) =>
        WalkFromCrossing(pointsList, edge => MathHelper.GetPointLineIntersectLine(edge, line));

    /// <summary>As <see cref="GetListStartingIntersectLine"/>, for an open polyline.</summary>
    public static List<Vector2f> GetListStartingIntersectSlice(List<Vector2f> pointsList, List<Vector2f> slice) =>
        WalkFromCrossing(pointsList, edge => MathHelper.GetListLineIntersectSlice(edge, slice).FirstOrDefault());

    /// <summary>Goes round twice: a crossing starts the collecting on the first lap and stops it on the second.</summary>
    private static List<Vector2f> WalkFromCrossing(List<Vector2f> ring, Func<Pair2f, Vector2f?> crossingOf)
    {
        var edges = Pair2f.GetList(ring);
        var result = new List<Vector2f>();
        bool collecting = false;
        for (int step = 0; step < 2 * edges.Count; step++)
        {
            var edge = edges[step % edges.Count];
            if (collecting)
                result.Add(edge.A);
            if (crossingOf(edge) is { } crossing)
            {
                result.Add(crossing);
                collecting = step < edges.Count;
            }
        }
        return result;
    }
}
