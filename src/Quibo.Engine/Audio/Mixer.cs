namespace Quibo.Engine.Audio;

/// <summary>Sums voices into one stereo signal, which a host pulls from any thread. Silent while the app is paused.</summary>
public sealed class Mixer : IAudioOutput
{
    public const int SampleRate = 44100;

    // A sum louder than this is bent towards full scale instead of being cut off there.
    private const float Knee = 0.85f;

    private readonly List<Voice> _voices = [];

    public void Play(Voice voice)
    {
        lock (_voices)
            _voices.Add(voice);
    }

    /// <summary>Fills the output with the next frames: left as X and right as Y, each from -1 to 1.</summary>
    public void Pull(Span<Vector2> output)
    {
        output.Clear();
        var volume = AudioListener.Current is null ? 0 : AudioListener.Volume;
        lock (_voices)
        {
            foreach (var voice in _voices)
                voice.MixInto(output, volume, isHeld: App.IsPaused);
            _voices.RemoveAll(static voice => voice.IsOver);
        }

        foreach (ref var frame in output)
            frame = new(Limit(frame.X), Limit(frame.Y));
    }

    private static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
