using System.Collections.ObjectModel;
using System.Runtime.CompilerServices;
using System.Text;

namespace Quibo.Engine;

/// <summary>How a request ended.</summary>
/// <param name="Status">0 when no whole answer arrived.</param>
/// <param name="Error">Null on success; for a refusal, its code and standard phrase, as in "400 Bad Request".</param>
public sealed record HttpReply(int Status, byte[] Body, string? Error)
{
    /// <summary>Names ignore case; the values of a repeated header are joined by commas.</summary>
    public IReadOnlyDictionary<string, string> Headers { get; init; } = ReadOnlyDictionary<string, string>.Empty;

    public string Text => Encoding.UTF8.GetString(Body);

    internal static HttpReply Failure(string error) => new(0, [], error);
}

/// <summary>
/// One HTTP request, carried out off the main thread. It always ends: with an answer, an error or a time-out. A redirect
/// to another origin is never followed, whatever the request carries: it ends the request with an error.
/// </summary>
public sealed class HttpTransfer
{
    public const float DefaultTimeout = 15;
    public const int DefaultSizeLimit = 256 * 1024;

    /// <summary>
    /// Connections open to one server at once, whoever asks: a slow server holds this many files. A request beyond them
    /// waits for one to close, within its time-out.
    /// </summary>
    public const int MostConnectionsPerServer = 24;

    private const int BlockSize = 16 * 1024;

    // The engine makes the clients, so that no host can hand it one that follows redirects, or keeps cookies, of its own.
    private static readonly ConditionalWeakTable<INetwork, HttpClient> Clients = [];

    private readonly CancellationTokenSource _abort = new();
    private readonly Task<HttpReply> _exchange;
    private readonly float _timeout;
    private double _deadline;
    private volatile int _received;
    private int _receivedAtLastLook;
    private volatile float _progress;
    private HttpReply? _reply;

    /// <summary>Starts at once, and disposes of the request.</summary>
    /// <param name="timeout">Seconds for the whole exchange.</param>
    /// <param name="sizeLimit">A body of more bytes than this is an error.</param>
    public HttpTransfer(HttpRequestMessage request, float timeout = DefaultTimeout, int sizeLimit = DefaultSizeLimit)
    {
        var client = ClientOf(App.Host.Network);
        (_timeout, _deadline) = (timeout, App.Host.Clock.Elapsed + timeout);
        _exchange = Task.Run(() => Exchange(client, request, sizeLimit, Note, _abort.Token));

        void Note(int received, float progress) => (_received, _progress) = (received, progress);
    }

    /// <summary>For a large download: the time-out starts again whenever more of the body has arrived.</summary>
    public bool TimesOnlySilence { get; init; }

    /// <summary>How much of the body has arrived, from 0 to 1. It stays 0 when the server announces no length.</summary>
    public float Progress => _progress;

    /// <summary>What a routine yields before it reads <see cref="Reply"/>.</summary>
    public Wait End => Wait.Until(HasEnded);

    public HttpReply Reply => _reply ?? throw new InvalidOperationException("The transfer has not ended.");

