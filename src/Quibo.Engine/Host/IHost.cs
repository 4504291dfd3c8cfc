using System.Net.Sockets;

namespace Quibo.Engine.Host;

/// <summary>Everything the engine needs from a machine. The desktop fills it with SDL, the tests with stand-ins.</summary>
public interface IHost
{
    IDisplay Display { get; }

    IGpu Gpu { get; }

    IAudioOutput Audio { get; }

    IEventSource Events { get; }

    IFiles Files { get; }

    IClock Clock { get; }

    INetwork Network { get; }

    IShell Shell { get; }

    DeviceInfo Device { get; }

    Random Random { get; }
}

public interface IDisplay
{
    /// <summary>The size of the drawing surface in real pixels.</summary>
    (int Width, int Height) PixelSize { get; }

    /// <summary>Real pixels to an inch; 0 when unknown.</summary>
    float Dpi { get; }

    /// <summary>Nothing is drawn while this is false.</summary>
    bool IsVisible { get; }

    /// <summary>Turns the mouse pointer into a hand while it is over something that can be pressed.</summary>
    void ShowHandCursor(bool show);

    void Present();
}

public interface IAudioOutput
{
    /// <summary>Takes a voice that has just started. A host with a device hands it to a <see cref="Mixer"/>.</summary>
    void Play(Voice voice);
}

public interface IClock
{
    /// <summary>Seconds since start-up. Never runs backwards.</summary>
    double Elapsed { get; }

    /// <summary>The wall clock, with the local offset.</summary>
    DateTimeOffset Now { get; }
}

public interface INetwork
{
    bool IsReachable { get; }

    /// <summary>Whether HTTP requests take the system's proxy settings. The engine makes the client itself.</summary>
    bool UsesProxy => true;

    /// <summary>An IPv4 stream socket that is not connected yet. The caller disposes of it.</summary>
    Socket NewTcpSocket() => new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
}

public interface IShell
{
    /// <summary>Hands an address to the system's browser, mail program or file manager. False if none took it.</summary>
    bool TryOpen(Uri address);

    void CopyText(string text);
}

/// <param name="Culture">The user's language and region, such as "en-GB" or "zh-Hant-TW".</param>
/// <param name="TimeZone">The standard name of the local time zone.</param>
public sealed record DeviceInfo(
    string Culture, string OperatingSystem, string Model, int Processors, int MemoryMegabytes, string Processor, string TimeZone);
