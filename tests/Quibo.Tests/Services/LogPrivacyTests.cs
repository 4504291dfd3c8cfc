namespace Quibo.Tests.Services;

public sealed class LogPrivacyTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void No_key_identifier_or_signature_reaches_the_log(int cutFromSettings)
    {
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
        game.Host.IsReachable = false;
        BrassKettleHelper.Track("queued");
        game.Host.IsReachable = true;
        string[] awaited = ["\"1,3\"", "RESEND-TRACK", "dropped after", "User statistics updated"];
        game.Await(() => awaited.All(game.Logged) && server.Requests.Any(request => request.Text.Contains("secret11")));

        var signatures = server.RequestsTo("/track.do").Select(request => request.Headers["sign"]);
        string[] secrets = ["secret", "777777777777", KeyValueStore.GetString("InstallId"), .. signatures];
        Assert.All(secrets, secret => Assert.DoesNotContain(game.Log, entry => entry.Message.Contains(secret)));
    }
}
