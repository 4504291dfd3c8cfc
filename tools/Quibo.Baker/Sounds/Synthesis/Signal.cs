namespace Quibo.Baker;

/// <summary>Makes and measures runs of mono samples.</summary>
public static class Signal
{
    public const int Rate = 44100;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>Samples a wave in order of time, easing it in and out so that neither end clicks.</summary>
    public static double[] Render(double seconds, double attack, double release, Func<double, double> wave)
    {
        var samples = new double[Samples(seconds)];
        for (int i = 0; i < samples.Length; i++)
        {
            double time = (double)i / Rate;
            samples[i] = wave(time) * Ramp(time / attack) * Ramp((seconds - time) / release);
        }
        return samples;
    }

    /// <summary>Rises smoothly from 0 to 1, and stays there.</summary>
    public static double Ramp(double progress) => progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);

    public static double Sine(double cycles) => Math.Sin(Math.Tau * cycles);

    /// <summary>Goes from one frequency to another evenly, as the ear hears it.</summary>
    public static double Slide(double from, double to, double progress) => from * Math.Pow(to / from, Math.Min(progress, 1));
}
