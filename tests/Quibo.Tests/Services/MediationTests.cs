/*
 * Checks which advertising network answers each request, how orders wrap round and fall back, how
 * likely an interstitial is, and which banner shows. Advertising.Launch supplies the remote
 * settings and fixes every percentage draw. NetworkThatAnswers makes one request, closes the card
 * and returns the network's number, or 0 for no card, so a string such as "302013" records six
 * requests in a row.
 */
namespace Quibo.Tests.Services;

public sealed class MediationTests
{
    private static GameAds Ads => GameAds.Instance!;

    /// <summary>
    /// The numbers in InterstitialSort are not those of the networks: 4 gives network 3, 1 gives 2,
    /// 3 gives 1, and 2 and 9 give none. So "4,2,1,9,3" reads 3, 0, 2, 0, 1 and then starts again
    /// with 3.
    /// </summary>
    [Theory]
    [InlineData("", "121")]
    [InlineData("InterstitialSort=4,2,1,9,3", "302013")]
    [InlineData("InterstitialSort=4,3;FAN_InterstitialId=none", "11")]
    [InlineData("InterstitialSort=1;ApplovinId=none", "11")]
    [InlineData("InterstitialSort=3,4;AdmobInterstitialId=none", "0303")]
    public void Interstitials_follow_their_order_and_fall_back_on_network_one(string settings, string networks)
    {
        using var game = Advertising.Launch(settings);
        Assert.Equal(
            networks, string.Concat(networks.Select(_ => game.NetworkThatAnswers("InterstitialCard", Ads.ShowInterstital))));
    }

    [Fact]
    public void Network_two_shows_its_video_while_it_has_no_interstitial()
    {
        using var game = Advertising.Launch("InterstitialSort=1");
        // This uses up the loaded interstitial, and the next request follows before another has
        // been loaded.
        Ads.ShowInterstital();
        Assert.Equal(2, game.NetworkThatAnswers("VideoCard", Ads.ShowInterstital));
    }

    /// <summary>
    /// Here the numbers are the networks' own: "3,7,1" gives 3, nothing, 1, and 3 again. Network 1
    /// falls back on 2, and 2 on 1; network 3 falls back on 1, then on 2.
    /// </summary>
    [Theory]
    [InlineData("", "212")]
    [InlineData("RewardedSort=3,7,1", "3013")]
    [InlineData("RewardedSort=1;AdmobRewardedId=none", "22")]
    [InlineData("RewardedSort=2;ApplovinId=none", "11")]
    [InlineData("RewardedSort=3;FAN_RewardedId=none", "11")]
    [InlineData("RewardedSort=3;FAN_RewardedId=none;AdmobAppId=none", "22")]
    [InlineData("RewardedSort=1,3;AdmobRewardedId=none;ApplovinId=none", "0303")]
    public void Videos_follow_their_order_and_fallbacks(string settings, string networks)
    {
        using var game = Advertising.Launch(settings);
        Assert.Equal(networks, string.Concat(networks.Select(_ => game.NetworkThatAnswers("VideoCard", Ads.ShowRewardedVideo))));
    }

    /// <summary>
    /// An interstitial shows when the draw is below the chance: 80 at the first launch, 90 from the
    /// second to the ninth, 100 at the tenth. Sending ShowAdsLow alone leaves the tenth launch
    /// without one, even for a draw of 0.
    /// </summary>
    [Theory]
    [InlineData("", 1, 79, true)]
    [InlineData("", 1, 80, false)]
    [InlineData("", 2, 89, true)]
    [InlineData("", 9, 90, false)]
    [InlineData("", 10, 99, true)]
    [InlineData("ShowAdsHigh=0", 10, 0, false)]
    [InlineData("ShowAdsLow=5", 10, 0, false)]
    [InlineData("ShowAdsMedium=a,b", 0, 0, false)]
    public void The_launch_count_picks_the_chance_of_an_interstitial(string settings, int launches, int draw, bool isShown)
    {
        using var game = Advertising.Launch(settings, draw);
        // The count is read when the interstitial is asked for, so it can be set after the launch.
        KeyValueStore.SetInt("PlayTime", launches);
        Assert.Equal(isShown, game.NetworkThatAnswers("InterstitialCard", () => Ads.MainAds_ShowInterstitial(Ads)) != 0);
    }

    [Theory]
    [InlineData(250, 100)]
    [InlineData(-7, 0)]
    public void A_remote_chance_is_held_to_a_percentage(int sent, int chance)
    {
        using var game = Advertising.Launch($"ShowAdsHigh={sent}");
        KeyValueStore.SetInt("PlayTime", 10);
        Assert.Equal(chance, AdSettings.InterstitialChance());
        Assert.True(game.Logged($"holds {sent}, outside 0 to 100; it reads as {chance}"));
    }

    [Fact]
    public void A_failed_probe_shows_nothing_and_keeps_the_turn()
    {
        using var server = new LoopbackServer(_ => new LoopbackReply(503));
        using var game = Advertising.Launch("", build: new { ProbeUrl = server.Address });
        Ads.MainAds_ShowInterstitial(Ads);
        game.Await(() => game.Logged("the probe failed"));
        Assert.False(game.Shows("InterstitialCard"));

        server.Answer = _ => LoopbackReply.Ok();
        game.PressStart();
        game.DragAlongHint();
        game.AdvanceUntil(() => game.Logged("Play Insert Ad"));
        game.Await(() => game.Logged("HandleInterstitialOpened"));
        // One probe for the failed attempt and one for the attempt that went through.
        Assert.Equal(2, server.RequestsTo("/").Count);
    }

    /// <summary>
    /// Category 3 leaves the choice to the draw: 49 gives the banner of category 1, and 50 that of
    /// category 2.
    /// </summary>
    [Theory]
    [InlineData("BannerCategory=1", 0, "Ad view loaded.", true)]
    [InlineData("BannerCategory=2", 0, "HandleAdLoaded", true)]
    [InlineData("BannerCategory=3", 49, "Ad view loaded.", true)]
    [InlineData("BannerCategory=3", 50, "HandleAdLoaded", true)]
    [InlineData("BannerCategory=4", 0, "Banner Cate :---->4", false)]
    [InlineData("BannerCategory=1;FAN_BannerId=none", 0, "Ad view failed to load with error: No fill", false)]
    [InlineData("BannerCategory=2;AdmobBannerId=none", 0, "HandleFailedToReceiveAd", false)]
    public void The_category_picks_the_banner_and_its_backdrop_follows(string settings, int draw, string logged, bool isShown)
    {
        using var game = Advertising.Launch(settings, draw);
        Assert.True(game.Logged(logged));
        Assert.Equal((isShown, isShown), (game.Shows("BannerCard"), game.Shows("BannerBackground")));

        Ads.DestroyAllAds();
        game.Step();
        Assert.False(game.Shows("BannerCard") || game.Shows("BannerBackground"));
    }
}
