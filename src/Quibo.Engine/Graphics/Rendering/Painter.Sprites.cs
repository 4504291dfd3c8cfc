namespace Quibo.Engine.Graphics;

public sealed partial class Painter
{
    /// <summary>How far, in pixels, a quad's size may be from its texture's and still be laid on the pixel grid.</summary>
    private const float SnapTolerance = 1.01f;

    private static readonly Vector2[] Corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
    private static readonly Rect Whole = new(0, 0, 1, 1);

    /// <summary>
    /// Draws a texture over an area, or a plain colour when there is no texture. A sprite is rasterised for the area's size
    /// in canvas units. <paramref name="part"/> picks a part of both, as fractions.
    /// </summary>
    public void DrawSprite(Texture? texture, Rect area, in Matrix4x4 toWorld, Color color, Rect? part = null)
    {
        if (color.A * Alpha <= 0 || area.Width <= 0 || area.Height <= 0)
            return;

        var pixels = PixelBounds(area, toWorld);
        if (!Sees(pixels))
            return;

        if (texture is Sprite sprite)
        {
            DrawRaster(Rasters.Of(sprite, area.Size), area, pixels, toWorld, color, part ?? Whole);
        }
        else
        {
            Use(texture is null ? FlatState(color) : TexturedState(texture.Handle, Blend.Alpha, isFiltered: true), pixels);
            AddQuad(AddCorners(area, part ?? Whole, toWorld, color));
        }
    }

    private void DrawRaster(Raster raster, Rect area, Rect pixels, in Matrix4x4 toWorld, Color color, Rect part)
    {
        if (raster.Handle == 0)
            return;

        var snapped = toWorld is { M11: > 0, M22: > 0, M12: 0, M21: 0 } ? OnPixelGrid(area, pixels, raster.PixelSize) : null;
        (area, pixels) = (snapped ?? area, pixels.Grow(SnapTolerance));
        Use(TexturedState(raster.Handle, raster.Sprite.IsOpaque ? BlendOf(color) : Blend.Alpha, snapped is null), pixels);
        var outer = AddCorners(area, part, toWorld, color);
        if (raster.Core is { } core && part == Whole)
        {
            AddFrame(outer, inner: AddCorners(area, core.Part, toWorld, color));
            Use(FlatState(core.Color * color), pixels);
            AddQuad(AddCorners(area, core.Part, toWorld, core.Color * color));
        }
        else
        {
            AddQuad(outer);
        }
    }

    // Under software rendering, blending a full-screen backdrop costs as much as drawing it.
    private Blend BlendOf(Color color) => color.A * Alpha >= 1 ? Blend.Opaque : Blend.Alpha;

    private DrawState FlatState(Color color) => new(Shaders.ProgramOf(Shaders.Flat), Texture: 0, BlendOf(color), Scissor: Clip);

    private DrawState TexturedState(int texture, Blend blend, bool isFiltered) =>
        new(Shaders.ProgramOf(Shaders.Default), texture, blend, Scissor: Clip, IsFiltered: isFiltered);

    /// <summary>Adds the four corners of a part of an area, and answers the index of the first.</summary>
    private int AddCorners(Rect area, Rect part, in Matrix4x4 toWorld, Color color)
    {
        var (first, packed) = (_batches.Vertices.Count, Faded(color));
        foreach (var corner in Corners)
        {
            var uv = part.Min + corner * part.Size;
            _batches.Vertices.Add(new Vertex(Vector3.Transform((area.Min + uv * area.Size).WithZ(), toWorld), uv, packed));
        }

        return first;
    }

    private void AddQuad(int first) => AddIndices(first, first + 1, first + 2, first, first + 2, first + 3);

    private void AddFrame(int outer, int inner)
    {
        for (var corner = 0; corner < Corners.Length; corner++)
        {
            var next = (corner + 1) % Corners.Length;
            AddIndices(outer + corner, outer + next, inner + next, outer + corner, inner + next, inner + corner);
        }
    }

    // Art shown at the size for which it was rasterised is sharpest with each texel on a pixel. Null for other art.
    private static Rect? OnPixelGrid(Rect area, Rect pixels, Vector2 textureSize)
    {
        var mismatch = Vector2.Abs(pixels.Size - textureSize);
        if (mismatch.X > SnapTolerance || mismatch.Y > SnapTolerance)
            return null;

        var unitsPerPixel = area.Size / pixels.Size;
        var corner = Vector2.Round(pixels.Center - textureSize / 2 + new Vector2(0.01f));
        var min = area.Min + (corner - pixels.Min) * unitsPerPixel;
        return Rect.Between(min, min + textureSize * unitsPerPixel);
    }
}
