namespace Quibo.Engine.Graphics;

// What a layer cache needs: shapes gathered but not drawn, a texture drawn into aside, and that texture laid on the pixels.
public sealed partial class Painter
{
    /// <summary>While set, nothing is left out for lying outside the view or the clip.</summary>
    internal bool SeesAll { get; set; }

    internal PixelRect View => _viewport;

    internal Batches.Mark Here => _batches.Here;

    internal bool TakeSince(Batches.Mark mark, List<Batches.Shape> shapes, List<Vertex> vertices, List<int> indices) =>
        _batches.TakeSince(mark, shapes, vertices, indices);

    internal void Add(in DrawState state, in Batches.Shape shape, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        if (_batches.Uniforms.Count > 0)
            Flush();
        _batches.Add(state, shape, vertices, indices);
    }

    /// <summary>
    /// Draws into a texture, cleared first, whose texel (0, 0) shows the target's pixel <paramref name="origin"/>, and then
    /// goes on where drawing was.
    /// </summary>
    internal void DrawAside(RenderTarget texture, Vector2 origin, Action draw)
    {
        var (target, viewport, viewProjection, alpha, clip) = (_target, _viewport, _viewProjection, Alpha, Clip);
        var (size, corner) = (texture.Size, new Vector2(viewport.X, viewport.Y));
        var scale = new Vector2(viewport.Width, viewport.Height) / size;
        var shift = (2 * (corner - origin) + new Vector2(viewport.Width, viewport.Height)) / size - Vector2.One;
        SetView(texture.Handle, texture.Area,
            viewProjection * Matrix4x4.CreateScale(scale.X, scale.Y, 1) * Matrix4x4.CreateTranslation(shift.X, shift.Y, 0));
        App.Host.Gpu.Clear(Color.Clear, depth: false);
        draw();
        SetView(target, viewport, viewProjection);
        (Alpha, Clip) = (alpha, clip);
    }

    /// <summary>Lays a texture, texel on pixel, over an area of the target's pixels, at the depth of a world point.</summary>
    internal void DrawOnPixels(Texture texture, Rect pixels, Vector3 atDepthOf)
    {
        if (!Matrix4x4.Invert(_viewProjection, out var toWorld))
            return;

        var depth = Vector4.Transform(atDepthOf, _viewProjection);
        var (corner, size) = (new Vector2(_viewport.X, _viewport.Y), new Vector2(_viewport.Width, _viewport.Height));
        Use(TexturedState(texture.Handle, Blend.Alpha, isFiltered: false), pixels);
        var (first, white) = (_batches.Vertices.Count, Color.White.Pack());
        foreach (var uv in Corners)
        {
            var device = (pixels.Min + uv * pixels.Size - corner) / size * 2 - Vector2.One;
            var world = Vector4.Transform(new Vector4(device * depth.W, depth.Z, depth.W), toWorld);
            _batches.Vertices.Add(new Vertex(new Vector3(world.X, world.Y, world.Z) / world.W, uv, white));
        }

        AddQuad(first);
    }
}
