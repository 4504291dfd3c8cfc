/*
 * Takes the player into levels and out of them: from the title, from the list, on to the next
 * level, back to the list, and into a retry after a fail. Moves to another level go through
 * ResetGame, which gives up what the last level awaited; the delayed retry goes through
 * RetryLevel, which keeps it. Both act on CurrentLevel, so it has to be set before they are
 * called. A tutorial, if the level has one, opens after the play is set up.
 */
namespace Quibo.Play;

public sealed partial class GameManager
{
    private const float ResetAfterFailTime = 1;
    private const float ResetAfterAddLifeTime = 0.5f;

    /// <summary>
    /// The key decides, not the number in the path: Level4 opens TutorialPanelLevel25.
    /// </summary>
    private static readonly Dictionary<string, string> Tutorials = new()
    {
        ["Level1"] = "UI/Prefab/TutorialPanelLevel1",
        ["Level4"] = "UI/Prefab/TutorialPanelLevel25",
        ["Level25"] = "UI/Prefab/TutorialPanelLevel13",
    };

    public static bool IsTutorialLevel() => Tutorials.ContainsKey(CurrentLevel);

    public void StartLevelFromLoginPanel()
    {
        // The title stays active because it still has to slide out; the list is hidden at once.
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
        // The last level has no successor to load: with 100 levels, 99 leads to 100, and 100 to
        // the list.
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
        // A finished play has already reported its end with its grade, in ShowSettlement.
        if (!IsFinishLevel)
            LevelReport.End(LevelEnd.Quit);
        BackToLevelPanel(isUnlockNewChapter);
    }

    /// <summary>
    /// EndPlay cancels this call by the name of DelayReset, so leaving within the second drops the
    /// retry.
    /// </summary>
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

    /// <summary>
    /// Has to follow the cut controller's Init, which enables clicks again.
    /// </summary>
    private void SuspendPlay()
    {
        _gameController.SetEnableClick(false);
        _gamePlayMainUI.SetLockUI(true);
    }
}
