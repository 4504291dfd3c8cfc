/*
 * Opens over a level with cutting switched off, then either charges a life and hands over to the
 * gameplay screen's QuitLevelAfterBreakHeart, or closes and lets cutting go on.
 */
namespace Quibo.Menus;

/// <summary>Asks before a level is left, and takes a life if it is.</summary>
public sealed class QuitLevelDialog : EconomyDialog<QuitLevelDialog>
{
    public Text? textLifeCount { get; set; }

    public Text? lblMsg { get; set; }

    public SceneObject top { get; set; } = null!;

    protected override SceneObject[] NotchedParts => [top];

    public static void ShowDialog(string msg)
    {
        if (Open(DialogPopupMode.ScaleOutbackWithAlpha) is not { } dialog)
            return;

        dialog.InitText(msg);
        AllowCutting(false);
    }

    public void InitText(string msg) => lblMsg?.Value = msg;

    public void RefreshText() => textLifeCount?.Value = LivesSystem.Caption();

    public void OnLivesUpdate(int count) => RefreshText();

    public void OnClickExit()
    {
        Common.PlayButtonSound();
        Hide();
        // Must precede the charge, after which IsFull no longer holds. While lives are full the
        // stored refill time may have passed, and CatchUp would return the life at once. If lives
        // were already missing, the running wait is kept.
        if (LivesSystem.IsFull)
            LivesSystem.Instance.StartRefill();
        GameData.ModLivesCount(-1);
        GameManager.Instance?.GetGamePlayMainUI().QuitLevelAfterBreakHeart();
    }

    public void OnClickKeepPlaying()
    {
        Common.PlayButtonSound();
        Hide();
        AllowCutting(true);
    }

    protected override void SuperAwake()
    {
        base.SuperAwake();
        // The event brings only later changes, so the first count is written here.
        RefreshText();
    }

    protected override void RegisterGameDataChangeEvent() => GameData.OnLivesUpdate += OnLivesUpdate;

    protected override void UnregisterGameDataChangeEvent() => GameData.OnLivesUpdate -= OnLivesUpdate;
}
