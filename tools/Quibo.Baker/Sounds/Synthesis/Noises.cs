using static Quibo.Baker.Signal;

namespace Quibo.Baker;

/// <summary>Sounds without a pitch, made of filtered noise. The same seed gives the same sound.</summary>
internal static class Noises
{
    /// <summary>Rushing air that slides between two frequencies, loudest after <paramref name="swell"/> seconds.</summary>
    public static double[] Whoosh(double seconds, double swell, double from, double to)
    {
        var noise = new Band(seed: 1);
        return Render(seconds, swell, seconds - swell, time => noise.Next(Slide(from, to, time / seconds)));
    }

    public static double[] Shaker(int seed) => Burst(seed, hertz: 5500, attack: 0.012, ring: 0.022);

    public static double[] Clap(int seed, double hertz) => Burst(seed, hertz, attack: 0.001, ring: 0.011);

    private static double[] Burst(int seed, double hertz, double attack, double ring)
    {
        var noise = new Band(seed);
        return Render(7 * ring, attack, ring, time => noise.Next(hertz) * Math.Exp(-time / ring));
    }

    /// <summary>White noise through two state-variable band-pass filters in a row: one alone leaves a hiss.</summary>
    private sealed class Band(int seed)
    {
        private const double Damping = 0.8;

        private readonly Random _random = new(seed);
        private readonly (double Low, double Band)[] _stages = new (double, double)[2];

        public double Next(double hertz)
        {
            double tuning = 2 * Sine(hertz / Rate / 2);
            double sample = 2 * _random.NextDouble() - 1;
            foreach (ref var stage in _stages.AsSpan())
            {
                stage.Low += tuning * stage.Band;
                stage.Band += tuning * (sample - stage.Low - Damping * stage.Band);
                sample = stage.Band;
            }
            // A higher band is wider and would be louder.
            return sample / Math.Sqrt(tuning);
        }
    }
}
