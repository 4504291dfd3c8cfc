/*
 * Follows the remote settings from the HTTP reply to the saved values, and on to the advertising
 * networks that start once a reply is accepted. A setting is saved under its name twice, with
 * _String and with _Int, over the built-in defaults. Replies come from a loopback server whose
 * answer a test can change between launches, or from Advertising.Launch. The tests cover good and
 * bad replies, and the bounds on settings that the game does not read.
 */
using System.Text.Json;

namespace Quibo.Tests.Services;

public sealed class RemoteSettingsTests
{
    /// <summary>
    /// Extra comes twice, and the later value, 7, is the one that must be stored.
    /// </summary>
    private static readonly string Good = Advertising.Reply("RewardedSort=1,3;Extra=1;Extra=7");

    /// <summary>
    /// Most of these contain the good settings, so a reply accepted in part would show as "1,3" in
    /// the save. Good[..^1] drops the closing bracket to append a faulty entry. The reply that
    /// breaks out of its wrapper would become valid JSON if it were pasted behind "config": in an
    /// object.
    /// </summary>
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
        // The slash at the end of the address must not be doubled in the path requested.
        using var game = HeadlessGame.Launch(settings: new { SettingsEndpoint = server.Address + "/", NetworkTwoSdkKey = "K2" });
        game.Await(() => game.Shows("BannerCard"));
        // A second start within the same launch must not fetch again, as the single request below
        // proves.
        API.StartGame();
        game.Advance(1);

        var request = Assert.Single(server.Requests);
        Assert.Equal(
            ("GET", "/api/config/quiboandroid", "1.0"), (request.Method, request.Path, request.Headers["H-Offer-version"]));
        // "1,3" is no whole number, so its _Int is 0; the default of -1 tells a stored 0 from a
        // missing one.
        Assert.Equal(("1,3", 0), (KeyValueStore.GetString("RewardedSort_String"), Stored.Whole("RewardedSort_Int", -1)));
        Assert.Equal(("7", 7), (KeyValueStore.GetString("Extra_String"), Stored.Whole("Extra_Int")));
        Assert.Equal(
            ("3,1", "K2"), (KeyValueStore.GetString("InterstitialSort_String"), KeyValueStore.GetString("ApplovinId_String")));
        Assert.Equal(0, Stored.Whole("PlayTime", -1));
        Assert.True(game.Shows("BannerCard") && game.Shows("BannerBackground"));

        // An empty list is a valid reply: the networks still start, and the values stored earlier
        // stay.
        server.Answer = _ => LoopbackReply.Ok("[]");
        game.Restart();
        Assert.Equal(1, Stored.Whole("PlayTime"));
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
        // The reply that hangs ends only by the timeout, so the game clock has to pass it.
        if (BadReplies[fault].Hangs)
            game.Advance(HttpTransfer.DefaultTimeout + 1);
        game.Await(() => game.Logged("No remote settings"));

        GameAds.Instance!.Show_RewardedVideo(1);
        GameAds.Instance.MainAds_ShowInterstitial(GameAds.Instance);
        game.Advance(1);
        // "2,1" and 1 are the defaults; anything taken from the reply would have left "1,3".
        Assert.Equal(("2,1", 1), (KeyValueStore.GetString("RewardedSort_String"), Stored.Whole("BannerCategory_Int")));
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

