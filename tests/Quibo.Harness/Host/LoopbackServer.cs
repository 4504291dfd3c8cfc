using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quibo.Harness;

/// <summary>A request as it arrived. <paramref name="Path"/> includes the query; header names ignore case.</summary>
public sealed record LoopbackRequest(string Method, string Path, IReadOnlyDictionary<string, string> Headers, byte[] Body)
{
    public string Text => Encoding.UTF8.GetString(Body);
}

/// <summary>An answer, which may be a faulty one.</summary>
public sealed record LoopbackReply(int Status, byte[] Body)
{
    public LoopbackReply(int status, string body = "") : this(status, Encoding.UTF8.GetBytes(body)) { }

    /// <summary>Bytes that are announced and never sent.</summary>
    public int MissingBytes { get; init; }

    /// <summary>Keeps the connection open after the last byte; with <see cref="MissingBytes"/>, the answer never ends.</summary>
    public bool Hangs { get; init; }

    /// <summary>Nothing is sent before this has ended.</summary>
    public Task After { get; init; } = Task.CompletedTask;

    /// <summary>Sent after the length, as they stand.</summary>
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    public static LoopbackReply Ok(string body = "") => new(200, body);

    /// <summary>A redirect of the given kind to an address, which may be relative.</summary>
    public static LoopbackReply To(string location, int status = 307) =>
        new(status) { Headers = new Dictionary<string, string> { ["Location"] = location } };
}

/// <summary>A real HTTP server on a free loopback port. It records each request and answers as it is told to.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, port: 0);
    private readonly CancellationTokenSource _closing = new();
    private readonly ConcurrentQueue<LoopbackRequest> _requests = [];
    private readonly ConcurrentQueue<LoopbackRequest> _abandoned = [];

    /// <param name="answer">Runs on a worker thread. Without it, every request gets an empty 200.</param>
    public LoopbackServer(Func<LoopbackRequest, LoopbackReply>? answer = null)
    {
        Answer = answer ?? (_ => LoopbackReply.Ok());
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        Task.Run(AcceptAll);
    }

    /// <summary>The base address, with no slash at its end. Once the server is disposed, connections to it are refused.</summary>
    public string Address { get; }

    public Func<LoopbackRequest, LoopbackReply> Answer { get; set; }

    /// <summary>The requests so far, in the order of their arrival.</summary>
    public IReadOnlyList<LoopbackRequest> Requests => [.. _requests];

    public IReadOnlyList<LoopbackRequest> RequestsTo(string path) => [.. _requests.Where(request => request.Path == path)];

    /// <summary>The requests whose client hung up while their answer was held back by <see cref="LoopbackReply.After"/>.</summary>
    public IReadOnlyList<LoopbackRequest> Abandoned => [.. _abandoned];

    public void Dispose()
    {
        _closing.Cancel();
        _listener.Dispose();
    }

    // Latin-1 gives one character for each byte, so the body can be read through the same reader as the head.
    private static async Task<LoopbackRequest> Read(Stream stream)
    {
        using var reader = new StreamReader(stream, Encoding.Latin1, detectEncodingFromByteOrderMarks: false, leaveOpen: true);
        var start = (await reader.ReadLineAsync() ?? throw new EndOfStreamException()).Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(':', 2, StringSplitOptions.TrimEntries) is [var name, var value])
            headers[name] = value;

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture)];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return new LoopbackRequest(start[0], start[1], headers, Encoding.Latin1.GetBytes(body));
    }

    private async Task AcceptAll()
    {
        while (true)
            _ = Serve(await _listener.AcceptTcpClientAsync(_closing.Token));
    }

    // A client that goes away ends this task with an exception that nobody needs to see.
    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        var stream = connection.GetStream();
        var request = await Read(stream);
        _requests.Enqueue(request);

        var reply = Answer(request);

        // A client sends nothing more on a connection that is to close, so anything read here is its hanging up.
        var hangUp = stream.ReadAsync(new byte[1], _closing.Token).AsTask();
        if (await Task.WhenAny(reply.After, hangUp) == hangUp)
        {
            _abandoned.Enqueue(request);
            return;
        }

        await reply.After.WaitAsync(_closing.Token);
        var length = reply.Body.Length + reply.MissingBytes;
        var headers = string.Concat(reply.Headers.Select(header => $"{header.Key}: {header.Value}\r\n"));
        var head = $"HTTP/1.1 {reply.Status} {(HttpStatusCode)reply.Status}\r\n"
            + $"Content-Length: {length}\r\n{headers}Connection: close\r\n\r\n";
        await stream.WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. reply.Body], _closing.Token);
        if (reply.Hangs)
            await Task.Delay(Timeout.Infinite, _closing.Token);
    }
}
