/*
 * Checks what is drawn while a picture is cut, scanned and failed, and what drawing costs. Three
 * tests render real pixels at a small size and read them through ColorAt at a point that the cuts
 * do not touch; the last one uses a recording GPU and compares texture sizes and draw batches
 * instead. A colour is noted before the cuts and compared with later frames, so each step of the
 * game must come before the read that depends on it.
 */
namespace Quibo.Tests.Play.Cutting;

/// <summary>What real OpenGL makes of the picture, the lines and the effects.</summary>
public class CuttingLookTests
{
    /// <summary>A point of plain orange, clear of both hint lines.</summary>
    private static readonly Vector2 OnThePumpkin = new(-1.2f, -2.2f);

    [Fact]
    public void No_frame_through_both_cuts_and_an_undo_is_without_the_picture()
    {
        using var game = OpenLevel.At(OpenLevel.TwoCuts, new HeadlessHost { Renders = true, PixelSize = (180, 320) });
        var expected = ColorAt(game, OnThePumpkin);
        // Makes sure that the watched point shows the coloured picture; on a grey backdrop the
        // comparisons below would prove nothing.
        Assert.True(Saturation(expected) > 0.2f);
        var cuts = Levels.RowInPlay(GameManager.CurrentLevel)!.HintLines();

        game.Cutter.Init(isClearHelpLine: true, skipBlackScreen: false);
        WatchFrames();
        Cut(0);
        WatchFrames();
        Cut(1);
        // Undo and the repeated cut both rebuild the pieces, which is when a frame without the
        // picture could slip in.
        game.Cutter.RevertOneStep();
        WatchFrames();
        Cut(1);
        WatchFrames();

        // The knife's sparks could land on the watched point.
        void Cut(int line)
        {
            game.Cutter.LinearSlice(new Pair2f(cuts[line].Start, cuts[line].End));
            game.Shown("daoguang").DestroyNow();
        }

        void WatchFrames()
        {
            for (var frame = 0; frame < 4; frame++)
            {
                game.Step();
                Assert.Equal(expected, ColorAt(game, OnThePumpkin));
            }
        }
    }

    [Fact]
    public void The_scan_lights_the_pieces_and_a_fail_greys_them()
    {
        using var game = OpenLevel.At(OpenLevel.TwoCuts, new HeadlessHost { Renders = true, PixelSize = (180, 320) });
        var plain = ColorAt(game, OnThePumpkin);
        game.CutOff(80, line: 0);
        game.CutOff(80, line: 1);
        game.Advance(0.3);

        // The light of the scan shows as a rise in blue, which plain orange has little of.
        game.AdvanceUntil(() => ColorAt(game, OnThePumpkin).B > plain.B + 0.3f, withinSeconds: 1);
        game.Advance(2);
        Assert.InRange(Saturation(ColorAt(game, OnThePumpkin)), 0, 0.05f);
        // Black and white have no saturation either, so the brightness is bounded on both sides to
        // make sure of a grey.
        Assert.InRange(ColorAt(game, OnThePumpkin).G, 0.3f, 0.88f);
    }

    [Fact]
    public void A_still_frame_allocates_nothing_and_a_drag_little()
    {
        using var game = OpenLevel.At(OpenLevel.TwoCuts, new HeadlessHost { Renders = true, PixelSize = (180, 320) });
        game.Cutter.ShowHelp();
        game.DragAlongHint(0);
        game.Cutter.Pieces[0].Require<ColliderLineRenderer2D>().renderOutline = true;
        // Six seconds let the knife's effect run out, which lasts about five, so that the frame is
        // really still.
        game.Advance(6);
        game.Host.IsVisible = true;
        game.Step(10);
        Assert.Equal(0, LeastBytesOfAFrame(_ => { }));

        game.Press(new(-5, -5));
        // The lower bound of 1 shows that the drag does reach the drawing; a move that was ignored
        // would allocate nothing.
        Assert.InRange(LeastBytesOfAFrame(frame => game.Move(new(5, frame / 10f))), 1, 4000);

        // The least, since the runtime and the game's one-second ticks allocate now and then.
        long LeastBytesOfAFrame(Action<int> act) => Enumerable.Range(0, 20).Min(frame =>
        {
            act(frame);
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            // The first two frames count as the largest possible number, so Min passes over them
            // while things warm up. The count starts after act, so only the step itself is
            // measured.
            return frame < 2 ? long.MaxValue : GC.GetAllocatedBytesForCurrentThread() - before;
        });
    }

    [Fact]
    public void The_next_levels_picture_is_ready_before_it_starts()
    {
        using var game = OpenLevel.At(OpenLevel.OneCut, new HeadlessHost { IsVisible = true, PixelSize = (72, 128) });
        var textures = ((RecordingGpu)game.Host.Gpu).Textures;
        game.Await(() => Pictures().Count == 2);
        var ready = Pictures();
        game.Advance(5);

        GameManager.Instance!.GoToNextLevel();
        game.Step(2);

        var drawn = game.Draw().Select(batch => batch.State.Texture);
        // Just one picture is drawn after the change of level, and its texture must be among those
        // noted before it. The size of 78 is 60 pixels times the enlargement of 1.3.
        Assert.Contains(Assert.Single(drawn.Intersect(Pictures())), ready);

        // 600 canvas units at a tenth of a pixel each, and dense enough for the enlargement.
        List<int> Pictures() => [.. textures.Where(texture => texture.Value == (78, 78)).Select(texture => texture.Key)];
    }

    /// <summary>
    /// The spread between the strongest and the weakest channel: 0 for any grey, 1 for a pure
    /// colour.
    /// </summary>
    private static float Saturation(Color color) =>
        Math.Max(color.R, Math.Max(color.G, color.B)) - Math.Min(color.R, Math.Min(color.G, color.B));

    private static Color ColorAt(HeadlessGame game, Vector2 point)
    {
        var pixel = Screen.FromCanvasPlane(point);
        return game.Screenshot()[(int)pixel.X, (int)pixel.Y];
    }
}
