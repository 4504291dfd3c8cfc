namespace Quibo.Engine.Graphics;

/// <summary>Triangles in an object's own space. The per-vertex arrays are empty or as long as <see cref="Vertices"/>.</summary>
public sealed class Mesh
{
    public Vector3[] Vertices { get; set; } = [];

    /// <summary>Three vertex indices to a triangle, clockwise as seen from its front.</summary>
    public int[] Triangles { get; set; } = [];

    /// <summary>Texture coordinates, (0, 0) at the lower left.</summary>
    public Vector2[] Uvs { get; set; } = [];

    public Vector3[] Normals { get; set; } = [];

    public Color[] Colors { get; set; } = [];

    /// <summary>A unit square around the origin that faces a camera looking along z, and shows a whole texture.</summary>
    public static Mesh Quad() => new()
    {
        Vertices = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
        Triangles = [0, 1, 2, 0, 2, 3],
        Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
    };

    /// <summary>Gives each vertex the area-weighted mean of its triangles' normals.</summary>
    public void RecalculateNormals()
    {
        Normals = new Vector3[Vertices.Length];
        for (var i = 0; i < Triangles.Length; i += 3)
        {
            var (a, b, c) = (Triangles[i], Triangles[i + 1], Triangles[i + 2]);
            var normal = Vector3.Cross(Vertices[b] - Vertices[a], Vertices[c] - Vertices[a]);
            Normals[a] += normal;
            Normals[b] += normal;
            Normals[c] += normal;
        }

        foreach (ref var normal in Normals.AsSpan())
            normal = normal == Vector3.Zero ? normal : Vector3.Normalize(normal);
    }
}
