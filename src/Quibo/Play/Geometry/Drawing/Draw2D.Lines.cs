/*
 * Opens the batches for outlines, dashes and plain lines and fills them with the vertex helpers.
 * Single lines and rectangles pass through DrawBordered, which may lay a wider black layer
 * beneath, and then DrawPath; polygons draw their ring and then their holes in the same way.
 * Dashes and cutting lines are smooth whatever SetSmooth says. Where a method doubles lineWidth it
 * halves it again, since the settings outlast the call.
 */
namespace Quibo.Play.Geometry;

public static partial class Draw2D
{
    /// <summary>
    /// One dash between each two points, short of both by a quarter of <paramref name="minVertsDistance"/>. With the border
    /// on, a dash is a black core on a round-ended layer of <paramref name="clr"/>, and the colour is left black.
    /// </summary>
    public static void DrawStrippedLine(
        List<Vector2f> pointsList, float minVertsDistance, Color clr, float z = 0, bool full = false, Vector2f? offset = null)
    {
        if (setBorder)
        {
            SetColor(clr);
            // The wide layer is drawn before the core, which then covers its middle. The width
            // must be back to its old value before the core's own dashes are added.
            lineWidth *= 2;
            BeginLines(areSmooth: true);
            AddDashes(AddBody);
            BeginLineEnds();
            AddDashes(AddCaps);
            SetColor(Color.Black);
            lineWidth /= 2;
        }

        BeginLines(areSmooth: true);
        AddDashes(AddBody);

        void AddDashes(Action<Vector2, Vector2, float> addDash)
        {
            var shift = offset?.vector ?? Vector2.Zero;
            // Starting at 0 adds the dash from the last point to the first, which closes the line.
            for (var i = full ? 0 : 1; i < pointsList.Count; i++)
            {
                var (a, b) = (PointBefore(pointsList, i).vector + shift, pointsList[i].vector + shift);
                // With points 8 apart and a minVertsDistance of 8, each end gives up 2, leaving a
                // dash of 4 and gaps of 4. Points closer together than half of minVertsDistance
                // would make the dash's ends change places.
                var trim = Direction(a, b) * minVertsDistance / 4;
                addDash(a + trim, b - trim, z);
            }
        }
    }

    /// <summary>The outlines of the ring and of the holes.</summary>
    public static void DrawPolygon(Polygon poly, float z = 0)
    {
        BeginLines(smooth);
        if (smooth)
        {
            DrawSlice_Smooth_Matrix(poly.pointsList, z);
            // Caps have a material of their own, so they need a second batch, after all the
            // bodies.
            BeginLineEnds();
            AddEdges(poly.pointsList, z, AddCaps);
        }
        else
        {
            DrawSlice_Matrix(poly.pointsList, z);
        }

        // Comes back to DrawPolygon for each hole, which opens its own batches.
        DrawPolygonList(poly.holesList, z);
    }

    public static void DrawPolygonList(List<Polygon> polyList, float z = 0)
    {
        foreach (var poly in polyList)
            DrawPolygon(poly, z);
    }

    /// <summary>The edges of the outer ring that lie on one of the cuts.</summary>
    public static void DrawPolygonCuttingLine(Polygon poly, List<Pair2f> listCuttingLine, float z = 0)
    {
        BeginLines(areSmooth: true);
        for (var i = 0; i < poly.pointsList.Count; i++)
        {
            var (a, b) = (PointBefore(poly.pointsList, i), poly.pointsList[i]);
            foreach (var cut in listCuttingLine)
            {
                // Both ends must lie on the same cut. For a cut from (0, 0) to (10, 0), the edge
                // (2, 0)–(6, 0) is drawn, but (6, 0)–(6, 4) is not, as it only touches the cut.
                if (IsOnSegment(cut.A, cut.B, a) && IsOnSegment(cut.A, cut.B, b))
                    AddBody(a.vector, b.vector, z);
            }
        }
    }

    public static void DrawLine(Vector2f p0, Vector2f p1, float z = 0) => DrawBordered([p0.vector, p1.vector], z);

    /// <summary>A line without a border.</summary>
    public static void DrawLinef(float x0, float y0, float x1, float y1, float z = 0) => DrawPath([new(x0, y0), new(x1, y1)], z);

    public static void DrawSmoothLine(Pair2f pair, float z = 0)
    {
        BeginLines(areSmooth: true);
        DrawLine_Smooth_Matrix(pair, z);
    }

    /// <summary>An open polyline.</summary>
    public static void DrawSlice(List<Vector2f> slice, float z = 0)
    {
        for (var i = 1; i < slice.Count; i++)
            DrawLine(slice[i - 1], slice[i], z);
    }

    /// <summary>
    /// The first corner is repeated at the end because DrawPath does not close a path.
    /// </summary>
    public static void DrawLineRectf(float x, float y, float w, float h, float z = 0) =>
        DrawBordered([new(x, y), new(x + w, y), new(x + w, y + h), new(x, y + h), new(x, y)], z);

    /// <summary>
    /// Here size is the whole side, centred on p: 2 gives a side of 2, where DrawSquare would give
    /// 4.
    /// </summary>
    public static void DrawLineSquare(Vector2f p, float size, float z = 0) =>
        DrawLineRectf(p.GetX() - size / 2, p.GetY() - size / 2, size, size, z);

    private static void DrawBordered(ReadOnlySpan<Vector2> path, float z)
    {
        if (setBorder)
        {
            // Kept because SetColor overwrites it, and put back before the line itself is drawn
            // over the black.
            var color = setColor;
            SetColor(Color.Black);
            lineWidth *= 2;
            DrawPath(path, z);
            SetColor(color);
            lineWidth /= 2;
        }

        DrawPath(path, z);
    }

    private static void DrawPath(ReadOnlySpan<Vector2> path, float z)
    {
        // The same flag picks the batch's shape and the helper below, which must agree: a body is
        // four vertices, a thin line two.
        BeginLines(smooth);
        for (var i = 1; i < path.Length; i++)
        {
            if (smooth)
                AddBody(path[i - 1], path[i], z);
            else
                AddThinLine(path[i - 1], path[i], z);
        }
    }
}
