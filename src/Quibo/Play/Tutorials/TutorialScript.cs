namespace Quibo.Play;

/// <summary>
/// The script that every tutorial follows: appear, then show the cut and its result over and over until closed.
/// A panel supplies its pieces and its way of showing the cut.
/// </summary>
public abstract class TutorialScript : TutorialPanel
{
    public const string StarsState = "tutorialStars";

    /// <summary>Seconds for which the stars stand before the demonstration starts again.</summary>
    public const float StarsTime = 2;

    private const float Pause = 0.2f;
    private const float PartAndScanTime = 0.7f;
    private const float CloseTime = 0.3f;

    private TutorialPiece[] _pieces = [];
    private TutorialStroke[] _strokes = [];
    private SceneObject _bottom = null!;
    private CanvasGroup _mask = null!;

    private protected Animator Stars { get; private set; } = null!;

    /// <summary>Gives play back at once: the player can cut while the panel is still shrinking.</summary>
    public void OnClickClose()
    {
        Owner.GetOrAdd<CanvasGroup>().TakesInput = false;
        Tween.Kill(Transform);
        ScaleTo(0, CloseTime).Ease(Ease.OutCubic);

        // Not left to the tween: a restart of the level kills every tween.
        Owner.DestroyAfter(CloseTime);

        if (GameManager.Instance is not { } manager)
            return;

        manager.GetGamePlayMainUI().SetLockUI(false);
        manager.GetGameController().SetEnableClick(true);
    }

    private protected void Appear(TutorialPiece[] pieces, TutorialStroke[] strokes, float delay = 0.7f, float duration = 0.3f)
    {
        (_pieces, _strokes) = (pieces, strokes);
        (_bottom, _mask) = (Owner.Child("Bg/Bottom"), Owner.Child<CanvasGroup>("mask"));
        Stars = Owner.Child<Animator>("Bg");
        Stars.Enabled = false;

        Transform.LocalScale = Vector3.Zero;
        Owner.SetActive(true);
        Renderer.Prepare(Owner);
        ScaleTo(1, duration).Delay(delay).OnComplete(StartShow);
    }

    /// <summary>Demonstrates the cut, and ends by calling <see cref="FinishCut"/>.</summary>
    private protected abstract void StartShow();

    private protected void FinishCut() => StartRoutine(ShowResult());

    private protected virtual void ResetToOriginalStatus()
    {
        Array.ForEach(_strokes, stroke => stroke.Reset());
        Array.ForEach(_pieces, piece => piece.Reset());
        Stars.Enabled = false;
        _bottom.SetActive(false);
    }

    private IEnumerable<Wait> ShowResult()
    {
        yield return Wait.Seconds(Pause);
        Array.ForEach(_strokes, stroke => stroke.Hide());
        foreach (var (index, piece) in _pieces.Index())
            piece.Part(number: index + 1, of: _pieces.Length);

        yield return Wait.Seconds(PartAndScanTime);
        Common.PlaySoundEffect("SFX:scanEnd");

        yield return Wait.Seconds(Pause);
        _bottom.SetActive(true);
        Stars.Enabled = true;
        Stars.Play(StarsState);

        yield return Wait.Seconds(StarsTime);
        ResetToOriginalStatus();
        StartShow();
    }

    // The mask scales with the panel, so it also fades: otherwise it would be seen as a shrinking dark box.
    private Tween ScaleTo(float scale, float duration) =>
        Transform.ScaleTo(scale, duration).OnUpdate(() => _mask.Alpha = Transform.LocalScale.X);
}
