using System.Text;

namespace Quibo.Engine;

/// <summary>How a request ended.</summary>
/// <param name="Status">0 when no whole answer arrived.</param>
/// <param name="Error">Null on success; for a refusal, its code and standard phrase, as in "400 Bad Request".</param>
public sealed record HttpReply(int Status, byte[] Body, string? Error)
{
    public string Text => Encoding.UTF8.GetString(Body);

    internal static HttpReply Failure(string error) => new(0, [], error);
}

/// <summary>One HTTP request, carried out off the main thread. It always ends: with an answer, an error or a time-out.</summary>
public sealed class HttpTransfer
{
    public const float DefaultTimeout = 15;
    public const int DefaultSizeLimit = 256 * 1024;

    private readonly CancellationTokenSource _abort = new();
    private readonly Task<HttpReply> _exchange;
    private readonly double _deadline;
    private HttpReply? _reply;

    /// <summary>Starts at once, and disposes of the request.</summary>
    /// <param name="timeout">Seconds for the whole exchange.</param>
    /// <param name="sizeLimit">A body of more bytes than this is an error.</param>
    public HttpTransfer(HttpRequestMessage request, float timeout = DefaultTimeout, int sizeLimit = DefaultSizeLimit)
    {
        var network = App.Host.Network;
        _deadline = App.Host.Clock.Elapsed + timeout;
        _exchange = Task.Run(() => Exchange(network.Http, request, sizeLimit));
    }

    /// <summary>What a routine yields before it reads <see cref="Reply"/>.</summary>
    public Wait End => Wait.Until(HasEnded);

    public HttpReply Reply => _reply ?? throw new InvalidOperationException("The transfer has not ended.");

    /// <summary>The address of a path below a service's base address.</summary>
    public static Uri AddressOf(string endpoint, string path) => new(endpoint.TrimEnd('/') + path);

    private bool HasEnded()
    {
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

    private async Task<HttpReply> Exchange(HttpClient client, HttpRequestMessage request, int sizeLimit)
    {
        try
        {
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, _abort.Token);
            await response.Content.LoadIntoBufferAsync(sizeLimit, _abort.Token);

            // The server's own phrase is free text, and HTTP/2 has none.
            response.ReasonPhrase = null;
            var status = (int)response.StatusCode;
            var error = response.IsSuccessStatusCode ? null : $"{status} {response.ReasonPhrase}";
            return new HttpReply(status, await response.Content.ReadAsByteArrayAsync(), error);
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
}
