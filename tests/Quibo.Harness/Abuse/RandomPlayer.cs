/*
 * Drives a headless game with weighted random moves. Move draws one entry from Moves, which acts
 * on the game at once or queues gestures, and then runs a random number of frames. Step advances
 * the queued gestures in each frame, so one that outlasts its move overlaps the next ones.
 * LiftFingers runs frames until the queue is empty.
 */
namespace Quibo.Harness;

/// <summary>
/// A player who does anything at any moment, with several fingers at once. Most moves aim at a button or near a good cut,
/// as blind ones would seldom get past the first level.
/// </summary>
internal sealed class RandomPlayer(HeadlessGame game, Random random, Tally tally, Action restart)
{
    /// <summary>
    /// Half the extent: Anywhere gives x from -7 to 7 and y from -11.5 to 11.5.
    /// </summary>
    private static readonly Vector2 WholeWindow = new(7, 11.5f);

    private readonly List<Gesture> _gestures = [];
    private int _lastFinger;

    /// <summary>
    /// Built on first use, because an initializer could not refer to instance methods such as
    /// PressTwice. The weights are relative and need no fixed sum.
    /// </summary>
    private (int Weight, string Name, Action Make)[] Moves => field ??=
    [
        (40, "press a button", () => Press(Sight.ButtonsInReach)),
        (8, "press a covered button", () => Press(Sight.Buttons)),
        (25, "press on", () => Press(SensiblePlayer.WayOn() is { } button ? [button] : [])),
        (8, "press twice", PressTwice),
        (8, "press two buttons", PressTwoButtons),
        (6, "tap anywhere", () => Tap(Anywhere())),
        (12, "flick", () => Stroke(Anywhere(), Anywhere(), random.Next(4))),
        (30, "cut", () => Cut(random.Next(8))),
        (3, "cut slowly", () => Cut(random.Next(200))),
        (8, "cut and press", CutAndPress),
        (8, "cut with two fingers", CutWithTwoFingers),
        (3, "turn the wheel", () => game.Scroll(Anywhere(), random.Next(-30, 30))),
        (1, "press a key", () => game.PressKey(random.Pick(Key.Back, Key.Menu))),
        (2, "change focus", () => game.Notify(random.Pick(HostEventKind.FocusLost, HostEventKind.FocusGained))),
        (2, "pause", Pause),
        (2, "stall", () => game.Host.Pass(random.NextDouble())),
        (1, "resize", () => game.Host.PixelSize = (random.Next(180, 1400), random.Next(320, 1400))),
        (1, "lose or find the network", () => game.Host.IsReachable = !random.OneIn(3)),
        (1, "restart", restart),
    ];

    /// <summary>Begins one move, and lets anything from no time to a few seconds pass.</summary>
    public void Move()
    {
        var draw = random.Next(Moves.Sum(move => move.Weight));
        // Subtracts weights in table order until the draw falls below zero. A draw of 45 becomes 5
        // after the first entry (40) and -3 after the second (8), so "press a covered button" is
        // made.
        var (_, name, make) = Moves.First(move => (draw -= move.Weight) < 0);
        tally.Add("move: " + name);
        make();

        for (var frames = random.Next(random.Pick(3, 12, 12, 40, 120)); frames > 0; frames--)
            Step();
    }

    /// <summary>
    /// Ends because Step queues nothing new and ages each gesture by one frame until it is over.
    /// </summary>
    public void LiftFingers()
    {
        while (_gestures.Count > 0)
            Step();
    }

    private void Step()
    {
        // Gestures queue their input before the game steps, so that this frame sees it.
        _gestures.ForEach(gesture => gesture.Advance(game));
        _gestures.RemoveAll(gesture => gesture.IsOver);
        game.Step();
    }

    private Vector2 Anywhere() => random.Within(WholeWindow);

    /// <summary>
    /// Each stroke gets a fresh finger number, so overlapping gestures never share one. One in 50
    /// ends in a cancel instead of a lift.
    /// </summary>
    private void Stroke(Vector2 from, Vector2 to, int frames, int delay = 0) =>
        _gestures.Add(new Gesture(++_lastFinger, from, to, frames, delay, IsCancelled: random.OneIn(50)));

    private void Tap(Vector2 point, int delay = 0) => Stroke(point, point, random.Next(random.OneIn(20) ? 100 : 3), delay);

    // By name first, or the many buttons of the level list would crowd out the rest.
    private SceneObject? Choose(List<SceneObject> buttons) =>
        buttons.Count == 0 ? null : random.Pick([.. random.Pick([.. buttons.GroupBy(button => button.Name)])]);

    /// <summary>
    /// Does nothing when there is no button to choose; Move still counts the move and lets its
    /// frames pass.
    /// </summary>
    private void Press(List<SceneObject> buttons, int delay = 0)
    {
        if (Choose(buttons) is { } button)
            Tap(HeadlessGame.CenterOf(button), delay);
    }

    private void PressTwice()
    {
        if (Choose(Sight.ButtonsInReach) is not { } button)
            return;

        // The single choice is passed on as a list of one, so both taps aim at the same button, 0
        // to 7 frames apart.
        Press([button]);
        Press([button], delay: random.Next(8));
    }

    private void PressTwoButtons()
    {
        Press(Sight.ButtonsInReach);
        Press(Sight.ButtonsInReach, delay: random.Next(3));
    }

    private (Vector2 Start, Vector2 End) Aim()
    {
        var (start, end) = Sight.NextIdealCut;
        // Two of the six picks are 0, so a third of the cuts are exact; the widest miss moves each
        // end by up to 2 along each axis.
        var miss = new Vector2(random.Pick(0, 0, 0.1f, 0.3f, 2, 2));
        return (start + random.Within(miss), end + random.Within(miss));
    }

    private void Cut(int frames)
    {
        var (start, end) = Aim();
        Stroke(start, end, frames);
    }

    // The press lands within a few frames of the cut, before the screen has heard of it.
    private void CutAndPress()
    {
        Cut(frames: 2);
        Press(Sight.ButtonsInReach, delay: random.Next(5));
    }

    /// <summary>
    /// Neither finger moves: each is held at one end of the cut, and the second lifts in the same
    /// frame or one later.
    /// </summary>
    private void CutWithTwoFingers()
    {
        var ((start, end), frames) = (Aim(), random.Next(1, 10));
        Stroke(start, start, frames);
        Stroke(end, end, frames + random.Next(2));
    }

    private void Pause()
    {
        game.Notify(HostEventKind.Paused);
        game.Host.Pass(random.Pick(1, 60, 3600, 100_000));
        // Runs a frame between the two notices, so that the game steps while paused.
        Step();
        game.Notify(HostEventKind.Resumed);
    }
}
