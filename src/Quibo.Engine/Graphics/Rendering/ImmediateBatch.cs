/*
 * Turns single vertices into indexed lines, triangles and quads on the renderer's painter. Begin
 * keeps the material and shape in static state and opens a painter shape; Vertex adds to whichever
 * shape was opened last, so nothing else may be drawn in between. Corners that complete no
 * primitive get no indices.
 */
namespace Quibo.Engine.Graphics;

public enum BatchShape
{
    /// <summary>
    /// The values are corners to a primitive, by which Vertex divides its count.
    /// </summary>
    Lines = 2,
    Triangles = 3,
    Quads = 4,
}

/// <summary>
/// Drawing by single vertices in world space, from <see cref="Component.OnRendered"/> or inside
/// <see cref="Renderer.DrawInto"/>. A batch lasts until the next one begins.
/// </summary>
public static class ImmediateBatch
{
    private static Material? _material;
    private static BatchShape _shape;
    private static int _cornersGiven;

    public static void Begin(Material material, BatchShape shape)
    {
        (_material, _shape, _cornersGiven) = (material, shape, 0);
        Renderer.Painter.Use(material, shape == BatchShape.Lines ? Primitive.Lines : Primitive.Triangles);
    }

    public static void Vertex(Vector3 position, Vector2 uv = default, Color? color = null)
    {
        var material = _material ?? throw new InvalidOperationException("No batch has begun.");
        var last = Renderer.Painter.AddVertex(material, position, uv, color ?? Color.White);
        if (++_cornersGiven % (int)_shape != 0)
            return;

        // For a quad whose last vertex is 3, the triangles are 0, 1, 2 and 0, 2, 3.
        if (_shape == BatchShape.Lines)
            Renderer.Painter.AddIndices(last - 1, last);
        else if (_shape == BatchShape.Triangles)
            Renderer.Painter.AddIndices(last - 2, last - 1, last);
        else
            Renderer.Painter.AddIndices(last - 3, last - 2, last - 1, last - 3, last - 1, last);
    }
}
