/*
 * Follows a play from the final cut to its result: banner, sounds, gift bar, advert request, and
 * the restart after a fail. CutOff sets how uneven the halves are, which decides the banner, and
 * AwaitResult returns when the result begins. Tests note that moment and measure later steps from
 * it with Expect, which allows three frames of delay. Adverts are recognised by a log message, and
 * the test group is stored before the level starts.
 */
using static Quibo.Tests.Play.Paths;

namespace Quibo.Tests.Play;

public class ResultTests
{
    /// <summary>
    /// The log line that counts as one advert request.
    /// </summary>
    private const string AdvertAsked = "Play Insert Ad";

    /// <summary>
    /// The share of the smaller piece sets the banner: 50 is perfect, and 49, 48 and 47 give three,
    /// two and one stars. Level 2 offers its crown free, level 6 for a video.
    /// </summary>
    [Theory]
    [InlineData(6, 50, "ResultBannerPerfect", "ResultBottomBarPerfect", "win starIn applause finishButton")]
    [InlineData(6, 49, "ResultBannerPassStar3", "ResultBottomBarCrownAds", "win starIn starIn starIn finishButton")]
    [InlineData(6, 48, "ResultBannerPassStar2", "ResultBottomBarCrownAds", "win starIn starIn finishButton")]
    [InlineData(2, 47, "ResultBannerPassStar1", "ResultBottomBarCrownFree", "win starIn finishButton")]
    public void A_first_pass_shows_its_banner_fills_the_gift_bar_and_then_unlocks(
        int level, int percent, string banner, string state, string sounds)
    {
        using var game = HeadlessGame.Playing(Saves.AtLevel(level));
        game.CutOff(percent);
        game.AwaitResult();
        // Later times count from here, so this must be read before the game advances.
        var result = Time.Now;
        Assert.True(game.Shows("GamePlayMainUI/" + banner));
        Assert.False(game.Shows(Back) || game.Shows(Help) || game.Shows(Cuts));

        game.Advance(2.5);
        // The bar still shows the old count at 2.5 seconds and fills afterwards. For level 6 it
        // goes from 5/12 to 6/12, a fill of 0.5.
        Assert.Equal($"TUTORIAL  {level - 1}/12", game.TextOf(GiftBar));
        game.Expect(result, after: 2.9, () => !game.PlayScreen._isLockUI);
        game.Advance(1);

        Assert.Equal($"TUTORIAL  {level}/12", game.TextOf(GiftBar));
        Assert.Equal(level / 12f, game.Shown(GiftBar).Child<Image>("bar02").FillAmount);
        Assert.Equal(state + "Idle", game.Shown(Bottom).Require<Animator>().Playing);
        // Sounds made while cutting come before "win" and are dropped.
        Assert.Equal(sounds, string.Join(' ', game.Sounds.SkipWhile(sound => sound != "win")));
        var labels = game.Shown("Text_Area_Root").GetAllBelow<Text>().Select(text => text.Value);
        Assert.Equal([$"{percent}%", $"{100 - percent}%"], labels.Order());
        Assert.Equal("Pass", Assert.Single(game.Shown("PlayBackdrop").Children, layer => layer.IsActive).Name);
    }

    [Fact]
    public void A_pass_that_adds_nothing_to_the_chapter_has_no_gift_bar()
    {
        // The first pass already counted towards the chapter, so the replay leaves out the gift
        // bar and unlocks at 2.6 seconds instead of 2.9.
        using var game = HeadlessGame.Playing(Saves.AtLevel(6));
        game.PassLevel();
        game.Tap(Replay);
        Assert.Empty(game.Shown("Text_Area_Root").Children);

        game.CutOff(48);
        game.AwaitResult();
        game.Expect(Time.Now, after: 2.6, () => !game.PlayScreen._isLockUI);

        Assert.False(game.Shows(GiftBar));
        Assert.Empty(game.Shown(Bottom + "/ConfettiLeftRoot").Children);
    }

