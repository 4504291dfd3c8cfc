/*
 * Checks what the tracker sends and when: the exact signed documents of a first launch, the limits
 * on an event, the session bounds and the effect of refused analytics. Most tests drive a headless
 * game and read its tracked events as text, such as login(6); the first also compares the requests
 * that reach a loopback server. Several skip the set-up events at the start of that list, so a new
 * event there would shift what they compare.
 */
using System.Security.Cryptography;
using System.Text;

namespace Quibo.Tests.Services;

public sealed class TrackerTests
{
    private const string AppKey = "0123456789abcdef";

    [Fact]
    public void A_first_launch_posts_these_documents_signed()
    {
        using var server = new LoopbackServer();
        using var game = HeadlessGame.Launch(settings: new { TrackerEndpoint = server.Address, TrackerAppKey = AppKey });
        // The time, the call to InitAbType and the new level all come between the launch events
        // and the last two, whose documents therefore carry the next second, confVersion 1100 and
        // level 12.
        game.Host.Pass(0.6);
        GameData.InitAbType();
        BrassKettleHelper.Level = 12;
        BrassKettleHelper.Track("bare");
        BrassKettleHelper.Track("odd", "a\"b\\c\n", 1.5f, "关卡", -3);
        game.Await(() => server.Requests.Count == 5);

        // Line breaks are removed after the event is inserted, so the documents can be wrapped
        // here. The line break inside a value survives because it is written as a backslash and an
        // n.
        static string Document(int confVersion, string happening) => $$"""
            {"app":"1062","client":"Android","uid":"","ver":"{{Game.Version}}","confVersion":{{confVersion}},"fbid":null,
            "events":[{{happening}}]}
            """.ReplaceLineEndings("");

        string[] expected =
        [
            Document(0, """
                {"action":"deviceinfo","level":1,"time":"1772449200","v1":"Test bench","v2":"Headless OS 1.0","v3":"4096",
                "v4":"Recorder","v5":"256","v6":"Null","v7":"3","v8":"4096|33|Test chip"}
                """),
            Document(0, """
                {"action":"install","level":1,"time":"1772449200","v1":"","v2":"","v3":"0","v4":"Test Standard Time"}
                """),
            Document(0, """{"action":"login","level":1,"time":"1772449200","v1":"0"}"""),
            Document(1100, """{"action":"bare","level":12,"time":"1772449201"}"""),
            Document(1100, """{"action":"odd","level":12,"time":"1772449201","v1":"a\"b\\c\n","v2":"1.5","v3":"关卡","v4":"-3"}"""),
        ];
        // Posts may arrive in any order, so they are sorted by ordinal value, and the expected
        // list must keep that order too: confVersion 0 before 1100, then by action.
        Assert.Equal(expected, server.Requests.Select(request => request.Text).Order(StringComparer.Ordinal));
        Assert.All(server.Requests, request =>
        {
            // The signature is the MD5 of the body's bytes followed by the key's, in lower-case
            // hex.
            var signature = Convert.ToHexStringLower(MD5.HashData([.. request.Body, .. Encoding.UTF8.GetBytes(AppKey)]));
            Assert.Equal(("POST", "/track.do"), (request.Method, request.Path));
            Assert.Equal(("application/json", signature), (request.Headers["Content-Type"], request.Headers["sign"]));
        });
        Assert.False(game.Logged(AppKey));
    }

    [Fact]
    public void Events_before_the_start_or_with_more_than_eight_values_are_dropped()
    {
        using var game = HeadlessGame.Empty();
        BrassKettleHelper.Track("early");
        BrassKettleHelper.Init("1", AppKey);
        BrassKettleHelper.Track("eight", 1, 2, 3, 4, 5, 6, 7, 8);
        BrassKettleHelper.Track("nine", 1, 2, 3, 4, 5, 6, 7, 8, 9);
        // The event with nine values is dropped whole, not cut to eight.
        Assert.Equal(["install", "deviceinfo", "eight"], game.Tracked.Select(each => each.Action));
    }

    /// <summary>
    /// The limit lies between 60 and 61 seconds, and a clock set back also starts a new session.
    /// The events are the same in all three cases, so only SessionIndex tells them apart.
    /// </summary>
    [Theory]
    [InlineData(60, 1)]
    [InlineData(61, 2)]
    [InlineData(-5, 2)]
    public void A_short_absence_continues_the_session(int secondsAway, int session)
    {
        using var game = HeadlessGame.Launch(save: Saves.AtLevel(3, grade: 4));
        game.Advance(10.2);
        game.Notify(HostEventKind.Paused);
        game.Host.Now += TimeSpan.FromSeconds(secondsAway);
        game.Notify(HostEventKind.Resumed);
        game.Notify(HostEventKind.Paused);

        Assert.Matches(
            @"^login\(6\) background\(10\.2\d*,6,2\) sessionRecord\(10,1\) login\(6\) background\(0\.02\d*,6,2\)$",
            string.Join(' ', game.Tracked.Skip(2)));
        Assert.Equal(session, Stored.Whole("SessionIndex"));
    }

    [Fact]
    public void Midnight_ends_one_session_and_starts_the_next()
    {
        // Midnight is 4.6 seconds away, so the first session can last only 3 or 4 whole seconds,
        // and the 10 seconds below cross into the next day.
        var host = new HeadlessHost { Now = new DateTimeOffset(2026, 3, 2, 23, 59, 55, 400, TimeSpan.FromHours(8)) };
        using var game = HeadlessGame.Launch(host, settings: new { OnlyLifeVersion = true });
        game.Advance(10);

        Assert.Matches(
            @"^background\([34][\d.]*,0,0,25\) sessionRecord\([34],1\) login\(0\)$", string.Join(' ', game.Tracked.Skip(3)));
        Assert.Equal(2, Stored.Whole("SessionIndex"));
    }

    [Fact]
    public void With_analytics_refused_an_install_is_set_up_but_nothing_is_recorded()
    {
        using var server = new LoopbackServer();
        using var game = HeadlessGame.Playing(
            Saves.AtLevel(7).With(Gdpr.ANALYTICS, 1), settings: new { TrackerEndpoint = server.Address });
        game.PassLevel();
        game.Restart();

        // Refusal stops the events, not the set-up: the install mark, the test group and the lives
        // are still stored.
        Assert.Equal(
            (1, 1, 25), (Stored.Whole("_BK_INSTALL"), Stored.Whole("A_BTEST1100"), GameData.GetLivesCount()));
        Assert.False(game.Logged("TRACK-BK-EVENT"));
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void Texture_formats_are_written_as_runs() =>
        Assert.Equal("1-5|7|A|20-10", DeviceReport.InRuns([7, 1, 2, 3, 4, 5, 10, .. Enumerable.Range(32, 16)]));
}
