/*
 * Plays three finger animations in a row instead of using strokes. StartShow starts the first and
 * subscribes OnAnimComplete, which starts each following one and, after the last, hides the finger
 * and calls FinishCut.
 */
namespace Quibo.Play;

/// <summary>The tutorial of level 4, whatever its name says: a finger draws a line, aims it, and only then lets go.</summary>
public sealed class TutorialPanelLevel25 : TutorialScript
{
    public const string Scan = "saomiao_level4";

    private static readonly string[] FingerAnimations = ["animation0", "animation1", "animation2"];

    private SceneObject _finger = null!, _perfect = null!;
    private SkeletonAnimation? _fingerAnimation;

    public override void Init(string level)
    {
        (_finger, _perfect) = (Owner.Child("Bg/FingerSkeleton"), Owner.Child("Bg/Perfect"));
        _fingerAnimation = _finger.Get<SkeletonAnimation>();
        _finger.SetActive(false);
        TutorialPiece[] halves = [new(Owner, "Left", Scan, new(-3, -42.6f)), new(Owner, "Right", Scan, new(3, -42.6f))];
        Appear(halves, strokes: [], delay: 1, duration: 0.5f);
    }

    private protected override void StartShow()
    {
        _finger.SetActive(true);
        _fingerAnimation?.SetAnimation(FingerAnimations[0], loop: false);
        _fingerAnimation?.Completed += OnAnimComplete;
    }

    private protected override void ResetToOriginalStatus()
    {
        base.ResetToOriginalStatus();
        Stars.Enabled = true;
        _perfect.SetActive(false);
    }

    private void OnAnimComplete(string animation)
    {
        // The index of the finished animation gives the next: "animation1" is 1, so "animation2"
        // follows, while after "animation2" index 3 is out of range and yields null, which ends
        // the chain.
        var finished = Array.IndexOf(FingerAnimations, animation);
        // An animation outside the list gives -1 and is ignored.
        if (finished < 0)
            return;

        Log.Warning($"{finished}播放完成");
        if (FingerAnimations.ElementAtOrDefault(finished + 1) is { } next)
        {
            _fingerAnimation?.SetAnimation(next, loop: false);
            return;
        }

        // StartShow subscribes each time it runs, so without this a repeated show would handle
        // every completion twice.
        _fingerAnimation?.Completed -= OnAnimComplete;
        _finger.SetActive(false);
        FinishCut();
    }
}
