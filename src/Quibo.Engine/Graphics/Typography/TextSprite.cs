using SkiaSharp;

namespace Quibo.Engine.Graphics;

/// <summary>Set text as a sprite, with a margin around the block for descenders, shadow and outline.</summary>
internal sealed class TextSprite(TextLayout layout, Color color) : Sprite
{
    // Bold is the heaviest weight shipped; a hairline around it gives the extra-bold look.
    private const float Thickening = 0.022f;

    public float Margin { get; } = MathF.Ceiling(layout.FontSize * 0.2f + layout.Style.ShadowDrop + layout.Style.OutlineWidth);

    public Color Color => color;

    public override Vector2 Size => layout.Size + new Vector2(2 * Margin);

    private protected override void Paint(SKCanvas canvas)
    {
        var style = layout.Style;
        var rim = style.Outline is null ? 0 : style.OutlineWidth;
        if (style.Shadow is { } shadow)
            PaintGlyphs(canvas, style.ShadowDrop, rim, shadow);
        if (style.Outline is { } outline)
            PaintGlyphs(canvas, drop: 0, rim, outline);
        PaintGlyphs(canvas, drop: 0, rim: 0, only: null);
    }

    private void PaintGlyphs(SKCanvas canvas, float drop, float rim, Color? only)
    {
        // A blank has no ink, and a break chance no glyph in most faces.
        foreach (var glyph in layout.Glyphs.Where(glyph => !glyph.IsBlank))
        {
            var isThickened = layout.Style.Weight == FontWeight.Bold && !glyph.IsIdeograph;
            using var font = Fonts.NewFont(glyph.Face, layout.FontSize);
            using var paint = NewPaint(only ?? glyph.Color ?? color, 2 * rim + (isThickened ? Thickening * layout.FontSize : 0));
            if (paint.StrokeWidth > 0)
                paint.Style = SKPaintStyle.StrokeAndFill;

            var origin = glyph.Origin + new Vector2(Margin, Margin + drop);
            canvas.DrawText(glyph.Character.ToString(), origin.X, origin.Y, SKTextAlign.Left, font, paint);
        }
    }
}
