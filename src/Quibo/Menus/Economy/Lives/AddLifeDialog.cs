/*
 * Lets the player gain lives while remembering which screen asked. ShowDialog stores the source,
 * opens the template, fills its texts and stops cutting; OnClickClose then decides how the level
 * beneath goes on. Buying and watching both change GameData first and call ShowGain afterwards, so
 * the count-up merely displays lives that the player already has. The source is static and
 * outlives the dialog, so a video's reward can still be credited and reported once the dialog is
 * destroyed.
 */
namespace Quibo.Menus;

/// <summary>Sells one life for coins, and gives three for a video.</summary>
public sealed class AddLifeDialog : EconomyDialog<AddLifeDialog>
{
    public const int LifePrice = 25;
    public const int LivesForVideo = 3;

    private const float CountTime = 0.7f;

    /// <summary>Where the dialog is opened from. The values are the tracker's codes.</summary>
    public enum EnumAddLifeSource
    {
        /// <summary>
        /// The names are reported too: GiveVideoLives sends the source's name as "location", so
        /// renaming a member changes that value.
        /// </summary>
        homepage = 0,
        levelSelectPage = 1,
        levelPassPage = 2,
        levelFailPage = 3,
        gameplayPage = 4,
    }

    /// <summary>The values are the tracker's codes.</summary>
    private enum Step
    {
        Opened = 1,
        AskedForVideo = 2,
        WatchedVideo = 3,
    }

    /// <summary>Where the dialog was last opened from.</summary>
    public static EnumAddLifeSource source { get; private set; }

    public CoinAnimation Obj_CoinAnime { get; set; } = null!;

    public Transform Root_CoinAnime { get; set; } = null!;

    public SceneObject lifeIcon { get; set; } = null!;

    public SceneObject top { get; set; } = null!;

    public PriceLabel textGold { get; set; } = null!;

    public Text textLives { get; set; } = null!;

    public Text textTopGold { get; set; } = null!;

    protected override SceneObject[] NotchedParts => [top];

    /// <summary>
    /// Relies on the order of the codes: from levelPassPage (2) up a level is at hand and its
    /// number is reported, below that the highest playable one.
    /// </summary>
    private static int ReportedLevel =>
        source >= EnumAddLifeSource.levelPassPage ? GameManager.LevelNumber : GameData.GetMaxPlayableLevel();

    public static void ShowDialog(EnumAddLifeSource sourceType)
    {
        source = sourceType;
        if (Open(DialogPopupMode.ScaleOutbackWithAlpha) is not { } dialog)
            return;

        dialog.RefreshText();
        AllowCutting(false);
        Track(Step.Opened);
    }

    /// <summary>What a press on a life counter does: opens the dialog, or says that there is nothing to add.</summary>
    public static void Offer(EnumAddLifeSource sourceType)
    {
        Common.PlayButtonSound();
        if (LivesSystem.IsFull)
            TellLivesAreFull();
        else
            ShowDialog(sourceType);
    }

    /// <summary>Opens the dialog in place of a level when play needs a life and there is none. Answers whether it did.</summary>
    public static bool ShowIfOutOfLives(EnumAddLifeSource sourceType)
    {
        // Unless IsOnlyLifeVersion holds, the answer is false at any number of lives and nothing
        // opens.
        var isOut = GameData.IsOnlyLifeVersion() && GameData.GetLivesCount() <= 0;
        if (isOut)
            ShowDialog(sourceType);
        return isOut;
    }

    /// <summary>
    /// Must also run when only the gold changes, because Show picks the price's style by the
    /// balance: 25 coins are enough, 24 give TooDear.
    /// </summary>
    public void RefreshText()
    {
        textLives.Value = LivesSystem.Caption();
        textTopGold.Value = $"{GameData.GetGoldCount()}";
        textGold.Show(LifePrice);
    }

    public void OnGoldCountUpdate(int count) => RefreshText();

    public void OnLivesUpdate(int count) => RefreshText();

