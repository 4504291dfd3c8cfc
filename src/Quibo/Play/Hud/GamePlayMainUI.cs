namespace Quibo.Play;

/// <summary>
/// The screen around a level while it is played and while its result is shown. Each of its files binds the objects of
/// its own subject.
/// </summary>
public sealed partial class GamePlayMainUI : Component
{
    private static readonly Vector2 NotchedTop = new(0, -Common.NotchHeight);

    private SceneObject _top = null!, _topLeft = null!, btnBack = null!, gdprButton = null!;
    private Text _levelIdText = null!;
    private bool _needResumeContinueCountdown;

    /// <summary>The latest screen to be created, which may have been destroyed since.</summary>
    public static GamePlayMainUI? Instance { get; private set; }

    /// <summary>While it is set, the level's buttons ignore presses.</summary>
    public bool _isLockUI { get; private set; }

    public bool _canWatchContinueVideo { get; private set; }

    public required PlayBackdrop Backdrop { get; init; }

    private static GameManager Manager => GameManager.Running;

    private static CutController Controller => Manager.GetGameController();

    private static int Level => GameManager.LevelNumber;

    /// <summary>Where the requirements and the banners hang, below the top bar.</summary>
    private static Vector2 BelowTopBar => new(0, Common.IsIphoneXSeries() ? -210 : -130);

    public void SetLockUI(bool isLock)
    {
        _isLockUI = isLock;

        // The crown and share buttons do not ask for the lock, and a replay before the chapter progress would lose the gift.
        _bottomInput.TakesInput = !isLock;
    }

    public void ShowBackButton() => btnBack.SetActive(true);

    public void ResumeContinueCountdown()
    {
        if (!_needResumeContinueCountdown)
            return;

        Tween.Resume("continue");
        _canWatchContinueVideo = true;
    }

    /// <summary>Puts away the banners and the gift.</summary>
    public void DisableAllUIAnimator()
    {
        foreach (var banner in _banners)
            PutAway(banner);
        PutAway(_challengeGiftAnimator);
    }

    protected override void OnCreate()
    {
        Instance = this;
        BindHeader();
        BindRequirements();
        BindLabels();
        BindHelpButton();
        BindHintPanel();
        BindResult();
        BindBottomBar();
        BindGift();
        BindCoins();
        BindLives();
        GameData.OnGoldCountUpdate += OnGoldCountUpdate;
        GameData.OnLivesUpdate += OnLivesUpdate;
        _whiteImage = Owner.Child<Image>("WhiteImage");

        if (Common.IsIphoneXSeries())
            (_top.RectTransform.AnchoredPosition, _topLeft.RectTransform.AnchoredPosition) = (NotchedTop, BelowTopBar);
    }

    protected override void OnEnable() => Backdrop.Owner.SetActive(true);

    protected override void OnDisable()
    {
        CancelCalls();
        Backdrop.Owner.SetActive(false);
    }

    protected override void OnDestroy()
    {
        GameData.OnGoldCountUpdate -= OnGoldCountUpdate;
        GameData.OnLivesUpdate -= OnLivesUpdate;
    }

    protected override void OnFrame() => CountHintPanelDown();

    private static void Bring(Animator animator, string state)
    {
        animator.Owner.SetActive(true);
        animator.Enabled = true;
        animator.Play(state);
    }

    private static void Halt(Animator animator)
    {
        animator.Stop();
        animator.Enabled = false;
    }

    private static void PutAway(Animator animator)
    {
        Halt(animator);
        animator.Owner.SetActive(false);
    }

    private void BindHeader()
    {
        _top = Owner.Child("Top");
        _topLeft = Owner.Child("TopLeft");
        btnBack = _top.Child("BtnBack");
        gdprButton = _top.Child("GDPR");
        _levelIdText = _top.Child<Text>("Text_LevelId");
    }
}
