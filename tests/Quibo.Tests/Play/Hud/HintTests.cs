/*
 * Covers the ways to get a hint: the help button, the crown buttons, and the panel that flies in
 * after two fails. Taking a hint generally ends the current play and starts another with the help
 * line showing, and the tracker's start and end codes tell which way was used. Most tests run on
 * level 6, where a hint costs a stored one or a video. The panel works on timers, so the moment of
 * a tap decides what it does.
 */
using static Quibo.Tests.Play.Paths;

namespace Quibo.Tests.Play;

public class HintTests
{
    /// <summary>
    /// Level 2 gives its hint free and leaves the stored two alone. Level 6 takes one of two, and
    /// with none stored the tap starts no new play, so the button stays.
    /// </summary>
    [Theory]
    [InlineData(2, 2, "FreeHintImage FreeHintText", true, 2)]
    [InlineData(6, 2, "HintImage FreeHintText FreeHintNumber", true, 1)]
    [InlineData(6, 0, "HintImage HintText", false, 0)]
    public void The_help_button_shows_its_price_and_takes_it(int level, int hints, string look, bool helps, int hintsLeft)
    {
        using var game = HeadlessGame.Playing(WithHints(level, hints));
        var parts = game.Shown(Help).Children.Where(part => part.IsActive).Select(part => part.Name);
        Assert.Equal(look, string.Join(' ', parts.Where(name => name.Contains("Hint", StringComparison.Ordinal))));

        game.Tap(Help);

        Assert.Equal((helps, !helps, hintsLeft), (game.Cutter.IsShowingHelp(), game.Shows(Help), GameData.GetFreeHintCount()));
        Assert.Equal(helps ? "start 1, end 7, start 10" : "start 1", game.Plays());
    }

    [Fact]
    public void A_hint_outlasts_a_fail_but_not_the_level_and_is_reported_with_the_result()
    {
        // The only hint is spent on the first tap, and while it shows, two fails do not bring up
        // the panel.
        using var game = HeadlessGame.Playing(WithHints(6, 1));
        game.Tap(Help);
        game.FailLevel();
        game.FailLevel();
        game.Advance(2);
        Assert.False(game.Shows(HintPanel));

        game.PassLevel();
        game.Tap(Next);

        // Four plays end here: the one Help broke off, without a hint, then two fails and a pass
        // with it.
        Assert.Equal(["0", "1", "1", "1"], game.Tracked.Where(each => each.Action == "levelEnd").Select(each => each.Values[1]));
        Assert.False(game.Cutter.IsShowingHelp());
        Assert.True(game.Shows(Help + "/HintText"));
    }

    [Theory]
    [InlineData(Help, "WatchVideoHelp", "start 1, end 7, start 10")]
    [InlineData(CrownVideo, "WatchVideoGetCrown", "start 1, end 2, start 7")]
    public void A_watched_video_restarts_the_level_with_its_hint(string button, string counter, string plays)
    {
        using var game = HeadlessGame.Playing(Saves.AtLevel(6));
        // The crown button exists only on a result, so this case first passes at 48 percent. That
        // play has then already ended, and the video adds only a start.
        if (button == CrownVideo)
        {
            game.CutOff(48);
            game.AwaitResultButtons();
        }

        game.Tap(button);
        game.WatchVideo();

        Assert.Equal((true, 1, plays), (game.Cutter.IsShowingHelp(), Stored.Whole(counter), game.Plays()));
    }

    [Fact]
    public void A_tutorial_level_has_its_hint_at_once_and_repeats_its_tutorial_from_the_second_fail()
    {
        using var game = HeadlessGame.Playing(Saves.AtLevel(4));

        Assert.True(game.Cutter.IsShowingHelp() && game.PlayScreen._isLockUI);
        Assert.False(game.Shows(Help));
        // The tutorial locks the screen, so it must be closed before the level can be failed.
        game.CloseTutorial();

        game.FailLevel();
        Assert.Null(game.Tutorial);
        game.FailLevel();
        Assert.NotNull(game.Tutorial);
    }

    [Fact]
    public void Two_fails_bring_the_panel_which_gives_the_hint_once_it_has_landed()
    {
        using var game = HeadlessGame.Playing(WithHints(6, 3));
        game.FailLevel();
        game.Advance(2);
        Assert.False(game.Shows(HintPanel));

        game.FailLevel();
        // FailLevel returns a frame after the restart, so the time is counted from one frame
        // earlier.
        game.Expect(Time.Now - Time.Delta, after: 0.8, () => game.Shows(HintPanel));
        game.Advance(0.7);
        // The panel is still flying in at 0.7 seconds, so this tap is ignored and the count stays
        // 3. At 0.9 seconds it has landed and the same tap works.
        game.Tap(HintPanel + "/freeHintTitle");
        Assert.Equal("3", game.TextOf(HintPanel + "/FreeHintNumber"));

        game.Advance(0.2);
        game.Tap(HintPanel + "/freeHintTitle");

        Assert.Equal((true, false, 2), (game.Cutter.IsShowingHelp(), game.Shows(HintPanel), GameData.GetFreeHintCount()));
        Assert.EndsWith("end 8, start 11", game.Plays(), StringComparison.Ordinal);
    }

