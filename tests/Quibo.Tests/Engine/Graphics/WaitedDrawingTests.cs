/*
 * Checks on which thread a picture's art is drawn and when a frame stops waiting for it. The tests
 * give a picture a source that runs a callback as it is read, so the callback can block the
 * drawing or note its thread. A visible host is stepped, and the recorded threads, the log or the
 * return of the frame decide the outcome.
 */
using static Quibo.Content.Kit;

namespace Quibo.Tests.Engine;

/// <summary>A frame waits for art that may not be late, without being held by it once the game is told to end.</summary>
public sealed class WaitedDrawingTests
{
    private const string Square = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><rect width="10" height="10"/></svg>""";

    // Far beyond what any drawing here takes; only a frame that never returns reaches it.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public void A_frame_that_waits_for_a_drawing_returns_once_the_game_is_told_to_end()
    {
        using var game = HeadlessGame.Empty(new HeadlessHost { IsVisible = true });
        using var started = new ManualResetEventSlim();
        using var released = new ManualResetEventSlim();
        Overlay("front", Picture("endless", Drawn("endless", () =>
        {
            started.Set();
            released.Wait();
        }))).Place();

        using var stepped = new ManualResetEventSlim();
        Exception? fault = null;
        // The frame blocks on the drawing, so it runs on a thread of its own while the test goes
        // on. Its exception is caught there, since one that left the thread would end the process.
        var frame = new Thread(() =>
        {
            fault = Record.Exception(() => game.Step());
            stepped.Set();
        });
        frame.IsBackground = true;
        frame.Start();
        try
        {
            // The game may be told to end only after the drawing has begun, or the frame might
            // never have waited for it.
            Assert.True(started.Wait(Patience));
            App.Quit();
            Assert.True(stepped.Wait(Patience), "The frame still waits for the drawing.");
            Assert.Null(fault);
        }
        finally
        {
            // Lets the blocked drawing finish even when an assertion failed.
            released.Set();
        }
    }

    [Fact]
    public void Every_drawing_that_a_frame_waits_for_is_drawn_on_one_thread()
    {
        using var game = HeadlessGame.Empty(new HeadlessHost { IsVisible = true });
        var drawers = new HashSet<Thread>();
        var pictures = Enumerable.Range(0, 12).Select(number =>
            Picture($"picture {number}", Drawn($"picture {number}", () => drawers.Add(Thread.CurrentThread))).At(0, number * 20));
        Overlay("front", pictures).Place();

        game.Step(frames: 2);

        // One thread drew all twelve pictures, and it was not the one that stepped the game.
        Assert.NotEqual(Thread.CurrentThread, Assert.Single(drawers));
    }

    [Fact]
    public void With_no_thread_to_be_had_a_frame_draws_for_itself_says_so_once_and_later_tries_again()
    {
        using var game = HeadlessGame.Empty(new HeadlessHost { IsVisible = true });
        var drawers = new List<Thread>();

        // What a first drawing loads, such as the shaders, is had beforehand, by art that no thread has to draw.
        Overlay("warm-up", Group("warm-up").Sized(10, 10).With(new Image { Sprite = new PixelTexture(new Bitmap(10, 10)) })).Place();
        game.Step();

        // Each call uses a new name and a new sprite, so there is art still to be drawn in the
        // next frame.
        void Show(string name) => Overlay(name, Picture(name, Drawn(name, () => drawers.Add(Thread.CurrentThread)))).Place();

        // While this is held no thread can be started, so both frames must draw on the test's own
        // thread, yet the log may say so just once.
        using (new NoFreeFiles())
        {
            Show("first");
            game.Step();
            Show("second");
            game.Step();
        }

        Show("third");
        game.Step();

        Assert.Equal([Thread.CurrentThread, Thread.CurrentThread], drawers[..2]);
        Assert.NotEqual(Thread.CurrentThread, drawers[2]);
        Assert.Single(game.Log, entry => entry.Message.StartsWith("No thread could be started", StringComparison.Ordinal));
    }

    private static SvgSprite Drawn(string name, Action reading) => new(name, new(10, 10), () =>
    {
        reading();
        return Square;
    });
}
