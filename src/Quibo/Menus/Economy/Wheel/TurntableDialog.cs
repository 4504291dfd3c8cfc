namespace Quibo.Menus;

/// <summary>The prize wheel. It spins as it opens and pays an award, and a video buys one more spin.</summary>
public sealed partial class TurntableDialog : EconomyDialog<TurntableDialog>
{
    private bool b_IsOnceMore;

    public Button Btn_OnceMore { get; set; } = null!;

    public Button Btn_NextLevel { get; set; } = null!;

    public SceneObject _btnBack { get; set; } = null!;

    public SceneObject _top { get; set; } = null!;

    protected override SceneObject[] NotchedParts => [_top];

    public static void ShowDialog() => Open(DialogPopupMode.ScaleOutbackWithAlpha);

    public void ButtonEvent_OnceMore()
    {
        if (b_IsSpinning)
            return;

        RewardVideo.Watch(AdsManager.ERewardVideoType.TurntableOnceMore, GiveExtraSpin);
        Common.PlayButtonSound();
    }

    public void TurnOnceMore()
    {
        (b_IsTurOver, b_IsOnceMore) = (false, true);
        AwardDisplay.SetActive(false);
        ButtonEvent_Turn();
    }

    public void OnClickNextLevel()
    {
        Common.PlayButtonSound();
        Hide(GoOn);
    }

    public void OnClickBack()
    {
        Common.PlayButtonSound();
        Hide();
    }

    public void OnClickShowShop()
    {
        Common.PlayButtonSound();
        ShopDialog.ShowDialog();
    }

    public void OnClickAddLives() => AddLifeDialog.ShowDialog(AddLifeDialog.EnumAddLifeSource.levelPassPage);

    protected override void SuperAwake()
    {
        base.SuperAwake();
        ShowGameData();
    }

    protected override void SuperStart()
    {
        _btnBack.SetActive(false);
        FillSegments();
        ButtonEvent_Turn();
    }

    // An award is won as the spin starts, so it is paid even if the wheel goes before its time.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        PayAwardOnce();
    }

    private static void GoOn()
    {
        // The player may have moved on while the wheel's video was starting, and must not skip the level that is open.
        if (!GameManager.IsFinishLevel || !GameManager.IsPassLevel || GamePlayMainUI.Instance is not { IsActive: true })
            return;

        var level = GameManager.LevelNumber;
        if (GameData.IsGoldVersion() && HasJustOpenedChapter(level))
        {
            GameData.SetShowUnlock(level);
            GameManager.Instance?.QuitGame(isUnlockNewChapter: true);
        }
        else
        {
            GameManager.Instance?.GoToNextLevel();
        }
    }

    private static bool HasJustOpenedChapter(int level) =>
        level % Levels.PerChapter == 0 && GameData.GetMaxPlayableLevel() == level + 1 && !GameData.GetIsShowUnlock(level);

    private void GiveExtraSpin()
    {
        if (IsDestroyed)
        {
            m_AwardItems[GetRandomAwardByWeight()].AddToPlayer();
            return;
        }

        CancelCalls(nameof(ShowBtnClose));
        _btnBack.SetActive(false);
        TurnOnceMore();
    }

    private void ShowBtnClose()
    {
        _btnBack.SetActive(true);
        Btn_NextLevel.Owner.SetActive(true);
    }
}