    public void OnClickBuyOne()
    {
        Common.PlayButtonSound();
        // Checked before the payment, so that no coins are taken when there is no room for a life.
        if (LivesSystem.IsFull)
        {
            TellLivesAreFull();
        }
        else if (PriceLabel.CanPay(LifePrice))
        {
            GameData.ModGoldCount(-LifePrice);
            GameData.ModLivesCount(1);
            ShowGain(1, "BtnBuyOne/Heart1");
        }
        else
        {
            ShopDialog.ShowDialog();
        }
    }

    public void OnClickGetOneByWatchVideo()
    {
        Common.PlayButtonSound();
        Track(Step.AskedForVideo);
        RewardVideo.Watch(AdsManager.ERewardVideoType.GetLife, GiveVideoLives);
    }

    public void OnClickBuyGold() => ShopDialog.ShowDialog();

    public void OnClickClose()
    {
        Common.PlayButtonSound();
        Hide();
        if (GameManager.Instance is not { } manager || !manager.GetGamePlayMainUI().IsActive)
            return;

        // Undoes the AllowCutting(false) of ShowDialog. A failed level instead restarts if there
        // is a life by now, and is quit if there is none.
        if (!GameManager.IsFailed)
            AllowCutting(true);
        else if (GameData.GetLivesCount() > 0)
            manager.ResetAfterAddLife();
        else
            manager.QuitGame(isUnlockNewChapter: false);
    }

    /// <summary>The count-up of lives that have just been given.</summary>
    public IEnumerable<Wait> ShowGetLifeAnimation(int getCount, Vector3 startPos)
    {
        // Read at the call, after the lives were credited, so the count begins at the old number:
        // with 5 lives after a gain of 3 it runs from 2 to 5. At 0.7 seconds it enters at 0.3 of
        // the way, where 0.9 is cut to 0 and the text still shows 2.
        var lives = GameData.GetLivesCount();
        Log.Info($"当前{lives - getCount}增加{getCount}");
        var hearts = new CountUp(textLives, Obj_CoinAnime, Root_CoinAnime, lifeIcon)
        {
            Caption = LivesSystem.Caption,
            Seconds = CountTime,
            HasOneIcon = getCount == 1,
        };
        return hearts.Run(lives - getCount, lives, startPos);
    }

    /// <summary>
    /// Follows gold alone. Lives reach the text through the count-up, and through LivesSystem,
    /// which calls RefreshText after a refill.
    /// </summary>
    protected override void RegisterGameDataChangeEvent() => GameData.OnGoldCountUpdate += OnGoldCountUpdate;

    protected override void UnregisterGameDataChangeEvent() => GameData.OnGoldCountUpdate -= OnGoldCountUpdate;

    private static void TellLivesAreFull() => TipsPanel.Instance.ShowTips(Common.GetString("@1072"));

    private static void Track(Step step)
    {
        BrassKettleHelper.Level = ReportedLevel;
        BrassKettleHelper.Track(BrassKettleHelper.BK_EVENT_FILLENERGY, (int)step, (int)source, GameData.GetLivesCount());
    }

    private void GiveVideoLives()
    {
        // Comes before the IsDestroyed check because the video may end after the dialog is gone:
        // the lives are still given, and just the animation is left out.
        GameData.ModLivesCount(LivesForVideo);
        Track(Step.WatchedVideo);
        EventTrackingHelper.TrackEvent(
            BrassKettleHelper.BK_EVENT_FILLENERGY,
            new Dictionary<string, string> { ["level"] = $"{ReportedLevel}", ["location"] = source.ToString() });
        if (!IsDestroyed)
            ShowGain(LivesForVideo, "BtnGetFiveLivesByWatchVideo/Heart5");
    }

    private void ShowGain(int lives, string heart)
    {
        // Ends an earlier count-up, which would otherwise write to the same text as the new one.
        // No lives are lost by that.
        StopRoutines();
        StartRoutine(ShowGetLifeAnimation(lives, Owner.Child("content/Panel/" + heart).Transform.Position));
    }
}
