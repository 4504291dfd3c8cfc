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
        var visible = Clip ?? _viewport;
        if (!pixels.Overlaps(new Rect(visible.X, visible.Y, visible.Width, visible.Height)))
            return;

        int handle;
        var isFiltered = texture is not null;
        if (texture is Sprite sprite)
        {
            var raster = Rasters.Of(sprite, area.Size);
            handle = raster.Handle;
            if (handle == 0)
                return;
            if (toWorld is { M11: > 0, M22: > 0, M12: 0, M21: 0 } && OnPixelGrid(area, pixels, raster.PixelSize) is { } snapped)
                (area, isFiltered) = (snapped, false);
        }
        else
        {
            handle = HandleOf(texture);
        }

        // Under software rendering, blending a full-screen backdrop costs as much as drawing it.
        var isOpaque = color.A * Alpha >= 1 && texture is null or Sprite { IsOpaque: true };
        var blend = isOpaque ? Blend.Opaque : Blend.Alpha;
        var first = Use(new DrawState(Shaders.ProgramOf(Shaders.Default), handle, blend, Scissor: Clip, IsFiltered: isFiltered));
        var (shown, packed) = (part ?? Whole, Faded(color));
        foreach (var corner in Corners)
        {
            var uv = shown.Min + corner * shown.Size;
            _vertices.Add(new Vertex(Vector3.Transform((area.Min + uv * area.Size).WithZ(), toWorld), uv, packed));
        }

        AddIndices(first, first + 1, first + 2, first, first + 2, first + 3);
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
