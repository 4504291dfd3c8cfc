namespace Quibo.Engine.Audio;

/// <summary>
/// One playing of a clip. The main thread says how it should sound; the mixer's thread alone moves through the clip, and
/// glides to each new level, as a jump in level is heard as a click.
/// </summary>
public sealed class Voice
{
    private const float GlideSeconds = 0.008f;
    private const float GlideStep = 1 / (GlideSeconds * Mixer.SampleRate);

    private volatile float _gain;
    private volatile bool _isPaused, _isStopped;
    private float? _level;
    private double _position;

    internal Voice(AudioClip clip, float gain, bool loops = false, float delay = 0) =>
        (Clip, _gain, Loops, _position) = (clip, gain, loops, -Math.Max(0, delay) * (double)clip.SampleRate);

    public AudioClip Clip { get; }

    public bool Loops { get; }

    /// <summary>The level that its source asks for, before the listener's volume.</summary>
    public float Gain { get => _gain; internal set => _gain = value; }

    public bool IsPaused { get => _isPaused; internal set => _isPaused = value; }

    public bool IsStopped => _isStopped;

    /// <summary>Nothing more of it will be heard.</summary>
    internal bool IsOver => _position >= Clip.Frames || (_isStopped && _level is null or 0);

    internal void Stop() => _isStopped = true;

    /// <summary>Adds its next stretch to the output. While it is held it fades out and then keeps its place.</summary>
    internal void MixInto(Span<Vector2> output, float listenerVolume, bool isHeld)
    {
        isHeld |= _isPaused || _isStopped;
        var wanted = isHeld ? 0 : _gain * listenerVolume;
        var level = _level ?? wanted;
        var pace = (double)Clip.SampleRate / Mixer.SampleRate;
        for (var i = 0; i < output.Length && _position < Clip.Frames && !(isHeld && level == 0); i++)
        {
            level = Maths.MoveTowards(level, wanted, GlideStep);
            if (_position >= 0)
                output[i] += CurrentSample() * level;

            _position += pace;
            if (Loops && _position >= Clip.Frames)
                _position %= Clip.Frames;
        }

        _level = level;
    }

    private Vector2 CurrentSample()
    {
        var frame = (int)_position;
        var next = frame + 1 < Clip.Frames ? Clip[frame + 1] : Loops ? Clip[0] : Vector2.Zero;
        return Vector2.Lerp(Clip[frame], next, (float)(_position - frame));
    }
}
