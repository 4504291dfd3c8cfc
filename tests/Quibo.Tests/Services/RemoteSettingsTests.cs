namespace Quibo.Tests.Services;

public sealed class RemoteSettingsTests
{
    private static readonly string Good = Advertising.Reply("RewardedSort=1,3;Extra=1;Extra=7");

    private static readonly Dictionary<string, LoopbackReply> BadReplies = new()
    {
        ["server error"] = new(500, Good),
        ["success other than 200"] = new(202, Good),
        ["not JSON"] = LoopbackReply.Ok("<html>"),
        ["empty"] = LoopbackReply.Ok(),
        ["null"] = LoopbackReply.Ok("null"),
        ["an object"] = LoopbackReply.Ok($$"""{"config":{{Good}}}"""),
        ["a null entry"] = LoopbackReply.Ok(Good[..^1] + ",null]"),
        ["a nameless entry"] = LoopbackReply.Ok(Good[..^1] + """,{"int_value":1}]"""),
        ["wrongly typed"] = LoopbackReply.Ok(Good[..^1] + """,{"key_name":"A","int_value":"x"}]"""),
        ["half a character"] = LoopbackReply.Ok(Good[..^1] + """,{"key_name":"\ud800"}]"""),
        ["breaks out of its wrapper"] = LoopbackReply.Ok($"[],\"config\":{Good}"),
        ["cut short"] = LoopbackReply.Ok(Good) with { MissingBytes = 1 },
        ["huge"] = LoopbackReply.Ok(Good + new string(' ', HttpTransfer.DefaultSizeLimit)),
        ["never ends"] = LoopbackReply.Ok(Good) with { MissingBytes = 1, Hangs = true },
    };

    public static TheoryData<string> Faults => [.. BadReplies.Keys];

    [Fact]
    public void Are_fetched_once_a_launch_and_stored_over_the_defaults()
    {
        using var server = new LoopbackServer(_ => LoopbackReply.Ok(Good));
        using var game = HeadlessGame.Launch(settings: new { SettingsEndpoint = server.Address + "/", NetworkTwoSdkKey = "K2" });
        game.Await(() => game.Shows("BannerCard"));
        API.StartGame();
        game.Advance(1);

        var request = Assert.Single(server.Requests);
        Assert.Equal(
            ("GET", "/api/config/quiboandroid", "1.0"), (request.Method, request.Path, request.Headers["H-Offer-version"]));
        Assert.Equal(("1,3", 0), (KeyValueStore.GetString("RewardedSort_String"), KeyValueStore.GetInt("RewardedSort_Int", -1)));
        Assert.Equal(("7", 7), (KeyValueStore.GetString("Extra_String"), KeyValueStore.GetInt("Extra_Int")));
        Assert.Equal(
            ("3,1", "K2"), (KeyValueStore.GetString("InterstitialSort_String"), KeyValueStore.GetString("ApplovinId_String")));
        Assert.Equal(0, KeyValueStore.GetInt("PlayTime", -1));
        Assert.True(game.Shows("BannerCard") && game.Shows("BannerBackground"));

        server.Answer = _ => LoopbackReply.Ok("[]");
        game.Restart();
        Assert.Equal(1, KeyValueStore.GetInt("PlayTime"));
        game.Await(GameAds.Instance!.GetReloadedRewarded);
        Assert.Equal("1,3", KeyValueStore.GetString("RewardedSort_String"));
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_bad_reply_stores_nothing_and_starts_no_network(string fault)
    {
        using var server = new LoopbackServer(_ => BadReplies[fault]);
        using var game = HeadlessGame.Launch(settings: new { SettingsEndpoint = server.Address });
        game.Await(() => server.Requests.Count > 0);
        if (BadReplies[fault].Hangs)
            game.Advance(HttpTransfer.DefaultTimeout + 1);
        game.Await(() => game.Logged("No remote settings"));

        GameAds.Instance!.Show_RewardedVideo(1);
        GameAds.Instance.MainAds_ShowInterstitial();
        game.Advance(1);
        Assert.Equal(("2,1", 1), (KeyValueStore.GetString("RewardedSort_String"), KeyValueStore.GetInt("BannerCategory_Int")));
        Assert.False(GameAds.Instance.GetReloadedRewarded());
        Assert.Empty(Scene.FindAll<HouseCard>());
    }

    [Theory]
    [InlineData("InterstitialSort=3,x")]
    [InlineData("RewardedSort=")]
    public void An_order_that_is_no_list_of_numbers_starts_no_network(string settings)
    {
        using var game = Advertising.Launch(settings);
        Assert.False(GameAds.Instance!.GetReloadedRewarded() || game.Shows("BannerCard"));
    }

    [Fact]
    public void As_shipped_there_is_no_banner_no_interstitial_and_nothing_waits_to_be_sent()
    {
        using var game = HeadlessGame.Playing(Saves.AtLevel(20));
        game.PassLevel();
        Assert.True(game.Logged("PlayTime----->0"));
        Assert.Empty(Scene.FindAll<HouseCard>());

        game.Host.IsReachable = false;
        game.Restart();
        game.Restart();
        Assert.Equal("", KeyValueStore.GetString(BKBrokenNetworkLog.BKKeyName));
    }
}
