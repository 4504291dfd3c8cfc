namespace Quibo.Engine.Animation;

/// <summary>Keyframes for the objects below an animated one, and events that name methods of its components.</summary>
public sealed class AnimationClip(string name, float length)
{
    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public bool Loops { get; init; }

    internal List<Track> Tracks { get; } = [];

    internal List<(float Time, string Method)> Events { get; } = [];

    /// <summary>Drives a channel of the object at a path ("" is the animated object). Keys go in time order.</summary>
    public AnimationClip Animate(string path, Channel channel, params Keyframe[] keys)
    {
        Tracks.Add(new Track(path, channel, keys));
        return this;
    }

    /// <summary>Keeps a channel at one value throughout.</summary>
    public AnimationClip Hold(string path, Channel channel, float value) => Animate(path, channel, new Keyframe(0, value));

    public AnimationClip Raise(float time, string method)
    {
        Events.Insert(Events.FindLastIndex(each => each.Time <= time) + 1, (time, method));
        return this;
    }

    public AnimationClip Copy(string newName)
    {
        var copy = new AnimationClip(newName, length) { Loops = Loops };
        copy.Tracks.AddRange(Tracks);
        copy.Events.AddRange(Events);
        return copy;
    }

    internal sealed record Track(string Path, Channel Channel, Keyframe[] Keys)
    {
        public float ValueAt(float time) => Keys.ValueAt(time, Channel.IsStepped);
    }
}
