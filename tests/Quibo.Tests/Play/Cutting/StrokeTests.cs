/*
 * Drives the cutting with raw presses, moves and releases and checks when a stroke draws its line,
 * when it cuts and when it is dropped. Hold and Lift split a stroke in two, so that a test can
 * look at the markers or interrupt it in between. Input is handled as frames pass, so a Step or an
 * Advance has to follow it before the outcome is read.
 */
using static Quibo.Tests.Play.Geometry.Shapes;

namespace Quibo.Tests.Play.Cutting;

public sealed class StrokeTests : IDisposable
{
    private static readonly Vector2 Top = new(0, 5.5f), Bottom = new(0, -5.5f), Left = new(-5.5f, 0), Right = new(5.5f, 0);

    /// <summary>
    /// xUnit builds a new instance for each case, so each one starts with an uncut picture and two
    /// cuts to spend, and Dispose closes that game again.
    /// </summary>
    private readonly HeadlessGame _game = OpenLevel.At(OpenLevel.TwoCuts);

    private int Cuts => _game.Cutter.GetPlayerSliceCount();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_first_stroke_after_a_button_draws_a_line_and_cuts_on_release()
    {
        var reports = new List<(int, int)>();
        _game.Cutter.SliceComplete += (_, args) => reports.Add((args.SliceCountLeft, args.Pieces));

        var sounds = _game.SoundsOf(() =>
        {
            Hold(Top, Bottom);
            Assert.Equal([Top, Bottom], _game.Markers());
            Lift(Bottom);
        });

        Assert.Equal(["measure", "cut"], sounds);
        Assert.Empty(_game.Markers());
        Assert.True(_game.Shows("SlicingController/daoguang"));
        // The cut is made on release, but its report comes one frame later, with one cut left and
        // two pieces.
        Assert.Empty(reports);
        _game.Step();
        Assert.Equal([(1, 2)], reports);
        _game.Advance(5.1);
        Assert.False(_game.Shows("SlicingController/daoguang"));
    }

    [Fact]
    public void A_flick_within_one_frame_cuts()
    {
        _game.Press(Left);
        // There is no step between press and release, so no frame ever sees the finger in the
        // middle of the stroke.
        _game.Release(Right);
        _game.Step(3);
        Assert.Equal(1, Cuts);
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(1, 1)]
    [InlineData(0, 1)]
    public void A_cut_reaches_only_the_chosen_layer(int layerType, int cuts)
    {
        _game.Cutter.SetLayerType(3);
        // The later choice must replace the earlier one completely.
        _game.Cutter.SetLayerType(layerType);
        _game.Drag(Left, Right);
        Assert.Equal(cuts, Cuts);
    }

    [Fact]
    public void Strokes_that_split_nothing_cost_nothing()
    {
        _game.Tap(Vector2.Zero);
        // This stroke ends in the middle of the picture and the next one passes it by, so neither
        // divides a piece.
        _game.Drag(Left, Vector2.Zero);
        _game.Drag(new(-5, -6), new(5, -6));
        Assert.Equal((0, 1), (Cuts, _game.Cutter.Pieces.Count));
        Assert.Empty(_game.Markers());
    }

    [Theory]
    [InlineData("cancelled")]
    [InlineData("paused")]
    [InlineData("switched off")]
    [InlineData("restarted")]
    public void An_interrupted_stroke_leaves_no_line_and_no_cut(string how)
    {
        Hold(Top, Bottom);
        switch (how)
        {
            case "cancelled":
                _game.Notify(HostEventKind.FingerCancel);
                break;
            case "paused":
                _game.Notify(HostEventKind.Paused);
                _game.Notify(HostEventKind.Resumed);
                break;
            case "switched off":
                _game.Cutter.SetEnableClick(false);
                // Clicks are on again before the finger lifts, so it is the dropped stroke, and
                // not the switch, that keeps the release from cutting.
                _game.Cutter.SetEnableClick(true);
                break;
            default:
                _game.Cutter.Init(isClearHelpLine: true, skipBlackScreen: false);
                break;
        }

        _game.Step(2);
        Assert.Empty(_game.Markers());
        Lift(Bottom);
        Assert.Equal(0, Cuts);
    }

