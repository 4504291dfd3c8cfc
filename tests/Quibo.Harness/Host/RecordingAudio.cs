namespace Quibo.Harness;

/// <summary>A sound device that remembers what was started, and mixes only when a test listens.</summary>
public sealed class RecordingAudio : IAudioOutput
{
    private readonly Mixer _mixer = new();

    public List<Voice> Voices { get; } = [];

    public void Play(Voice voice)
    {
        Voices.Add(voice);
        _mixer.Play(voice);
    }

    /// <summary>The next stretch of the left channel. The game's clock does not move.</summary>
    public float[] Listen(double seconds)
    {
        var frames = new Vector2[(int)Math.Round(seconds * Mixer.SampleRate)];
        _mixer.Pull(frames);
        return Array.ConvertAll(frames, frame => frame.X);
    }
}
