namespace Quibo.Engine.Audio;

/// <summary>
/// Plays one clip, and any number of one-shots over it. Whether it is playing follows the engine's unscaled clock and not
/// the device, so a game behaves the same with no device at all.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly List<(Voice Voice, float Volume, double End)> _oneShots = [];
    private Voice? _voice;
    private double _start, _end;
    private double _leftAtPause;

    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Whether the next <see cref="Play"/> repeats until it is stopped.</summary>
    public bool Loops { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => Change(ref field, Maths.Clamp01(value)); } = 1;

    /// <summary>A muted source plays on unheard.</summary>
    public bool IsMuted { get; set => Change(ref field, value); }

    /// <summary>The distances from the listener between which it fades linearly to nothing. Null for no fading.</summary>
    public (float Min, float Max)? RollOff { get; set => Change(ref field, value); }

    /// <summary>True from <see cref="Play"/>, through the delay, until the clip ends or is paused or stopped.</summary>
    public bool IsPlaying => _voice is { IsPaused: false } && Time.UnscaledNow < _end - Time.Tolerance;

    private float Gain => IsMuted ? 0 : Volume * (1 - Remoteness);

    private float Remoteness => RollOff is var (min, max) && Owner is not null && AudioListener.Current is { } listener
        ? Maths.InverseLerp(min, max, Vector3.Distance(Transform.Position, listener.Transform.Position))
        : 0;

    /// <summary>Starts the clip from its beginning, after a delay in seconds.</summary>
    public void Play(float delay = 0)
    {
        StopClip();
        if (Clip is null || !IsActive)
            return;

        _voice = Start(new Voice(Clip, Gain, Loops, delay));
        _start = Time.UnscaledNow + delay;
        _end = Loops ? double.PositiveInfinity : _start + Clip.Length;
    }

    /// <summary>Plays a clip over whatever else is playing. It shares the source's volume and mute.</summary>
    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        if (!IsActive)
            return;

        _oneShots.RemoveAll(static shot => shot.End < Time.UnscaledNow);
        _oneShots.Add((Start(new Voice(clip, Gain * volume)), volume, Time.UnscaledNow + clip.Length));
    }

    /// <summary>A clip that is paused during its delay resumes without the rest of it.</summary>
    public void Pause()
    {
        if (Time.UnscaledNow < _start)
            StopClip();
        else if (IsPlaying)
            (_voice!.IsPaused, _leftAtPause) = (true, _end - Time.UnscaledNow);
    }

    /// <summary>Goes on from a pause. A clip that had ended or was stopped starts again.</summary>
    public void Resume()
    {
        if (_voice is { IsPaused: true })
            (_voice.IsPaused, _end) = (false, Time.UnscaledNow + _leftAtPause);
        else if (!IsPlaying)
            Play();
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        StopClip();
        _oneShots.ForEach(static shot => shot.Voice.Stop());
        _oneShots.Clear();
    }

    protected internal override void OnLateFrame()
    {
        if (RollOff is not null)
            ApplyGain();
    }

    protected override void OnDisable() => Stop();

    private static Voice Start(Voice voice)
    {
        App.Host.Audio.Play(voice);
        return voice;
    }

    private void StopClip()
    {
        _voice?.Stop();
        _voice = null;
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        ApplyGain();
    }

    private void ApplyGain()
    {
        _voice?.Gain = Gain;
        foreach (var (voice, volume, _) in _oneShots)
            voice.Gain = Gain * volume;
    }
}
