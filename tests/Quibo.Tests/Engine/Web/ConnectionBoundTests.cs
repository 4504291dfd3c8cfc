/*
 * Sends eight more requests than one server may have connections, while that server holds back its
 * answers, and checks that the surplus waits and is served in the end.
 */
namespace Quibo.Tests.Engine;

public sealed class ConnectionBoundTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Empty();
    private readonly LoopbackServer _server = new();

    public void Dispose()
    {
        _server.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void A_server_that_does_not_answer_is_held_to_a_few_connections_and_the_requests_beyond_them_wait()
    {
        var answering = new TaskCompletionSource();
        // Each reply waits for this one task, so every connection stays taken until the test lets
        // go.
        _server.Answer = _ => LoopbackReply.Ok() with { After = answering.Task };
        var bound = HttpTransfer.MostConnectionsPerServer;

        var transfers = Enumerable.Range(0, bound + 8)
            .Select(number => new HttpTransfer(new HttpRequestMessage(HttpMethod.Get, $"{_server.Address}/{number}")))
            .ToList();
        _game.Await(() => _server.Requests.Count >= bound);
        // Reaching the bound is not enough: the extra frames give a request beyond it time to
        // arrive.
        _game.Step(frames: 30);
        Assert.Equal(bound, _server.Requests.Count);

        answering.SetResult();
        _game.Await(() => transfers.All(transfer => transfer.HasEnded()));
        Assert.All(transfers, transfer => Assert.Null(transfer.Reply.Error));
        Assert.Equal(bound + 8, _server.Requests.Count);
    }
}
