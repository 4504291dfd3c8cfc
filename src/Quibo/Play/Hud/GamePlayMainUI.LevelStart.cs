namespace Quibo.Play;

public sealed partial class GamePlayMainUI
{
    private const float CoverDelay = 0.1f;
    private const float CoverFadeTime = 1;

    private Image _whiteImage = null!;

    /// <summary>The row being played; null for a level that has none.</summary>
    private LevelCutTemplateCommon? _config;

    /// <summary>Sets the screen up for a new play. Neither argument has an effect.</summary>
    public void Init(bool isClearHelpLine, bool skipBlackScreen)
    {
        API.HideNewCrossHop();
        EndEarlierPlay();
        (_canWatchContinueVideo, _needResumeContinueCountdown) = (true, false);
        _config = Levels.RowInPlay(GameManager.CurrentLevel);

        SetUpHeader();
        SetUpRequirements();
        SetUpHelpButton();
        OfferHintAfterFails();
        SetUpGiftBar();
        _whiteImage.Owner.SetActive(false);
    }

    /// <summary>Lets play begin while a cover fades from the screen. No argument has an effect.</summary>
    public void ShowBlackScreen(bool showInsertAds, AdsManager.EInserType type, bool skipBlackScreen)
    {
        SetLockUI(false);
        Controller.SetEnableClick(true);
        if (GameManager.IsTutorialLevel())
            Controller.ShowHelp();

        _whiteImage.Owner.SetActive(true);
        _whiteImage.ColorTo(Color.Clear, CoverFadeTime).Delay(CoverDelay).OnComplete(OnCoverFaded);
    }

    private void OnCoverFaded()
    {
        // A quick player has made the last cut by now, and must not be given another.
        if (!GameManager.IsTutorialLevel() && !_isLockUI && IsActive)
            Controller.SetEnableClick(true);
        _whiteImage.Owner.SetActive(false);
        _whiteImage.Color = Color.Black;
        FloatEnergyNode();
    }

    /// <summary>The steps of a play, and the answers that it awaits, go with it; see <see cref="GameManager"/>.</summary>
    internal void DropPendingSteps()
    {
        StopRoutines();
        CancelCalls();
    }

    /// <summary>Nothing that an earlier play set going, or left on the screen, may reach this one.</summary>
    private void EndEarlierPlay()
    {
        DropPendingSteps();
        Tween.KillAll();
        DisableAllUIAnimator();
        ResetHintPlay();
        RemoveAreaText();
        ClearResult();
        ClearBottomBar();
        ClearGift();
        ClearCoins();
        ClearLives();
    }

    private void SetUpHeader()
    {
        _levelIdText.Owner.SetActive(true);
        _levelIdText.Value = $"{Common.GetString("@1003")}{Level}";
        gdprButton.SetActive(false);
        ShowBackButton();

        _topLeft.RectTransform.AnchoredPosition = BelowTopBar;
        foreach (var banner in _banners)
            banner.RectTransform.AnchoredPosition = BelowTopBar;
    }
}
