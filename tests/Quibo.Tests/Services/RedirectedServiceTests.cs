/*
 * Points the settings, statistics, tracking and probe services at a loopback server that redirects
 * them all to another host. CallingEveryService starts such a game and asks for an interstitial.
 * Both tests wait until each service has logged its failure, and only then look at the log or at
 * what reached the other host.
 */
namespace Quibo.Tests.Services;

public sealed class RedirectedServiceTests
{
    [Fact]
    public void No_service_is_followed_to_another_host_and_each_says_where_it_was_sent()
    {
        using var elsewhere = new LoopbackServer();
        // The redirect keeps the path, so the log can be checked for each service by its own
        // address.
        using var server = new LoopbackServer(request => LoopbackReply.To(elsewhere.Address + request.Path));
        using var game = CallingEveryService(server);
        string[] failures = ["No remote settings", "Statistics sign-in failed", "the probe failed", "dropped after"];
        game.Await(() => failures.All(game.Logged));

        string[] paths = ["/api/config/quiboandroid", "/login", "/", "/track.do"];
        Assert.All(paths, path => Assert.True(game.Logged($"was sent on to another host, {elsewhere.Address}{path},")));
        // A signed request did go out, so the empty list below also covers signatures.
        Assert.Contains(server.Requests, request => request.Headers.ContainsKey("sign"));
        Assert.Empty(elsewhere.Requests);
    }

    [Fact]
    public void However_long_the_address_that_a_service_is_sent_on_to_no_line_of_the_log_is_longer_than_the_bound()
    {
        // Logged whole, this address alone would be far longer than the bound.
        var far = "/" + new string('a', 20_000);
        using var server = new LoopbackServer(_ => LoopbackReply.To("http://elsewhere.invalid" + far));
        using var game = CallingEveryService(server);
        string[] failures = ["No remote settings", "Statistics sign-in failed", "the probe failed", "dropped after", "BK error"];
        game.Await(() => failures.All(game.Logged));

        Assert.True(game.Logged("was sent on to another host, http://elsewhere.invalid/aaaa"));
        Assert.All(game.Log, entry => Assert.InRange(entry.Message.Length, 0, Log.LongestMessage + 40));
    }

    /// <summary>A game whose every service is at the server, and which has asked for an interstitial.</summary>
    private static HeadlessGame CallingEveryService(LoopbackServer server)
    {
        var game = HeadlessGame.Launch(settings: new
        {
            SettingsEndpoint = server.Address,
            StatisticsEndpoint = server.Address,
            TrackerEndpoint = server.Address,
            TrackerAppKey = "0123456789abcdef",
            ProbeUrl = server.Address + "/",
        });
        // This sets off the probe, whose failure both tests wait for.
        GameAds.Instance!.MainAds_ShowInterstitial(GameAds.Instance);
        return game;
    }
}
