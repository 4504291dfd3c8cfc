/*
 * Moves the chapter's gift bar after a pass and gives a free hint when the last level fills it.
 * ShowChapterProgress locks the screen and fills the bar to the stored progress; OnGiftBarFilled
 * then opens the gift or releases the lock. OpenGift leaves the lock on, and MoveGiftHintButton
 * ignores presses until it is off, then takes it again while the hint flies to the help button.
 * HideGift and HideGiftAnimatorAfterMove close the gift and give the screen back.
 */
namespace Quibo.Play;

// The chapter's progress, and the free hint that the first pass of its last level gives.
public sealed partial class GamePlayMainUI
{
    public const float GiftBarFillTime = 0.3f;

    private const float GiftFlyTime = 0.5f;
    private const float GiftCloseTime = 0.3f;
    private const float NewChapterDelay = 0.6f;
    private const int AboveGift = 40;

    private static readonly Vector3 CollectedGiftScale = new(0.55f, 0.55f, 1);

    private Image imageGiftProgress = null!;
    private Text textLevelText = null!;
    private ParticleSystem confettiGift = null!;
    private Animator _challengeGiftAnimator = null!;
    private Transform giftHintRect = null!;
    private SceneObject getGiftButton = null!, hintMoveTarget = null!;

    /// <summary>
    /// The cast keeps the division from being done in whole numbers: with ten levels to a chapter,
    /// three passed would give 0 instead of 0.3.
    /// </summary>
    private static float ChapterProgress => GameData.GetChapterPassedLevelsCount(Level) / (float)Levels.PerChapter;

    /// <summary>
    /// Counts from 1, so the chapter's first level gives 1, and the last gives Levels.PerChapter.
    /// </summary>
    private static int PlaceInChapter => Level - Levels.FirstOf(Levels.ChapterOf(Level)) + 1;

    /// <summary>
    /// OpenGift raises the chapter's hint count, which makes this false from then on; a chapter's
    /// gift opens once.
    /// </summary>
    private static bool HoldsGift =>
        PlaceInChapter == Levels.PerChapter && GameData.GetChapterHintCount(Levels.ChapterOf(Level)) == 0;

    /// <summary>Only the level's first pass moves the gift bar, so this must be asked before the result is stored.</summary>
    private static bool WouldPassEarnGift => HoldsGift && GameData.GetSingleLevelStar(Level) == 0;

    /// <summary>
    /// SetUpGiftBar sets the fill at the start of the play. A first pass stored since then raises
    /// ChapterProgress above it, while a replay of a passed level leaves the two equal.
    /// </summary>
    private bool IsGiftBarBehind => imageGiftProgress.FillAmount < ChapterProgress;

    public void ShowConfettiGift()
    {
        confettiGift.Owner.SetActive(true);
        confettiGift.Play();
        Common.PlaySoundEffect("SFX:openGift");
    }

    /// <summary>Collects the gift, which flies to the help button.</summary>
    public void MoveGiftHintButton()
    {
        if (_isLockUI)
            return;

        // Taken before the hint is credited, so a second press during the flight cannot credit
        // another.
        SetLockUI(true);
        // Credited before the flight, so leaving while the hint is in the air does not lose it.
        GameData.ModFreeHintCount(1);
        // A running animator could keep writing the hint's pose and fight the two tweens below.
        Halt(_challengeGiftAnimator);
        getGiftButton.SetActive(false);

        Tween.Kill(giftHintRect);
        giftHintRect.MoveTo(hintMoveTarget.Transform.Position, GiftFlyTime).Id("giftHintPosTween").OnComplete(HideGift);
        giftHintRect.ScaleTo(CollectedGiftScale, GiftFlyTime).Id("giftHintScaleTween");
    }

    /// <summary>Leaves for level selection, which presents the chapter that has been unlocked.</summary>
    public IEnumerable<Wait> ShowUnlockNewChapter()
    {
        yield return Wait.Seconds(NewChapterDelay);
        // Released before quitting, since the lock has no further use once the wait is over.
        SetLockUI(false);
        Log.Warning("新章节解锁等待结束, 正式执行");
        Manager.QuitGame(isUnlockNewChapter: true);
    }

