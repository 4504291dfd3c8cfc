/*
 * Plays the tutorial panels of levels 1, 4 and 25 in a headless game and checks their timing, the
 * cuts they show, the hold on play, their closing and their drawing. Each test starts from
 * Opening, which stops in the frame where the panel first exists, so times count from its
 * creation. TimeOfNext then runs the game clock to the next sound, and the script's sounds serve
 * as marks in time for the other checks.
 */
namespace Quibo.Tests.Play;

public class TutorialTests
{
    /// <summary>Seconds: every step of the script ends on a whole frame, and the roundings add up.</summary>
    private const double Leeway = 0.08;

    [Theory]
    [InlineData(1, 3.3, 5.1, "50% 50%")]
    [InlineData(4, 5.3, 6.6, "50% 50%")]
    [InlineData(25, 5.3, 7.1, "25% 25% 25% 25%")]
    public void The_demonstration_keeps_its_times_and_repeats(int level, double firstScan, double repetition, string shares)
    {
        using var game = Opening(level);
        var panel = game.Tutorial!;
        var scanDue = game.Host.Elapsed + firstScan;
        var places = PlacesOfPieces();

        // After its scan a round spends 0.6 + 1.5 + 0.8 = 2.9 s, less than the shortest repetition
        // of 5.1 s, so the next scan is still ahead when the round ends.
        for (var round = 0; round < 3; round++)
        {
            var scanned = TimeOfNext(game, "scan");
            Assert.Equal(scanDue, scanned, Leeway);
            Assert.NotEqual(places, PlacesOfPieces());
            Assert.Empty(ShownParts("Finger", "Line", "Bottom"));

            Assert.Equal(scanned + 0.6, TimeOfNext(game, "scanEnd"), Leeway);
            game.Advance(1.5);
            Assert.Equal(shares, Labels());
            Assert.Equal(TutorialScript.StarsState, panel.Child<Animator>("Bg").Playing);
            Assert.All(panel.Child("Bg/Bottom").Children, star => Assert.True(star.IsActive && star.Transform.LocalScale.X == 1));

            game.Advance(0.8);
            Assert.Equal(places, PlacesOfPieces());
            Assert.Equal("", Labels());
            Assert.Empty(ShownParts("Bottom", "Perfect"));
            Assert.Single(ShownParts("Finger"));
            // Counting from the scan just measured, not from the start, keeps frame rounding from
            // piling up over the rounds.
            scanDue = scanned + repetition;
        }

        Assert.Equal(level == 4 ? 3 : 0, game.Log.Count(entry => entry.Message == "2播放完成"));

        string Labels() => string.Join(' ', panel.GetAllBelow<Text>().Select(label => label.Value));

        // Copies the positions into an array, so that a later comparison sees where the pieces
        // were, not where they are.
        Vector3[] PlacesOfPieces() => [.. ShownParts("Image").Select(piece => piece.Transform.LocalPosition)];

        IEnumerable<SceneObject> ShownParts(params string[] prefixes) => panel.Child("Bg").Children
            .Where(part => part.IsActive && prefixes.Any(prefix => part.Name.StartsWith(prefix, StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(1, "Line")]
    [InlineData(4, "FingerSkeleton/Arm/Line")]
    [InlineData(25, "Line1", "Line2")]
    public void The_cuts_that_are_shown_win_the_crown(int level, params string[] lines)
    {
        using var game = Opening(level);
        // By this sound the lines are hidden again, but their rectangles can still be read.
        TimeOfNext(game, "scan");
        var stage = game.Tutorial!.Child("Bg");
        var middle = game.Tutorial.Child("Stage").Transform.Position;
        var picture = stage.SelfAndDescendants().First(part => part.Name == "Picture").Require<Image>();
        Assert.Same(Resources.Require<Sprite>($"{CutController.PictureFolder}level{level}"), picture.Sprite);

        // A picture drawn at half its sprite's width gives 2, so a line end 50 units from the
        // middle lies 100 from it in the level.
        var enlargement = picture.Sprite!.Size.X / picture.RectTransform.Size.X;
        // The list is filled before CloseTutorial, because a lazy query would read the lines only
        // after the panel had been closed.
        var cuts = lines.Select(line => stage.Child(line).RectTransform)
            .Select(line => (From: InLevel(line, line.Rect.Max.Y), To: InLevel(line, line.Rect.Min.Y))).ToList();
        game.CloseTutorial();
        cuts.ForEach(cut => game.Drag(cut.From, cut.To));
        game.Advance(2);
        Assert.Equal(4, game.Cutter.levelStar);

        Vector2 InLevel(Transform line, float y) => (line.ToWorld(new(0, y, 0)) - middle).Xy() * enlargement;
    }

    [Fact]
    public void Play_is_held_until_the_close_button_gives_it_back_at_once()
    {
        using var game = Opening(1);
        for (var attempt = 0; attempt < 20; attempt++)
            game.DragAlongHint(0);
        Assert.Equal(0, game.Cutter.GetPlayerSliceCount());
        Assert.True(game.PlayScreen._isLockUI);

        game.Tap(game.Tutorial!.Child("BtnClose"));
        Assert.False(game.PlayScreen._isLockUI);
        game.DragAlongHint();
        // The panel still exists while the drag is counted, so play comes back before the closing
        // has ended.
        Assert.NotNull(game.Tutorial);
        Assert.Equal(1, game.Cutter.GetPlayerSliceCount());
    }

    /// <summary>
    /// At 3.4 s the first scan, due at 3.3 s, has just sounded and its scanEnd is pending for about
    /// 3.9 s. Closing has to silence that as well as the repetitions that would fall in the next 10
    /// s.
    /// </summary>
    [Theory]
    [InlineData(0.1, false)]
    [InlineData(0.6, false)]
    [InlineData(3.4, false)]
    [InlineData(3.4, true)]
    public void Once_closed_it_is_soon_gone_and_silent(double closedAfter, bool levelRestartsMeanwhile)
    {
        using var game = Opening(1);
        game.Advance(closedAfter);
        var panel = game.Tutorial!;
        var scale = panel.Transform.LocalScale.X;

        Assert.Empty(game.SoundsOf(() =>
        {
            panel.Require<TutorialScript>().OnClickClose();
            if (levelRestartsMeanwhile)
                GameManager.Instance!.ResetGame(isClearHelpLine: true);
            game.Advance(0.25);
            Assert.InRange(panel.Transform.LocalScale.X, 0, scale);
            game.Advance(0.1);
            Assert.True(panel.IsDestroyed);
            game.Advance(10);
        }));
    }

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(405, 720)]
    public void The_pieces_show_no_seam_until_they_part(int width, int height)
    {
        using var game = Opening(1, new HeadlessHost { Renders = true, PixelSize = (width, height) });
        game.Advance(1.05);
        var stage = game.Tutorial!.Child("Stage");
        var point = Screen.FromCanvasPlane(HeadlessGame.CenterOf(stage) - new Vector2(0, 2));
        Assert.DoesNotContain(stage.Require<Image>().Color, AcrossTheCut());

        // This reaches 1.05 + 3.5 = 4.55 s, after the scanEnd at about 3.9 s and before the pieces
        // go back, so the stage's colour shows through the gap.
        game.Advance(3.5);
        Assert.Contains(stage.Require<Image>().Color, AcrossTheCut());

        // Each call takes a new screenshot and reads five pixels centred on the point: an X of 360
        // gives 358 to 362.
        IEnumerable<Color> AcrossTheCut()
        {
            var screen = game.Screenshot();
            return Enumerable.Range((int)point.X - 2, 5).Select(x => screen[x, (int)point.Y]);
        }
    }

    /// <summary>The game in the frame in which the level's tutorial was created.</summary>
    private static HeadlessGame Opening(int level, HeadlessHost? host = null)
    {
        var game = HeadlessGame.Launch(host, Saves.AtLevel(level));
        game.Advance(1);
        game.Tap("LoginPanel/Center/BtnStart");
        game.AdvanceUntil(() => game.Tutorial is not null);
        return game;
    }

    /// <summary>
    /// Fails when another sound comes first or two start in the same frame, since the new sounds
    /// must be exactly the one named. The result is the time of a frame, hence the leeway in the
    /// caller.
    /// </summary>
    private static double TimeOfNext(HeadlessGame game, string sound)
    {
        var before = game.Sounds.Count();
        game.AdvanceUntil(() => game.Sounds.Skip(before).Any());
        Assert.Equal([sound], game.Sounds.Skip(before));
        return game.Host.Elapsed;
    }
}
