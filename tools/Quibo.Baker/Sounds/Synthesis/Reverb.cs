namespace Quibo.Baker;

/// <summary>A small warm room: parallel echoes that lose their highs, smeared by all-pass filters.</summary>
internal static class Reverb
{
    /// <summary>The seconds in which the room dies away by 60 dB.</summary>
    private const double Decay = 1.1;
    private const double Muffling = 0.45;
    private const double Smear = 0.6;

    /// <summary>In samples, and all prime, so that the echoes never line up into a ring.</summary>
    private static readonly int[] EchoDelays = [1051, 1229, 1399, 1583, 1777, 1949];
    private static readonly int[] SmearDelays = [487, 313, 127];

    /// <summary>What the room gives back. Each channel has slightly longer delays than the last, which makes it wide.</summary>
    public static double[] Of(double[] dry, int channel)
    {
        var wet = new double[dry.Length];
        foreach (int delay in EchoDelays)
            AddEchoes(dry, wet, delay + 30 * channel);
        foreach (int delay in SmearDelays)
            AllPass(wet, delay + 12 * channel);
        return wet;
    }

    private static void AddEchoes(double[] dry, double[] wet, int delay)
    {
        double feedback = Signal.Gain(-60.0 * delay / Signal.Samples(Decay));
        var line = new double[delay];
        double muffled = 0;
        for (int i = 0; i < dry.Length; i++)
        {
            muffled = double.Lerp(line[i % delay], muffled, Muffling);
            line[i % delay] = dry[i] + feedback * muffled;
            wet[i] += muffled / EchoDelays.Length;
        }
    }

    private static void AllPass(double[] samples, int delay)
    {
        var line = new double[delay];
        for (int i = 0; i < samples.Length; i++)
        {
            double delayed = line[i % delay];
            line[i % delay] = samples[i] + Smear * delayed;
            samples[i] = delayed - Smear * line[i % delay];
        }
    }
}
