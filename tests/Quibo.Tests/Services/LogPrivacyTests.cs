/*
 * Sends recognisable secrets through the settings, statistics and tracking services and searches
 * the game's log for them. The first test uses a loopback server that answers by path; the others
 * put the reply in place of a file, so that one known "Received:" line can be examined. Log lines
 * and requests are awaited before the search, since a log still empty would pass it.
 */
namespace Quibo.Tests.Services;

public sealed class LogPrivacyTests
{
    /// <summary>
    /// With 3, the last three characters of the settings are cut off, so masking must also hold for
    /// JSON that does not parse.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void No_key_identifier_or_signature_reaches_the_log(int cutFromSettings)
    {
        // The quote inside the AdmobRewardedId is escaped in the JSON; masking that stopped at it
        // would let the rest of the value through.
        var settings = Advertising.Reply(
            "RewardedSort=1,3;BannerCategory=2;AdmobAppId=secret1;AdmobBannerId=secret2;AdmobInterstitialId=secret3;"
            + "AdmobRewardedId=a\"secret4;FAN_BannerId=777777777777;ApplovinId=secret5");
        using var server = new LoopbackServer(request => request.Path switch
        {
            "/track.do" => new LoopbackReply(500),
            "/login" => LoopbackReply.Ok("""{"sessionTicket":"secret6"}"""),
            _ => LoopbackReply.Ok(settings[..^cutFromSettings]),
        });
        using var game = HeadlessGame.Launch(settings: new
        {
            SettingsEndpoint = server.Address,
            StatisticsEndpoint = server.Address,
            TrackerEndpoint = server.Address.Replace("://", "://user:secret7@"),
            TrackerAppId = "secret8",
            TrackerAppKey = "secret9",
            StatisticsTitleId = "secret10",
        });
        RecordingPlatform.Attach().Answers[YXUtils.ACTION_RETSTR_GET_UDID] = "secret11";
        BrassKettleHelper.Track("online");
        // An event tracked while offline is kept and sent again later, which brings the resending
        // code's log lines into the search.
        game.Host.IsReachable = false;
        BrassKettleHelper.Track("queued");
        game.Host.IsReachable = true;
        // Each awaited line shows that its service has run, and the wait for secret11 that the
        // device identifier really was sent.
        string[] awaited = ["\"1,3\"", "RESEND-TRACK", "dropped after", "User statistics updated"];
        game.Await(() => awaited.All(game.Logged) && server.Requests.Any(request => request.Text.Contains("secret11")));

        var signatures = server.RequestsTo("/track.do").Select(request => request.Headers["sign"]);
        // "secret" alone matches all the numbered ones, as the search looks for parts of a
        // message.
        string[] secrets = ["secret", "777777777777", KeyValueStore.GetString("InstallId"), .. signatures];
        Assert.All(secrets, secret => Assert.DoesNotContain(game.Log, entry => entry.Message.Contains(secret)));
    }

    /// <summary>
    /// The rows write the member's name with a JSON escape, its value as a number and its value as
    /// an object. In the last, only the inner value is masked and the structure stays readable.
    /// </summary>
    [Theory]
    [InlineData("""[{"key_name":"AdmobAppId","string\u005fvalue":"secret1"}]""", """string_value":"***"}]""")]
    [InlineData("""[{"key_name":"AdmobAppId","string_value":777777777777}]""", """string_value":"***"}]""")]
    [InlineData("""[{"key_name":"AdmobAppId","string_value":{"id":"secret1"}},{"key_name":"A"}]""", """id":"***"}},""")]
    public void A_reply_is_masked_by_what_its_members_mean_however_they_are_written(string reply, string shown)
    {
        var host = new HeadlessHost();
        WatchedFiles.On(host).StandIns["remote-settings.json"] = reply;
        using var game = HeadlessGame.Launch(host);

        var received = Assert.Single(game.Log, entry => entry.Message.StartsWith("Received: ", StringComparison.Ordinal));
        Assert.Contains(shown, received.Message, StringComparison.Ordinal);
        Assert.DoesNotContain("secret", received.Message, StringComparison.Ordinal);
        Assert.DoesNotContain("777777777777", received.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_long_reply_is_logged_only_in_part()
    {
        var host = new HeadlessHost();
        var reply = Advertising.Reply(string.Concat(Enumerable.Range(0, 2000).Select(i => $"Setting{i}=1;")));
        WatchedFiles.On(host).StandIns["remote-settings.json"] = reply;
        using var game = HeadlessGame.Launch(host);

        var received = Assert.Single(game.Log, entry => entry.Message.StartsWith("Received: [{", StringComparison.Ordinal));
        Assert.InRange(received.Message.Length, 4000, 4200);
        // The reply is plain ASCII, so its length in characters equals its length in bytes.
        Assert.EndsWith($"… ({reply.Length} bytes in all)", received.Message, StringComparison.Ordinal);
    }
}
