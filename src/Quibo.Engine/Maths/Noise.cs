namespace Quibo.Engine;

/// <summary>Smooth pseudo-random values, the same on every run.</summary>
public static class Noise
{
    /// <summary>Perlin's gradient noise, from 0 to 1, with features about one unit across.</summary>
    public static float Perlin(float x, float y)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (x - column, y - row);
        var below = float.Lerp(Slope(column, row, u, v), Slope(column + 1, row, u - 1, v), Fade(u));
        var above = float.Lerp(Slope(column, row + 1, u, v - 1), Slope(column + 1, row + 1, u - 1, v - 1), Fade(u));

        // With unit gradients the sum stays within ±√½.
        return Maths.Clamp01(0.5f + float.Lerp(below, above, Fade(v)) * MathF.Sqrt(0.5f));
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    /// <summary>The height, at an offset from a lattice point, of that point's randomly tilted plane.</summary>
    private static float Slope(int column, int row, float dx, float dy)
    {
        var hash = (uint)column * 0x9E3779B1 + (uint)row * 0x85EBCA77 + 0x2545F491;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 12) * 0x297A2D39;
        var (sin, cos) = MathF.SinCos(hash / (float)uint.MaxValue * MathF.Tau);
        return cos * dx + sin * dy;
    }
}
