namespace Quibo.Engine.Graphics;

/// <summary>New meshes of the plain shapes, each one unit across and centred on its origin.</summary>
public static class Solids
{
    private const int SphereRings = 12;

    /// <summary>A square in the x-y plane that faces -z and shows the whole texture.</summary>
    public static Mesh Quad() => new()
    {
        Vertices = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
        Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Normals = [.. Enumerable.Repeat(-Vector3.UnitZ, 4)],
        Triangles = [0, 1, 2, 0, 2, 3],
    };

    /// <summary>Each face shows the whole texture.</summary>
    public static Mesh Cube()
    {
        Vector3[] turns = [new(0, 0, 0), new(0, 90, 0), new(0, 180, 0), new(0, 270, 0), new(90, 0, 0), new(270, 0, 0)];
        var cube = Mesh.Combine(turns.Select(turn =>
            (Quad(), Matrix4x4.CreateTranslation(0, 0, -0.5f) * Matrix4x4.CreateFromQuaternion(Maths.Euler(turn)))));

        // Turning leaves rounding noise, and faces must meet exactly.
        cube.Vertices = Array.ConvertAll(cube.Vertices, corner => Vector3.Round(corner * 2) / 2);
        return cube;
    }

    public static Mesh Sphere()
    {
        var sphere = Grid(2 * SphereRings, SphereRings, uv =>
        {
            var (radius, depth) = float.SinCosPi(uv.Y);
            var (z, x) = float.SinCosPi(2 * uv.X);
            return new Vector3(x * radius, -depth, z * radius) / 2;
        });
        sphere.Normals = Array.ConvertAll(sphere.Vertices, Vector3.Normalize);
        return sphere;
    }

    /// <summary>
    /// A sheet of cells, with its vertices row by row, each placed by its texture coordinates. It has no normals.
    /// </summary>
    public static Mesh Grid(int columns, int rows, Func<Vector2, Vector3> place)
    {
        var stride = columns + 1;
        var uvs = Enumerable.Range(0, stride * (rows + 1))
            .Select(i => new Vector2(i % stride, i / stride) / new Vector2(columns, rows))
            .ToArray();
        var triangles = Enumerable.Range(0, columns * rows)
            .Select(cell => cell % columns + cell / columns * stride)
            .SelectMany(first => (int[])[first, first + stride + 1, first + 1, first, first + stride, first + stride + 1]);
        return new Mesh { Vertices = [.. uvs.Select(place)], Uvs = uvs, Triangles = [.. triangles] };
    }
}
