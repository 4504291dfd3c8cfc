namespace Quibo.Frame;

/// <summary>Gives the widget button on its object a bounce and a sound at each click.</summary>
public sealed class ButtonEffect : Component
{
    public const string ClipPath = "Animation/Button";

    private const string OwnClip = "Button(Clone)";

    public bool NeedSoundEffect { get; set; } = true;

    public bool NeedAnimation { get; set; } = true;

    public void OnButtonEffect()
    {
        if (NeedAnimation)
            Animate();
        if (NeedSoundEffect)
            Common.PlayButtonSound();
    }

    protected override void OnFirstFrame() => Owner.Get<WidgetButton>()?.Clicked += OnButtonEffect;

    // The bounce is not made the default clip, as that would also play whenever the button is shown again.
    private void Animate()
    {
        var animator = Owner.Get<Animator>()
            ?? Owner.Add(new Animator { Clips = [Resources.Require<AnimationClip>(ClipPath).Copy(OwnClip)] });
        if ((animator.DefaultClip ?? animator.Clips.FirstOrDefault()?.Name) is { } clip)
            animator.Play(clip);
    }
}
