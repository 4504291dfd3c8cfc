using static Quibo.Baker.Signal;

namespace Quibo.Baker;

/// <summary>Plays one note that is held for so many seconds; the sound may ring on after that.</summary>
internal delegate double[] Instrument(double hertz, double held);

/// <summary>The band. Every instrument is a handful of sine waves, which keeps them all soft and exactly in tune.</summary>
internal static class Instruments
{
    /// <summary>In hertz; partials above it would only add glare.</summary>
    private const double Brightest = 10_000;

    public static double[] Marimba(double hertz, double held)
    {
        double ring = 0.24 * Math.Sqrt(440 / hertz);
        return Render(5 * ring, attack: 0.003, release: ring,
            Struck(hertz, new(1, 1, ring), new(2, 0.06, ring / 2), new(4, 0.25, ring / 5), new(9.9, 0.05, ring / 16)));
    }

    public static double[] MusicBox(double hertz, double held) => Render(1.6, attack: 0.002, release: 0.5,
        Struck(hertz, new(1, 1, 0.38), new(1.003, 0.2, 0.5), new(2, 0.2, 0.2), new(3, 0.06, 0.1), new(6.27, 0.07, 0.03)));

    public static double[] WoodBlock(double hertz, double held) => Render(0.1, attack: 0.001, release: 0.03,
        Struck(hertz, new(1, 1, 0.016), new(2.57, 0.3, 0.007), new(4.2, 0.1, 0.003)));

    /// <summary>A nylon string plucked a fifth of the way along, and damped when the note ends.</summary>
    public static double[] Guitar(double hertz, double held) => Render(held + 0.14, attack: 0.004, release: 0.14,
        Struck(hertz, [.. Enumerable.Range(1, 9).Select(n => new Partial(n, Sine(n / 10.0) / Math.Pow(n, 1.5), 0.6 / n))]));

    public static double[] Bass(double hertz, double held) => Render(held + 0.06, attack: 0.01, release: 0.12,
        Struck(hertz, new(1, 1, 0.8), new(2, 0.45, 0.4), new(3, 0.16, 0.2), new(4, 0.05, 0.1)));

    /// <summary>Two voices a little out of tune with each other, swelling slowly.</summary>
    public static double[] Pad(double hertz, double held) => Render(held + 0.45, attack: 0.3, release: 0.6,
        time => Hollow(hertz * 0.998 * time) + 0.5 * Hollow(hertz * 1.002 * time));

    /// <summary>A breath of a tone whose vibrato sets in as the note goes on.</summary>
    public static double[] Ocarina(double hertz, double held) => Render(held + 0.06, attack: 0.045, release: 0.12,
        time => Hollow(hertz * (time + 0.00016 * Ramp(time / 0.6) * Sine(5 * time))) * Math.Exp(-time / 2.5));

    /// <summary>A drop of water: the pitch leaps up to the note from a fifth below.</summary>
    public static double[] Bubble(double hertz, double held)
    {
        double cycles = 0;
        return Render(0.16, attack: 0.003, release: 0.05,
            time => Hollow(cycles += Slide(hertz / 1.5, hertz, time / 0.025) / Rate) * Math.Exp(-time / 0.035));
    }

    private static double Hollow(double cycles) => Sine(cycles) + 0.12 * Sine(2 * cycles) + 0.06 * Sine(3 * cycles);

    private static Func<double, double> Struck(double hertz, params Partial[] partials)
    {
        var heard = Array.FindAll(partials, partial => partial.Ratio * hertz < Brightest);
        return time => heard.Sum(partial => partial.Level * Sine(partial.Ratio * hertz * time) * Math.Exp(-time / partial.Ring));
    }

    /// <summary>One mode of a vibrating thing; it falls to about a third in <paramref name="Ring"/> seconds.</summary>
    private readonly record struct Partial(double Ratio, double Level, double Ring);
}
