/*
 * Follows plays from start to end: coins, saved bests, the way to the next level or the list, the
 * measured duration and the restart after a fail. The tests act through buttons and helpers such
 * as PassLevel and FailLevel, then compare game.Plays(), a list of the reported starts and ends
 * with their codes, and the values saved in GameData. The save given at launch decides the
 * starting point, so it has to be complete before the game is opened.
 */
using System.Globalization;
using static Quibo.Tests.Play.Paths;

namespace Quibo.Tests.Play;

public class GameManagerTests
{
    /// <summary>
    /// Each row is a saved best and each column a new grade. A grade pays its worth of 0, 5, 10, 20
    /// or 40 less the worth of the best, but at least 5 once there is a best: grade 3 after a best
    /// of 1 pays 20 - 5 = 15.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0, 5, 10, 20, 40 })]
    [InlineData(1, new[] { 5, 5, 5, 15, 35 })]
    [InlineData(2, new[] { 5, 5, 5, 10, 30 })]
    [InlineData(3, new[] { 5, 5, 5, 5, 20 })]
    [InlineData(4, new[] { 5, 5, 5, 5, 5 })]
    public void Coins_reward_what_a_grade_adds_to_the_best(int best, int[] coinsByGrade)
    {
        using var game = HeadlessGame.Empty(save: Saves.Fresh.With(GameData.KEY_SINGLELEVEL_GOLD_STARTCOUNT, 1, best));

        Assert.Equal(coinsByGrade, Enumerable.Range(0, 5).Select(GameManager.CalculateRewardGold));
    }

    [Fact]
    public void A_level_keeps_its_best_over_replays_and_restarts_of_the_game()
    {
        using var game = HeadlessGame.Playing(Saves.AtLevel(6));
        game.FailLevel();
        // In group "a" these cuts earn the grades 1, 3, 4 and 2, so the last play is worse than
        // the best and must not replace it.
        foreach (var percent in new[] { 47, 49, 50, 48 })
        {
            game.CutOff(percent);
            game.AwaitResultButtons();
            game.Tap(Replay);
        }

        Assert.Equal("start 1, end 0, start 8, end 1, start 4, end 3, start 6, end 4, start 0, end 2, start 5", game.Plays());
        var end = game.Tracked.Last(each => each.Action == "levelEnd");
        Assert.Equal((6, "0", "4", "5", "2;3;4"), (end.Level, end.Values[1], end.Values[2], end.Values[3], end.Values[5]));
        Assert.InRange(float.Parse(end.Values[4], CultureInfo.InvariantCulture), 1.7f, 2.2f);

        game.Restart();
        // Read after a restart, so these values come from the save and not from memory.
        Assert.Equal((3, 1), (GameData.GetSingleLevelStar(6), GameData.GetSingleLevelCrown(6)));
        Assert.Equal(4, GameData.GetSingleLevelGoldStarLevel(6));
        Assert.Equal((7, 18, 1), (GameData.GetMaxPlayableLevel(), GameData.GetTotalStarCount(), GameData.GetTotalFailCount()));
        // Passing the level clears its own count of fails, while the total above keeps the one
        // fail.
        Assert.Equal(0, GameData.GetLevelFailCount(6));
    }

    [Fact]
    public void Next_leads_on_until_the_last_level_and_then_to_the_list()
    {
        using var game = HeadlessGame.Playing(Saves.AtLevel(395).With(GameData.KEY_CHAPTERHINTCOUNT, 33, 1));
        game.PassLevel();
        game.Tap(Next);
        Assert.Equal("Level 396", game.TextOf(Title));

        game.PassLevel();
        game.Tap(Next);
        game.Advance(0.4);

        Assert.True(game.Shows("LevelPanel"));
        Assert.False(game.Shows("GamePlayMainUI") || game.Shows("PlayBackdrop"));
        Assert.Equal("start 1, end 4, start 3, end 4", game.Plays());
        // Level 396 is the last, so passing it must not open a 397th.
        Assert.Equal(396, GameData.GetMaxPlayableLevel());
    }

    [Theory]
    [InlineData(false, "start 1, end 5")]
    [InlineData(true, "start 1, end 4")]
    public void Only_an_unfinished_play_is_reported_as_quit(bool isFinished, string plays)
    {
        using var game = HeadlessGame.Playing(Saves.AtLevel(6));
        if (isFinished)
            game.PassLevel();

        game.Tap(Back);
        game.Advance(0.4);

        Assert.Equal(plays, game.Plays());
        // The list has to have arrived at its resting place, not merely be shown.
        Assert.Equal(Vector2.Zero, game.Shown("LevelPanel").RectTransform.AnchoredPosition);
    }

    [Fact]
    public void A_levels_duration_leaves_out_the_background_and_the_result()
    {
        using var game = HeadlessGame.Playing(Saves.AtLevel(6));
        var manager = GameManager.Instance!;
        var atStart = manager.GetLevelDuration();

        game.Advance(2);
        game.Notify(HostEventKind.FocusLost);
        game.Advance(5);
        game.Notify(HostEventKind.FocusGained);
        // Of the seven seconds only the two in the foreground count; the five without focus are
        // left out.
        Assert.Equal(atStart + 2, manager.GetLevelDuration(), tolerance: 0.05);

        game.PassLevel();
        // Passing the level adds about 1.9 seconds, and the time spent on the finished result adds
        // nothing.
        Assert.Equal(atStart + 2 + 1.9, manager.GetLevelDuration(), tolerance: 0.15);
    }

    // Before the banner, before the reason, and with the automatic restart already asked for.
    [Theory]
    [InlineData(0.3)]
    [InlineData(1.2)]
    [InlineData(2.2)]
    public void A_play_that_begins_early_is_left_alone_by_the_steps_of_the_fail_before_it(double secondsIntoFail)
    {
        using var game = HeadlessGame.Playing(Saves.AtLevel(6));
        game.CutOff(30);
        game.AwaitResult();
        game.Advance(secondsIntoFail);

        // No press restarts a locked screen, but the late reward of a video does.
        game.PlayScreen.OnRewardSuccess(1);
        // Four seconds outlast the steps still pending from the fail, the banner, the reason and
        // the automatic restart.
        game.Advance(4);

        Assert.False(game.Shows("GamePlayMainUI/ResultBannerLose") || game.Shows(FailReason));
        // A count of 2 means that only the reward started a new play; a leftover restart would
        // make it 3.
        Assert.Equal(2, GameData.GetLevelPlayedCount(6));
    }
}
