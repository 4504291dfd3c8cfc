namespace Quibo.Tests.Services;

public sealed class RewardedVideoTests
{
    private const string Help = "GamePlayMainUI/Top/ButtonHelp";

    private static int HintsEarned => KeyValueStore.GetInt("WatchVideoHelp");

    [Fact]
    public void AsShippedAndOfflineOnlyAWholeVideoEarnsTheHint()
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
    public void NothingBeneathTheCardTakesInput()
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
    public void NetworksTwoAndThreeRewardOnceHoweverTheVideoEnds(int network, bool watchesAll)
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
    public void ARequestThatShowsNothingLeavesNoRewardForALaterVideo()
    {
        using var game = Advertising.Launch("RewardedSort=9,2");
        game.PressStart();
        game.Tap(Help);
        Assert.Equal(2, game.NetworkThatAnswers("VideoCard", GameAds.Instance!.ShowRewardedVideo));
        Assert.Equal(0, HintsEarned);
    }

    [Fact]
    public void ARewardForAScreenThatIsGoneIsDropped()
    {
        using var game = HeadlessGame.Playing(Saves.AtLevel(6));
        game.Tap(Help);
        API.StartGame();
        game.WatchVideo();
        Assert.Equal((0, 0), (HintsEarned, GameAds.Instance!._type));
    }

    [Fact]
    public void OfNetworkTwosTextsTheFirstThatMatchesDecides()
    {
        using var game = Advertising.Launch("");
        GameAds.Instance!.onAppLovinEventReceived("REWARDAPPROVEDINFO|1|coins");
        Assert.False(GameAds.Instance.GetReloadedRewardedApplovin() || game.Logged("REWARDAPPROVED-------->2"));
    }
}
