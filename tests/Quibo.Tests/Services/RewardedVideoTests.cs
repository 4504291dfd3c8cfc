namespace Quibo.Tests.Services;

public sealed class RewardedVideoTests
{
    private const string Help = "GamePlayMainUI/Top/ButtonHelp";

    private static int HintsEarned => Stored.Whole("WatchVideoHelp");

    [Fact]
    public void As_shipped_and_offline_only_a_whole_video_earns_the_hint()
    {
        using var game = HeadlessGame.Playing(Saves.AtLevel(6), new HeadlessHost { IsReachable = false });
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
        game.DragAlongHint();
        game.Tap(Help);

        Assert.Equal(0, game.Cutter.GetPlayerSliceCount());
        Assert.Single(Scene.FindAll<HouseCard>());
    }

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

    [Fact]
    public void A_request_that_shows_nothing_leaves_no_reward_for_a_later_video()
    {
        using var game = Advertising.Launch("RewardedSort=9,2");
        game.PressStart();
        game.Tap(Help);
        Assert.Equal(2, game.NetworkThatAnswers("VideoCard", GameAds.Instance!.ShowRewardedVideo));
        Assert.Equal(0, HintsEarned);
    }

    [Fact]
    public void A_reward_for_a_screen_that_is_gone_is_dropped()
    {
        using var game = HeadlessGame.Playing(Saves.AtLevel(6));
        game.Tap(Help);
        API.StartGame();
        game.WatchVideo();
        Assert.Equal((0, 0), (HintsEarned, GameAds.Instance!._type));
    }

    [Fact]
    public void Of_network_twos_texts_the_first_that_matches_decides()
    {
        using var game = Advertising.Launch("");
        GameAds.Instance!.onAppLovinEventReceived("REWARDAPPROVEDINFO|1|coins");
        Assert.False(GameAds.Instance.GetReloadedRewardedApplovin() || game.Logged("REWARDAPPROVED-------->2"));
    }
}
