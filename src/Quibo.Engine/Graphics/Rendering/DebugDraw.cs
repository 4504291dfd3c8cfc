/*
 * Draws lines and solids in world space through the painter that the renderer uses. Each line,
 * including the segments of a wire sphere, is an ImmediateBatch of two vertices, while a solid
 * goes to the painter as a whole mesh. The two solid meshes are built at first use and kept, and
 * both share one material that is recoloured for each draw.
 */
namespace Quibo.Engine.Graphics;

/// <summary>Marks drawn over the world as an aid to building a scene, from <see cref="Component.OnRendered"/>.</summary>
public static class DebugDraw
{
    private const int CircleSegments = 32;

    private static readonly Material Flat = new();
    private static readonly Material Faceted = new() { CullsBackFaces = true };
    private static Mesh? _sphere, _cube;

    /// <summary>Whether components that have no debug switch of their own draw their aids.</summary>
    public static bool ShowsEditingAids { get; set; }

    public static void Line(Vector3 from, Vector3 to, Color color)
    {
        // This ends a batch that the caller had open, so the caller must begin its own again
        // before adding more vertices.
        ImmediateBatch.Begin(Flat, BatchShape.Lines);
        ImmediateBatch.Vertex(from, color: color);
        ImmediateBatch.Vertex(to, color: color);
    }

    public static void Cube(Vector3 center, float size, Color color) => Solid(_cube ??= Solids.Cube(), center, size, color);

    public static void Sphere(Vector3 center, float radius, Color color) =>
        Solid(_sphere ??= Solids.Sphere(), center, 2 * radius, color);

    /// <summary>Three circles, one about each axis.</summary>
    public static void WireSphere(Vector3 center, float radius, Color color)
    {
        for (var axis = 0; axis < 3; axis++)
        {
            for (var segment = 0; segment < CircleSegments; segment++)
                Line(center + OnCircle(axis, segment) * radius, center + OnCircle(axis, segment + 1) * radius, color);
        }
    }

    private static Vector3 OnCircle(int axis, int segment)
    {
        var (sin, cos) = MathF.SinCos(segment * MathF.Tau / CircleSegments);
        // Axis 2 puts the cosine in element 0 and the sine in element 1, a circle about Z. Segment
        // 32 is a full turn and closes it.
        return Vector3.Zero.WithElement((axis + 1) % 3, cos).WithElement((axis + 2) % 3, sin);
    }

    private static void Solid(Mesh mesh, Vector3 center, float size, Color color)
    {
        // Vertices take the colour as they are added, so solids drawn earlier keep theirs.
        Faceted.Color = color;
        Renderer.Painter.DrawMesh(mesh, Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(center), Faceted);
    }
}
