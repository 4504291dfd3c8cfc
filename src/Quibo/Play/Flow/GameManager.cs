namespace Quibo.Play;

/// <summary>The flow of the game scene: which panel shows, and when a level starts, restarts and ends.</summary>
public sealed partial class GameManager : Component
{
    public static GameManager? Instance { get; private set; }

    /// <summary>The key of the level being played, such as "Level12".</summary>
    public static string CurrentLevel { get; set; } = "Level1";

    public static int LevelNumber => Levels.NumberOf(CurrentLevel);

    public static bool IsForeground { get; set; } = true;

    public static bool IsFinishLevel { get; private set; }

    public static bool IsPassLevel { get; private set; }

    public static bool IsFailed { get; private set; }

    public static bool IsPlayingFreeRewardVideo { get; set; }

    public static bool IsPlayingInterstitialVideo { get; set; }

    public static bool IsDebugFreeHint { get; set; }

    public static bool IsTutorialLevel() => CurrentLevel is "Level1" or "Level4" or "Level25";

    public GamePlayMainUI GetGamePlayMainUI() => GamePlayMainUI.Instance!;

    public float GetLevelDuration() => 0;

    public void StartLevelFromLoginPanel() { }

    public void StartLevelFromLevelPanel() { }

    public void ShowLevelPanel() { }

    public void ShowLoginPanelFromLevelPanel() { }

    public void QuitGame(bool isUnlockNewChapter) { }

    public void GoToNextLevel() { }

    public void ShowSettlement(int pieces, int star) { }

    public void ShowSliceResultText(SceneObject sceneGo, Vector3 boundsCenter, string percent, float percentHeight) { }

    public void MoveSliceResultText(Vector2 pos, string percent) { }

    protected override void OnCreate() => Instance = this;
}
