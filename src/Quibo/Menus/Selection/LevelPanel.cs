namespace Quibo.Menus;

/// <summary>The level selection: a scrolling list with a row for each chapter.</summary>
public sealed class LevelPanel : MenuPanel
{
    public const string RowTemplate = "ChapterItem";

    private SceneObject _scrollView = null!, blockOperationPanel = null!;
    private RecyclingList _loopScrollView = null!;

    /// <summary>The list's lower left corner, measured from the panel's. It leaves room for the banner advert.</summary>
    public Vector2 offsetMinAd { get; set; } = new(0, 110);

    protected override AddLifeDialog.EnumAddLifeSource Page => AddLifeDialog.EnumAddLifeSource.levelSelectPage;

    public void RefreshPanel(bool resetPos)
    {
        RefreshTotals();
        if (resetPos)
            ScrollToCurrentChapter();
        var buttons = _loopScrollView.ShownRows.SelectMany(row => row.Owner.GetAllBelow<LevelItem>(includeInactive: true));
        foreach (var button in buttons)
            button.RefreshLevelStatus();
    }

    /// <summary>Called on the way back from a level that opened a chapter. The list already shows all there is to see.</summary>
    public void ShowUnlockNewChapter() => StartRoutine([Wait.Frame]);

    public void HideBlockOperationPanel() => blockOperationPanel.SetActive(false);

    public ListRow? OnGetItemByIndex(RecyclingList listView, int index)
    {
        if (index < 0 || index >= ChapterTemplate.Dic().Count)
            return null;

        var row = listView.TakeRow(RowTemplate);
        var chapter = row.Owner.Require<ChapterItem>();
        if (!row.IsInitialised)
        {
            row.IsInitialised = true;
            chapter.Init();
        }

        chapter.SetItemData(index + 1);
        return row;
    }

    public void OnClickGoBack()
    {
        if (GetIsLockUI())
            return;

        TipsPanel.Instance.HideTips();
        Common.PlayButtonSound();
        GameManager.Instance?.ShowLoginPanelFromLevelPanel();
    }

    /// <summary>Has no effect: a level starts without the heart's flight.</summary>
    public void ShowEnergyFlyAnimation() { }

    public void LevelPanelStartGameAfterEnergyFlyComplete()
    {
        EndEnergyFlight();
        GameManager.Instance?.StartLevelFromLevelPanel();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _scrollView = Owner.Child("Scroll View");
        _loopScrollView = _scrollView.Require<RecyclingList>();
        blockOperationPanel = Owner.Child("BlockOperationPanel");
        HideBlockOperationPanel();

        _loopScrollView.Init(ChapterTemplate.Dic().Count, OnGetItemByIndex);
        RefreshTotals();
        ScrollToCurrentChapter();
        if (Common.IsIphoneXSeries())
        {
            MoveUp(Owner.Child("Top"), -Common.NotchHeight);
            MoveUp(_scrollView, -Common.NotchHeight);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _scrollView.RectTransform.OffsetMin = offsetMinAd;
    }

    // The panel is created with the scene, when no level has been chosen yet. Its first showing knows better.
    protected override void OnFirstFrame() => ScrollToCurrentChapter();

    private void ScrollToCurrentChapter() => _loopScrollView.ShowAtTop(Levels.ChapterOf(GameManager.LevelNumber) - 1);
}
