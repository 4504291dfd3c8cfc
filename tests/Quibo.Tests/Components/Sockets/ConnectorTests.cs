/*
 * Runs a Connector against a real TCP listener on the loopback address. The test class is itself
 * the receiver: each callback becomes a line of text in _news, and Expect takes the lines out one
 * at a time, so a test checks their order as well as their content. Connect must come first in a
 * test that needs the server's end, because it accepts the socket and returns its stream. Lines
 * that a test leaves in the queue would be met by its next Expect.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Quibo.Tests.Components;

public sealed class ConnectorTests : IMsgReciever, IDisposable
{
    private const string Loopback = "127.0.0.1";
    private const int PatienceMilliseconds = 30_000;

    private readonly HeadlessGame _game = HeadlessGame.Empty();
    private readonly TcpListener _server = new(IPAddress.Loopback, port: 0);
    private readonly List<NetworkStream> _peers = [];
    private readonly BlockingCollection<string> _news = [];
    private readonly Connector _connector = new();
    private Action? _whenConnected;

    public ConnectorTests()
    {
        // With little room at the server, a large block cannot be sent before it is read.
        _server.Server.ReceiveBufferSize = 64 * 1024;
        _server.Start();
        _connector.Initialize(this);
    }

    public void Dispose()
    {
        // Callbacks go before the disconnect, so that closing the client reports nothing to a test
        // that is over. There is no client when no connection was tried.
        _connector.mClient?.ClearCallbacks();
        _connector.mClient?.Disconnect();
        _peers.ForEach(peer => peer.Dispose());
        _server.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void A_receiver_can_send_as_soon_as_it_is_connected_and_hears_the_answer_and_the_close()
    {
        _whenConnected = () => _connector.Send([1, 2, 3]);
        var peer = Connect();
        Expect("sent 3");
        Assert.Equal([1, 2, 3], Read(peer, 3));

        peer.WriteByte(9);
        Expect("read 09");
        peer.Dispose();
        // An orderly close by the peer is no socket error, so the break is reported with the word
        // Success.
        Expect("[Socket]  [SessionID:1] ---- OnReceived Error : Success");
        Assert.False(_connector.mConnected);
    }

    [Fact]
    public void A_reconnect_closes_the_old_socket_and_nothing_more_is_heard_of_it()
    {
        var old = Connect();
        var current = Connect();
        Assert.Equal(-1, old.ReadByte());

        // This byte goes to the socket that was replaced. Had the connector still listened there,
        // "read 01" could turn up in place of "read 02".
        old.WriteByte(1);
        current.WriteByte(2);
        Expect("read 02");
        current.Dispose();
        Expect("[Socket]  [SessionID:2] ---- OnReceived Error : Success");
        Assert.Single(_game.Errors);
    }

    [Fact]
    public void A_block_larger_than_the_socket_takes_arrives_whole_is_reported_once_and_admits_no_second()
    {
        // 32 << 20 is 33,554,432 bytes, far more than the server's 64 KB buffer, so the send stays
        // unfinished until Read drains it.
        var block = new byte[32 << 20];
        new Random(1).NextBytes(block);
        var peer = Connect();

        _connector.Send(block);
        _connector.Send([1]);
        // The refusal of the second send is the first news, which shows that the large block has
        // not been reported as sent yet.
        Assert.StartsWith("[Socket]  [SessionID:1] ---- SendAsync Error : ", Next(), StringComparison.Ordinal);

        Assert.True(block.AsSpan().SequenceEqual(Read(peer, block.Length)));
        Expect($"sent {block.Length}");
        peer.WriteByte(7);
        Expect("read 07");
    }

    [Fact]
    public void A_refused_connection_is_broken_then_fails_and_takes_nothing_to_send()
    {
        // Bound and not listening: nobody else can take the port meanwhile.
        using var deaf = App.Host.Network.NewTcpSocket();
        deaf.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        _connector.Connect(Loopback, ((IPEndPoint)deaf.LocalEndPoint!).Port);
        // A failed attempt gives two callbacks in this order: OnBroken with the reason, then
        // OnConnected with false.
        Expect("[Socket]  [SessionID:1] ---- OnConnected Error : ConnectionRefused");
        Expect("connected False");

        _connector.Send([1]);
        Assert.True(_game.Logged("无法发送数据"));
    }

    [Theory]
    [InlineData("localhost", 80)]
    [InlineData("::1", 80)]
    [InlineData(Loopback, 70_000)]
    public void Only_a_numeric_IPv4_address_and_a_real_port_are_tried(string ip, int port)
    {
        _connector.Connect(ip, port);
        Assert.StartsWith("[Socket]  [SessionID:1] ---- ConnectAsync Error : ", Next(), StringComparison.Ordinal);
    }

    void IMsgReciever.OnConnected(Connector sender, bool result)
    {
        // Runs before the line is queued and whatever the result is, so a send from here happens
        // inside the callback.
        _whenConnected?.Invoke();
        _news.Add($"connected {result}");
    }

    void IMsgReciever.OnMsgReaded(Connector sender, byte[] data) => _news.Add($"read {Convert.ToHexString(data)}");

    void IMsgReciever.OnSended(Connector sender, int bytesSent) => _news.Add($"sent {bytesSent}");

    void IMsgReciever.OnBroken(Connector sender, string error) => _news.Add(error);

    private static byte[] Read(Stream peer, int count)
    {
        var bytes = new byte[count];
        peer.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>Connects, and answers the server's end.</summary>
    private NetworkStream Connect()
    {
        // The system completes the handshake for a listening socket by itself, so "connected True"
        // can arrive before AcceptSocket is called.
        _connector.Connect(Loopback, ((IPEndPoint)_server.LocalEndpoint).Port);
        Expect("connected True");
        _peers.Add(new NetworkStream(_server.AcceptSocket(), ownsSocket: true) { ReadTimeout = PatienceMilliseconds });
        return _peers[^1];
    }

    /// <summary>
    /// A callback that fails to come yields "nothing" after 30 seconds, so the assertion fails with
    /// a readable text and does not hang.
    /// </summary>
    private string Next() => _news.TryTake(out var news, PatienceMilliseconds) ? news : "nothing";

    private void Expect(string news) => Assert.Equal(news, Next());
}
