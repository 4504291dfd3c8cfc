namespace Quibo.Engine.Graphics;

/// <summary>Triangles in an object's own space. The per-vertex arrays are empty or as long as <see cref="Vertices"/>.</summary>
public sealed class Mesh
{
    public string Name { get; set; } = "";

    public Vector3[] Vertices { get; set; } = [];

    /// <summary>Three vertex indices to a triangle, clockwise as seen from its front.</summary>
    public int[] Triangles { get; set; } = [];

    /// <summary>Texture coordinates, (0, 0) at the lower left.</summary>
    public Vector2[] Uvs { get; set; } = [];

    public Vector3[] Normals { get; set; } = [];

    public Color[] Colors { get; set; } = [];

    public Bounds Bounds => Bounds.Around(Vertices);

    /// <summary>One mesh of several, each moved by its matrix. It has whichever per-vertex arrays all of them have.</summary>
    public static Mesh Combine(IEnumerable<(Mesh Mesh, Matrix4x4 Placement)> sources)
    {
        var parts = sources.ToList();
        var (triangles, first) = (new List<int>(), 0);
        foreach (var (mesh, placement) in parts)
        {
            var isMirrored = placement.GetDeterminant() < 0;
            triangles.AddRange((isMirrored ? Enumerable.Reverse(mesh.Triangles) : mesh.Triangles).Select(index => first + index));
            first += mesh.Vertices.Length;
        }

        return new Mesh
        {
            Triangles = [.. triangles],
            Vertices = Joined(mesh => mesh.Vertices, Vector3.Transform),
            Normals = Joined(mesh => mesh.Normals, (normal, matrix) => Vector3.TransformNormal(normal, matrix).Normalized()),
            Uvs = Joined(mesh => mesh.Uvs, (uv, _) => uv),
            Colors = Joined(mesh => mesh.Colors, (color, _) => color),
        };

        T[] Joined<T>(Func<Mesh, T[]> array, Func<T, Matrix4x4, T> move) =>
            parts.TrueForAll(part => array(part.Mesh).Length == part.Mesh.Vertices.Length)
                ? [.. parts.SelectMany(part => array(part.Mesh), (part, item) => move(item, part.Placement))]
                : [];
    }

    /// <summary>A mesh may be shared; whoever changes one for a single object takes a copy.</summary>
    public Mesh Copy() => new()
    {
        Name = Name,
        Vertices = [.. Vertices],
        Triangles = [.. Triangles],
        Uvs = [.. Uvs],
        Normals = [.. Normals],
        Colors = [.. Colors],
    };

    /// <summary>Gives each vertex the area-weighted mean of its triangles' normals.</summary>
    public void RecalculateNormals()
    {
        if (Normals.Length != Vertices.Length)
            Normals = new Vector3[Vertices.Length];
        Array.Clear(Normals);
        for (var i = 0; i < Triangles.Length; i += 3)
        {
            var (a, b, c) = (Triangles[i], Triangles[i + 1], Triangles[i + 2]);
            var normal = Vector3.Cross(Vertices[b] - Vertices[a], Vertices[c] - Vertices[a]);
            Normals[a] += normal;
            Normals[b] += normal;
            Normals[c] += normal;
        }

        foreach (ref var normal in Normals.AsSpan())
            normal = normal.Normalized();
    }
}