    [Fact]
    public void A_crown_without_one_of_its_confetti_still_brings_up_the_buttons()
    {
        using var game = HeadlessGame.Playing(Saves.AtLevel(6));
        // Takes one effect away before the pass; the right one must still appear and the buttons
        // reach full size.
        Resources.Unregister<Template>("Particles/lahua/confettiLeft");
        game.PassLevel();
        game.Advance(2);

        Assert.Empty(game.Shown(Bottom + "/ConfettiLeftRoot").Children);
        Assert.Single(game.Shown(Bottom + "/ConfettiRightRoot").Children);
        Assert.Equal(Vector3.One, game.Shown(Bottom).Transform.LocalScale);
    }

    /// <summary>
    /// Two unequal pieces have the right number and keep their "Use" icons. A wrong number of
    /// pieces marks the icons "Wrong" and has its own sound.
    /// </summary>
    [Theory]
    [InlineData(6, "The areas are much different.", "lose", "Use Use")]
    [InlineData(26, "Need More pieces!", "pieceWrong", "Wrong Wrong Wrong Wrong")]
    [InlineData(66, "Too many pieces!", "pieceWrong", "Wrong Wrong Wrong")]
    public void A_fail_gives_its_reason_and_restarts_by_itself(int level, string reason, string sound, string pieceIcons)
    {
        using var game = HeadlessGame.Playing(Saves.AtLevel(level));
        CutBadly(game);
        game.AwaitResult();
        var result = Time.Now;
        Assert.Equal((sound, pieceIcons), (game.Sounds.Last(), game.Icons(Pieces)));

        // The banner comes at 0.7 seconds, the reason at 1.5, and by 2.8 the level runs again. The
        // checks go in that order because Expect only moves time forward.
        game.Expect(result, after: 0.7, () => game.Shows("GamePlayMainUI/ResultBannerLose"));
        game.Expect(result, after: 1.5, () => game.Shows(FailReason));
        Assert.Equal(reason, game.TextOf(FailReason));
        game.Expect(result, after: 2.8, () => !GameManager.IsFinishLevel);

        Assert.False(game.Shows(FailReason) || game.Shows("GamePlayMainUI/ResultBannerLose"));
        Assert.Equal(pieceIcons.Split(' ').Select(_ => "Normal"), game.Icons(Pieces).Split(' '));
        // A fail is counted but opens no further level.
        Assert.Equal((1, level), (GameData.GetLevelFailCount(level), GameData.GetMaxPlayableLevel()));
    }

    [Fact]
    public void The_rating_window_comes_once_after_level_9()
    {
        using var game = HeadlessGame.Playing(Saves.AtLevel(9));
        game.PassLevel();
        // The rating window has to be closed before Replay can be tapped.
        game.Tap("WndRate/Card/BtnLater");
        game.Tap(Replay);

        game.PassLevel();

        Assert.False(game.Shows("WndRate"));
        Assert.Equal(2, GameData.GetLevelPlayedCount(9));
    }

    [Theory]
    [InlineData(3, "register_Notific")]
    [InlineData(5, "first_rate_show")]
    public void A_levels_prompt_reaches_even_a_player_who_presses_next_at_once(int level, string key)
    {
        using var game = HeadlessGame.Playing(Saves.AtLevel(level).With(GameData.KEY_SINGLELEVEL_STARCOUNT, level, 1));
        game.DragAlongHint();
        game.AwaitResult();
        game.AdvanceUntil(() => !game.PlayScreen._isLockUI);
        // Next is pressed on the very frame that unlocks the screen. The next level is then open
        // while the prompt's key is still 0, and a second later it is 1.
        game.Tap(Next);
        Assert.Equal((level + 1, 0), (GameManager.LevelNumber, Stored.Whole(key)));

        game.Advance(1);

        Assert.Equal(1, Stored.Whole(key));
    }

