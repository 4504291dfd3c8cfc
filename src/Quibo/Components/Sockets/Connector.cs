namespace Korvo;

/// <summary>A client for raw TCP. It reports to one receiver and never reconnects by itself.</summary>
public class Connector
{
    // Held through every notification, so that none of an old socket's is still under way once Connect returns.
    private readonly Lock _turn = new();
    private IMsgReciever? _interfaceMsgReciever;
    private volatile bool _isConnected;

    /// <summary>The number of the current connection; 0 before the first.</summary>
    public int mSessionId { get; private set; }

    public bool mConnected => _isConnected;

    public ProtoSocket? mClient { get; private set; }

    public void Initialize(IMsgReciever reciever) => (_interfaceMsgReciever, _isConnected) = (reciever, false);

    /// <summary>Drops the current connection without a word, and starts one to a numeric IPv4 address.</summary>
    public void Connect(string ip, int port)
    {
        lock (_turn)
        {
            _isConnected = false;
            mSessionId++;
            mClient?.ClearCallbacks();
            mClient?.Disconnect();
            mClient = new ProtoSocket(mSessionId)
            {
                OnConnectResult = WhileCurrent<bool>(OnConnected),
                OnReadResult = WhileCurrent<byte[]>(OnReaded),
                OnSendResult = WhileCurrent<int>(OnSended),
                OnBrokenResult = WhileCurrent<string>(OnBroken),
            };
            mClient.Connect(ip, port);
        }
    }

    /// <summary>Sends one block. The next may follow only once this one has been reported as sent.</summary>
    public void Send(byte[]? data)
    {
        if (data is { Length: > 0 } && _isConnected && mClient is { } client)
            client.Send(data, data.Length);
        else
            Log.Error("[Socket] 无法发送数据，原因：未成功连接服务器 或 数据包为空！");
    }

    protected virtual void OnConnected(int sid, bool result)
    {
        _isConnected = result;
        _interfaceMsgReciever?.OnConnected(this, result);
    }

    protected virtual void OnReaded(int sid, byte[] data) => _interfaceMsgReciever?.OnMsgReaded(this, data);

    protected virtual void OnSended(int sid, int bytesSent) => _interfaceMsgReciever?.OnSended(this, bytesSent);

    protected virtual void OnBroken(int sid, string e)
    {
        _isConnected = false;
        Log.Error(e);
        _interfaceMsgReciever?.OnBroken(this, e);
    }

    private ED_2Param<int, T> WhileCurrent<T>(Action<int, T> notify) => (sid, news) =>
    {
        lock (_turn)
        {
            if (sid == mSessionId)
                notify(sid, news);
        }
    };
}
