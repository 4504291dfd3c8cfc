using System.Text.Json;
using Quibo.Desktop;

namespace Quibo.Harness;

/// <summary>A machine under a test's control: a manual clock, scripted input, and a temporary folder for the save.</summary>
public sealed class HeadlessHost : IHost, IDisplay, IEventSource, IClock, INetwork, IShell, IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("quibo-").FullName;
    private readonly Queue<HostEvent> _events = [];
    private SdlWindow? _surface;
    private IGpu? _gpu;

    public HeadlessHost() => Files = new DiskFiles(
        Path.Combine(AppContext.BaseDirectory, "data"), Path.Combine(_folder, "Quibo"), Path.Combine(_folder, "cache"));

    /// <summary>Draws with real OpenGL, off screen, so that pixels can be read back. Otherwise the GPU only records.</summary>
    public bool Renders { get; init; }

    public (int Width, int Height) PixelSize { get; set; } = (720, 1280);

    /// <summary>Whether every frame is drawn. Off, as few tests need it and it is what takes the time.</summary>
    public bool IsVisible { get; set; }

    public float Dpi { get; set; }

    public bool ShowsHand { get; private set; }

    public RecordingAudio Audio { get; private set; } = new();

    public string Culture { get; set; } = "en-US";

    public IFiles Files { get; set; }

    /// <summary>Where the game keeps its save.</summary>
    public string SavePath => Path.Combine(Files.SaveFolder, "prefs.json");

    public Random Random { get; set; } = new(1);

    public bool IsReachable { get; set; } = true;

    public double Elapsed { get; private set; }

    public DateTimeOffset Now { get; set; } = new(2026, 3, 2, 12, 0, 0, TimeSpan.FromHours(1));

    public bool HasBrowser { get; set; } = true;

    /// <summary>The addresses that the game asked the system to open.</summary>
    public List<Uri> Opened { get; } = [];

    public int EventsSent { get; private set; }

    public string? Clipboard { get; private set; }

    public IGpu Gpu => _gpu ??= Renders ? OpenSurface() : new RecordingGpu();

    /// <summary>Off: a test talks only to servers on this machine.</summary>
    public bool UsesProxy => false;

    public DeviceInfo Device =>
        new(Culture, "Headless OS 1.0", "Test bench", Processors: 4, MemoryMegabytes: 4096, "Test chip", "Test Standard Time");

    IDisplay IHost.Display => this;

    IAudioOutput IHost.Audio => Audio;

    IEventSource IHost.Events => this;

    IClock IHost.Clock => this;

    INetwork IHost.Network => this;

    IShell IHost.Shell => this;

    /// <summary>A host that keeps its save where a <see cref="GameProcess"/> with this data home does.</summary>
    public static HeadlessHost At(string dataHome)
    {
        var host = new HeadlessHost();
        host.Files = (DiskFiles)host.Files with { SaveFolder = Path.Combine(dataHome, "Quibo") };
        return host;
    }

    public void Send(HostEvent next)
    {
        _events.Enqueue(next);
        EventsSent++;
    }

    /// <summary>Moves both clocks on, without running a frame.</summary>
    public void Pass(double seconds) => (Elapsed, Now) = (Elapsed + seconds, Now.AddSeconds(seconds));

    public void Dispose()
    {
        _surface?.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>What a new process on the same machine would find.</summary>
    internal void Reboot()
    {
        _events.Clear();
        Elapsed = 0;
        Audio = new();
    }

    internal string WriteSettings(object overrides)
    {
        var path = Path.Combine(_folder, "overrides.json");
        File.WriteAllText(path, JsonSerializer.Serialize(overrides));
        return path;
    }

    bool IEventSource.TryTake(out HostEvent next) => _events.TryDequeue(out next);

    void IDisplay.ShowHandCursor(bool show) => ShowsHand = show;

    void IDisplay.Present() => _surface?.Present();

    bool IShell.TryOpen(Uri address)
    {
        Opened.Add(address);
        return HasBrowser;
    }

    void IShell.CopyText(string text) => Clipboard = text;

    private GlGpu OpenSurface()
    {
        _surface = new SdlWindow(PixelSize);
        return new GlGpu();
    }
}
