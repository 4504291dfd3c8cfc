/*
 * Sells hints and restarts the level with its hint lines. OnClickHelp lets TryPayForHint settle
 * the price and restarts at once if it can; otherwise AskForVideo plays a rewarded video, and
 * OnRewardSuccess does the restart once it is watched. The crown buttons end in ReplayForCrown,
 * directly or by the same video path. PriceOfHint is shared with the hint panel, so both charge
 * alike.
 */
namespace Quibo.Play;

// The help button and the crown replay. Either restarts the level with its hint lines.
public sealed partial class GamePlayMainUI
{
    private const int HelpReward = (int)AdsManager.ERewardVideoType.GetHelp;
    private const int CrownReward = (int)AdsManager.ERewardVideoType.GetCrown;
    private const int HintPanelReward = (int)AdsManager.ERewardVideoType.GetHelpViaCenterButton;

    private static readonly Vector2 HelpButtonHome = new(-111, -63);

    private SceneObject buttonHelp = null!, freeHintText = null!, hintText = null!, hintImage = null!, freeHintImage = null!;
    private SceneObject freeHintNumberNode = null!;
    private Text textHintNumber = null!;

    private enum HintPrice
    {
        Nothing,
        FreeHint,
        Video,
    }

    /// <summary>
    /// Free help levels come first, so that a held hint is not spent there: with 2 in hand the
    /// price is Nothing and the count stays 2.
    /// </summary>
    private static HintPrice PriceOfHint =>
        GameManager.IsFreeHelpLevel() ? HintPrice.Nothing
        : GameData.GetFreeHintCount() > 0 ? HintPrice.FreeHint
        : HintPrice.Video;

    /// <summary>
    /// Comparing with true makes a missing GameAds count as no video.
    /// </summary>
    private static bool IsVideoLoaded => GameAds.Instance?.GetReloadedRewarded() == true;

    public static void OnClickBtnCrownFree()
    {
        Common.PlayButtonSound();
        TipsPanel.Instance.HideTips();
        ReplayForCrown();
    }

    public void OnClickBtnCrownVideo()
    {
        Common.PlayButtonSound();
        TipsPanel.Instance.HideTips();
        AskForVideo(CrownReward);
    }

    public void OnClickHelp()
    {
        if (_isLockUI)
            return;

        Common.PlayButtonSound();
        // Closes the hint panel, or cancels its pending offer, before the restart or the video, so
        // it cannot offer a hint that is already being obtained.
        ResetHintPlay();
        if (TryPayForHint())
            RestartWithHint(LevelEnd.HelpButton, LevelStart.HelpButton);
        else
            AskForVideo(HelpReward);
    }

    /// <summary>A video that this play asked <see cref="GameAds"/> for has been watched.</summary>
    /// <param name="type">1 from the help button, 2 from the crown replay, 3 from the hint panel.</param>
    public void OnRewardSuccess(int type)
    {
        // The panel's reward is finished by its own handler; the check below then ends the method
        // for it.
        if (type == HintPanelReward)
            OnHintVideoClosed(isWatched: true);
        if (type is not (HelpReward or CrownReward))
            return;

        CountWatchedVideo(type == HelpReward ? "WatchVideoHelp" : "WatchVideoGetCrown");
        if (type == HelpReward)
            RestartWithHint(LevelEnd.HelpButton, LevelStart.HelpButton);
        else
            ReplayForCrown();
    }

    /// <summary>Spends a free hint where one is needed. False when only a video can pay.</summary>
    private static bool TryPayForHint()
    {
        // Read once, before spending. With one free hint left, a second reading after the spend
        // would say Video, and the method would return false for a hint just paid.
        var price = PriceOfHint;
        if (price == HintPrice.FreeHint)
            GameData.ModFreeHintCount(-1);
        return price != HintPrice.Video;
    }

    // The reward is this play's: once another has begun, or the player has left the screen, it is dropped.
    private void AskForVideo(int reward)
    {
        if (IsVideoLoaded)
            GameAds.Instance?.Show_RewardedVideo(reward, this.Awaiting<int>(OnRewardSuccess));
    }

    private static void CountWatchedVideo(string counter)
    {
        // The stored counter rises only when there is an instance to send it to, because ?. does
        // not evaluate the arguments on null.
        PlayfabManager.instance?.SavePlayerData(counter, KeyValueStore.SaveIncrement(counter));
    }

    private static void ReplayForCrown()
    {
        LevelReport.Start(LevelStart.CrownReplay);
        Manager.ShowHelp();
        // The lines shown just above have to survive the reset, hence isClearHelpLine: false.
        Manager.ResetGame(isClearHelpLine: false);
    }

    /// <summary>
    /// The reports close the current play before they open the next, and both go out before
    /// RetryLevel starts it. Callers pass their own pair, which keeps the help button and the hint
    /// panel apart in the reports.
    /// </summary>
    private static void RestartWithHint(LevelEnd end, LevelStart start)
    {
        Manager.ShowHelp();
        LevelReport.End(end);
        LevelReport.Start(start);
        Manager.RetryLevel();
        Manager.ShowTutorial(GameManager.CurrentLevel);
    }

    private void BindHelpButton()
    {
        buttonHelp = _top.Child("ButtonHelp");
        freeHintText = buttonHelp.Child("FreeHintText");
        hintText = buttonHelp.Child("HintText");
        hintImage = buttonHelp.Child("HintImage");
        freeHintImage = buttonHelp.Child("FreeHintImage");
        freeHintNumberNode = buttonHelp.Child("FreeHintNumber");
        textHintNumber = freeHintNumberNode.Child<Text>("HintNumber");
    }

    private void SetUpHelpButton()
    {
        DressHelpButton(PriceOfHint);
        ShowHelpButtonIfOfUse();
        buttonHelp.RectTransform.AnchoredPosition = HelpButtonHome;
    }

    /// <summary>
    /// With hint lines already drawn, or in a tutorial, there is nothing for the button to give.
    /// </summary>
    private void ShowHelpButtonIfOfUse() => buttonHelp.SetActive(!Manager.HasHintLines && !GameManager.IsTutorialLevel());

    /// <summary>
    /// Nothing shows the free text and free image; FreeHint shows the free text, the plain image
    /// and the number; Video shows the plain text and plain image. The price is a parameter because
    /// the gift shows FreeHint whatever the level's real price is.
    /// </summary>
    private void DressHelpButton(HintPrice price)
    {
        freeHintText.SetActive(price != HintPrice.Video);
        hintText.SetActive(price == HintPrice.Video);
        freeHintImage.SetActive(price == HintPrice.Nothing);
        hintImage.SetActive(price != HintPrice.Nothing);
        freeHintNumberNode.SetActive(price == HintPrice.FreeHint);
        textHintNumber.Value = $"{GameData.GetFreeHintCount()}";
    }
}
