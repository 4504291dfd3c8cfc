using System.Runtime.InteropServices;

namespace Quibo.Frame;

public sealed partial class YXUtils
{
    private const int FullTurn = 360;
    private const int HueSector = 60;
    private const float SmallestOvershoot = 0.001f;
    private const int InverseRootSeed = 0x5F375A86;

    private static readonly float[] s_sin_values =
        [.. Enumerable.Range(0, FullTurn).Select(degrees => (float)Math.Round(Math.Sin(double.DegreesToRadians(degrees)), 5))];

    /// <summary>The sine of an angle's whole degrees, from a table.</summary>
    public static float HighPerformanceSin(float angle)
    {
        var degrees = (int)angle % FullTurn;
        return degrees >= 0 ? s_sin_values[degrees] : -s_sin_values[-degrees];
    }

    public static float HighPerformanceCos(float angle) => HighPerformanceSin(angle + FullTurn / 4);

    /// <summary>A quick root of a number that is not negative, at most 0.18 % too small.</summary>
    public static float Sqrt(float number)
    {
        if (number == 0)
            return 0;

        var guess = new FloatIntUnion { f = number };
        guess.i = InverseRootSeed - (guess.i >> 1);
        return number * (guess.f * (1.5f - 0.5f * number * guess.f * guess.f));
    }

    /// <summary>
    /// Clamps with some give: the result passes the range by up to <paramref name="bufferFactor"/> of its length, which it
    /// reaches when the value has passed it by <paramref name="damping"/> of that length.
    /// </summary>
    public static float Clamp(float value, float min, float max, float bufferFactor, float damping)
    {
        var clamped = value < min ? min : Math.Min(value, max);
        var over = value - clamped;
        if (MathF.Abs(over) <= SmallestOvershoot)
            return clamped;

        var range = MathF.Abs(max - min);
        var give = bufferFactor * range * Ease.OutSine.At(MathF.Abs(over) / range / damping);
        return clamped + MathF.CopySign(give, over);
    }

    /// <summary>The pure colour of a hue in degrees. A negative hue is mirrored, not wrapped.</summary>
    public static Color Hue2RGB(int hue, float alpha)
    {
        var (sector, rest) = Math.DivRem(Math.Abs(hue % FullTurn), HueSector);
        var rise = (float)rest / HueSector;
        return sector switch
        {
            0 => new(1, rise, 0, alpha),
            1 => new(1 - rise, 1, 0, alpha),
            2 => new(0, 1, rise, alpha),
            3 => new(0, 1 - rise, 1, alpha),
            4 => new(rise, 0, 1, alpha),
            _ => new(1, 0, 1 - rise, alpha),
        };
    }

    /// <summary>From 0 up to 360; a grey has 0.</summary>
    public static float RGB2Hue(Color color)
    {
        var (r, g, b, _) = color;
        var max = Math.Max(r, Math.Max(g, b));
        var spread = max - Math.Min(r, Math.Min(g, b));
        if (spread == 0)
            return 0;

        var sectors = max == r ? (g - b) / spread : max == g ? 2 + (b - r) / spread : 4 + (r - g) / spread;
        return (HueSector * sectors + FullTurn) % FullTurn;
    }

    [StructLayout(LayoutKind.Explicit)]
    private struct FloatIntUnion
    {
        [FieldOffset(0)]
        public float f;

        [FieldOffset(0)]
        public int i;
    }
}
