/*
 * Runs the game against a loopback server to check the sign-in and upload of player statistics,
 * and calls the leaderboard without a service. The server's reply to the sign-in carries a session
 * ticket, which each later upload sends back. Network work ends in its own time, so tests wait for
 * a log line or a request count before they compare.
 */
using System.Text.Json;

namespace Quibo.Tests.Services;

public sealed class StatisticsTests
{
    private static readonly LoopbackReply Welcome = LoopbackReply.Ok("""{"sessionTicket":"T"}""");

    [Fact]
    public void Only_what_comes_after_the_sign_in_is_uploaded()
    {
        var signIn = new TaskCompletionSource();
        // The reply to the sign-in is held until signIn completes, so level 6 is saved while there
        // is no ticket yet. Had it been queued, an upload with value 6 would appear among the
        // requests below.
        using var server = new LoopbackServer(_ => Welcome with { After = signIn.Task });
        using var game = HeadlessGame.Playing(Saves.AtLevel(7), settings: new { StatisticsEndpoint = server.Address });
        PlayfabManager.instance!.SavePlayerLevel(6);
        signIn.SetResult();
        game.Await(() => game.Logged("User statistics updated"));
        game.PassLevel();
        API.StartGame();
        game.Await(() => server.Requests.Count >= 3);

        Assert.Equal(
            [
                """{"sessionTicket":"T","statistics":[{"name":"PlayTime","value":0}]}""",
                """{"sessionTicket":"T","statistics":[{"name":"Level","value":7}]}""",
            ],
            server.Requests.Skip(1).Select(request => request.Text));
    }

    [Fact]
    public void An_install_signs_in_with_the_same_identifier_every_time()
    {
        using var server = new LoopbackServer(_ => Welcome);
        using var game = HeadlessGame.Launch(settings: new { StatisticsEndpoint = server.Address, StatisticsTitleId = "AB12C" });
        game.Await(() => game.Logged("User statistics updated"));
        game.Restart();
        game.Await(() => server.RequestsTo("/login").Count == 2);

        // Distinct comes before Single, so the two sign-ins must have the very same text,
        // identifier included.
        var signIn = JsonElement.Parse(Assert.Single(server.RequestsTo("/login").Select(request => request.Text).Distinct()));
        Assert.Matches("^[0-9a-f]{32}$", signIn.GetProperty("deviceId").GetString());
        Assert.Equal("AB12C", signIn.GetProperty("titleId").GetString());
    }

    /// <summary>
    /// The rows cover a bad status with a good body, a ticket that is a number instead of text, and
    /// a body that is JSON null. Without a ticket no upload may follow, so the sign-in stays the
    /// sole request.
    /// </summary>
    [Theory]
    [InlineData(503, """{"sessionTicket":"T"}""")]
    [InlineData(200, """{"sessionTicket":7}""")]
    [InlineData(200, "null")]
    public void A_failed_sign_in_is_only_logged(int status, string body)
    {
        using var server = new LoopbackServer(_ => new LoopbackReply(status, body));
        using var game = HeadlessGame.Launch(settings: new { StatisticsEndpoint = server.Address });
        game.Await(() => game.Logged("Statistics sign-in failed"));
        Assert.Equal("/login", Assert.Single(server.Requests).Path);
    }

    [Fact]
    public void With_no_leaderboard_service_a_score_is_not_called_reported()
    {
        using var game = HeadlessGame.Empty();
        LeaderboardManager.ReportScore(42);
        LeaderboardManager.ShowLeaderboard();
        game.CloseSheet(Social.NoticeName);
        Assert.True(game.Logged("Failed to report score") && game.Logged("New Score:42"));
    }
}
