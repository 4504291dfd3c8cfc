namespace Quibo.Play;

// How a play begins and ends, and what a new play of the same level keeps from the last: the answers that the level awaits.
public sealed partial class GameManager
{
    private int? _leavingAdvertLevel;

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
}