    private void BindGift()
    {
        imageGiftProgress = Owner.Child<Image>("Bottom/GiftBar/bar02");
        textLevelText = Owner.Child<Text>("Bottom/GiftBar/levelText");
        confettiGift = Owner.Child<ParticleSystem>("Bottom/GiftBar/confettiGift");
        _challengeGiftAnimator = Owner.Child<Animator>("Gift");
        giftHintRect = Owner.Child("Gift/GiftBar/Gift/Box/hint").Transform;
        getGiftButton = Owner.Child("Gift/GiftBar/Gift/collectButton");
        hintMoveTarget = Owner.Child("Top/ButtonHelp/hintMoveTarget");
    }

    /// <summary>
    /// Undoes LiftHelpButtonAboveGift. Without it the help button of the new play would stay above
    /// other things and refuse input.
    /// </summary>
    private void ClearGift()
    {
        buttonHelp.Get<Canvas>()?.DestroyNow();
        buttonHelp.GetOrAdd<CanvasGroup>().TakesInput = true;
        confettiGift.Stop();
        confettiGift.Owner.SetActive(false);
    }

    private void SetUpGiftBar()
    {
        imageGiftProgress.FillAmount = ChapterProgress;
        LabelGiftBar(GameData.GetChapterPassedLevelsCount(Level));
    }

    private void LabelGiftBar(int count) =>
        textLevelText.Value = $"{ChapterTemplate.OfLevel(Level)?.titleTheme}  {count}/{Levels.PerChapter}";

    private void ShowChapterProgress()
    {
        // Drops a delayed call of this same method, so the bar is not handled a second time when
        // one is pending.
        CancelCalls(nameof(ShowChapterProgress));
        // Locks when there is something to fill and unlocks when there is not, so a replay passes
        // straight through.
        SetLockUI(IsGiftBarBehind);
        if (!IsGiftBarBehind)
            return;

        Tween.Kill("opengift");
        imageGiftProgress.FillTo(ChapterProgress, GiftBarFillTime).Id("opengift").OnComplete(OnGiftBarFilled);
    }

    private void OnGiftBarFilled()
    {
        LabelGiftBar(PlaceInChapter);
        if (HoldsGift)
            OpenGift();
        else
            SetLockUI(false);
    }

    private void OpenGift()
    {
        // The promo would share the screen with the gift; HideGiftAnimatorAfterMove shows it
        // again.
        API.HideNewCrossHop();
        Bring(_challengeGiftAnimator, "OpenGift");
        LiftHelpButtonAboveGift();
        GameData.AddChapterHintCount(Levels.ChapterOf(Level));
    }

    // It is only there to be flown to: a press would restart the level and forfeit the gift.
    private void LiftHelpButtonAboveGift()
    {
        DressHelpButton(HintPrice.FreeHint);
        buttonHelp.SetActive(true);
        buttonHelp.GetOrAdd<Canvas>().SortingOrder = AboveGift;
        buttonHelp.GetOrAdd<CanvasGroup>().TakesInput = false;
    }

    private void HideGift()
    {
        // Dressed a second time because the number was written when the gift opened, before the
        // hint was credited: a player with 2 hints now sees 3.
        DressHelpButton(HintPrice.FreeHint);
        ResetHintPlay();
        Common.PlayButtonSound();
        GameData.ClearLevelFailCounts();
        _challengeGiftAnimator.Owner.GetOrAdd<CanvasGroup>().FadeTo(0, GiftCloseTime);
        // Waits as long as the fade, so the gift is gone from sight before it is put away and the
        // lock released.
        CallAfter(GiftCloseTime, HideGiftAnimatorAfterMove);
    }

    private void HideGiftAnimatorAfterMove()
    {
        buttonHelp.SetActive(false);
        gdprButton.SetActive(true);
        PutAway(_challengeGiftAnimator);
        ShowCrossPromo();
        SetLockUI(false);
    }
}
