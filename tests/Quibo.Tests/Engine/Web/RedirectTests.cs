/*
 * Sends requests to a loopback server that redirects, and checks which redirects are followed,
 * what is sent along and what is reported. A second server on another port stands for a foreign
 * origin and must hear nothing. Send steps the game until a transfer has ended, while downloads
 * are called directly and throw when refused. The servers' lists of received requests are the
 * proof of what really went out.
 */
using System.Text;

namespace Quibo.Tests.Engine;

public sealed class RedirectTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Empty();
    private readonly LoopbackServer _elsewhere = new();
    private readonly LoopbackServer _server = new();

    public void Dispose()
    {
        _server.Dispose();
        _elsewhere.Dispose();
        _game.Dispose();
    }

    /// <summary>
    /// The addresses differ from the server's own in one respect each: the port, the host's name or
    /// the scheme. Any one of them makes another origin.
    /// </summary>
    [Theory]
    [InlineData("POST", "{elsewhere}/track.do")]
    [InlineData("GET sign", "{elsewhere}/track.do")]
    [InlineData("GET", "{elsewhere}/track.do")]
    [InlineData("GET", "http://localhost:{port}/track.do")]
    [InlineData("GET", "https://127.0.0.1:{port}/track.do")]
    [InlineData("download", "{elsewhere}/track.do")]
    public void No_request_follows_a_redirect_to_another_origin(string kind, string location)
    {
        // A user name and password go into the address here and a query is added below, so that
        // the test can tell whether either gets into the error or the log.
        var target = location
            .Replace("{elsewhere}", _elsewhere.Address.Replace("://", "://user:secret@"), StringComparison.Ordinal)
            .Replace("{port}", new Uri(_server.Address).Port.ToString(Invariant), StringComparison.Ordinal);
        // Status 307 keeps the method and the body, so following it would hand the whole request
        // to the other host.
        _server.Answer = _ => LoopbackReply.To(target + "?uid=secret", status: 307);

        var error = kind == "download"
            ? Assert.Throws<HttpRequestException>(() => HttpTransfer.Download(new(_server.Address), Patience)).Message
            : Send(Request(kind)).Error;

        var shown = target.Replace("user:secret@", "", StringComparison.Ordinal);
        Assert.Equal($"Sent on to another host, {shown}; not followed.", error);
        Assert.True(_game.Logged($"A request to {_server.Address}/ was sent on to another host, {shown}, and was not followed."));
        Assert.DoesNotContain(_game.Log, entry => entry.Message.Contains("secret", StringComparison.Ordinal));
        // One request means that the redirect was not tried on the same server under its other
        // name or scheme either.
        Assert.Single(_server.Requests);
        Assert.Empty(_elsewhere.Requests);
    }

    /// <summary>
    /// The last argument is the method, body and sign header as they arrive, parted by blanks; "GET
    /// " has neither body nor sign. When a POST turns into a GET its content goes, and the sign
    /// with it, as that header belongs to the content. In the 302 case the sign is on the request
    /// itself and is kept.
    /// </summary>
    [Theory]
    [InlineData(307, "POST", "POST {\"a\":1} 0123")]
    [InlineData(308, "POST", "POST {\"a\":1} 0123")]
    [InlineData(301, "POST", "GET  ")]
    [InlineData(303, "POST", "GET  ")]
    [InlineData(302, "GET sign", "GET  0123")]
    public void A_redirect_within_the_origin_is_followed_as_HTTP_has_it(int status, string kind, string arrived)
    {
        _server.Answer = request => request.Path == "/" ? LoopbackReply.To("/next", status) : LoopbackReply.Ok("done");

        var reply = Send(Request(kind));

        var last = _server.Requests[^1];
        Assert.Equal(("done", "/next"), (reply.Text, last.Path));
        Assert.Equal(arrived, $"{last.Method} {last.Text} {last.Headers.GetValueOrDefault("sign")}");
    }

    [Theory]
    [InlineData(5, null)]
    [InlineData(6, "Sent on more than 5 times.")]
    public void Only_a_few_redirects_are_followed(int hops, string? error)
    {
        // Path /n leads on to /n+1 until n reaches the number of hops. With 5 hops, /0 to /5 make
        // six requests and the last is answered; with 6, /5 redirects once more and that one is
        // refused, again after six requests.
        _server.Answer = request =>
            int.Parse(request.Path[1..], Invariant) is var hop && hop < hops ? LoopbackReply.To($"/{hop + 1}") : LoopbackReply.Ok();

        var reply = Send(new HttpRequestMessage(HttpMethod.Get, _server.Address + "/0"));

        Assert.Equal(error, reply.Error);
        Assert.Equal(Math.Min(hops, 5) + 1, _server.Requests.Count);
    }

    /// <summary>
    /// A body of exactly the limit is still accepted; a single byte more is refused.
    /// </summary>
    [Theory]
    [InlineData(HttpTransfer.DefaultSizeLimit, false)]
    [InlineData(HttpTransfer.DefaultSizeLimit + 1, true)]
    public void A_download_is_held_to_the_size_of_a_reply(int size, bool isRefused)
    {
        _server.Answer = _ => new LoopbackReply(200, new byte[size]);

        var refusal = Record.Exception(() => HttpTransfer.Download(new(_server.Address), Patience));

        Assert.Equal(isRefused, refusal is HttpRequestException { Message: var message } && message.Contains("longer than"));
    }

    [Fact]
    public void A_server_cannot_have_a_cookie_sent_back()
    {
        // The cookie's path covers the second request, so a client that kept cookies would send it
        // back there.
        _server.Answer = _ => new(200) { Headers = new Dictionary<string, string> { ["Set-Cookie"] = "id=secret; Path=/" } };
        Send(Request("GET"));
        Send(Request("GET"));
        Assert.All(_server.Requests, request => Assert.False(request.Headers.ContainsKey("Cookie")));
    }

    private static TimeSpan Patience => TimeSpan.FromSeconds(10);

    private static IFormatProvider Invariant => System.Globalization.CultureInfo.InvariantCulture;

    /// <summary>
    /// Builds a new message at each call, since an HttpRequestMessage can be sent only once. The
    /// sign goes on the content for a POST and on the request for a GET, which decides whether it
    /// outlives a redirect.
    /// </summary>
    private HttpRequestMessage Request(string kind)
    {
        var request = new HttpRequestMessage(kind == "POST" ? HttpMethod.Post : HttpMethod.Get, _server.Address + "/");
        if (kind == "POST")
            request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes("{\"a\":1}")) { Headers = { { "sign", "0123" } } };
        else if (kind == "GET sign")
            request.Headers.Add("sign", "0123");
        return request;
    }

    /// <summary>
    /// The reply is read only once the transfer has ended; failures are found in its Error and are
    /// not thrown.
    /// </summary>
    private HttpReply Send(HttpRequestMessage request)
    {
        var transfer = new HttpTransfer(request);
        _game.Await(transfer.HasEnded);
        return transfer.Reply;
    }
}
