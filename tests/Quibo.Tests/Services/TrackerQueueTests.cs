/*
 * Checks how tracked events are queued, stored and posted when the network is away, slow or
 * refusing, and across restarts. Events wait in the BKJsonName key, joined by "+++", and leave it
 * as they are posted to the loopback server. Stored and Received parse the two ends afresh at each
 * use, so a test can follow an event from one to the other.
 */
namespace Quibo.Tests.Services;

public sealed class TrackerQueueTests : IDisposable
{
    private readonly LoopbackServer _server = new();

    /// <summary>
    /// Each stored event is followed by the separator, so the empty piece after the last one is
    /// removed before parsing.
    /// </summary>
    private static List<TrackedEvent> Stored =>
    [
        .. KeyValueStore.GetString("BKJsonName").Split("+++", StringSplitOptions.RemoveEmptyEntries).Select(TrackedEvent.Parse),
    ];

    private IEnumerable<TrackedEvent> Received => _server.Requests.Select(request => TrackedEvent.Parse(request.Text));

    public void Dispose() => _server.Dispose();

    [Fact]
    public void Events_made_offline_outlast_a_restart_and_then_go_five_a_frame()
    {
        using var game = Launch(isOnline: false);
        // Three values are made of or contain the separator; if they were stored as they are, the
        // split would tear their events apart.
        string[] values = ["a+++b", "++++", "+", .. Enumerable.Range(0, 6).Select(number => $"{number}")];
        Array.ForEach(values, value => BrassKettleHelper.Track("made", value));
        game.Restart();
        game.Advance(1.1);
        // Twelve are the nine made here and three that the game adds itself.
        Assert.Equal(12, Stored.Count);
        Assert.Empty(_server.Requests);

        game.Host.IsReachable = true;
        // Five leave in each frame: 12 becomes 7, then 2, then 0.
        foreach (var left in (int[])[7, 2, 0])
        {
            game.Step();
            Assert.Equal(left, Stored.Count);
        }

        game.Await(() => game.Log.Count(entry => entry.Message == "BK request successed") == 12);
        Assert.Equal(12, _server.Requests.Count);
        // Posts may arrive in any order, which Equivalent ignores, while strict still rejects
        // missing or extra values.
        Assert.Equivalent(values, Received.Where(each => each.Action == "made").Select(each => each.Values[0]), strict: true);
    }

    [Fact]
    public void A_pause_before_the_first_frame_keeps_what_was_stored()
    {
        using var game = Launch(isOnline: false);
        BrassKettleHelper.Track("old");
        App.Stop();
        BrassKettleHelper.Init("1062", "");
        // Saves before the new tracker has had a frame. A save that wrote only the events in
        // memory would wipe "old" from the store.
        BrassKettleHelper.Instance!.Owner.GetAllBelow<BKBrokenNetworkLog>().Single().Save();
        Assert.Contains(Stored, each => each.Action == "old");
    }

    [Fact]
    public void The_last_events_of_a_run_are_sent_at_the_next_launch()
    {
        using var game = Launch(isOnline: true);
        game.Await(() => game.Logged("BK request successed"));
        game.Advance(2);
        game.Restart(whileOff: () => Assert.Equal(["background", "sessionRecord"], Stored.Select(each => each.Action)));
        game.Await(() => Received.Any(each => each.Action == "sessionRecord"));
    }

    [Fact]
    public void A_full_queue_loses_its_oldest_and_is_stored_once_a_second()
    {
        using var game = Launch(isOnline: false);
        for (var number = 0; number <= 2000; number++)
            BrassKettleHelper.Track("made", number);
        game.Advance(0.8);
        Assert.Empty(Stored);
        game.Advance(0.3);
        // With the login there are 2,002 events for 2,000 places. The login and made(0) are
        // dropped, so made(1) is now the oldest.
        Assert.Equal((2000, "made(1)"), (Stored.Count, Stored[0].ToString()));
    }

    [Fact]
    public void A_full_queue_waits_for_a_tracker_that_does_not_answer_with_few_posts_in_flight()
    {
        var answering = new TaskCompletionSource();
        _server.Answer = _ => LoopbackReply.Ok() with { After = answering.Task };
        var queue = string.Concat(Enumerable.Range(0, 2000).Select(Made));
        using var game = HeadlessGame.Launch(
            new HeadlessHost(), Saves.Fresh.With("_BK_INSTALL", 1).With("BKJsonName", queue), new { TrackerEndpoint = _server.Address });

        var inFlight = BrassKettleHelper.MostPostsInFlight;
        game.Await(() => _server.Requests.Count == inFlight);
        game.Advance(5);
        BrassKettleHelper.Track("later");
        game.Step();
        // The login takes one place in flight and queued events the rest; "later" then joins the
        // store. If the limit were 8, 2000 - 7 + 1 = 1994 would remain.
        Assert.Equal((inFlight, 2000 - (inFlight - 1) + 1), (_server.Requests.Count, Stored.Count));
        Assert.Equal("later()", Stored[^1].ToString());

        answering.SetResult();
        game.Await(() => Stored.Count == 0 && game.Log.Count(entry => entry.Message == "BK request successed") == 2002);
        // The 2,000 queued events, the login and "later" must all arrive, and none may stand in
        // for another.
        Assert.Equal(2002, Received.DistinctBy(each => each.ToString()).Count());
    }

    [Theory]
    [InlineData(400, 1)]
    [InlineData(500, 3)]
    public void A_rejected_post_is_dropped_and_any_other_failure_is_tried_three_times(int status, int posts)
    {
        _server.Answer = _ => new LoopbackReply(status);
        using var game = Launch(isOnline: true);
        game.Await(() => game.Log.Count(entry => entry.Message.StartsWith("BK error is :", StringComparison.Ordinal)) == posts);

        Assert.Equal(posts - 1, game.Log.Count(entry => entry.Message.Contains("RESENDFAILED")));
        Assert.Equal(posts, _server.Requests.Count);
        // A retry repeats the same text and signature, so all the posts count as one.
        Assert.Single(_server.Requests.DistinctBy(request => (request.Text, request.Headers["sign"])));
        Assert.Equal(status != 400, game.Logged("dropped after 3 attempts"));
    }

    private static string Made(int number) =>
        $$"""{"app":"1062","events":[{"action":"made","level":1,"time":"0","v1":"{{number}}"}]}+++""";

    /// <summary>A later launch, whose only event so far is "login".</summary>
    private HeadlessGame Launch(bool isOnline) => HeadlessGame.Launch(
        new HeadlessHost { IsReachable = isOnline },
        Saves.Fresh.With("_BK_INSTALL", 1),
        new { TrackerEndpoint = _server.Address });
}
