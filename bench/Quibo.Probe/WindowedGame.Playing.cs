namespace Quibo.Probe;

internal sealed partial class WindowedGame
{
    public const string StartButton = "LoginPanel/Center/BtnStart";
    public const string NextButton = "GamePlayMainUI/Bottom/BtnNextLevel";
    public const string BackButton = "GamePlayMainUI/Top/BtnBack";

    private const string CollectButton = "GamePlayMainUI/Gift/GiftBar/Gift/collectButton";
    private const string LaterButton = "WndRate/Card/BtnLater";

    /// <summary>Seconds in which whatever has just appeared comes to rest.</summary>
    private const double Settling = 1;

    public static IReadOnlyList<(Vector2 Start, Vector2 End)> Hints =>
        [.. Levels.RowInPlay(GameManager.CurrentLevel)!.HintLines()];

    private static bool IsLocked => GameManager.Instance!.GetGamePlayMainUI()._isLockUI;

    private static SceneObject? Tutorial => Scene.FindAll<TutorialPanel>().FirstOrDefault()?.Owner;

    /// <summary>Presses something that starts a level, and waits until the level or its tutorial stands.</summary>
    public void StartLevel(SceneObject button)
    {
        Tap(button);
        Advance(Settling);
    }

    public void CloseTutorial()
    {
        if (!GameManager.IsTutorialLevel())
            return;

        AdvanceUntil(() => Tutorial?.Transform.LocalScale == Vector3.One);
        Tap(Tutorial!.Child("BtnClose"));
        Advance(Settling);
    }

    /// <summary>Makes the ideal cuts from this one on, and waits for the pieces to be graded.</summary>
    public void CutAlongHints(int first = 0)
    {
        foreach (var (start, end) in Hints.Skip(first))
            Drag(start, end);
        AwaitGrade();
    }

    public void AwaitGrade() => AdvanceUntil(() => GameManager.IsFinishLevel);

    /// <summary>Waits until the result of a pass is at rest.</summary>
    public void WatchResult()
    {
        AdvanceUntil(() => !IsLocked);
        Advance(Settling);
    }

    /// <summary>Collects the gift and puts off the rating, where the result shows them.</summary>
    public void ClearResult()
    {
        foreach (var button in (string[])[LaterButton, CollectButton])
        {
            if (!Shows(button))
                continue;

            Tap(button);
            WatchResult();
        }
    }
}