    [Fact]
    public void A_stroke_begun_too_early_or_on_a_button_never_cuts()
    {
        _game.Tap(Top);
        _game.Cutter.SetEnableClick(false);
        Hold(Top, Top);
        // Switching clicks on under a resting finger must not adopt its stroke; only a new press
        // may begin one.
        _game.Cutter.SetEnableClick(true);
        _game.Move(Bottom);
        _game.Step();
        Lift(Bottom);

        var button = _game.Shown("GamePlayMainUI").GetAllBelow<Button>().First().Owner;
        // The stroke runs from the button to the point opposite the centre, so it would cross the
        // picture if the press on the button were let through.
        _game.Drag(HeadlessGame.CenterOf(button), -HeadlessGame.CenterOf(button));
        Assert.Equal(0, Cuts);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_finger_that_stays_moves_its_own_end(int lifted)
    {
        Vector2[] ends = [Top, Bottom];
        var stays = 1 - lifted;
        _game.Press(ends[0], finger: 0);
        _game.Press(ends[1], finger: 1);
        _game.Step();
        _game.Release(ends[lifted], lifted);
        _game.Step();
        // The new place is written back to the array, so the markers and the release below use it.
        // With finger 0 lifted, the lower end goes from x 0 to x 1 and the upper end stays.
        _game.Move(ends[stays] += Vector2.UnitX, stays);
        _game.Step();
        Assert.Equal(ends, _game.Markers());
        // Lifting one finger of two does not cut; the stroke ends with the last one.
        Assert.Equal(0, Cuts);

        _game.Release(ends[stays], stays);
        _game.Step();
        Assert.Equal(1, Cuts);
    }

    [Fact]
    public void Two_fingers_lifted_together_cut() => Assert.Equal(["measure", "cut", "cut"], _game.SoundsOf(() =>
    {
        _game.Press(Left, finger: 0);
        _game.Press(Right, finger: 1);
        _game.Step();
        _game.Release(Left, finger: 0);
        _game.Release(Right, finger: 1);
        _game.Step();
    }));

    [Fact]
    public void No_cut_is_counted_beyond_the_allowed_number()
    {
        _game.DragAlongHint();
        _game.Cutter.LinearSlice(new Pair2f(Top + Left, Bottom + Right));
        // Clicks are switched on by hand so that the drag is really tried; the limit alone must
        // then stop it, as it stops the direct call above.
        _game.Cutter.SetEnableClick(true);
        _game.Drag(Top + Right, Bottom + Left);
        Assert.Equal((2, 4), (Cuts, _game.Cutter.Pieces.Count));
    }

    [Theory]
    [InlineData(true, 0.3f, true)]
    [InlineData(true, 1.2f, false)]
    [InlineData(false, 0.3f, false)]
    public void A_cut_near_a_shown_hint_is_drawn_onto_it(bool showsHint, float beside, bool snaps)
    {
        if (showsHint)
            _game.Cutter.ShowHelp();
        var (start, end) = Levels.RowInPlay(GameManager.CurrentLevel)!.HintLines()[1];
        var along = Vector2.Normalize(end - start);
        // At a right angle to the hint and as long as beside, so the whole stroke runs parallel to
        // the hint at that distance.
        var aside = new Vector2(-along.Y, along.X) * beside;

        Hold(start + aside, end + aside);

        // A stroke 0.3 away takes over both ends of the hint. At 1.2, or with no hint shown, it
        // stays where the finger drew it.
        var expected = snaps ? new[] { start, end } : [start + aside, end + aside];
        Assert.Equal(expected, _game.Markers(), Within(0.02f));
    }

    /// <summary>
    /// The step between press and move gives each its own frame, as in a slow stroke; the finger is
    /// still down at the end.
    /// </summary>
    private void Hold(Vector2 from, Vector2 to)
    {
        _game.Press(from);
        _game.Step();
        _game.Move(to);
        _game.Step();
    }

    private void Lift(Vector2 at)
    {
        _game.Release(at);
        _game.Step();
    }
}
