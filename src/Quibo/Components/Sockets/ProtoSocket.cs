using System.Net;
using System.Net.Sockets;

namespace Korvo;

/// <summary>One TCP connection, worked on other threads. Every callback is given the session number first.</summary>
public sealed class ProtoSocket(int mSessionId)
{
    private const int LargestBlock = 65536;

    private readonly byte[] _RecvBuffer = new byte[LargestBlock];
    private Socket? mSocket;
    private bool _isSending;

    public ED_2Param<int, bool>? OnConnectResult { get; set; }

    public ED_2Param<int, string>? OnBrokenResult { get; set; }

    public ED_2Param<int, byte[]>? OnReadResult { get; set; }

    public ED_2Param<int, int>? OnSendResult { get; set; }

    private Socket OpenSocket => mSocket ?? throw new InvalidOperationException("The socket is closed.");

    public void Connect(string ip, int port)
    {
        try
        {
            var server = IPAddress.Parse(ip) is { AddressFamily: AddressFamily.InterNetwork } address
                ? new IPEndPoint(address, port)
                : throw new FormatException("The address is not one of IPv4.");
            mSocket = App.Host.Network.NewTcpSocket();
            Task.Run(() => ConnectAndReceive(server));
        }
        catch (Exception failure) when (failure is FormatException or ArgumentException or SocketException)
        {
            // Not from within this call, or a receiver that answers each break with a new attempt would recurse.
            Task.Run(() => DoError($"ConnectAsync Error : {failure.Message}"));
        }
    }

    /// <summary>Sends a copy of the first <paramref name="size"/> bytes.</summary>
    public void Send(byte[] pack, int size)
    {
        var block = pack[..size];
        if (Interlocked.Exchange(ref _isSending, true))
            DoError("SendAsync Error : The previous block is still being sent.");
        else
            Task.Run(() => SendWhole(block));
    }

    public void Disconnect()
    {
        using var socket = Interlocked.Exchange(ref mSocket, null);
        try
        {
            // Closing alone would reset the connection, and drop what has been reported as sent but has not left yet.
            socket?.Shutdown(SocketShutdown.Send);
        }
        catch (SocketException)
        {
            // It was never up, or is down already.
        }
    }

    public void ClearCallbacks() => (OnConnectResult, OnBrokenResult, OnReadResult, OnSendResult) = (null, null, null, null);

    /// <summary>What a failure is reported as: a socket's error by its name, one in starting the step by its message.</summary>
    private static string Describe(Exception failure, string completion, string start) =>
        failure is SocketException error
            ? $"{completion} Error : {error.SocketErrorCode}"
            : $"{start} Error : {failure.Message}";

    // A step that moves no bytes has met the end of the connection, which the socket does not count as an error.
    private static int Moved(int bytes) => bytes > 0 ? bytes : throw new SocketException((int)SocketError.Success);

    private async Task ConnectAndReceive(IPEndPoint server)
    {
        try
        {
            await OpenSocket.ConnectAsync(server);
        }
        catch (Exception failure)
        {
            DoError(Describe(failure, "OnConnected", "ConnectAsync"));
            Raise(OnConnectResult, false);
            return;
        }

        Raise(OnConnectResult, true);
        await ReceiveAll();
    }

    private async Task ReceiveAll()
    {
        try
        {
            while (true)
            {
                var count = Moved(await OpenSocket.ReceiveAsync(_RecvBuffer));
                Raise(OnReadResult, _RecvBuffer[..count]);
            }
        }
        catch (Exception failure)
        {
            DoError(Describe(failure, "OnReceived", "ReceiveAsync"));
        }
    }

    private async Task SendWhole(byte[] block)
    {
        var sent = 0;
        string? error = null;
        try
        {
            while (sent < block.Length)
                sent += Moved(await OpenSocket.SendAsync(block.AsMemory(sent)));
        }
        catch (Exception failure)
        {
            error = Describe(failure, "OnSended", sent == 0 ? "SendAsync" : "OnSended-SendAsync");
        }

        Volatile.Write(ref _isSending, false);
        if (error is null)
            Raise(OnSendResult, block.Length);
        else
            DoError(error);
    }

    private void DoError(string error) => Raise(OnBrokenResult, $"[Socket]  [SessionID:{mSessionId}] ---- {error}");

    private void Raise<T>(ED_2Param<int, T>? callback, T news) => Log.Guard(() => callback?.Invoke(mSessionId, news));
}
