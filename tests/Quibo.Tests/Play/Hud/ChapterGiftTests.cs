/*
 * Plays the last level of a chapter, where a pass opens a gift holding one free hint, and checks
 * that the gift is given once and cannot be skipped. Chapters have twelve levels, so most games
 * start at level 12 or just before it. The tests pass the level, tap Collect, let the closing
 * animation run and then compare the screen with the stored hint count.
 */
using static Quibo.Tests.Play.Paths;

namespace Quibo.Tests.Play;

public class ChapterGiftTests
{
    [Fact]
    public void Two_gifts_in_one_run_both_open_whole_and_give_one_hint_each()
    {
        using var game = HeadlessGame.Playing(Saves.AtLevel(12).With("ShowRate23", 1));
        var poses = new List<Matrix4x4>();
        // The gifts come after levels 12 and 24, so the loop plays thirteen levels and ends on 25.
        while (poses.Count < 2)
        {
            game.PassLevel();
            if (game.Shows(Gift))
            {
                Assert.Equal(1, game.Shown(Gift).Require<CanvasGroup>().Alpha);
                poses.Add(game.Shown(GiftHint).Transform.LocalToWorld);
                game.Tap(Collect);
                game.Advance(0.6);
                Assert.Equal($"{poses.Count}", game.TextOf(HintCount));
                game.Advance(0.3);
                Assert.False(game.Shows(Gift) || game.Shows(Help));
            }

            game.Tap(Next);
        }

        Assert.Equal((25, 2), (GameManager.LevelNumber, GameData.GetFreeHintCount()));
        // Equal matrices show that the second opening brings the hint to the same place, with
        // nothing left over from the first animation.
        Assert.Equal(poses[0], poses[1]);
    }

    [Theory]
    [InlineData(Replay)]
    [InlineData(CrownVideo)]
    [InlineData(Next)]
    [InlineData(Back)]
    [InlineData(Help)]
    public void Hammering_a_button_cannot_lose_the_gift(string button)
    {
        using var game = HeadlessGame.Playing(Saves.AtLevel(12).With(GameData.KEY_FREEHINTCOUNT, 1));
        var target = game.Canvas.Child(button);
        // A 48 percent cut passes without a crown, so the crown video button belongs to this
        // result too.
        game.CutOff(48);
        game.AwaitResult();

        var sounds = game.SoundsOf(() =>
        {
            // Tap has to move game time on, or this loop would not end.
            for (var end = Time.Now + 6; Time.Now < end;)
                game.Tap(target);
        });
        Assert.DoesNotContain("button", sounds);
        game.Tap(Collect);

        // Two hints mean that the gift arrived and Help spent nothing; one play means that Replay
        // did not get through.
        Assert.Equal((2, 1), (GameData.GetFreeHintCount(), GameData.GetLevelPlayedCount(12)));
    }

    [Fact]
    public void The_consent_button_of_a_result_waits_until_the_gift_is_collected()
    {
        using var game = HeadlessGame.Playing(Saves.AtLevel(11));
        // Level 11 brings no gift, so its result shows the consent button straight away and serves
        // as the comparison for level 12.
        game.DragAlongHint();
        game.AwaitResult();
        Assert.True(game.Shows(Consent));
        game.AwaitResultButtons();
        game.Tap(Next);

        game.DragAlongHint();
        // Waits for whichever button comes first, so that a consent button shown too early would
        // be caught.
        game.AdvanceUntil(() => game.Shows(Consent) || game.Shows(Collect));
        Assert.False(game.Shows(Consent));
        game.Advance(0.5);
        game.Tap(Collect);
        game.Advance(1);

        Assert.Equal((true, 1), (game.Shows(Consent), GameData.GetFreeHintCount()));
    }

    [Fact]
    public void A_chapter_gives_its_gift_once_and_the_hint_can_be_spent()
    {
        using var game = HeadlessGame.Playing(Saves.AtLevel(12));
        game.FailLevel();
        game.PassLevel();
        game.Tap(Collect);
        game.Advance(1);
        Assert.Equal(0, GameData.GetLevelFailCount(12));

        game.Tap(Replay);
        game.Tap(Help);
        Assert.True(game.Cutter.IsShowingHelp());
        game.PassLevel();

        Assert.Equal((false, 0), (game.Shows(Gift), GameData.GetFreeHintCount()));
    }

    [Fact]
    public void A_chapter_without_a_Chinese_row_shows_its_English_theme()
    {
        // Level 301 follows 25 full chapters of twelve, which makes it the first of its chapter:
        // 1/12.
        using var game = HeadlessGame.Playing(Saves.AtLevel(301), new HeadlessHost { Culture = "zh-CN" });

        game.PassLevel();

        Assert.Equal(("关卡 301", "PIRATES  1/12"), (game.TextOf(Title), game.TextOf(GiftBar)));
    }
}
