namespace Quibo.Play;

public sealed partial class GameManager
{
    private const float ResetAfterFailTime = 1;
    private const float ResetAfterAddLifeTime = 0.5f;

    private static readonly Dictionary<string, string> Tutorials = new()
    {
        ["Level1"] = "UI/Prefab/TutorialPanelLevel1",
        ["Level4"] = "UI/Prefab/TutorialPanelLevel25",
        ["Level25"] = "UI/Prefab/TutorialPanelLevel13",
    };

    private int? _leavingAdvertLevel;

    public static bool IsTutorialLevel() => Tutorials.ContainsKey(CurrentLevel);

    /// <summary>
    /// Asks for an interstitial on behalf of the play that the player is leaving by a press. It is asked once the play has
    /// ended, so that the end does not drop it, and whatever leaves the next level, or the list, drops it instead.
    /// </summary>
    public void AskInterstitialOnLeaving() => _leavingAdvertLevel = LevelNumber;

    /// <summary>
    /// Begins a new play of the current level as the player leaves the last one, for another level or a replay, which gives
    /// up whatever the level still awaited. Adverts are not shown from here, whatever is asked.
    /// </summary>
    public void ResetGame(
        bool isClearHelpLine,
        bool showInsertAds = false,
        bool needMinusLife = false,
        AdsManager.EInserType type = AdsManager.EInserType.LevelFail,
        bool skipBlackScreen = false)
    {
        LeaveLevel();
        SetUpPlay(isClearHelpLine, needMinusLife, type);
    }

    /// <summary>
    /// Begins the current level again without leaving it: after a fail, an undo of every cut, or a hint. The hint lines stay,
    /// and so do the answers that the level awaits, such as the probe before an interstitial.
    /// </summary>
    public void RetryLevel(bool needMinusLife = false)
    {
        EndPlay();
        SetUpPlay(isClearHelpLine: false, needMinusLife, AdsManager.EInserType.LevelFail);
    }

    public void StartLevelFromLoginPanel()
    {
        _loginPanel.Owner.SetActive(true);
        _levelPanel.Owner.SetActive(false);
        _gamePlayMainUI.Owner.SetActive(true);
        CurrentLevel = Levels.KeyOf(GameData.GetMaxPlayableLevel());
        LevelReport.Start(LevelStart.FromTitle);
        ResetGame(isClearHelpLine: true);
        ShowGamePlayMainUIFormLoginPanel();
    }

    /// <summary>Starts the level that the caller has put into <see cref="CurrentLevel"/>.</summary>
    public void StartLevelFromLevelPanel()
    {
        _loginPanel.Owner.SetActive(false);
        _gamePlayMainUI.Owner.SetActive(true);
        ResetGame(isClearHelpLine: true);
        ShowGamePlayMainUIFormLevelPanel();
    }

    public void GoToNextLevel()
    {
        if (LevelNumber >= Levels.Count)
        {
            BackToLevelPanel(isUnlockNewChapter: false);
            return;
        }

        CurrentLevel = Levels.KeyOf(LevelNumber + 1);
        LevelReport.Start(LevelStart.NextLevel);
        ResetGame(isClearHelpLine: true, showInsertAds: true, type: AdsManager.EInserType.LevelSuccessNext);
        ShowTutorial(CurrentLevel);
    }

    public void QuitGame(bool isUnlockNewChapter)
    {
        _gameController.SetEnableClick(false);
        if (!IsFinishLevel)
            LevelReport.End(LevelEnd.Quit);
        BackToLevelPanel(isUnlockNewChapter);
    }

    public void AutoResetAfterFail() => CallAfter(ResetAfterFailTime, DelayReset);

    public void ResetAfterAddLife() => CallAfter(ResetAfterAddLifeTime, DelayReset);

    /// <summary>On a tutorial level, stops play and opens the tutorial, whose close button lets play go on.</summary>
    public void ShowTutorial(string level)
    {
        if (!IsTutorialLevel() || !Tutorials.TryGetValue(level, out var template))
            return;

        SuspendPlay();
        var panel = Resources.Require<Template>(template).Draft();
        panel.Transform.Reset();
        panel.SetActive(false);
        panel.Place(Scene.Require("Canvas")).Require<TutorialPanel>().Init(CurrentLevel);
    }

    private void DelayReset()
    {
        RetryLevel();
        LevelReport.Start(LevelStart.RetryAfterFail);
        if (GameData.GetLevelFailCount(LevelNumber) > 1)
            ShowTutorial(CurrentLevel);
    }

    private void SetUpPlay(bool isClearHelpLine, bool needMinusLife, AdsManager.EInserType type)
    {
        (IsPassLevel, IsFinishLevel, IsFailed, IsNeedMinusLife) = (true, false, false, needMinusLife);
        _levelDuration = 0;
        GameData.AddLevelPlayedCount(LevelNumber);

        _gameController.Init(isClearHelpLine, skipBlackScreen: false);
        SuspendPlay();
        _gamePlayMainUI.Init(isClearHelpLine: false, skipBlackScreen: false);
        _gamePlayMainUI.ShowBlackScreen(showInsertAds: false, type, skipBlackScreen: false);
        AskLeavingInterstitial();
    }

    /// <summary>
    /// Ends the play that is on, at a level start or as the player leaves its screen. Its steps and the answers that it
    /// awaits, such as the reward of a video, are routines and delayed calls of the cut controller and of the screen: none
    /// of them may act after this, on the next play or on another screen.
    /// </summary>
    private void EndPlay()
    {
        CancelCalls(nameof(DelayReset));
        _gameController.DropPendingSteps();
        _gamePlayMainUI.DropPendingSteps();
    }

    /// <summary>Ends the play as the player leaves the level, and gives up what the level awaited with it.</summary>
    private void LeaveLevel()
    {
        EndPlay();
        _gameController.DropLevelAnswers();
    }

    // An interstitial asked for by the press that left the play is awaited where the player has gone: it is asked once
    // the next play, or the list, is set up.
    private void AskLeavingInterstitial()
    {
        if (_leavingAdvertLevel is { } level)
            _gameController.ShowInsertAd(level);
        _leavingAdvertLevel = null;
    }

    private void SuspendPlay()
    {
        _gameController.SetEnableClick(false);
        _gamePlayMainUI.SetLockUI(true);
    }
}
