/*
 * Sets size, colour and wrapping for the shared text styles, and derives variants through
 * with-expressions, which copy, so a variant leaves its source style unchanged.
 */
namespace Quibo.Content;

/// <summary>The kinds of text on the screens.</summary>
public static class Style
{
    public static readonly TextStyle Title = new(42, Palette.Ink);
    public static readonly TextStyle Message = new(38, Palette.Ink) { Wraps = true, LineSpacing = 1.32f };
    public static readonly TextStyle Counter = new(30, Palette.Ink);
    public static readonly TextStyle Caption = new(26, Palette.Caption);
    public static readonly TextStyle Body = new(26, Palette.Ink) { Weight = FontWeight.Medium, Wraps = true, LineSpacing = 1.4f };

    /// <summary>Writing on a button or a banner of this tone.</summary>
    public static TextStyle On(Tone tone, float size = 40) => new(size, tone.Glyph) { Shadow = tone.GlyphShadow };

    /// <summary>
    /// Replaces the horizontal alignment alone; the vertical one stays as the style had it.
    /// </summary>
    public static TextStyle LeftAligned(this TextStyle style) => style with { Alignment = style.Alignment with { X = 0 } };

    public static TextStyle Sized(this TextStyle style, float size) => style with { Size = size };

    /// <summary>
    /// A shadow set by On survives this, since the colour alone is replaced.
    /// </summary>
    public static TextStyle In(this TextStyle style, Color color) => style with { Color = color };
}
