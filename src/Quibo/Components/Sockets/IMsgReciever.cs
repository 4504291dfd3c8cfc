namespace Korvo;

/// <summary>
/// Hears from a <see cref="Connector"/>, one call at a time, on worker threads. It hands whatever touches the game to
/// <see cref="MainThread"/>, and does not wait for it.
/// </summary>
public interface IMsgReciever
{
    void OnConnected(Connector sender, bool result);

    /// <summary>A block as it arrived: there is no framing.</summary>
    void OnMsgReaded(Connector sender, byte[] data);

    void OnSended(Connector sender, int bytesSent);

    void OnBroken(Connector sender, string error);
}
