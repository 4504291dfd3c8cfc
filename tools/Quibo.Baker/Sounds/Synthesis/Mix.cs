namespace Quibo.Baker;

/// <summary>A clip being put together: sounds and lines of music are laid on it, then it is mastered.</summary>
internal sealed class Mix
{
    /// <summary>The seconds past a loop's end in which its last notes and the room fall silent.</summary>
    private const double LoopTail = 4;

    /// <summary>The share of an effect over which it fades out.</summary>
    private const double FadeShare = 0.3;

    private readonly double[][] _channels;
    private readonly int _length;

    private Mix(int channels, double seconds, double tail)
    {
        _length = Signal.Samples(seconds);
        _channels = [.. Enumerable.Range(0, channels).Select(_ => new double[_length + Signal.Samples(tail)])];
    }

    private bool Loops => _channels[0].Length > _length;

    /// <summary>A mono clip that ends in silence.</summary>
    public static Mix Effect(double seconds) => new(channels: 1, seconds, tail: 0);

    /// <summary>A stereo clip whose end rings on into its beginning.</summary>
    public static Mix Loop(double seconds) => new(channels: 2, seconds, LoopTail);

    /// <summary>Lays a sound down <paramref name="at"/> seconds in; <paramref name="pan"/> runs from -1 (left) to 1.</summary>
    public Mix Add(double[] sound, double at = 0, double level = 1, double pan = 0)
    {
        int start = Signal.Samples(at);
        foreach (var (side, channel) in _channels.Index())
        {
            double gain = level * Math.Sqrt(side == 0 ? 1 - pan : 1 + pan);
            for (int i = 0; i < sound.Length && start + i < channel.Length; i++)
                channel[start + i] += gain * sound[i];
        }
        return this;
    }

    /// <summary>Plays a line of <see cref="Notation"/> at <paramref name="step"/> seconds to a word.</summary>
    public Mix Play(Instrument instrument, string line, double step = 0.1, double at = 0, double level = 1)
    {
        foreach (var note in Notation.Read(line))
            Add(instrument(note.Hertz, note.Steps * step), at + note.Step * step, level);
        return this;
    }

    /// <summary>Adds the room, finishes the ends, and brings the highest sample to <paramref name="peak"/> dB.</summary>
    public Wave Master(double peak, double room)
    {
        double[][] finished = [.. _channels.Select((dry, side) => Finish(WithRoom(dry, side, room)))];
        double gain = Signal.Gain(peak) * short.MaxValue / finished.Max(channel => channel.Max(Math.Abs));
        var samples = new short[_length * finished.Length];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (short)Math.Round(gain * finished[i % finished.Length][i / finished.Length]);
        return new(finished.Length, samples);
    }

    private static double[] WithRoom(double[] dry, int side, double room) =>
        [.. dry.Zip(Reverb.Of(dry, side), (direct, echo) => direct + room * echo)];

    private double[] Finish(double[] channel) => Loops ? WrapTail(channel) : FadeOut(channel);

    private double[] WrapTail(double[] channel)
    {
        for (int i = _length; i < channel.Length; i++)
            channel[i - _length] += channel[i];
        return channel[.._length];
    }

    private double[] FadeOut(double[] channel) =>
        [.. channel.Select((sample, i) => sample * Signal.Ramp((_length - 1 - i) / (FadeShare * _length)))];
}
