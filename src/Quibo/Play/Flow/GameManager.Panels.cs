/*
 * Slides the title, the list and the play screen sideways, one in as another goes out. Each move
 * pairs an Arrive with a Leave, and both end in Slide, which locks the panel, moves it, unlocks it
 * unless told otherwise, and then runs the follow-up. A panel that leaves is switched off only
 * once its slide is over.
 */
namespace Quibo.Play;

public sealed partial class GameManager
{
    private enum Side
    {
        Left = -1,
        Right = 1,
    }

    /// <summary>Seconds that a panel takes to slide in or out.</summary>
    public float _tweenTime { get; set; } = 0.3f;

    /// <summary>
    /// Built anew at each use, so a changed _tweenTime counts from the next slide.
    /// </summary>
    private SlidingPanel Title => new(_loginPanel.Owner, _loginPanel.SetLockUI, _tweenTime);

    private SlidingPanel Selection => new(_levelPanel.Owner, _levelPanel.SetLockUI, _tweenTime);

    private SlidingPanel Play => new(_gamePlayMainUI.Owner, _gamePlayMainUI.SetLockUI, _tweenTime);

    public void ShowLevelPanel()
    {
        Title.Leave(Side.Left);
        ShowSelection(Side.Right);
    }

    public void ShowLoginPanelFromLevelPanel()
    {
        // An interstitial asked for by the press that left a level is awaited on the list, and is given up with it.
        _gameController.DropLevelAnswers();
        // The title went out to the left and still stands there, so it needs no starting side.
        Title.Arrive(from: null, then: _loginPanel.ShowCrossPromo);
        Selection.Leave(Side.Right);
    }

    public void ShowGamePlayMainUIFormLoginPanel() => ShowPlayInsteadOf(Title);

    public void ShowGamePlayMainUIFormLevelPanel() => ShowPlayInsteadOf(Selection);

    public void BackToLevelPanel(bool isUnlockNewChapter)
    {
        LeaveLevel();
        // QuitGame has done this already, but GoToNextLevel comes here from the last level without
        // it.
        _gameController.SetEnableClick(false);
        ShowSelection(Side.Left, isUnlockNewChapter ? ShowNewChapter : null);
        Play.Leave(Side.Right);
        AskLeavingInterstitial();
    }

    private void ShowSelection(Side from, Action? then = null)
    {
        Selection.Arrive(from, then);
        _levelPanel.RefreshPanel(false);
    }

    private void ShowNewChapter()
    {
        Log.Warning("关卡选择界面展现解锁新章节");
        _levelPanel.ShowUnlockNewChapter();
    }

    private void ShowPlayInsteadOf(SlidingPanel menu)
    {
        // On a tutorial level the end of the slide would otherwise lift the lock that ShowTutorial
        // sets while the panel is still moving.
        Play.Arrive(Side.Right, staysLocked: IsTutorialLevel());
        ShowTutorial(CurrentLevel);
        menu.Leave(Side.Left);
    }

    /// <summary>One of the three panels, which is locked while it moves.</summary>
    private readonly record struct SlidingPanel(SceneObject Root, Action<bool> SetLocked, float Duration)
    {
        /// <param name="from">Null to start from where it is.</param>
        public void Arrive(Side? from, Action? then = null, bool staysLocked = false)
        {
            Root.SetActive(true);
            if (from is { } side)
                Root.RectTransform.AnchoredPosition = Beside(side);
            Slide(Vector2.Zero, staysLocked, then);
        }

        public void Leave(Side to) => Slide(Beside(to), staysLocked: false, Hide);

        private void Hide() => Root.SetActive(false);

        /// <summary>
        /// The side's sign times the panel's own width: at a width of 1000, Left gives -1000 and
        /// Right 1000, just out of the resting place at zero.
        /// </summary>
        private Vector2 Beside(Side side) => new((int)side * Root.RectTransform.Size.X, 0);

        private void Slide(Vector2 to, bool staysLocked, Action? then)
        {
            // A lambda inside a struct cannot capture the instance, so the delegate is copied to a
            // local first.
            var setLocked = SetLocked;
            setLocked(true);
            Root.RectTransform.SlideTo(to, Duration).OnComplete(() =>
            {
                // Unlocking comes before the follow-up, so a lock set by the follow-up holds.
                if (!staysLocked)
                    setLocked(false);
                then?.Invoke();
            });
        }
    }
}
