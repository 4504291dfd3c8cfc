/*
 * Runs the title screen, from binding its objects to sending the player into a level or the level
 * selection. OnCreate finds the objects and fits them to the device, and OnEnable refreshes
 * whatever may have changed since the last showing. OnFrame renews the cross promotion at
 * intervals. The start button hides the promotion and the settings before it decides where to go.
 */
namespace Quibo.Menus;

/// <summary>The title screen. It starts play, and holds the sound switches, the settings and the developer menu.</summary>
public sealed partial class LoginPanel : MenuPanel
{
    private const int CrossPromoSeconds = 3;
    private const float CrossPromoRiseOnNotchedPhone = 150, CrossPromoDropOnTablet = 20;

    private RectTransform crossPromoView = null!, crossPromoViewIpad = null!;

    /// <summary>Called when the title has slid back in. The slot is refreshed by the frame count instead.</summary>
    public void ShowCrossPromo() { }

    public void OnClickStartGameButton()
    {
        if (GetIsLockUI())
            return;

        API.HideNewCrossHop();
        Common.PlayButtonSound();
        OnClickHideSetting();
        if (GameManager.Instance is not { } manager)
            return;

        TipsPanel.Instance.HideTips();
        // A star on the last level leads to the level selection. Otherwise play starts directly,
        // unless the dialog for missing lives comes up, which then takes the place of the start.
        if (GameData.GetSingleLevelStar(Levels.Count) > 0)
            manager.ShowLevelPanel();
        else if (!AddLifeDialog.ShowIfOutOfLives(Page))
            StartPlay(manager);
    }

    public void OnClickRank()
    {
        Common.PlayButtonSound();
        LeaderboardManager.ShowLeaderboard();
    }

    public void OnClickShare() => GameAds.Instance?.ShareFriend(askedBy: this);

    protected override void OnCreate()
    {
        base.OnCreate();
        BindSettings();
        BindEconomyButtons();
        BindDeveloperMenu();
        crossPromoView = Owner.Child("CrossPromoView").RectTransform;
        crossPromoViewIpad = Owner.Child("CrossPromoViewIpad").RectTransform;
        // Needs debugMenu and crossPromoView, so it comes after the binding.
        AdaptToDevice();
        RefreshCrossPromo();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RefreshTotals();
        RefreshEconomyButtons();
        Common.PlaySoundEffect("SFX:titleIn");
        RefreshSoundButtons();
        RefreshGroupLabel();
    }

    protected override void OnFirstFrame() => TopGdprTips.Create(API.StartGame, API.GDPR_BK);

    protected override void OnFrame()
    {
        var period = CrossPromoSeconds * App.TargetFrameRate;
        // At 60 frames a second the period is 180, which refreshes on frames 0, 180, 360 and so
        // on. A target rate of 0 would make the remainder divide by zero, so then only frame 0
        // counts.
        if (period == 0 ? Time.FrameCount == 0 : Time.FrameCount % period == 0)
            RefreshCrossPromo();
    }

    private static void StartPlay(GameManager manager)
    {
        // The cutting code drops strokes while the level panel is active, so the panel has to be
        // hidden for play.
        manager.GetLevelPanel().Owner.SetActive(false);
        manager.StartLevelFromLoginPanel();
    }

    private void AdaptToDevice()
    {
        if (Common.IsIphoneXSeries())
        {
            // The height is negated because the top bar and the debug menu go down, clear of the
            // notch, while the promotion below goes up.
            MoveUp(Owner.Child("Top"), -Common.NotchHeight);
            MoveUp(debugMenu, -Common.NotchHeight);
            MoveUp(crossPromoView.Owner, CrossPromoRiseOnNotchedPhone);
        }

        if (Common.IsIpad())
            MoveUp(crossPromoView.Owner, -CrossPromoDropOnTablet);
    }

    private void RefreshCrossPromo() =>
        API.ShowNewCrossForCenterBottomHop(0, Common.IsIpad() ? crossPromoViewIpad : crossPromoView);
}