    [Fact]
    public void The_panel_stays_ten_seconds_of_which_an_advert_takes_none()
    {
        using var game = AfterTwoFails();
        game.AdvanceUntil(() => game.Shows(HintPanel));
        var (opened, bar) = (Time.Now, game.Shown(HintPanel + "/mask1").RectTransform);
        var fullWidth = bar.Size.X;

        // 0.8 seconds of flying in and 5 of the 10 seconds leave half the bar; the 30 seconds of
        // advert do not shrink it.
        game.Advance(0.8 + 5);
        GameManager.IsPlayingInterstitialVideo = true;
        game.Advance(30);
        GameManager.IsPlayingInterstitialVideo = false;

        Assert.Equal(0.5, bar.Size.X / fullWidth, tolerance: 0.01);
        // Flying in, ten seconds of waiting, the advert and flying out add up to 41.6 seconds.
        game.Expect(opened, after: 0.8 + 10 + 30 + 0.8, () => !game.Shows(HintPanel));
    }

    [Fact]
    public void Without_a_hint_or_a_video_the_panel_says_why()
    {
        // With the settings request answered by 404 no video can be offered, and the tap has to
        // end in a message dialog.
        using var silent = new LoopbackServer(_ => new LoopbackReply(404));
        using var game = AfterTwoFails(settings: new { SettingsEndpoint = silent.Address });
        game.Advance(2);

        game.Tap(HintPanel + "/hintTitle");

        Assert.NotEmpty(Scene.FindAll<MessageDialog>());
        Assert.False(game.Cutter.IsShowingHelp());
    }

    [Fact]
    public void Where_the_platform_has_no_video_the_panel_plays_the_help_buttons_and_waits_for_it()
    {
        using var game = AfterTwoFails();
        // The panel comes at 0.8 seconds, lands at 1.6 and would leave from 11.6. The 3 seconds
        // under the video card would pass that moment, so the second tap works only because the
        // panel's time stands still meanwhile.
        game.Advance(10);

        game.Tap(HintPanel + "/hintTitle");
        game.Advance(3);
        game.CloseSheet("VideoCard");
        Assert.False(game.Cutter.IsShowingHelp());

        game.Tap(HintPanel + "/hintTitle");
        game.WatchVideo();

        Assert.Equal((true, false), (game.Cutter.IsShowingHelp(), game.Shows(HintPanel)));
        Assert.EndsWith("start 8, end 8, start 11", game.Plays(), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_panels_video_gives_the_hint_only_if_it_is_watched(bool isWatched)
    {
        using var game = AfterTwoFails();
        game.Advance(2);
        RecordingPlatform.Attach().Answers[YXUtils.ACTION_RETSTR_ADCOLONY_IS_READY] = "1";

        game.Tap(HintPanel + "/hintTitle");
        // The stop callback comes in both cases; only the reward reported before it earns the
        // hint.
        if (isWatched)
            RecordingPlatform.Report(YXUtils._ACTION_VOID_CALLBACK_ADCOLONY_REWARD);
        RecordingPlatform.Report(YXUtils._ACTION_VOID_CALLBACK_ADCOLONY_VIDEO_STOP);

        Assert.Equal((isWatched, !isWatched), (game.Cutter.IsShowingHelp(), game.Shows(HintPanel)));
    }

    [Fact]
    public void The_panel_does_not_fly_in_over_a_cut_that_was_made_before_it()
    {
        using var game = AfterTwoFails();

        // The cut is made inside the 0.8 seconds between the second fail and the panel, which
        // cancels the panel.
        game.DragAlongHint();
        game.Advance(1.5);

        Assert.False(game.Shows(HintPanel));
    }

    [Fact]
    public void The_panel_does_not_follow_the_player_into_another_play()
    {
        using var game = AfterTwoFails(hints: 1);

        // Help starts a new play while the panel is still pending, so the old play's fails must
        // not bring it up.
        game.Tap(Help);
        game.Advance(2);

        Assert.False(game.Shows(HintPanel));
    }

    [Fact]
    public void Leaving_the_level_forgets_its_fails()
    {
        using var game = HeadlessGame.Playing(Saves.AtLevel(6));
        game.FailLevel();

        game.Tap(Back);

        Assert.Equal(0, GameData.GetLevelFailCount(6));
    }

    [Fact]
    public void A_free_crown_replay_leads_to_the_crown()
    {
        using var game = HeadlessGame.Playing(Saves.AtLevel(2));
        game.CutOff(47);
        game.AwaitResultButtons();

        game.Tap(CrownFree);
        Assert.True(game.Cutter.IsShowingHelp());
        // One percent off an even cut is enough here for the free crown button not to be offered
        // again.
        game.CutOff(49);
        game.AwaitResultButtons();

        Assert.Equal("start 1, end 1, start 7, end 4", game.Plays());
        Assert.False(game.Shows(CrownFree));
    }

    private static Save WithHints(int level, int hints) => Saves.AtLevel(level).With(GameData.KEY_FREEHINTCOUNT, hints);

    /// <summary>
    /// Returns right after the second fail, before the panel's delay has run out, so callers choose
    /// what happens in between. The caller disposes the game.
    /// </summary>
    private static HeadlessGame AfterTwoFails(int hints = 0, object? settings = null)
    {
        var game = HeadlessGame.Playing(WithHints(6, hints), settings: settings);
        game.FailLevel();
        game.FailLevel();
        return game;
    }
}
