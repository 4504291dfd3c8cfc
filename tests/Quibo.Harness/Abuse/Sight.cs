namespace Quibo.Harness;

/// <summary>What a player who knows nothing of the scene's layout can tell by looking.</summary>
internal static class Sight
{
    private const float FaintestSeen = 0.5f;

    /// <summary>Everything shown that takes a click, whether or not something lies over it.</summary>
    public static List<SceneObject> Buttons =>
        [.. Scene.FindAll<IClickHandler>().OfType<Component>().Select(handler => handler.Owner)];

    /// <summary>The buttons that can be seen and that a press on their middle would reach.</summary>
    public static List<SceneObject> ButtonsInReach => Buttons.FindAll(button => IsVisible(button) && IsInReach(button));

    /// <summary>The dialogs, windows, tutorials and advert cards that hold the screen.</summary>
    public static IEnumerable<SceneObject> Modals =>
        Scene.Roots.Concat(Scene.Find("Canvas")?.Children ?? []).Append(GamePlayMainUI.Instance?._wndRate)
            .OfType<SceneObject>().Where(IsModal);

    /// <summary>The in-level screen, while it is shown.</summary>
    public static GamePlayMainUI? PlayScreen => GamePlayMainUI.Instance is { IsActive: true } screen ? screen : null;

    public static List<(Vector2 Start, Vector2 End)> IdealCuts => Levels.RowInPlay(GameManager.CurrentLevel)!.HintLines();

    public static bool HasCutsLeft => PlayScreen is not null && CutsMade < IdealCuts.Count;

    public static int CutsMade => CutController.Instance?.GetPlayerSliceCount() ?? 0;

    public static (Vector2 Start, Vector2 End) NextIdealCut => IdealCuts[CutsMade % IdealCuts.Count];

    public static string Describe() =>
        $"{GameManager.CurrentLevel} after {CutsMade} cuts, locked: {PlayScreen?._isLockUI}, "
        + $"open: [{string.Join(", ", Modals)}], in reach: [{string.Join(", ", ButtonsInReach.Select(button => button.Name))}]";

    private static bool IsModal(SceneObject candidate) =>
        candidate.IsActive
        && candidate.Get<CanvasGroup>() is not { TakesInput: false }
        && candidate.Get<HouseCard>()?.Strip is null
        && candidate.Components.Any(part => part is DialogBase or WndRate or TutorialPanel or Sheet);

    private static bool IsVisible(SceneObject? part) =>
        part is null || (part.Get<CanvasGroup>() is not { Alpha: < FaintestSeen } && IsVisible(part.Parent));

    private static bool IsInReach(SceneObject button)
    {
        var point = Screen.FromCanvasPlane(HeadlessGame.CenterOf(button));
        return Rect.Between(Vector2.Zero, Screen.Size).Contains(point)
            && UiInput.ObjectAt(point) is { } hit && button.SelfAndDescendants().Contains(hit);
    }
}
