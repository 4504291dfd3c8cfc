/*
 * Offers a hint to a player who keeps failing. OfferHintAfterFails schedules StartHintEffect,
 * which flies the panel out of the help button; on landing, stop is cleared and CountHintPanelDown
 * shrinks the bar until HintPlayBack flies the panel home. A press in that time pays as the help
 * button does, or plays a video. BindHintPanel must come first, since ResetHintPlay writes back
 * the bar size that it records.
 */
namespace Quibo.Play;

// The panel that flies out of the help button after repeated fails, and offers a hint while its bar runs down.
public sealed partial class GamePlayMainUI
{
    public const float HintFlyTime = 0.8f;

    /// <summary>The scale of the panel where it meets the help button.</summary>
    public const float FoldedHintScale = 0.12f;

    private const int FailsBeforeHint = 2;
    private const float HintOfferDelay = 0.8f;
    private const float MaxTime = 10;

    private RectTransform hitPlayTransform = null!, hitPlayEndTransform = null!, hintMask = null!;
    private SceneObject hintTitle = null!, freeHintTitle = null!, foreground = null!, freeForeground = null!;
    private SceneObject hintPlayFreeHintNode = null!;
    private Text textHintPlayFreeHint = null!;

    /// <summary>The full size of the countdown bar.</summary>
    private Vector2 vec;

    /// <summary>
    /// True while the panel is hidden or flying. Both the countdown and OnClickHintPlay do nothing
    /// until it is false.
    /// </summary>
    private bool stop = true;

    /// <summary>Seconds left on the countdown.</summary>
    private float NowTime;

    /// <summary>
    /// Holds the countdown, so that time spent on an advert does not use up the offer.
    /// </summary>
    private static bool IsAdvertPlaying =>
        GameManager.IsPlayingInterstitialVideo || GameManager.IsPlayingFreeRewardVideo
        || GameAds.Instance?._type == HintPanelReward;

    /// <summary>Closes the panel at once, or keeps it from opening if it is about to.</summary>
    public void ResetHintPlay()
    {
        // Without this, an offer still in its 0.8 second delay would open the panel after it was
        // reset.
        CancelCalls(nameof(StartHintEffect));
        hintMask.SizeDelta = vec;
        HideHintPlay();
        (stop, NowTime) = (true, MaxTime);
    }

    /// <summary>The video is the platform's if it has one ready, and otherwise the one that the help button would play.</summary>
    public void OnClickHintPlay()
    {
        if (stop)
            return;

        Common.PlayButtonSound();
        if (TryPayForHint())
            RestartWithHint(LevelEnd.HintPanel, LevelStart.HintPanel);
        else if (IsVideoLoaded && !YXUtils.IsGetFreeRewardVideoReady(getFreeLockKey: ""))
            AskForVideo(HintPanelReward);
        else
            AskPlatformForVideo();
    }

    private void AskPlatformForVideo()
    {
        var answer = this.Awaiting<bool>(OnHintVideoClosed);
        // A false return means that no video was started, so the answer is given here as not
        // watched.
        if (!AdsManager.ShowRewardAds(AdsManager.ERewardVideoType.GetHelpViaCenterButton, answer, null, null))
            answer(false);
    }

    /// <summary>
    /// An unwatched video changes nothing: the panel stays, and its countdown goes on.
    /// </summary>
    private void OnHintVideoClosed(bool isWatched)
    {
        if (isWatched)
            RestartWithHint(LevelEnd.HintPanel, LevelStart.HintPanel);
    }

    private void BindHintPanel()
    {
        var panel = Owner.Child("hintPlay");
        hitPlayTransform = panel.RectTransform;
        hitPlayEndTransform = Owner.Child("hintPlayEnd").RectTransform;
        hintMask = panel.Child("mask1").RectTransform;
        hintTitle = panel.Child("hintTitle");
        freeHintTitle = panel.Child("freeHintTitle");
        foreground = panel.Child("foreground");
        freeForeground = panel.Child("freeForeground");
        hintPlayFreeHintNode = panel.Child("FreeHintNumber");
        textHintPlayFreeHint = hintPlayFreeHintNode.Child<Text>("HintNumber");
        // Taken while the bar still has its full size; later sizes are worked out from it.
        vec = hintMask.SizeDelta;
    }

    private void OfferHintAfterFails()
    {
        if (GameData.GetLevelFailCount(Level) < FailsBeforeHint || Manager.HasHintLines)
            return;

        // The count starts over with the offer. One fail does nothing, the second brings the panel
        // and sets 0, and two more are needed for the next.
        GameData.SetLevelFailCount(Level, 0);
        CallAfter(HintOfferDelay, StartHintEffect);
    }

    private void StartHintEffect()
    {
        DressHintPanel(PriceOfHint);
        // HintPlayBack leaves the panel at FoldedHintScale, so a later offer has to restore its
        // size.
        hitPlayTransform.LocalScale = Vector3.One;
        hitPlayTransform.Position = buttonHelp.Transform.Position;
        hitPlayTransform.Owner.SetActive(true);
        FlyHintPanel("HintFly", hitPlayEndTransform).Ease(Ease.OutSine).OnComplete(() => stop = false);
    }

    /// <summary>
    /// With FreeHint neither foreground is shown, and the number node takes their place.
    /// </summary>
    private void DressHintPanel(HintPrice price)
    {
        freeHintTitle.SetActive(price != HintPrice.Video);
        hintTitle.SetActive(price == HintPrice.Video);
        freeForeground.SetActive(price == HintPrice.Nothing);
        foreground.SetActive(price == HintPrice.Video);
        hintPlayFreeHintNode.SetActive(price == HintPrice.FreeHint);
        textHintPlayFreeHint.Value = price == HintPrice.FreeHint ? $"{GameData.GetFreeHintCount()}" : "";
    }

    private void CountHintPanelDown()
    {
        if (stop || IsAdvertPlaying)
            return;

        // Subtracts the frame's time, so this has to be called once a frame for MaxTime to mean
        // seconds.
        NowTime -= Time.Delta;
        // Set as soon as time runs out, so the flight home starts once and a press during it is
        // ignored.
        stop = NowTime <= 0;
        if (stop)
            HintPlayBack();
        else
            hintMask.SizeDelta = vec with { X = NowTime / MaxTime * vec.X };
    }

    private void HintPlayBack()
    {
        FlyHintPanel("HintPlayBack", buttonHelp.Transform).Ease(Ease.InSine).OnComplete(HideHintPlay);
        // Lasts as long as the move, so the panel reaches its folded scale as it meets the button
        // and is hidden.
        hitPlayTransform.ScaleTo(FoldedHintScale, HintFlyTime).Ease(Ease.InSine);
    }

    private void HideHintPlay() => hitPlayTransform.Owner.SetActive(false);

    private Tween FlyHintPanel(string id, Transform to)
    {
        // Stops an earlier flight of the same id, so that two tweens do not pull the panel at
        // once. The target's position is read here, and the flight does not follow it if it moves.
        Tween.Kill(id);
        return hitPlayTransform.MoveTo(to.Position, HintFlyTime).Id(id);
    }
}