    /// <summary>An address fit for the log, without a user, a password, a query or a fragment.</summary>
    public static string Shown(Uri address) =>
        address.GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped);

    /// <summary>The address of a path below a service's base address.</summary>
    public static Uri AddressOf(string endpoint, string path) => new(endpoint.TrimEnd('/') + path);

    /// <summary>A GET that blocks the calling thread, under the same rules. Null when it takes longer than the timeout.</summary>
    /// <param name="sizeLimit">A body of more bytes than this is an error.</param>
    /// <exception cref="HttpRequestException">It failed, or was refused.</exception>
    public static byte[]? Download(Uri address, TimeSpan timeout, int sizeLimit = DefaultSizeLimit)
    {
        using var deadline = new CancellationTokenSource(timeout);
        var client = ClientOf(App.Host.Network);
        var request = new HttpRequestMessage(HttpMethod.Get, address);
        var reply = Task.Run(() => Exchange(client, request, sizeLimit, null, deadline.Token)).GetAwaiter().GetResult();
        if (deadline.IsCancellationRequested)
            return null;

        return reply.Error is { } error ? throw new HttpRequestException(error) : reply.Body;
    }

    /// <summary>Gives up on an answer that is no longer wanted. A transfer that has already ended keeps its reply.</summary>
    public void Abandon()
    {
        if (HasEnded())
            return;

        _reply = HttpReply.Failure("Abandoned");
        _abort.CancelAsync();
    }

    public bool HasEnded()
    {
        if (TimesOnlySilence && _received != _receivedAtLastLook)
            (_receivedAtLastLook, _deadline) = (_received, App.Host.Clock.Elapsed + _timeout);

        if (_exchange.IsCompleted)
        {
            _reply ??= _exchange.Result;
        }
        else if (_reply is null && App.Host.Clock.Elapsed >= _deadline)
        {
            _reply = HttpReply.Failure("Request timeout");
            _abort.CancelAsync();
        }

        return _reply is not null;
    }

    private static HttpClient ClientOf(INetwork network) => Clients.GetValue(network, static network =>
        new HttpClient(new SocketsHttpHandler
        {
            AllowAutoRedirect = false,
            UseCookies = false,
            UseProxy = network.UsesProxy,
            MaxConnectionsPerServer = MostConnectionsPerServer,
        })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        });

    private static async Task<HttpReply> Exchange(
        HttpClient client, HttpRequestMessage request, int sizeLimit, Action<int, float>? received, CancellationToken abort)
    {
        try
        {
            var (sent, hops) = (request, 0);
            while (true)
            {
                using var response = await client.SendAsync(sent, HttpCompletionOption.ResponseHeadersRead, abort);
                if (Redirects.TargetOf(response, sent.RequestUri!) is not { } target)
                    return await Answer(response, sizeLimit, received, abort);

                if (!Redirects.IsSameOrigin(request.RequestUri!, target))
                {
                    var (from, to) = (Shown(request.RequestUri!), Shown(target));
                    Log.Warning($"A request to {from} was sent on to another host, {to}, and was not followed.");
                    return HttpReply.Failure($"Sent on to another host, {to}; not followed.");
                }

                if (++hops > Redirects.MostHops)
                    return HttpReply.Failure($"Sent on more than {Redirects.MostHops} times.");
                sent = Redirects.Onward(sent, response.StatusCode, target);
            }
        }
        catch (Exception failure)
        {
            // A server can provoke more than the documented kinds: a redirect to a malformed address, for one.
            return HttpReply.Failure(failure.Message);
        }
        finally
        {
            request.Dispose();
        }
    }

    private static async Task<HttpReply> Answer(
        HttpResponseMessage response, int sizeLimit, Action<int, float>? received, CancellationToken abort)
    {
        var body = await ReadBody(response.Content, sizeLimit, received, abort);

        // The server's own phrase is free text, and HTTP/2 has none.
        response.ReasonPhrase = null;
        var status = (int)response.StatusCode;
        var error = response.IsSuccessStatusCode ? null : $"{status} {response.ReasonPhrase}";
        return new HttpReply(status, body, error) { Headers = HeadersOf(response) };
    }

    private static async Task<byte[]> ReadBody(
        HttpContent content, int sizeLimit, Action<int, float>? received, CancellationToken abort)
    {
        var announced = content.Headers.ContentLength ?? 0;
        var source = await content.ReadAsStreamAsync(abort);
        var (body, block) = (new MemoryStream(), new byte[BlockSize]);
        while (await source.ReadAsync(block, abort) is > 0 and var count)
        {
            if (Math.Max(announced, body.Length + count) > sizeLimit)
                throw new HttpRequestException($"The answer is longer than {sizeLimit} bytes.");

            body.Write(block, 0, count);
            received?.Invoke((int)body.Length, announced > 0 ? (float)body.Length / announced : 0);
        }

        return body.ToArray();
    }

    private static Dictionary<string, string> HeadersOf(HttpResponseMessage response) =>
        response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated)
            .ToDictionary(header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase);
}
