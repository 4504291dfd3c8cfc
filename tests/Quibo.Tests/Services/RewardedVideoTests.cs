/*
 * Plays a headless game through its rewarded and interstitial videos and checks when a reward is
 * paid, what the card promises, and that no claim outlives its request. A test launches with a
 * given save or network order, asks for a video by tapping a button or calling GameAds.Instance,
 * then lets the card run out or closes it. The outcome is read from the stored hint count, from
 * the reload flags and from _type, which is back at 0 once no reward is pending.
 */
using Quibo.Tests.Play;
using static Quibo.Services.AdsManager.ERewardVideoType;

namespace Quibo.Tests.Services;

public sealed class RewardedVideoTests
{
    private const string Help = "GamePlayMainUI/Top/ButtonHelp";

    private static int HintsEarned => Stored.Whole("WatchVideoHelp");

    [Fact]
    public void As_shipped_and_offline_only_a_whole_video_earns_the_hint()
    {
        using var game = HeadlessGame.Playing(Saves.AtLevel(6), new HeadlessHost { IsReachable = false });
        // Two rounds show that an early close neither pays nor blocks the next request: the card
        // opens again, and 4.5 seconds in, its countdown still reads 1.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            game.Tap(Help);
            game.Advance(4.5);
            Assert.Equal("1", game.TextOf("VideoCard/Card/Waiting/Track/Knob"));
            game.CloseSheet("VideoCard");
        }

        Assert.Equal((0, 0), (HintsEarned, GameAds.Instance!._type));

