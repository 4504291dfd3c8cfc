namespace Quibo.Content;

/// <summary>The colours of a raised thing: its face, the lip below it, the glint on it, and what is written on it.</summary>
public sealed record Tone(Color Face, Color Lip, Color? Glint, Color Glyph, Color? GlyphShadow)
{
    /// <summary>Play, next, OK, pass.</summary>
    public static readonly Tone Green = Vivid(0x3CC47C, 0x23975B, 0x7BDDA8);

    /// <summary>Hints and rewards.</summary>
    public static readonly Tone Gold = Vivid(0xFFC533, 0xE0950F, 0xFFE08A) with { Glyph = Palette.Ink, GlyphShadow = null };

    /// <summary>Undo, replay, share.</summary>
    public static readonly Tone Blue = Vivid(0x45B5F0, 0x2586C6, 0x8FD5FA);

    /// <summary>Crown replay, perfect.</summary>
    public static readonly Tone Purple = Vivid(0x9A7BF0, 0x7254CB, 0xC0ABF8);

    /// <summary>Close.</summary>
    public static readonly Tone Red = Vivid(0xFF6F61, 0xD4474A, 0xFFA396);

    /// <summary>Fail, and what cannot be had.</summary>
    public static readonly Tone Grey = Vivid(0x9890A8, 0x716984, 0xB9B3C5);

    /// <summary>Navigation and settings.</summary>
    public static readonly Tone White = new(Color.White, Palette.CardLip, null, Palette.Ink, null);

    private static Tone Vivid(uint face, uint lip, uint glint) =>
        new(Color.Rgb(face), Color.Rgb(lip), Color.Rgb(glint), Color.White, Color.Rgb(lip));
}

/// <summary>The colours that every screen shares.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Rgb(0x4B2E4F);
    public static readonly Color Caption = Color.Rgb(0x8E6F74);
    public static readonly Color Background = Color.Rgb(0xFFF5E3);
    public static readonly Color Card = Color.Rgb(0xFFFDF8);
    public static readonly Color CardLip = Color.Rgb(0xE7CBA0);
    public static readonly Color PanelLip = Color.Rgb(0xF0DAB6);
    public static readonly Color Sand = Color.Rgb(0xF6E4C6);
    public static readonly Color Alert = Color.Rgb(0xF2545B);
    public static readonly Color Scrim = Color.Rgb(0x35203B).WithAlpha(0.68f);
}
