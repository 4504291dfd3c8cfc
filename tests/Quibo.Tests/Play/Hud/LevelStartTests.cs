/*
 * Checks the in-level screen from the first frame of a play to the moment its result slides away:
 * requirement icons, cover, header and piece labels. The tests start a level, make cuts or pass
 * it, and then measure positions or elapsed game time. Several read the screen in mid-animation,
 * so they step by frames or short spans and do not wait for the end.
 */
using static Quibo.Tests.Play.Paths;

namespace Quibo.Tests.Play;

public class LevelStartTests
{
    [Fact]
    public void The_icons_follow_the_cuts_and_undo_starts_again()
    {
        // This level wants two cuts and four pieces. One cut makes two pieces, and the icons are
        // used up from the right; Undo shows only between the first cut and the last.
        using var game = HeadlessGame.Playing(Saves.AtLevel(26));
        Assert.Equal(("Normal Normal", "Normal Normal Normal Normal", false), State());

        game.DragAlongHint(0);
        game.Step();
        Assert.Equal(("Normal Use", "Normal Normal Use Use", true), State());

        game.Tap(Undo);
        Assert.Equal(("Normal Normal", "Normal Normal Normal Normal", false), State());
        // Undo counts as a new play, so the tracker sees an end and another start.
        Assert.Equal("start 1, end 6, start 9", game.Plays());

        game.DragAlongHint();
        game.Step();
        Assert.Equal(("Use Use", "Use Use Use Use", false), State());

        (string, string, bool) State() => (game.Icons(Cuts), game.Icons(Pieces), game.Shows(Undo));
    }

    [Fact]
    public void The_cover_lets_cuts_through_and_is_black_from_the_second_play_on()
    {
        using var game = HeadlessGame.Playing(Saves.AtLevel(6));
        game.FailLevel();
        // FailLevel returns one frame after the new play began, so that frame is taken off.
        var started = Time.Now - Time.Delta;
        Assert.Equal(Color.Black, game.Shown("WhiteImage").Require<Image>().Color);

        // Cuts while the cover is still up; it goes only 1.1 seconds after the start.
        game.DragAlongHint();

        Assert.Equal(1, game.Cutter.GetPlayerSliceCount());
        game.Expect(started, after: 1.1, () => !game.Shows("WhiteImage"));
    }

    [Theory]
    [InlineData(6)]
    [InlineData(66)]
    [InlineData(26)]
    public void The_plate_ends_just_after_the_last_icon(int level)
    {
        // The three levels ask for two, three and four pieces, so the plate is measured at each
        // width.
        using var game = HeadlessGame.Playing(Saves.AtLevel(level));

        var plate = game.PlayScreen.RequirementPlates.Single(each => each.IsActive).RectTransform;
        var lastIcon = game.Shown(Pieces).Children.Last(icon => icon.IsActive).Transform;

        // Gives the distance from the last icon's centre to the plate's right edge in canvas
        // units. A plate 200 wide whose centre lies 60 left of the icon leaves -60 + 100 = 40.
        var room = (plate.Position.X - lastIcon.Position.X) * Screen.CanvasUnitsPerWorldUnit + plate.Size.X / 2;
        Assert.InRange(room, 30, 60);
    }

    [Fact]
    public void The_pieces_slide_out_under_their_labels()
    {
        using var game = HeadlessGame.Playing(Saves.AtLevel(6));
        game.PassLevel();
        var label = game.Shown("Text_Area_Root").GetAllBelow<AreaText>().First();
        var (labelFrom, pieceFrom) = Seen();

        game.Tap(Back);
        game.Advance(0.1);

        var (labelAt, pieceAt) = Seen();
        Assert.True(labelAt > labelFrom + 100);
        // Label and piece live in different spaces, the canvas and the world, so both are
        // converted to screen positions before their movements are compared.
        Assert.Equal(labelAt - labelFrom, pieceAt - pieceFrom, tolerance: 0.5);

        (float Label, float Piece) Seen() =>
            (Screen.FromCanvasPlane(label.Transform.Position.Xy()).X, Camera.Main!.WorldToScreen(label.targetTrans!.Position).X);
    }

    [Fact]
    public void The_privacy_button_does_not_flash_up_with_a_result()
    {
        using var game = HeadlessGame.Playing(Saves.AtLevel(6));

        game.DragAlongHint();
        // Stops at the first moment of the result, because a flash would be over by the time the
        // buttons are up.
        game.AwaitResult();

        Assert.Equal(0, game.Shown(Consent).Require<CanvasGroup>().Alpha);
    }

    [Fact]
    public void Nothing_in_the_header_ever_overlaps()
    {
        // Level 396 closes a chapter (33 times 12), so one game covers the start, a fail with its
        // restart, a pass and a collected gift.
        using var game = HeadlessGame.Playing(Saves.AtLevel(396));
        var header = game.Shown("GamePlayMainUI/Top");
        Watch(seconds: 0.5);
        game.CutOff(30);
        Watch(seconds: 5);
        game.DragAlongHint();
        Watch(seconds: 7);
        game.Tap(Collect);
        Watch(seconds: 1);

        void Watch(double seconds)
        {
            for (var end = Time.Now + seconds; Time.Now < end; game.Step())
            {
                var areas = header.Children.Where(part => part.IsActive)
                    .Select(part => Rect.Around(part.Transform.LocalPosition.Xy(), part.RectTransform.Size)).ToList();
                // An area overlaps itself, so exactly one match means that it touches no other.
                Assert.All(areas, area => Assert.Single(areas, area.Overlaps));
            }
        }
    }

    [Fact]
    public void A_banners_request_to_clear_the_pieces_runs_once_however_often_it_is_raised()
    {
        using var game = HeadlessGame.Playing(Saves.AtLevel(6));
        game.PassLevel();
        var banner = game.Shown("ResultBannerPerfect");

        // The second message comes while the pieces are still moving, and the log must show a
        // single run.
        banner.SendMessage("MovePiecesOutOfScreen");
        game.Advance(0.2);
        banner.SendMessage("MovePiecesOutOfScreen");
        game.Advance(1);

        Assert.Single(game.Log, entry => entry.Message == "执行挑战过关MoveBannerAndPieces");
        Assert.Empty(game.Shown("Text_Area_Root").Children);
    }
}
