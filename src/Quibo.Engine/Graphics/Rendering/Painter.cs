/*
 * Use begins a shape with its state, and the vertices and indices added next belong to that shape
 * until another begins. Alpha is worked into each vertex colour and Clip into each state as they
 * are gathered, so a later change to either leaves earlier shapes alone. The view matrix is read
 * only by Flush, which is why SetView flushes before it replaces the view.
 */
namespace Quibo.Engine.Graphics;

/// <summary>Gathers what is drawn into as few batches as it can and hands them to the GPU.</summary>
public sealed partial class Painter
{
    private readonly Batches _batches = new();
    private Matrix4x4 _viewProjection;
    private PixelRect _viewport;
    private int _target;
    private int _white;

    /// <summary>Multiplies the alpha of everything drawn.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>The area, in pixels of the target, outside which nothing is drawn.</summary>
    public PixelRect? Clip { get; set; }

    public void DrawMesh(Mesh mesh, in Matrix4x4 toWorld, Material material)
    {
        var first = Use(material, Primitive.Triangles);
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            // A mesh may lack uvs, colours or normals, but an array that is not empty needs an
            // entry for each vertex.
            AddVertex(
                material,
                Vector3.Transform(mesh.Vertices[i], toWorld),
                mesh.Uvs.Length > 0 ? mesh.Uvs[i] : default,
                mesh.Colors.Length > 0 ? mesh.Colors[i] : Color.White,
                mesh.Normals.Length > 0 ? Vector3.TransformNormal(mesh.Normals[i], toWorld) : default);
        }

        foreach (var index in mesh.Triangles)
            _batches.Indices.Add(first + index);
    }

    /// <summary>Narrows <see cref="Clip"/> to the upright bounds of an area.</summary>
    public void ClipTo(Rect area, in Matrix4x4 toWorld)
    {
        var bounds = PixelBounds(area, toWorld);
        if (Clip is { } outer)
            bounds = bounds.Intersect(new Rect(outer.X, outer.Y, outer.Width, outer.Height));
        // The edges are rounded, not the size, so that neighbouring areas still meet: 10.4 to 20.6
        // becomes 10 to 21, a width of 11.
        var (min, max) = (Vector2.Round(bounds.Min), Vector2.Round(bounds.Max));
        Clip = new PixelRect((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    /// <summary>Whether any of an area lies within the view and the clip.</summary>
    internal bool Sees(Rect area, in Matrix4x4 toWorld) => Sees(PixelBounds(area, toWorld));

    internal void SetView(int target, PixelRect viewport, in Matrix4x4 viewProjection)
    {
        // Shapes gathered so far belong to the old target and matrix, so they must go first. Alpha
        // and Clip are then reset, and a caller that needs them must save them, as DrawAside does.
        Flush();
        (_target, _viewport, _viewProjection, Alpha, Clip) = (target, viewport, viewProjection, 1, null);
        App.Host.Gpu.SetTarget(target, viewport);
    }

    /// <summary>Begins a shape in this material, and answers the index of its first vertex.</summary>
    internal int Use(Material material, Primitive primitive)
    {
        // Parameters hold for a whole flush, so shapes gathered earlier must not share it. The
        // other Use flushes again before the next shape.
        if (material.Parameters.Count > 0)
            Flush();

        var state = new DrawState(
            Shaders.ProgramOf(material.Shader),
            HandleOf(material.MainTexture),
            material.Blend,
            primitive,
            Clip,
            material.TestsDepth,
            material.WritesDepth,
            material.CullsBackFaces);
        var first = Use(state, Batches.Anywhere);
        // These are added after the shape has begun, because Use flushes when it finds any, and
        // that clears them.
        foreach (var (name, (kind, value, texture)) in material.Parameters)
            _batches.Uniforms.Add(new Uniform(name, kind, value, texture?.Handle ?? 0));
        return first;
    }

    internal int AddVertex(Material material, Vector3 position, Vector2 uv, Color color, Vector3 normal = default)
    {
        var mappedUv = uv * material.TextureScale + material.TextureOffset;
        _batches.Vertices.Add(new Vertex(position, mappedUv, Faded(color * material.Color), normal));
        // The index counts over all vertices gathered since the last flush, and means nothing
        // after the next one.
        return _batches.Vertices.Count - 1;
    }

    internal void AddIndices(params ReadOnlySpan<int> indices) => _batches.Indices.AddRange(indices);

    internal void Flush() => _batches.Flush(_viewProjection);

    private int Use(in DrawState state, Rect pixels)
    {
        if (_batches.Uniforms.Count > 0)
            Flush();
        _batches.BeginShape(state, pixels);
        return _batches.Vertices.Count;
    }

    private bool Sees(Rect pixels)
    {
        if (SeesAll)
            return true;

        var visible = Clip ?? _viewport;
        return pixels.Overlaps(new Rect(visible.X, visible.Y, visible.Width, visible.Height));
    }

    private int HandleOf(Texture? texture)
    {
        if (texture is not null)
            return texture.Handle;
        // Materials without a texture share one white texel, made when first needed; 0 means not
        // made yet.
        if (_white == 0)
            _white = App.Host.Gpu.CreateTexture(1, 1, [255, 255, 255, 255], repeats: false);
        return _white;
    }

    private uint Faded(Color color) => color.WithAlpha(color.A * Alpha).Pack();

    internal Vector2 ToPixels(Vector3 worldPoint)
    {
        var clip = Vector4.Transform(worldPoint, _viewProjection);
        // Dividing by W gives -1 to 1, which is mapped to 0 to 1 of the viewport. With a viewport
        // at X 100 and 800 wide, 0.5 becomes 0.75 and lands on pixel 700.
        var fraction = new Vector2(clip.X, clip.Y) / (2 * clip.W) + new Vector2(0.5f);
        return new Vector2(_viewport.X, _viewport.Y) + fraction * new Vector2(_viewport.Width, _viewport.Height);
    }

    private Rect PixelBounds(Rect area, in Matrix4x4 toWorld)
    {
        // All four corners are measured, as a turned area may have its extremes at any of them.
        // The limits start inside out, so the first corner sets both.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in Corners)
        {
            var pixel = ToPixels(Vector3.Transform((area.Min + corner * area.Size).WithZ(), toWorld));
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        return Rect.Between(min, max);
    }
}
