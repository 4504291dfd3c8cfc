/*
 * Covers how lives are lost, come back with time, are bought with coins and earned by video, and
 * what menus and dialogs do when they run out. Tests set the host's clock through Host.Now or
 * Host.Pass and then step the game so that it notices, while Advance plays the game on for
 * animations and dialogs. Results are read from GameData and LivesSystem as well as from labels.
 * The numbers rest on a limit of 25 lives and a wait of 600 seconds for each.
 */
using static Quibo.Tests.Menus.Variants;

namespace Quibo.Tests.Menus;

public sealed class LivesTests
{
    private const string Counter = "LoginPanel/Top/LifeNode", DialogCounter = "AddLifeDialog/content/Top/Lives";
    private const string Video = "BtnGetFiveLivesByWatchVideo", Close = "AddLifeDialog/content/Panel/BtnClose";

    /// <summary>
    /// After 1850 seconds three lives are back, which takes 1800, and the other 50 leave 550
    /// seconds, or 09:10. Full lives show no timer. With the clock set back an hour, the wait after
    /// a restart is held to one full 10 minutes.
    /// </summary>
    [Theory]
    [InlineData(24, 570, "24/25", "00:30")]
    [InlineData(20, 1850, "23/25", "09:10")]
    [InlineData(23, 5600, "25/25", "")]
    [InlineData(24, -3600, "24/25", "10:00")]
    public void Lives_come_back_while_the_game_is_off(int lives, int secondsOff, string counter, string timer)
    {
        using var game = Launch(OnlyLife, lives: lives);
        // The milliseconds are dropped so that the expected timer text does not hang on a fraction
        // of a second.
        var back = game.Host.Now.AddSeconds(secondsOff).AddMilliseconds(-game.Host.Now.Millisecond);
        game.Restart(whileOff: () => game.Host.Now = back);
        game.Step(frames: 12);
        Assert.Equal((counter, timer), (game.TextOf(Counter), game.TextOf(Counter + "/Timer")));
    }

    [Fact]
    public void A_clock_set_back_delays_the_next_life_which_then_reaches_the_open_dialog()
    {
        using var game = Launch(OnlyLife, lives: 10);
        game.TapAndSettle(Counter);
        // The game keeps running here, so the due time stands and the hour is added to the wait:
        // 600 + 3600 = 4200 seconds. At 4190 nothing has come back, and at 4210 one life has.
        game.Host.Now -= TimeSpan.FromHours(1);
        foreach (var (seconds, lives) in new[] { (4190, "10/25"), (20, "11/25") })
        {
            game.Host.Pass(seconds);
            game.Step();
            Assert.Equal(lives, game.TextOf(DialogCounter));
        }

        // 3725 seconds are 1 hour, 2 minutes and 5 seconds, long enough for the hours to appear in
        // the text.
        LivesSystem.Instance.LifeRefillTime = 3725;
        LivesSystem.Instance.StartRefill();
        Assert.Equal("01:02:05", LivesSystem.Instance.GetFormatTime());
    }

    // However far ahead the save puts it, the wait for a life ends once every life could have come back.
    [Theory]
    [InlineData("9223372036854775807")]
    [InlineData("99999999999")]
    public void A_refill_time_far_ahead_holds_back_a_life_no_longer_than_a_whole_refill(string stored)
    {
        using var game = Launch(OnlyLife, lives: 24);
        KeyValueStore.SetString(GameData.NEXTLIFEREFILLTIME, stored);
        game.Step();
        // This is 25 times 600, or 15000 seconds. The checks 10 seconds before and after it pin
        // the limit closely.
        var wholeRefill = GameData.MaxLives * LivesSystem.Instance.LifeRefillTime;

        game.Host.Pass(wholeRefill - 10);
        game.Step(frames: 2);
        Assert.Equal("24/25", game.TextOf(Counter));
        game.Host.Pass(20);
        game.Step(frames: 2);
        Assert.Equal("25/25", game.TextOf(Counter));
    }

    [Fact]
    public void A_life_is_bought_while_coins_last_and_then_the_shop_opens()
    {
        // A life costs 25, so 49 coins pay for one and the remaining 24 fall just short. The price
        // must change its style at once, and the next tap may only open the shop.
        using var game = Launch(OnlyLife, coins: 49, lives: 20);
        game.TapAndSettle(Counter);
        var price = AddLifeDialog.Instance!.textGold;
        Assert.Equal(price.Affordable, price.Style);

        game.Tap("BtnBuyOne");
        Assert.Equal(1, game.CountFliers());
        Assert.Equal((24, "21/25", price.TooDear), (GameData.GetGoldCount(), game.TextOf(DialogCounter), price.Style));

        game.TapAndSettle("BtnBuyOne");
        Assert.Equal((24, 21, true), (GameData.GetGoldCount(), GameData.GetLivesCount(), game.Shows("ShopDialog")));
    }

    [Fact]
    public void Full_lives_cost_nothing_and_are_said_to_be_full()
    {
        using var game = Launch(OnlyLife, coins: 100, lives: 24);
        game.TapAndSettle(Counter);
        game.Tap("BtnBuyOne");
        // The first tap fills up to 25, so this one must take no coins: 100 - 25 leaves 75.
        game.Tap("BtnBuyOne");
        Assert.Equal((75, 25), (GameData.GetGoldCount(), GameData.GetLivesCount()));
        Assert.Equal("Maximum Energies.", game.TextOf("TipsPanel/Bubble/Text"));

        game.TapAndSettle(Close);
        // The bubble has to be gone first, so that the one seen after the next tap is known to
        // come from the counter, which at full lives shows the tip instead of the dialog.
        game.Advance(4);
        Assert.False(game.Shows("TipsPanel/Bubble/Text"));
        game.Tap(Counter);
        Assert.Equal((null, true), (AddLifeDialog.Instance, game.Shows("TipsPanel/Bubble/Text")));
    }

