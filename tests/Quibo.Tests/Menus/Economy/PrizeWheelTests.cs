/*
 * Drives the prize wheel in a headless game and checks what a spin pays, that it pays once, and
 * where the player ends up on leaving. Most tests start from Passed, which wins a level in one
 * economy variant, then open the wheel with a video and hand over to AwaitPayment, which follows
 * one spin to its end and returns the award. GameData, GameManager and TurntableDialog.Instance
 * are static, so totals and dialog are those of the moment they are read.
 */
using static Quibo.Tests.Menus.Variants;

namespace Quibo.Tests.Menus;

public sealed class PrizeWheelTests
{
    private const string Back = "TurntableDialog/content/Top/BtnBack", Next = "TurntableDialog/content/BtnNextLevel";

    private static TurntableDialog Wheel => TurntableDialog.Instance!;

    /// <summary>
    /// Read afresh at each use, so an expected value must be worked out before the payment and
    /// kept.
    /// </summary>
    private static (int Coins, int Hints, int Lives) Totals =>
        (GameData.GetGoldCount(), GameData.GetFreeHintCount(), GameData.GetLivesCount());

    [Theory]
    [InlineData(Gold, new[] { 1, 2 })]
    [InlineData(Life, new[] { 1, 2, 3 })]
    public void Every_spin_pays_the_segment_under_the_pointer(string variant, int[] kinds)
    {
        using var game = Passed(variant, level: 7);
        var won = new List<AwardTemplateCommon>();
        for (var spins = 0; spins < 100 && !HasSeenAll(); spins++)
        {
            // Adds the difference that brings lives back to 20. Otherwise wins would pile up at
            // the cap of 25, where a life award changes nothing.
            GameData.ModLivesCount(20 - GameData.GetLivesCount());
            game.TapForNativeVideo("BtnLuckyWheel");
            won.Add(AwaitPayment(game));
            game.TapAndSettle(Back);
        }

        Assert.True(HasSeenAll());

        // The award types must equal the expected set exactly: one win of a type outside it keeps
        // this false, so the loop runs to 100 spins and the test fails.
        bool HasSeenAll() =>
            won.DistinctBy(award => award.Team).Count() == 6 && won.Select(award => award.AwardType).ToHashSet().SetEquals(kinds);
    }

    [Fact]
    public void A_video_buys_one_more_spin_and_no_second()
    {
        using var game = Passed(Gold, level: 7);
        game.TapForNativeVideo("BtnLuckyWheel");
        AwaitPayment(game);
        // A video broken off must start no spin and yet leave the offer usable, because the same
        // button is tapped again below.
        game.TapForNativeVideo("BtnOnceMore", watchesToEnd: false);
        Assert.False(Wheel.b_IsSpinning);

        game.TapForNativeVideo("BtnOnceMore");
        Assert.DoesNotContain([Back, Next, "BtnOnceMore"], game.Shows);
        AwaitPayment(game);
        Assert.False(game.Shows("BtnOnceMore"));

        game.TapAndSettle(Next);
        Assert.Equal((8, null), (GameManager.LevelNumber, TurntableDialog.Instance));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(6.3)]
    public void An_award_is_paid_once_when_the_game_ends_first(double afterSeconds)
    {
        using var game = Passed(Life, level: 7);
        game.TapForNativeVideo("BtnLuckyWheel");
        // The award is already fixed when the spin starts. Its effect is added to the totals
        // before time passes, since doing so after the payment would count it twice.
        var expected = TotalsWith(Wheel.m_GetAward.m_Config);
        game.Advance(afterSeconds);
        game.Restart();
        Assert.Equal(expected, Totals);
    }

    [Theory]
    [InlineData(Gold, "LevelPanel", 12)]
    [InlineData(Life, "GamePlayMainUI", 13)]
    public void Only_the_gold_variant_goes_to_the_list_after_a_chapter(string variant, string screen, int level)
    {
        // Level 12 ends a chapter, so its gift has to be collected before the wheel is opened.
        using var game = Passed(variant, level: 12);
        game.Tap("collectButton");
        game.Advance(1);
        game.TapForNativeVideo("BtnLuckyWheel");
        AwaitPayment(game);
        game.TapAndSettle(Next);
        game.Advance(0.5);
        Assert.Equal((true, level), (game.Shows(screen), GameManager.LevelNumber));
        Assert.Equal(variant == Gold, GameData.GetIsShowUnlock(12));
    }

