/*
 * Plays whole levels without a window and checks what follows a cut: the timed unfolding of the
 * result, the advert, labels, undo, restart and quitting. Most tests open a level through
 * OpenLevel.At, cut with CutOff, Drag or DragAlongHint, move the clock with Step, Advance or
 * AdvanceUntil, and then read the pieces, labels, sounds and tracked events. GameManager,
 * GameData, Scene and Time are static, so they are read while the game of the test is still open.
 * The tests of label placing and of steering need no game and call ResultStage and Parting
 * directly.
 */
using static Quibo.Tests.Play.Geometry.Shapes;

namespace Quibo.Tests.Play.Cutting;

public class CutControllerTests
{
    [Fact]
    public void The_result_unfolds_on_time()
    {
        using var game = OpenLevel.At(level: 13);
        game.CutOff(40);
        // The two frames let the cut take effect before shapes and time are noted, so the seconds
        // below count from here and not from the stroke.
        game.Step(2);
        var (before, measured) = (game.Shapes(), Time.Now);
        var piece = game.Cutter.Pieces[0];

        When(0.3, () => game.Shown("ScanObjects").Children.Count == 2);
        // The shift of each piece is taken first and the two shifts are compared after, so a
        // movement that both pieces share cancels out. Centres that lay 4 apart must end up 0.6
        // further apart.
        var apart = game.Shapes().Zip(before, (now, then) => Centroid(now) - Centroid(then)).ToList();
        var distance = Vector2.Distance(Centroid(before[0]), Centroid(before[1]));
        Assert.Equal(0.15 * distance, Vector2.Distance(apart[0], apart[1]), 0.001);
        When(1.4, () => piece.Transform.LocalScale.X > 1);
        When(1.5, () => game.Logged("Play Insert Ad"));
        When(1.7, () => GameManager.IsFinishLevel);
        // The exact comparison waits for the end of the enlargement, while the check at 1.4
        // seconds catches its beginning.
        When(1.9, () => piece.Transform.LocalScale.X == 1.3f);

        Assert.Empty(game.Shown("ScanObjects").Children);
        Assert.Contains("scanEnd", game.Sounds);
        Assert.Equal("Gray", piece.Require<MeshRenderer>().Material?.Shader);
        // A cut of 40 percent leaves 40 and 60. The texts are sorted because the order of the
        // labels does not matter here.
        Assert.Equal(["40%", "60%"], Scene.FindAll<AreaText>().Select(label => label.GetText().Value).Order());

        // Checks one moment of the sequence. The clock only runs forward, so the calls must stand
        // in the order of their times. For 0.3 the condition must come true between 0.299 and 0.36
        // seconds; one that comes true too soon ends the wait early and breaks the lower bound.
        void When(double seconds, Func<bool> condition)
        {
            game.AdvanceUntil(condition);
            Assert.InRange(Time.Now - measured, seconds - 0.001, seconds + 0.06);
        }
    }

    [Theory]
    [InlineData(10, "a")]
    [InlineData(13, "b")]
    [InlineData(13, "c")]
    public void Early_levels_and_some_groups_get_no_advert_before_the_result(int level, string group)
    {
        using var game = OpenLevel.At(level, group: group);
        game.DragAlongHint();
        // This is past the 1.5 seconds at which level 13 logs the advert in group "a", and short
        // of the 1.7 at which the level counts as finished.
        game.Advance(1.65);
        Assert.False(game.Logged("Play Insert Ad"));
    }

    [Fact]
    public void An_advert_that_never_plays_holds_the_game_for_five_seconds()
    {
        using var game = OpenLevel.At(level: 13);
        game.Cutter.ShowInsertAd();
        // Stopping the scaled time shows that the wait does not depend on it: the scale is still 0
        // after 4.9 seconds and is back at 1 after 5.1.
        Time.Scale = 0;
        game.Advance(4.9);
        Assert.Equal(0, Time.Scale);
        game.Advance(0.2);
        Assert.Equal(1, Time.Scale);
        // Single also demands that the advert is reported exactly once; values after the third are
        // left unchecked.
        Assert.Equal(["3", "4", "NotReady"], game.Tracked.Single(each => each.Action == "interstitial").Values.Take(3));
    }