        game.Tap(Help);
        game.WatchVideo();
        Assert.Equal((1, 0), (HintsEarned, GameAds.Instance._type));
        Assert.Equal("levelStart(10)", game.Tracked[^1].ToString());
        Assert.True(!game.Shows(Help) && GameAds.Instance.GetReloadedAdmob());
    }

    [Fact]
    public void Nothing_beneath_the_card_takes_input()
    {
        using var game = HeadlessGame.Playing(Saves.AtLevel(6));
        game.Tap(Help);
        // The drag and the second tap aim at things under the card. A drag that got through would
        // count as a slice, and a tap that got through would open a second card, which
        // Assert.Single rejects.
        game.DragAlongHint();
        game.Tap(Help);

        Assert.Equal(0, game.Cutter.GetPlayerSliceCount());
        Assert.Single(Scene.FindAll<HouseCard>());
    }

    /// <summary>
    /// Unlike the video of the offline test, these pay even when the card is closed early. The
    /// count must be exactly 1, so a video that paid both at its end and at its closing would fail
    /// with 2.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(3, false)]
    public void Networks_two_and_three_reward_once_however_the_video_ends(int network, bool watchesAll)
    {
        using var game = Advertising.Launch($"RewardedSort={network}");
        game.PressStart();
        game.Tap(Help);
        if (watchesAll)
            game.WatchVideo();
        else
            game.CloseSheet("VideoCard");

        Assert.Equal(1, HintsEarned);
        Assert.True(GameAds.Instance!.GetReloadedRewardedApplovin() && GameAds.Instance.GetLoadedRewardedFAN());
    }

    // The economy's videos come from the platform; the card would name them all the same.
    [Theory]
    [InlineData("crown button", DeviceLanguage.English, "Watch to the end to replay for the crown", "Crown replay earned!")]
    [InlineData("crown button", DeviceLanguage.Chinese, "看完即可重玩，赢取皇冠", "获得皇冠重玩！")]
    [InlineData("help button", DeviceLanguage.English, "Watch to the end to get your hint", "Hint earned!")]
    [InlineData(nameof(GetHelpViaCenterButton), DeviceLanguage.Chinese, "看完即可获得提示", "获得提示！")]
    [InlineData(nameof(Shop), DeviceLanguage.English, "Watch to the end to get your coins", "Coins earned!")]
    [InlineData(nameof(Shop), DeviceLanguage.Chinese, "看完即可获得金币", "获得金币！")]
    [InlineData(nameof(GetLife), DeviceLanguage.English, "Watch to the end to get your lives", "Lives earned!")]
    [InlineData(nameof(GetLife), DeviceLanguage.Chinese, "看完即可获得生命", "获得生命！")]
    [InlineData(nameof(LuckyWheel), DeviceLanguage.English, "Watch to the end to get your spin", "Spin earned!")]
    [InlineData(nameof(TurntableOnceMore), DeviceLanguage.Chinese, "看完即可获得一次转盘机会", "获得一次转盘机会！")]
    [InlineData("interstitial", DeviceLanguage.English, "Back to the game in a moment", "Thanks for watching!")]
    [InlineData("interstitial", DeviceLanguage.Chinese, "马上回到游戏", "感谢观看！")]
    public void The_card_names_what_its_video_earns(string asker, DeviceLanguage language, string promise, string earned)
    {
        using var game = Advertising.Launch("InterstitialSort=1", level: 6);
        SettingReader.Asset!.Language = language;
        var ads = GameAds.Instance!;
        switch (asker)
        {
            case "crown button":
                game.PressStart();
                // The crown video is offered among the result buttons, so the level has to be
                // played to its result first.
                game.CutOff(48);
                game.AwaitResultButtons();
                game.Tap(Paths.CrownVideo);
                break;
            case "help button":
                game.PressStart();
                game.Tap(Help);
                break;
            case "interstitial":
                // Network two shows its video once its one interstitial is up.
                ads.ShowInterstital();
                ads.ShowInterstital();
                break;
            default:
                // Other askers must be exact member names of ERewardVideoType, hence nameof in
                // their rows; Enum.Parse throws on an unknown name.
                ads.Show_RewardedVideo((int)Enum.Parse<AdsManager.ERewardVideoType>(asker));
                break;
        }

        // Only the crown button's video shows a crown; coins, lives, spins and the interstitial
        // share the lit bulb with the hint.
        var prize = asker == "crown button" ? "crown" : "bulb-lit";
        Assert.Equal(promise, game.TextOf("VideoCard/Card/Waiting/Caption"));
        Assert.True(game.Shows($"VideoCard/Card/Waiting/Prize/{prize}"), $"The prize should be the {prize}.");
        game.AdvanceUntil(() => game.Shows("VideoCard/Card/Earned"), withinSeconds: VideoCountdown.Length + 0.5);
        Assert.Equal(earned, game.TextOf("VideoCard/Card/Earned/Text"));
        // The disc holds several icons, so the active ones are compared as a list: a second icon
        // left on would fail as surely as a wrong one.
        Assert.Equal([prize], game.Shown("VideoCard/Card/Earned/Disc").Children.Where(icon => icon.IsActive).Select(icon => icon.Name));
    }

    [Fact]
    public void A_request_that_shows_nothing_leaves_no_reward_for_a_later_video()
    {
        using var game = Advertising.Launch("RewardedSort=9,2");
        game.PressStart();
        // Network 9 comes first in the order and shows nothing, so this tap asks for a hint in
        // vain. Network 2 answers the later request, and a hint claim left over from the tap would
        // raise the count to 1.
        game.Tap(Help);
        Assert.Equal(2, game.NetworkThatAnswers("VideoCard", GameAds.Instance!.ShowRewardedVideo));
        Assert.Equal(0, HintsEarned);
    }

    [Fact]
    public void A_reward_for_a_screen_that_is_gone_is_dropped()
    {
        using var game = HeadlessGame.Playing(Saves.AtLevel(6));
        game.Tap(Help);
        // Starting the game anew replaces the screen that asked while its card is still up. The
        // video then runs to its end, yet pays nothing and leaves no claim behind.
        API.StartGame();
        game.WatchVideo();
        Assert.Equal((0, 0), (HintsEarned, GameAds.Instance!._type));
    }

    [Fact]
    public void Of_network_twos_texts_the_first_that_matches_decides()
    {
        using var game = Advertising.Launch("");
        // The text also begins with REWARDAPPROVED, so a handler that went on to the shorter match
        // would log that line or set the reload flag. Both must stay false.
        GameAds.Instance!.onAppLovinEventReceived("REWARDAPPROVEDINFO|1|coins");
        Assert.False(GameAds.Instance.GetReloadedRewardedApplovin() || game.Logged("REWARDAPPROVED-------->2"));
    }
}
