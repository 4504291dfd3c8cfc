namespace Quibo.Components;

public sealed partial class KVMeshCutter
{
    /// <summary>Adds the cap's own vertices to a side, and answers its triangles: a fan that faces away from that side.</summary>
    private List<int> Cap(int side, List<VertexInfo> cutPoints, SectionMapping mapping)
    {
        var triangles = new List<int>();
        if (cutPoints.Count < 3)
            return triangles;

        var (hull, first) = (SortEdge(cutPoints), mSideVertexInfo[side].Count);
        mSideVertexInfo[side].AddRange(CalcUvsFromSideVertex(hull, mapping));

        // The hull runs clockwise in the plane's frame, so a fan in its order faces against the plane's normal.
        for (var k = first + 1; k < first + hull.Count - 1; k++)
            triangles.AddRange(side == Positive ? [first, k, k + 1] : [first, k + 1, k]);
        return triangles;
    }

    private List<ConvexHullPoint> SortEdge(List<VertexInfo> cutPoints)
    {
        var normal = mLocalPlane.Normal;
        var u = Vector3.Cross(Vector3.UnitY, normal).Normalized();
        if (u == Vector3.Zero)
            u = Vector3.Cross(normal, Vector3.UnitZ).Normalized();
        var v = Vector3.Cross(normal, u).Normalized();

        var hull = cutPoints.ConvertAll(point =>
            new ConvexHullPoint(point.Pos, new(Vector3.Dot(u, point.Pos), Vector3.Dot(v, point.Pos))));
        var center = hull.Aggregate(Vector2.Zero, (sum, point) => sum + point.SectionPos) / hull.Count;
        return [.. hull.OrderBy(point => ClockwiseAngle(point.SectionPos - center))];

        static double ClockwiseAngle(Vector2 offset) => Math.Atan2(offset.Y, -offset.X);
    }

    private static IEnumerable<VertexInfo> CalcUvsFromSideVertex(List<ConvexHullPoint> hull, SectionMapping mapping)
    {
        var places = hull.ConvertAll(point => point.SectionPos);
        var shown = Rect.Between(places.Aggregate(Vector2.Min), places.Aggregate(Vector2.Max));
        if (mapping.IsQuad)
            shown = Rect.Around(shown.Center, new Vector2(Math.Max(shown.Width, shown.Height)));
        if (mapping.IsCenter)
            shown = Rect.Around(Vector2.Zero, 2 * Vector2.Max(Vector2.Abs(shown.Min), Vector2.Abs(shown.Max)));

        var size = Vector2.Max(shown.Size, new(float.Epsilon));
        return hull.Select(point =>
            new VertexInfo(point.Pos, (point.SectionPos - shown.Min) / size * mapping.Size + mapping.Offset));
    }

    /// <summary>A cut point, in the mesh's space and in the plane.</summary>
    private readonly record struct ConvexHullPoint(Vector3 Pos, Vector2 SectionPos);

    private readonly record struct SectionMapping(Vector2 Offset, Vector2 Size, bool IsQuad, bool IsCenter);
}
