/*
 * Turns lines, rings and triangles into vertices. Thin lines add two vertices each, for a batch of
 * lines, and carry setColor themselves; bodies and caps add textured quads, for a batch of quads,
 * and leave the colour to the material. The batch that is open must therefore match the helper
 * that is called.
 */
namespace Quibo.Play.Geometry;

// These add vertices to a batch that the caller has begun.
public static partial class Draw2D
{
    /// <summary>One quad that ends flat at both points.</summary>
    public static void DrawLine_Smooth_Matrix(Pair2f pair, float z = 0) => AddBody(pair.A.vector, pair.B.vector, z);

    /// <summary>Two quads that round off the ends of a line's body.</summary>
    public static void DrawLineEnd_Smooth_Matrix(Pair2f pair, float z = 0) => AddCaps(pair.A.vector, pair.B.vector, z);

    public static void DrawSlice_Smooth_Matrix(List<Vector2f> list, float z = 0) => AddEdges(list, z, AddBody);

    public static void DrawSlice_Matrix(List<Vector2f> list, float z = 0) => AddEdges(list, z, AddThinLine);

    public static void DrawLine_Matrix(float x0, float y0, float x1, float y1, float z = 0) =>
        AddThinLine(new(x0, y0), new(x1, y1), z);

    public static void DrawTriangle_Matrix(
        float x0, float y0, float x1, float y1, float x2, float y2, Vector2f offset, float z = 0)
    {
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(x0, y0), new(x1, y1), new(x2, y2)])
            ImmediateBatch.Vertex((corner + offset.vector).WithZ(z), color: setColor);
    }

    /// <summary>
    /// Joins each point to the one before it, the first to the last, so n points give n edges and
    /// the ring closes without repeating a point. An empty ring adds nothing.
    /// </summary>
    private static void AddEdges(List<Vector2f> ring, float z, Action<Vector2, Vector2, float> addEdge)
    {
        for (var i = 0; i < ring.Count; i++)
            addEdge(PointBefore(ring, i).vector, ring[i].vector, z);
    }

    private static Vector2f PointBefore(List<Vector2f> ring, int index) => ring[(index == 0 ? ring.Count : index) - 1];

    private static void AddThinLine(Vector2 a, Vector2 b, float z)
    {
        ImmediateBatch.Vertex(a.WithZ(z), color: setColor);
        ImmediateBatch.Vertex(b.WithZ(z), color: setColor);
    }

    /// <summary>
    /// From (0, 0) to (10, 0) with a lineWidth of 0.2, the quad covers y from -0.2 to 0.2: the
    /// corner lies on one side of b, and -2 * left crosses to the other.
    /// </summary>
    private static void AddBody(Vector2 a, Vector2 b, float z)
    {
        var left = LeftOf(Direction(b, a)) * lineWidth;
        AddQuad(b + left, a - b, -2 * left, z);
    }

    /// <summary>
    /// Each cap reaches lineWidth beyond its end, so the direction is negated for b.
    /// </summary>
    private static void AddCaps(Vector2 a, Vector2 b, float z)
    {
        var outwards = Direction(b, a) * lineWidth;
        AddCap(a, outwards, z);
        AddCap(b, -outwards, z);
    }

    private static void AddCap(Vector2 end, Vector2 outwards, float z) =>
        AddQuad(end + outwards + LeftOf(outwards), -outwards, -2 * LeftOf(outwards), z);

    /// <summary>A parallelogram whose texture has its origin at <paramref name="corner"/>.</summary>
    private static void AddQuad(Vector2 corner, Vector2 alongU, Vector2 alongV, float z)
    {
        // The corners go round the edge; in another order the quad would cross itself.
        foreach (var uv in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY])
            ImmediateBatch.Vertex((corner + alongU * uv.X + alongV * uv.Y).WithZ(z), uv);
    }

    /// <summary>
    /// Normalizing a zero vector gives NaN, so equal points get a fixed direction instead.
    /// </summary>
    private static Vector2 Direction(Vector2 from, Vector2 to) => from == to ? Vector2.UnitX : Vector2.Normalize(to - from);

    private static Vector2 LeftOf(Vector2 direction) => new(-direction.Y, direction.X);
}
