namespace Quibo.Engine.Animation;

/// <summary>A cut-out figure: the objects below it are its bones, and its clips are named animations of them.</summary>
public sealed class SkeletonAnimation : ClipPlayer
{
    /// <summary>Raised with an animation's name each time that it reaches its end.</summary>
    public event Action<string>? Completed;

    /// <summary>Replaces whatever is playing.</summary>
    public void SetAnimation(string name, bool loop) => Begin(name, loop);

    private protected override void OnClipEnded(string name) => Completed?.Invoke(name);
}