    [Fact]
    public void Stacked_segments_fan_out_to_the_places_that_the_wheel_gives_them()
    {
        using var game = Launch(Gold);
        TurntableDialog.ShowDialog();
        game.Advance(1);
        // The icons' places are noted before every item's angle is set to zero, which stacks them.
        // GridAward must then turn each item back to where its icon was.
        var places = Wheel.m_AwardItems.Select(item => item.Im_Icon.Transform.Position).ToList();
        foreach (var item in Wheel.m_AwardItems)
            item.Transform.LocalAngle = 0;

        Wheel.GridAward();
        Assert.All(Wheel.m_AwardItems.Zip(places), each =>
            Assert.InRange(Vector3.Distance(each.First.Im_Icon.Transform.Position, each.Second), 0, 0.01f));
    }

    [Fact]
    public void A_wheel_that_opens_late_skips_no_level()
    {
        // The next level is already on its way when the wheel opens, so leaving the wheel must not
        // advance again: 7 becomes 8, not 9.
        using var game = Passed(Gold, level: 7);
        game.Tap("BtnNextLevel");
        TurntableDialog.ShowDialog();
        game.Step();
        AwaitPayment(game);

        game.TapAndSettle(Next);
        Assert.Equal((8, null), (GameManager.LevelNumber, TurntableDialog.Instance));
    }

    /// <summary>
    /// Starts with 20 lives, which leaves room for five more below the cap. The caller owns the
    /// returned game and disposes it.
    /// </summary>
    private static HeadlessGame Passed(string variant, int level)
    {
        var game = Launch(variant, level, lives: 20);
        game.PressStart();
        game.PassLevel();
        return game;
    }

    /// <summary>
    /// Adds the award to the totals as they stand now, so call it before the payment. Lives stop at
    /// 25: 24 and an award of 3 give 25.
    /// </summary>
    private static (int, int, int) TotalsWith(AwardTemplateCommon award) => award.AwardType switch
    {
        1 => Totals with { Coins = Totals.Coins + award.Value },
        2 => Totals with { Hints = Totals.Hints + award.Value },
        _ => Totals with { Lives = Math.Min(25, Totals.Lives + award.Value) },
    };

    /// <summary>Follows a spin until the wheel can be left, and checks what it showed and paid.</summary>
    private static AwardTemplateCommon AwaitPayment(HeadlessGame game)
    {
        game.AdvanceUntil(() => game.Shows("Award"), withinSeconds: 4.2);
        var pointer = HeadlessGame.CenterOf(game.Shown("pointer"));
        // Finds the winner by what lies nearest the pointer on screen, not by the wheel's own
        // record of the award.
        var segment = Wheel.m_AwardItems.MinBy(item => Vector2.Distance(item.Im_Icon.Transform.Position.Xy(), pointer))!;
        // The nearest segment alone would also pass if the wheel stopped between two, so its icon
        // must line up with the pointer.
        Assert.Equal(pointer.X, segment.Im_Icon.Transform.Position.X, tolerance: 0.01f);
        Assert.Equal("+" + segment.Label_Num.Value, game.TextOf("Award"));

        // Must come before time moves on: the award is announced first and paid afterwards.
        var expected = TotalsWith(segment.m_Config);
        game.AdvanceUntil(() => game.Shows(Next), withinSeconds: 4.2);
        game.Advance(0.4);
        Assert.Equal(expected, Totals);
        Assert.Equal(
            ($"{Totals.Coins}", $"{Totals.Hints}", $"{Totals.Lives}/25"),
            (Wheel.lblCoinCount!.Value, Wheel.lblFreeHintCount!.Value, Wheel.lblLifeCount!.Value));
        return segment.m_Config;
    }
}