    /// <summary>
    /// The frame counts stop the play at different points of the unfolding, from the very cut to
    /// about a second later, so that different steps are still pending when the reset comes.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(15)]
    [InlineData(50)]
    [InlineData(66)]
    public void Nothing_of_one_play_acts_on_the_next(int framesAfterTheCut)
    {
        using var game = OpenLevel.At(level: 13);
        game.DragAlongHint();
        game.Step(framesAfterTheCut);

        GameManager.Instance!.ResetGame(isClearHelpLine: true);
        GameManager.Instance.ResetGame(isClearHelpLine: true);
        // Three seconds outlast the whole unfolding, which takes about 1.9, so a step left over
        // from the first play would have shown by now.
        game.Advance(3);

        // The identity matrix means that the one piece is neither moved, turned nor enlarged.
        Assert.Equal(Matrix4x4.Identity, Assert.Single(game.Cutter.Pieces).Transform.LocalToWorld);
        Assert.False(GameManager.IsFinishLevel || game.Logged("Play Insert Ad"));
        Assert.Empty(Scene.FindAll<AreaText>());
        Assert.Empty(game.Shown("ScanObjects").Children);
    }

    [Fact]
    public void Quitting_drops_the_result()
    {
        using var game = OpenLevel.At(OpenLevel.OneCut);
        game.DragAlongHint();
        // The cut has been made by now but the level is not yet finished, so quitting here must
        // keep the star from being saved.
        game.Advance(1);
        GameManager.Instance!.QuitGame(isUnlockNewChapter: false);
        game.Advance(2);
        Assert.Equal(0, GameData.GetSingleLevelStar(OpenLevel.OneCut));
    }

    [Fact]
    public void Undo_replays_the_earlier_cuts_and_at_last_restarts_with_the_hint_kept()
    {
        using var game = OpenLevel.At(OpenLevel.TwoCuts);
        game.Cutter.ShowHelp();
        game.DragAlongHint(0);
        // The areas after the first cut are the measure for the undo below, which must bring back
        // exactly these and not merely two pieces.
        var halves = game.Shapes().ConvertAll(shape => shape.GetArea());
        game.DragAlongHint(1);

        // The button is gone after the last cut, so this undo is asked for directly.
        MainThread.Post(game.Cutter.RevertOneStep);
        game.Advance(2);
        Assert.Equal(halves, game.Shapes().ConvertAll(shape => shape.GetArea()));
        // One cut still counts after the undo, and it has left two pieces.
        Assert.Equal((1, 2), (game.Cutter.GetPlayerSliceCount(), game.Cutter.GetCurrentNumberOfPieces()));
        Assert.False(GameManager.IsFinishLevel);

        // Only the first cut is left to undo, so nothing remains to be replayed and the level
        // starts afresh: the played count rises to 2 while both hint points stay.
        game.Tap("ButtonRevert");
        game.Step(2);
        Assert.Single(game.Cutter.Pieces);
        Assert.Equal((2, 2), (GameData.GetLevelPlayedCount(OpenLevel.TwoCuts), game.Cutter.GetHelpPointList().Count));
        Assert.Equal(["levelEnd6", "levelStart9"], game.Tracked.TakeLast(2).Select(each => each.Action + each.Values[0]));
    }

    [Fact]
    public void In_the_only_life_variant_an_undo_to_the_start_is_reported_as_a_life_spent()
    {
        using var game = HeadlessGame.Playing(Saves.AtLevel(OpenLevel.TwoCuts), settings: new { OnlyLifeVersion = true });
        game.DragAlongHint(0);
        game.Advance(0.5);

        game.Tap("ButtonRevert");

        // The order matters: the life is reported before the old play ends and the new one starts.
        Assert.Equal(["useEnergy", "levelEnd", "levelStart"], game.Tracked.TakeLast(3).Select(each => each.Action));
        Assert.True(GameManager.IsNeedMinusLife);
    }

    [Fact]
    public void The_pieces_of_a_moving_picture_come_back_to_the_centre_with_their_labels()
    {
        const int MovingLevel = 6;
        using var game = OpenLevel.At(MovingLevel);
        var drift = new Vector2(0.5f, 0);
        // The picture is pushed aside before the cut, so both pieces start with the same offset of
        // 0.5.
        game.Cutter.Pieces[0].Transform.LocalPosition = drift.WithZ();
        game.CutOff(50);
        game.Advance(1);
        var pushedOut = game.Cutter.Pieces.Select(piece => piece.Transform.LocalPosition.Xy()).ToList();

        game.Advance(1.2);

        var settled = game.Cutter.Pieces.Select(piece => piece.Transform.LocalPosition.Xy());
        // Each piece keeps its own push outward and loses only the shared drift: one that stood at
        // x 1.5 must settle at 1.0.
        Assert.Equal(pushedOut.Select(place => place - drift), settled, Within(0.001f));
        var labels = Scene.FindAll<AreaText>().Select(label => new Vector2f(label.Transform.Position.Xy()));
        // Labels and shapes are paired by position in their lists, so a label that sits on the
        // wrong piece fails as well.
        Assert.Equal([true, true], game.Shapes().Zip(labels, (shape, label) => shape.PointInPoly(label)));
    }

