/*
 * Answers the presses on the play screen. Reset, quit and next level go through
 * AcceptLeavingPress, which refuses them while _isLockUI is set and otherwise does their shared
 * work before Manager changes the level. Revert checks the lock itself, because it stays in the
 * play and must not bring up an advert.
 */
namespace Quibo.Play;

public sealed partial class GamePlayMainUI
{
    public static void OnClickRank() => Common.PlayButtonSound();

    public void TakeScreenShot() => GameAds.Instance?.ShareFriend(askedBy: this);

    public void OnClickReset()
    {
        if (!AcceptLeavingPress())
            return;

        // ReplayAfter has no arm for a fail and would report it as a replay after a crown, so
        // fails are kept out here.
        if (_levelStar != Grade.Fail)
            LevelReport.Start(ReplayAfter(_levelStar));
        Manager.ResetGame(isClearHelpLine: false, showInsertAds: true, type: AdsManager.EInserType.LevelSuccessReplay);
    }

    public void OnClickQuit()
    {
        if (!AcceptLeavingPress())
            return;

        API.HideNewCrossHop();
        // Also cancels a hint offer that is still waiting to fly out.
        ResetHintPlay();
        Manager.QuitGame(isUnlockNewChapter: false);
        GameData.ClearLevelFailCounts();
    }

    public void OnClickNextLevel()
    {
        if (AcceptLeavingPress())
            Manager.GoToNextLevel();
    }

    public void OnClickRevert()
    {
        if (_isLockUI)
            return;

        Common.PlayButtonSound();
        Manager.RevertOneStep();
    }

    private static LevelStart ReplayAfter(int grade) => grade switch
    {
        1 => LevelStart.ReplayAfterOneStar,
        2 => LevelStart.ReplayAfterTwoStars,
        3 => LevelStart.ReplayAfterThreeStars,
        _ => LevelStart.ReplayAfterCrown,
    };

    /// <summary>What the buttons that end a play have in common. False when the press is to be ignored.</summary>
    private bool AcceptLeavingPress()
    {
        if (_isLockUI)
            return false;

        if (GameData.IsPlayInterstitialAfterPressButtons())
            Manager.AskInterstitialOnLeaving();
        TipsPanel.Instance.HideTips();
        Common.PlayButtonSound();
        return true;
    }
}
