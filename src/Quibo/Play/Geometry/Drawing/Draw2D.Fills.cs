namespace Quibo.Play.Geometry;

public static partial class Draw2D
{
    /// <summary>A textured quad that reaches <paramref name="size"/> to each side of <paramref name="pos"/>.</summary>
    public static void DrawImage(Material material, Vector2f pos, Vector2f size, float z = 0)
    {
        ImmediateBatch.Begin(material, BatchShape.Quads);
        AddQuad(pos.vector - size.vector, new(2 * size.GetX(), 0), new(0, 2 * size.GetY()), z);
    }

    public static void DrawTrianglef(float x0, float y0, float x1, float y1, float x2, float y2, Vector2f offset, float z = 0)
    {
        BeginTriangles();
        DrawTriangle_Matrix(x0, y0, x1, y1, x2, y2, offset, z);
    }

    public static void DrawTriangle(Vector2f p0, Vector2f p1, Vector2f p2, Vector2f offset, float z = 0) =>
        DrawTrianglef(p0.GetX(), p0.GetY(), p1.GetX(), p1.GetY(), p2.GetX(), p2.GetY(), offset, z);

    /// <summary>A filled square that reaches <paramref name="size"/> to each side of <paramref name="p"/>.</summary>
    public static void DrawSquare(Vector2f p, float size, float z = 0)
    {
        DrawTrianglef(-size, -size, size, -size, size, size, p, z);
        DrawTrianglef(-size, -size, size, size, -size, size, p, z);
    }

    /// <summary>A mesh's triangles in plain white, flattened to one depth.</summary>
    public static void DrawMesh(Mesh? mesh, Transform transform, Vector2f offset, float z = 0)
    {
        if (mesh is null)
            return;

        BeginTriangles();
        foreach (var index in mesh.Triangles)
            ImmediateBatch.Vertex((transform.ToWorld(mesh.Vertices[index]).Xy() + offset.vector).WithZ(z));
    }
}
