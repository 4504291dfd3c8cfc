namespace Quibo.Harness;

/// <summary>
/// Plays a level of one cut in the real window. It learns from a headless game where to press and how each screen looks,
/// and then goes by the display alone, repeating each move until it shows: a slow machine only makes it take longer.
/// </summary>
public sealed class MousePlayer
{
    private const float ColorTolerance = 0.02f;

    /// <summary>Points at the edges, where only the scenery shows.</summary>
    private static readonly Vector2[] Probes = [new(-5.9f, 3), new(5.9f, -3), new(5.9f, 3)];

    private readonly Vector2 _startButton;
    private readonly (Vector2 Start, Vector2 End) _cut;
    private readonly Color[] _title, _play, _pass;

    public MousePlayer(int level)
    {
        using var game = HeadlessGame.Launch(new HeadlessHost { Renders = true }, Saves.AtLevel(level));
        game.Advance(2);
        (_title, _startButton) = (LookOf(game), HeadlessGame.CenterOf(game.Shown("LoginPanel/Center/BtnStart")));
        game.PressStart();
        game.Advance(2);
        (_play, _cut) = (LookOf(game), Sight.IdealCuts.Single());
        game.PassLevel();
        _pass = LookOf(game);
    }

    /// <summary>From the program's start until the display shows the scenery of a pass.</summary>
    public void PassLevel(GameProcess game, VirtualDisplay display)
    {
        StartLevel(game, display);
        game.WaitUntil(() => Shows(display, _pass), meanwhile: () => Cut(display));
    }

    public void StartLevel(GameProcess game, VirtualDisplay display)
    {
        game.WaitUntil(() => Shows(display, _title));
        game.WaitUntil(() => Shows(display, _play), meanwhile: () => display.Click(_startButton));
    }

    /// <summary>Once it has been made, making it again does nothing.</summary>
    public void Cut(VirtualDisplay display) => display.Drag(_cut.Start, _cut.End);

    private static Color[] LookOf(HeadlessGame game)
    {
        var screen = game.Screenshot();
        return [.. Probes.Select(Screen.FromCanvasPlane).Select(pixel => screen[(int)pixel.X, (int)pixel.Y])];
    }

    private static bool Shows(VirtualDisplay display, Color[] look) => Probes.Zip(look).All(probe =>
        Vector4.Distance(display.ColorAt(probe.First).ToVector(), probe.Second.WithAlpha(1).ToVector()) < ColorTolerance);
}