    [Theory]
    [InlineData("a", 13, "scan")]
    [InlineData("b", 13, "banner")]
    [InlineData("b", 23, "never")]
    [InlineData("c", 13, "next")]
    public void The_group_decides_when_a_pass_asks_for_an_advert(string group, int level, string expected)
    {
        // Group a asks as the result begins, b while the banner plays and c on Next. Level 23 in
        // group b never asks.
        using var game = PlayingInGroup(group, Saves.AtLevel(level).With("ShowRate23", 1));
        (string Name, Action Play)[] stages =
        [
            ("scan", () => { game.DragAlongHint(); game.AwaitResult(); }),
            ("banner", game.AwaitResultButtons),
            ("next", () => game.Tap(Next)),
        ];

        var askedIn = new List<string>();
        foreach (var (name, play) in stages)
        {
            // Only requests logged during this stage count, so the earlier total is subtracted.
            var before = AdvertsAsked(game);
            play();
            askedIn.AddRange(Enumerable.Repeat(name, AdvertsAsked(game) - before));
        }

        // SingleOrDefault throws on more than one entry, so a second request in any stage fails
        // the test.
        Assert.Equal(expected, askedIn.SingleOrDefault("never"));
    }

    [Theory]
    [InlineData("b")]
    [InlineData("c")]
    public void In_these_groups_a_fail_asks_for_its_advert_after_the_reason(string group)
    {
        using var game = PlayingInGroup(group, Saves.AtLevel(13));
        game.CutOff(30);
        game.AwaitResult();

        // The reason appears at 1.5 seconds, so the advert follows it by a tenth of a second.
        game.Expect(Time.Now, after: 1.6, () => game.Logged(AdvertAsked));
    }

    [Fact]
    public void Group_d_sees_the_requirements_of_the_row_that_it_plays()
    {
        using var game = PlayingInGroup("d", Saves.AtLevel(108));
        Assert.Equal(("Normal Normal", "Normal Normal Normal Normal"), (game.Icons(Cuts), game.Icons(Pieces)));

        // Only the first cut is off its line, so the piece count is right and the areas are what
        // fails.
        game.CutOff(30, line: 0);
        game.DragAlongHint(1);
        game.AdvanceUntil(() => game.Shows(FailReason));

        Assert.Equal("The areas are much different.", game.TextOf(FailReason));
    }

    [Fact]
    public void Group_e_passes_what_the_others_fail()
    {
        using var game = PlayingInGroup("e", Saves.AtLevel(6));
        // At 45 percent this group still passes with one star, below the 47 that earns one
        // elsewhere.
        game.CutOff(45);
        game.AwaitResultButtons();

        Assert.True(game.Shows("GamePlayMainUI/ResultBannerPassStar1"));
    }

    private static int AdvertsAsked(HeadlessGame game) => game.Log.Count(entry => entry.Message == AdvertAsked);

    /// <summary>
    /// The group is set between launch and start, because the level takes its row and rules from it
    /// when it begins. The caller disposes the game.
    /// </summary>
    private static HeadlessGame PlayingInGroup(string group, Save save)
    {
        var game = HeadlessGame.Launch(save: save);
        GameData.SetAbType(group);
        game.PressStart();
        return game;
    }

    /// <summary>Unequal halves for two pieces, a cross for three, and parallel cuts for four.</summary>
    private static void CutBadly(HeadlessGame game)
    {
        // Read from the row in play, since a group can have its own requirements.
        var wanted = Levels.RowInPlay(GameManager.CurrentLevel)!.TargetNumberOfPieces;
        if (wanted == 3)
        {
            // Two crossing cuts make four pieces, one more than wanted.
            game.Drag(new(-5.8f, 0), new(5.8f, 0));
            game.Drag(new(0, -5.8f), new(0, 5.8f));
            return;
        }

        // Alone this leaves 35 and 65 percent. With the cut at 65 it makes strips of 35, 30 and
        // 35, three pieces where four are wanted.
        game.CutOff(35);
        if (wanted == 4)
            game.CutOff(65);
    }
}