    [Fact]
    public void Only_a_video_watched_to_its_end_gives_lives()
    {
        using var game = Launch(OnlyLife, lives: 10);
        game.TapAndSettle(Counter);
        // This tap ends in a message that has to be closed before the button can be used again.
        game.TapAndSettle(Video);
        game.TapAndSettle("MessageDialog/content/BtnOk");
        game.TapForNativeVideo(Video, watchesToEnd: false);
        Assert.Equal(10, GameData.GetLivesCount());

        game.TapForNativeVideo(Video);
        // The reward is three lives, whatever the button's name says, with one flier for each.
        Assert.Equal(3, game.CountFliers());
        Assert.Equal("13/25", game.TextOf(DialogCounter));
        // The attempts repeat some reports, hence Distinct. The last number is the count of lives
        // and reaches 13 only in the final report.
        var reports = game.Tracked.Where(each => each.Action == "fillEnergy").Select(each => $"{each.Level} {each}");
        Assert.Equal(["7 fillEnergy(1,0,10)", "7 fillEnergy(2,0,10)", "7 fillEnergy(3,0,13)"], reports.Distinct());
    }

    [Fact]
    public void Without_lives_neither_menu_starts_a_level()
    {
        using var game = Launch(OnlyLife, lives: 0);
        game.TapAndSettle("BtnStart");
        // The dialog is closed again, so that its next appearance can only come from the level
        // panel, as its source then confirms.
        game.TapAndSettle(Close);
        GameManager.Instance!.ShowLevelPanel();
        game.Advance(0.5);
        game.Tap(game.LevelButton(7).Owner);
        Assert.Equal((true, false), (game.Shows("AddLifeDialog"), game.Shows("GamePlayMainUI")));
        Assert.Equal(AddLifeDialog.EnumAddLifeSource.levelSelectPage, AddLifeDialog.source);
        Assert.Equal(0, GameData.GetLevelPlayedCount(7));
    }

    /// <summary>
    /// Closing the dialog decides by the lives left: with none the player lands on the level panel
    /// and the play count stays at 1, while with three the level starts again and counts a second
    /// play.
    /// </summary>
    [Theory]
    [InlineData(0, "LevelPanel", 1)]
    [InlineData(3, "GamePlayMainUI", 2)]
    public void Closing_over_a_fail_retries_with_lives_and_leaves_without(int lives, string screen, int plays)
    {
        using var game = Launch(Life, lives: lives);
        game.PressStart();
        game.CutOff(percent: 30);
        game.AwaitResult();
        AddLifeDialog.ShowDialog(AddLifeDialog.EnumAddLifeSource.levelFailPage);
        game.Advance(0.5);
        game.Tap(Close);
        game.Advance(5);
        Assert.Equal((true, plays), (game.Shows(screen), GameData.GetLevelPlayedCount(7)));
    }

    /// <summary>
    /// At 25 lives no clock is running, so the loss starts a full 600 seconds. At 10 it was already
    /// running, and the 100 seconds passed leave 500. The slack of 2 seconds covers the time the
    /// taps take.
    /// </summary>
    [Theory]
    [InlineData(25, 600)]
    [InlineData(10, 500)]
    public void Quitting_takes_one_life_and_starts_the_clock_only_if_it_stood(int lives, int secondsToNext)
    {
        using var game = Launch(Life, lives: lives);
        game.Host.Pass(100);
        AskToQuit(game);
        game.Tap("BtnExit");
        // The second tap hits a dialog that is already leaving and must not take another life.
        game.Tap("BtnExit");
        Assert.Equal(lives - 1, GameData.GetLivesCount());
        Assert.InRange(LivesSystem.Instance.GetNextRefillCountdown(), secondsToNext - 2, secondsToNext);

        game.Advance(1.7);
        Assert.Equal((true, false), (game.Shows("LevelPanel"), game.Shows("GamePlayMainUI")));
    }

    [Fact]
    public void Playing_on_costs_nothing_and_the_hearts_lead_on()
    {
        using var game = Launch(Life);
        AskToQuit(game);
        game.TapAndSettle("BtnKeepPlaying");
        game.PassLevel();
        Assert.Equal(25, GameData.GetLivesCount());

        // The reset must leave a level that is unfinished and would cost a life again, with the
        // flying energy gone.
        game.PlayScreen.PlayEnergyFlyAndReset();
        game.Advance(1.1);
        Assert.Equal((false, true, false), (GameManager.IsFinishLevel, GameManager.IsNeedMinusLife, game.Shows("Energy")));

        game.PlayScreen.QuitGameAfterBreakHeart();
        game.Advance(0.5);
        Assert.Equal("animation", game.Shown("AfterBreakHeartNode/heart").Require<SkeletonAnimation>().Playing);
        // The heart is still breaking at 0.5 seconds, and the level panel has to follow within
        // another 0.4.
        game.AdvanceUntil(() => game.Shows("LevelPanel"), withinSeconds: 0.4);
    }

    /// <summary>
    /// Opens the quit dialog directly over a started level and waits until its buttons can be
    /// tapped.
    /// </summary>
    private static void AskToQuit(HeadlessGame game)
    {
        game.PressStart();
        QuitLevelDialog.ShowDialog(Common.GetString("@1059"));
        game.Advance(0.5);
    }
}