    [Fact]
    public void Fresh_names_at_every_launch_neither_grow_the_save_nor_cost_what_the_game_reads()
    {
        var launch = 0;
        using var server = new LoopbackServer(_ => LoopbackReply.Ok(FreshNames(Interlocked.Increment(ref launch))));
        using var game = HeadlessGame.Launch(save: Saves.AtLevel(12), settings: new { SettingsEndpoint = server.Address });
        var sizes = new List<long>();
        for (var next = 2; next <= 5; next++)
        {
            // Waits until this launch's own reply is stored, so that the size taken after it
            // includes that reply.
            game.Await(() => KeyValueStore.GetString("InterstitialSort_String") == $"{launch},1");
            game.Restart(whileOff: () => sizes.Add(new FileInfo(game.Host.SavePath).Length));
        }

        game.Await(() => KeyValueStore.GetString("InterstitialSort_String") == "5,1");
        // A reply carries about 150 × 1,060 = 159,000 characters, so keeping even one whole would
        // break this bound.
        Assert.All(sizes, size => Assert.InRange(size, 0, 32 * 1024));
        Assert.InRange(sizes[^1], sizes[0] - 256, sizes[0] + 256);
        // Rate came only with the first reply, and the later AdmobAppId is one character too long
        // to store; both keep their first values.
        Assert.Equal(
            ("https://store.example/quibo", "first", 12),
            (AdSettings.Text(AdSettings.Rate), AdSettings.Text(AdSettings.AdmobAppId), GameData.GetMaxPlayableLevel()));
        Assert.True(KeyValueStore.HasKey(FreshName(5, 0) + "_Int"));
        Assert.False(KeyValueStore.HasKey(FreshName(4, 0) + "_String") || KeyValueStore.HasKey(FreshName(1, 0) + "_Int"));
        Assert.True(game.Logged("A text of the remote setting \"AdmobAppId\" was not stored"));
        Assert.True(game.Logged("1 remote settings were not stored"));
        // Seven of the new settings fit, so 150 - 7 = 143 are let go, along with the 7 kept from
        // the launch before.
        Assert.True(game.Logged("143 remote settings of this reply and 7 stored before were let go"));
    }

    /// <summary>
    /// The first row sits exactly on both length limits, and the next two go one over each. The
    /// last meets a bound on the total: eight settings of 64 + 960 characters make 8,192 and fit,
    /// while the ninth does not.
    /// </summary>
    [Theory]
    [InlineData(1, AdSettings.LongestName, AdSettings.LongestText, 1)]
    [InlineData(1, AdSettings.LongestName + 1, 0, 0)]
    [InlineData(1, 4, AdSettings.LongestText + 1, 0)]
    [InlineData(AdSettings.MostUnread + 1, 4, 0, AdSettings.MostUnread)]
    [InlineData(9, 64, 960, 8)]
    public void Settings_that_the_game_does_not_read_are_kept_within_bounds(int count, int nameLength, int textLength, int kept)
    {
        // The index comes first, so the names stay distinct after padding: 7 at length 4 gives
        // "007n".
        var names = Enumerable.Range(0, count).Select(i => $"{i:D3}".PadRight(nameLength, 'n')).ToArray();
        using var game = Advertising.Launch(string.Concat(names.Select(name => $"{name}={new string('t', textLength)};")));

        // Settings are kept in the order of the reply, so those beyond a bound are the last ones.
        Assert.Equal(names[..kept], names.Where(name => KeyValueStore.HasKey(name + "_String")));
        Assert.Equal(kept, JsonSerializer.Deserialize<string[]>(KeyValueStore.GetString(AdSettings.UnreadKey))!.Length);
    }

    /// <summary>
    /// Padded to 60 characters, which with a text of 1,000 gives the 1,060 that count against the
    /// bound.
    /// </summary>
    private static string FreshName(int launch, int index) => $"Launch{launch}Setting{index}".PadRight(60, 'x');

    // What a server that makes up new names at every launch might send: 150 of them of 1,060 characters each.
    private static string FreshNames(int launch) => JsonSerializer.Serialize<Config[]>(
    [
        new(1, 0, "InterstitialSort", $"{launch},1"),
        new(2, 0, "AdmobAppId", launch == 1 ? "first" : new string('a', AdSettings.LongestText + 1)),
        .. launch == 1 ? [new Config(3, 0, "Rate", "https://store.example/quibo")] : Array.Empty<Config>(),
        new(4, 0, new string('n', AdSettings.LongestName + 1), ""),
        .. Enumerable.Range(0, 150).Select(i => new Config(i, i, FreshName(launch, i), new string('t', 1000))),
    ]);
}
