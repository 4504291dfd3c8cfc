/*
 * Plays a fixed route through the game and prints readings for each stage: title, two levels from
 * the title, the level list, a failed level, a tutorial, flinging and minimising. Each stage
 * starts on the screen where the one before ended, so the order cannot be changed freely. Record
 * collects the costs of the frames run inside its callback, and Watch or WatchStill reduces them
 * to readings.
 */
using System.Diagnostics;
using SDL;
using static Quibo.Probe.WindowedGame;

namespace Quibo.Probe;

/// <summary>
/// One visit to every screen, in real time. Each thing is measured the first time that it happens in the process, which is
/// its dearest.
/// </summary>
public static class Tour
{
    /// <summary>Where the save must stand: it is nearly at its largest, and the next level has two cuts and a gift.</summary>
    public const int FirstLevel = 383;

    private const double Look = 2;
    private const double MinimisedSeconds = 4;
    private const int DragFrames = 45;
    private const int Flings = 8;

    internal static void Run(string folder)
    {
        using var game = new WindowedGame(folder);
        Watch("title's entrance", game.Record(() => game.Advance(Look)));
        // The entrance was played out by the line before, so these frames show the title at rest
        // and their allocation counts as still.
        WatchStill("title", game.Record(() => game.Advance(Look)));
        PlayTwoLevels(game);
        Watch("list's opening", game.Record(() =>
        {
            game.Tap(BackButton);
            game.Advance(1);
        }));
        PlayFromList(game);
        Fling(game);
        Minimise(game);
    }

    private static void PlayTwoLevels(WindowedGame game)
    {
        Watch("level start, from the title", game.Record(() => game.StartLevel(Scene.Require(StartButton))));
        game.Advance(1);
        WatchStill("level", game.Record(() => game.Advance(Look)));

        // The hints belong to the level in play, so they are read only after it has started.
        var (start, end) = Hints[0];
        var stroke = game.Record(() =>
        {
            game.Press(start);
            game.Move(start, end, DragFrames);
        });
        Watch("dragging", stroke);
        // Skips the frame of the press, which leaves the 45 frames in which the finger moves.
        Reading.Print(Quantity.DragAllocation, "dragging", stroke.Skip(1).Max(frame => frame.Bytes));

        Watch("cut", game.Record(() =>
        {
            game.Release(end);
            // The first hint was already drawn by hand above, so only later ones are cut here
            // before the wait for the grade.
            game.CutAlongHints(first: 1);
        }));
        Watch("result, crown", game.Record(game.WatchResult));
        game.ClearResult();
        Watch("level start, next", game.Record(() => game.StartLevel(Scene.Require(NextButton))));
        Watch("two cuts", game.Record(() => game.CutAlongHints()));
        Watch("result, gift", game.Record(game.WatchResult));
        game.ClearResult();
    }

    private static void PlayFromList(WindowedGame game)
    {
        const int Plain = 2, WithTutorial = 1;
        Watch("level start, from the list", game.Record(() => game.StartLevel(ButtonOf(Plain))));
        var (start, end) = Hints[0];
        // A unit vector at right angles to the hint: from (0, 0) to (3, 0) it is (0, 1). The cut
        // runs parallel to the ideal one but a unit beside it, which is meant to fail the level.
        var aside = Vector2.Normalize(new(start.Y - end.Y, end.X - start.X));
        game.Drag(start + aside, end + aside);
        game.AwaitGrade();
        // After a failure the finished flag falls again, and that ends the recording.
        Watch("result, fail", game.Record(() => game.AdvanceUntil(() => !GameManager.IsFinishLevel)));
        Leave(game);

        Watch("level start, tutorial", game.Record(() => game.StartLevel(ButtonOf(WithTutorial))));
        Watch("tutorial", game.Record(() => game.Advance(2 * Look)));
        game.CloseTutorial();
        Leave(game);
    }

    // The list opens at its top or at the chapter last played; either way the button is brought into view.
    private static SceneObject ButtonOf(int level)
    {
        Scene.FindAll<RecyclingList>().Single().ShowAtTop(0);
        // Finds the button by the number written on it; Single throws if no item, or more than
        // one, carries that number.
        return Scene.FindAll<LevelItem>().Single(item => item.textLevel.Value == $"{level}").Owner;
    }

    private static void Leave(WindowedGame game)
    {
        game.Advance(1);
        game.Tap(BackButton);
        game.Advance(1);
    }

    private static void Fling(WindowedGame game)
    {
        var list = Scene.FindAll<RecyclingList>().Single();
        Watch("flinging the list", game.Record(() =>
        {
            for (var fling = 0; fling < Flings; fling++)
            {
                game.Drag(new(0, -7), new(0, 7), frames: 5);
                game.Advance(0.4);
            }
        }));
        // The topmost row still shown must have an index of at least 8, one row for each fling;
        // otherwise the figures would describe a list that hardly moved.
        if (list.ShownRows.Min(row => row.Index) < Flings)
            throw new InvalidOperationException("The list was not flung.");
    }

    // A display without a window manager cannot minimise, so the game is sent the event that one would cause.
    private static void Minimise(WindowedGame game)
    {
        Notify(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
        // This second lets the work of minimising pass before the processor time is sampled.
        game.Advance(1);
        var (before, clock) = (Environment.CpuUsage.TotalTime, Stopwatch.StartNew());
        game.Advance(MinimisedSeconds);
        // Processor time of all threads over wall time: 80 ms used in 4 s gives 2 percent. Several
        // busy threads could exceed 100.
        Reading.Print(Quantity.Processor, "minimised", 100 * ((Environment.CpuUsage.TotalTime - before) / clock.Elapsed));
    }

    private static void Watch(string subject, List<Cost> frames)
    {
        Reading.Print(Quantity.UsualFrame, subject, frames.Select(frame => frame.Milliseconds).Median());
        Reading.Print(Quantity.LongestFrame, subject, frames.Max(frame => frame.Milliseconds));
    }

    private static void WatchStill(string subject, List<Cost> frames)
    {
        Watch(subject, frames);
        Reading.Print(Quantity.StillAllocation, subject, frames.Max(frame => frame.Bytes));
    }
}
