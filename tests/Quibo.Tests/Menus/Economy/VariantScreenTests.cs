/*
 * Checks which coin and life displays each economy variant puts on the title, the result and the
 * level list, and how a pass credits its coins. Variants.Launch sets up the variant and the
 * starting totals; the tests then pass, replay, fail or interrupt a level and compare the screen
 * with GameData. CountFliers also moves the game on by two seconds, so whatever is read after it
 * is later in time.
 */
using static Quibo.Tests.Menus.Variants;

namespace Quibo.Tests.Menus;

public sealed class VariantScreenTests
{
    private const string Balance = "GamePlayMainUI/Top/BtnBuyGold";

    [Theory]
    [InlineData(null, false, false, false)]
    [InlineData(Gold, true, false, false)]
    [InlineData(Life, true, false, true)]
    [InlineData(OnlyLife, false, true, true)]
    public void Each_variant_shows_its_own_parts_and_no_others(
        string? variant, bool hasCoins, bool livesInMenus, bool livesInResult)
    {
        using var game = Launch(variant, coins: 120);
        string[] coinParts = [Balance, "TopLeft/BtnLuckyWheel", "TopLeft/BtnSkin", "BottomCoin/CoinRoot"];
        Assert.All(["Layout/BtnStore", "Layout/BtnSkin"], path => Assert.Equal(hasCoins, game.Shows(path)));
        Assert.Equal((!hasCoins, livesInMenus), (game.Shows("Layout/BtnSoundMusic"), game.Shows("LoginPanel/Top/LifeNode")));

        game.PressStart();
        game.Advance(1);
        Assert.Equal(variant == OnlyLife, game.Shows("EnergyNode"));
        game.PassLevel();
        Assert.All(coinParts, path => Assert.Equal(hasCoins, game.Shows(path)));
        Assert.Equal(livesInResult, game.Shows("GamePlayMainUI/Top/LifeNode"));
        // A first pass pays 40 coins, 120 + 40 = 160, but only in variants that have coins.
        Assert.Equal(hasCoins ? 160 : 120, GameData.GetGoldCount());

        game.Tap("Bottom/BtnNextLevel");
        Assert.DoesNotContain([.. coinParts, "GamePlayMainUI/Top/LifeNode"], game.Shows);
        game.FailLevel();
        game.TapAndSettle("GamePlayMainUI/Top/BtnBack");
        Assert.Equal(livesInMenus, game.Shows("LevelPanel/Top/LifeNode"));
        // Neither the failed level nor the way back to the list has changed the coins, and the
        // lives are still full.
        Assert.Equal((hasCoins ? 160 : 120, 25), (GameData.GetGoldCount(), GameData.GetLivesCount()));
    }

    [Theory]
    [InlineData(Gold)]
    [InlineData(Life)]
    public void A_pass_counts_its_coins_up_and_a_replay_earns_less(string variant)
    {
        using var game = Launch(variant, coins: 120);
        game.PressStart();
        game.DragAlongHint();
        game.AdvanceUntil(() => game.Shows(Balance));
        // The balance first appears with its old value, beside the reward that is about to be
        // added.
        Assert.Equal(("120", "40"), (game.TextOf(Balance), game.TextOf("TextRewardGold")));
        // Counting the icons takes two seconds of game time, which is why the next line already
        // finds the balance at 160.
        Assert.InRange(game.CountFliers(), 5, 6);
        Assert.Equal("160", game.TextOf(Balance));

        game.Tap("Bottom/BtnReset");
        game.Step();
        game.PassLevel();
        // Passing the same level again pays 5 coins instead of 40: 160 + 5 = 165.
        Assert.Equal(("165", 165), (game.TextOf(Balance), GameData.GetGoldCount()));
    }

    [Theory]
    [InlineData(0.1, true)]
    [InlineData(1.6, true)]
    [InlineData(1.6, false)]
    public void Coins_are_credited_once_however_the_result_is_cut_short(double afterSeconds, bool restartsGame)
    {
        // The game starts with no coins, so a total of 0 would mean a lost credit and 80 a double
        // one.
        using var game = Launch(Gold);
        game.PressStart();
        game.DragAlongHint();
        game.AwaitResult();
        game.Advance(afterSeconds);
        if (restartsGame)
            game.Restart();
        else
            GameManager.Instance!.ResetGame(isClearHelpLine: true);

        game.Step();
        // No icon may be left over from the cut-short result. The two seconds this takes also give
        // a late second credit time to show up below.
        Assert.Equal(0, game.CountFliers());
        Assert.Equal(40, GameData.GetGoldCount());
    }

    [Fact]
    public void No_dialog_can_cover_the_chapters_gift()
    {
        // The last level of a chapter, whose result brings a gift to collect. Until that is done,
        // the skin button is visible but must open nothing.
        using var game = Launch(Gold, level: 12);
        game.PressStart();
        game.DragAlongHint();
        game.AdvanceUntil(() => game.Shows("TopLeft/BtnSkin"));
        game.Advance(0.4);
        game.Tap("TopLeft/BtnSkin");
        Assert.Null(SkinDialog.Instance);

        game.AwaitResultButtons();
        game.Tap("collectButton");
        game.Advance(1);
        Assert.Equal(1, GameData.GetFreeHintCount());
        game.Tap("TopLeft/BtnSkin");
        Assert.NotNull(SkinDialog.Instance);
    }

    [Fact]
    public void The_cheats_change_coins_and_lives()
    {
        // Launched directly, because Variants.Launch passes on no setting but the variant's own.
        using var game = HeadlessGame.Launch(settings: new { DeveloperMenu = true, OnlyLifeVersion = true });
        // Two additions and one subtraction of 1000 leave 1000 coins.
        foreach (var cheat in new[] { "BtnAdd1000G", "BtnAdd1000G", "BtnMinus1000G", "BtnEmptyEnergy" })
            game.Tap("Debug/" + cheat);
        game.Advance(1);
        Assert.Equal((1000, "0/25"), (GameData.GetGoldCount(), game.TextOf("LoginPanel/Top/LifeNode")));

        game.Tap("Debug/BtnFullEnergy");
        Assert.Equal("25/25", game.TextOf("LoginPanel/Top/LifeNode"));
    }
}
