namespace Quibo.Engine.Animation;

/// <summary>Plays one clip at a time on its object, in scaled time. A clip that does not loop leaves its last pose.</summary>
public abstract class ClipPlayer : Component
{
    private Playback? _playback;

    public List<AnimationClip> Clips { get; set; } = [];

    /// <summary>A clip that starts by itself when the component is enabled with nothing playing.</summary>
    public string? DefaultClip { get; set; }

    /// <summary>The name of the clip that is playing, or null.</summary>
    public string? Playing => _playback?.Clip.Name;

    public void Stop() => _playback = null;

    internal void Step()
    {
        if (_playback is not { } playback || playback.StartFrame == Time.FrameCount)
            return;

        var clip = playback.Clip;
        playback.Elapsed += Time.Delta;
        var hasEnded = playback.Elapsed >= clip.Length - Time.Tolerance;
        playback.Pose(hasEnded && !playback.Loops ? clip.Length : (float)(playback.Elapsed % clip.Length));

        // An event may stop this clip or start another.
        while (_playback == playback && playback.TakeDueEvent() is { } method)
        {
            if (!Owner.SendMessage(method))
                Log.Error($"The clip \"{clip.Name}\" raised \"{method}\", which nothing on \"{Owner}\" receives.");
        }

        if (!hasEnded || _playback != playback)
            return;

        if (playback.Loops)
            playback.Rewind();
        else
            Stop();
        OnClipEnded(clip.Name);
    }

    protected override void OnEnable()
    {
        if (_playback is null && DefaultClip is { } name)
            Begin(name);
    }

    protected override void OnDisable() => Stop();

    /// <summary>Starts a clip and takes its first pose at once.</summary>
    private protected void Begin(string name, bool? loops = null)
    {
        var clip = Clips.Find(each => each.Name == name)
            ?? throw new InvalidOperationException($"\"{Owner}\" has no clip \"{name}\".");
        _playback = new Playback(clip, loops ?? clip.Loops, Owner);
        _playback.Pose(0);
    }

    private protected virtual void OnClipEnded(string name) { }

    private sealed class Playback(AnimationClip clip, bool loops, SceneObject root)
    {
        private readonly List<SceneObject> _targets = clip.Tracks.ConvertAll(track => root.Child(track.Path));
        private int _eventsRaised;

        public AnimationClip Clip => clip;

        public bool Loops => loops;

        public int StartFrame { get; } = Time.FrameCount;

        public double Elapsed { get; set; }

        public void Pose(float time)
        {
            for (var i = 0; i < _targets.Count; i++)
                clip.Tracks[i].Channel.Apply(_targets[i], clip.Tracks[i].ValueAt(time));
        }

        public string? TakeDueEvent() =>
            _eventsRaised < clip.Events.Count && clip.Events[_eventsRaised].Time <= Elapsed + Time.Tolerance
                ? clip.Events[_eventsRaised++].Method
                : null;

        public void Rewind() => (Elapsed, _eventsRaised) = (Math.Max(0, Elapsed - clip.Length), 0);
    }
}
