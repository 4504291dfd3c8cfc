using System.Globalization;

namespace Quibo.Engine;

/// <summary>A colour with straight (not premultiplied) alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    /// <summary>An opaque colour written 0xRRGGBB.</summary>
    public static Color Rgb(uint rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "RRGGBB" or "RRGGBBAA", with or without a leading "#".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        text = text.TrimStart('#');
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var value))
            return false;

        color = text.Length == 6 ? Rgb(value) : Rgb(value >> 8).WithAlpha((byte)value / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float amount)
    {
        var mixed = Vector4.Lerp(from.ToVector(), to.ToVector(), amount);
        return new(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>The form that vertices and bitmaps hold: premultiplied, red in the lowest byte.</summary>
    public uint Pack()
    {
        var alpha = Maths.Clamp01(A);
        return Byte(R * alpha) | Byte(G * alpha) << 8 | Byte(B * alpha) << 16 | Byte(alpha) << 24;

        static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
    }

    public static Color Unpack(uint packed)
    {
        float alpha = packed >> 24;
        return alpha == 0
            ? Clear
            : new((byte)packed / alpha, (byte)(packed >> 8) / alpha, (byte)(packed >> 16) / alpha, alpha / 255);
    }
}
