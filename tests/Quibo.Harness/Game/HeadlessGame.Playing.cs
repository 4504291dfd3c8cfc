namespace Quibo.Harness;

public sealed partial class HeadlessGame
{
    public GamePlayMainUI PlayScreen => Shown("GamePlayMainUI").Require<GamePlayMainUI>();

    /// <summary>A launched game in which the player has pressed Start and the level has slid in.</summary>
    public static HeadlessGame Playing(Save save, HeadlessHost? host = null, object? settings = null)
    {
        var game = Launch(host, save, settings);
        game.PressStart();
        return game;
    }

    public void PressStart()
    {
        Tap("LoginPanel/Center/BtnStart");
        AdvanceUntil(() => !Shows("LoginPanel"));
    }

    /// <summary>Waits from the last cut to the frame in which the result is handed over.</summary>
    public void AwaitResult() => AdvanceUntil(() => GameManager.IsFinishLevel, withinSeconds: 3);

    /// <summary>Waits from the last cut of a pass until the result's buttons, or the gift's, can be pressed.</summary>
    public void AwaitResultButtons()
    {
        AwaitResult();
        AdvanceUntil(() => !PlayScreen._isLockUI, withinSeconds: 8);
        Advance(0.5);
    }

    /// <summary>Waits from the last cut of a fail until the level has restarted by itself.</summary>
    public void AwaitRetry()
    {
        AwaitResult();
        AdvanceUntil(() => !GameManager.IsFinishLevel, withinSeconds: 4);
        Step();
    }

    /// <summary>Earns the level's crown and waits for the buttons.</summary>
    public void PassLevel()
    {
        DragAlongHint();
        AwaitResultButtons();
    }

    /// <summary>Fails a level of one cut and waits for the restart.</summary>
    public void FailLevel()
    {
        CutOff(percent: 30);
        AwaitRetry();
    }
}