    [Theory]
    [InlineData(3, 50f)]
    [InlineData(7, 1f)]
    [InlineData(11, 97f)]
    [InlineData(OpenLevel.TwoCuts, 3f)]
    public void Enlarged_pieces_and_their_labels_stay_on_the_stage(int level, float percent)
    {
        using var game = OpenLevel.At(level);
        // Makes as many cuts as the level allows, each along its own hint line, because the result
        // unfolds only after the last one.
        for (var line = 0; line < Levels.RowInPlay(GameManager.CurrentLevel)!.TotalCutCount; line++)
            game.CutOff(percent, line);
        game.Advance(2.1);

        var stage = game.Cutter.stage.Area.Grow(0.01f);
        Assert.All(game.Shapes().SelectMany(shape => shape.pointsList), point => Assert.True(stage.Contains(point.vector)));
        var labels = Scene.FindAll<AreaText>().Select(label => label.Transform.Position.Xy()).ToList();
        Assert.Equal(game.Cutter.Pieces.Count, labels.Count);
        // KeepLabelOn leaves a label alone that already lies on the stage, so equal lists mean
        // that none would have to be moved.
        Assert.Equal(labels, labels.Select(game.Cutter.stage.KeepLabelOn), Within(0.01f));
    }

    [Fact]
    public void The_labels_of_crumbs_count_up_clear_of_each_other()
    {
        using var game = OpenLevel.At(level: 26);
        game.Drag(new(-5.8f, 3.2f), new(5.8f, 3.3f));
        game.Drag(new(0.4f, 5.8f), new(0.3f, -5.8f));
        game.Advance(1.3);

        // The plates are shrunk to nine tenths, so labels that merely touch at their edges do not
        // count as overlapping.
        var plates = Scene.FindAll<AreaText>()
            .Select(label => Rect.Around(label.Transform.LocalPosition.Xy(), label.RectTransform.Size * 0.9f)).ToList();

        Assert.Equal(5, plates.Count);
        // Each plate overlaps itself, so exactly one match means that it is clear of the others.
        Assert.All(plates, plate => Assert.Single(plates, plate.Overlaps));
    }

    [Fact]
    public void Labels_move_onto_their_pieces_and_off_each_other()
    {
        var stage = new ResultStage(new Rect(-6, -6, 12, 12), LabelSize: new(2, 1));
        Polygon[] shapes = [Square(0, 0), Square(3, 3), Square(3, 3.4f)];

        var labels = stage.PlaceLabels([new(0.1f, 0), Vector2.Zero, Vector2.Zero], [.. shapes]);

        // The first label already lies on its piece and stays at 0.1. The other two belong to
        // pieces only 0.4 apart, but a label is 1 high, so they part by half a height each from
        // the middle at 3.2, to 2.7 and 3.7.
        Assert.Equal([new(0.1f, 0), new(3, 2.7f), new(3, 3.7f)], labels, Within(0.05f));

        static Polygon Square(float x, float y) => Polygon.Create(Polygon.PolygonType.Rectangle, 0.2f).ToOffset(new(x, y));
    }

    [Fact]
    public void A_piece_is_steered_past_what_lies_in_its_way()
    {
        List<Polygon> shapes = [Box(0, 0, 1, 1), Box(1.6f, -5, 6, 5)];

        var aside = Parting.Steer(shapes, [Vector2.UnitX, Vector2.Zero], share: 1);

        // A full move of 1 to the right would not fit the gap of 0.6 between the boxes. The move
        // keeps its length and turns by 60 degrees, which takes the box only 0.5 to the right.
        Assert.Equal([new(0.5f, 0.866f), Vector2.Zero], aside, Within(0.001f));
        // Half the move covers 0.5, which fits the gap, so the direction stays as it was.
        Assert.Equal(Vector2.UnitX, Parting.Steer(shapes, [Vector2.UnitX, Vector2.Zero], share: 0.5f)[0]);
    }

    [Fact]
    public void An_unknown_skin_falls_back_and_an_unknown_level_is_logged()
    {
        using var game = OpenLevel.At(OpenLevel.OneCut);
        GameData.SetCurrentSkinId(99);
        game.Cutter.Init(isClearHelpLine: true, skipBlackScreen: false);
        game.Press(Vector2.Zero);
        game.Move(Vector2.One);
        game.Step(2);
        // Both ends of the cut line are still drawn although no skin 99 exists.
        Assert.Equal(2, game.Markers().Count);

        GameManager.CurrentLevel = "Level999";
        game.Cutter.Init(isClearHelpLine: true, skipBlackScreen: false);
        game.Step(2);
        Assert.Equal(["LevelCutTemplate is NULL"], game.Errors);
        // Loading the unknown level must also clear the pieces of the level before it.
        Assert.Empty(game.Cutter.Pieces);
    }

    private static Vector2 Centroid(Polygon shape) => Draw2D.GetCenterPoint(shape.pointsList).vector;
}
