using System.Diagnostics;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Quibo.Desktop;

/// <summary>A real machine: an SDL window with OpenGL, the disk, the network and the operating system.</summary>
public sealed class DesktopHost : IHost, IClock, INetwork, IShell, IDisposable
{
    private const string FolderName = "Quibo";
    private const int IconSize = 128;
    private const int PausedPollMilliseconds = 250;
    private const double ReachabilitySeconds = 2;

    private readonly Stopwatch _sinceStartup = Stopwatch.StartNew();
    private readonly SdlWindow _window = new();
    private readonly SdlAudio _audio;
    private double _nextFrame;
    private (bool IsReachable, double Expiry) _reachability;

    public DesktopHost(IFiles files)
    {
        Files = files;
        Gpu = new GlGpu();
        Events = new SdlEvents(_window);
        var system = RuntimeInformation.OSDescription;
        var model = RuntimeInformation.OSArchitecture.ToString();
        var (processor, timeZone) = (RuntimeInformation.ProcessArchitecture.ToString(), TimeZoneInfo.Local.StandardName);
        Device = new(PreferredCulture(), system, model, Environment.ProcessorCount, SDL_GetSystemRAM(), processor, timeZone);
        _audio = new SdlAudio();
    }

    public IDisplay Display => _window;

    public IGpu Gpu { get; }

    public IAudioOutput Audio => _audio;

    public IEventSource Events { get; }

    public IFiles Files { get; }

    public IClock Clock => this;

    public INetwork Network => this;

    public IShell Shell => this;

    public DeviceInfo Device { get; }

    public Random Random { get; } = new();

    double IClock.Elapsed => _sinceStartup.Elapsed.TotalSeconds;

    DateTimeOffset IClock.Now => DateTimeOffset.Now;

    // Listing the interfaces is too slow for every frame, so an answer stands for a while.
    bool INetwork.IsReachable
    {
        get
        {
            if (Clock.Elapsed >= _reachability.Expiry)
                _reachability = (NetworkInterface.GetIsNetworkAvailable(), Clock.Elapsed + ReachabilitySeconds);
            return _reachability.IsReachable;
        }
    }

    /// <exception cref="StartupException">The folder's name in the environment cannot be read exactly.</exception>
    public static DiskFiles LocateFiles()
    {
        // The runtime takes the data folder from XDG_DATA_HOME if it is a whole path, and else from the home folder.
        if (!OperatingSystem.IsMacOS())
            ExactEnvironment.Require("XDG_DATA_HOME", "folder");
        if (OperatingSystem.IsMacOS() || !Path.IsPathRooted(Environment.GetEnvironmentVariable("XDG_DATA_HOME")))
            ExactEnvironment.Require("HOME", "folder");
        var userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var saves = Path.Combine(userData, FolderName);
        return new DiskFiles(Path.Combine(AppContext.BaseDirectory, "data"), saves, Path.Combine(saves, "cache"));
    }

    /// <summary>Gives the window its icon, once a worker has drawn it.</summary>
    public void ShowIcon(Sprite icon) => Task.Run(() =>
    {
        var png = icon.RasteriseInSquare(IconSize).EncodePng();
        MainThread.Post(() => _window.SetIcon(png));
    });

    /// <summary>Sleeps off the rest of the frame; while paused, until something happens.</summary>
    public unsafe void WaitForNextFrame()
    {
        if (App.IsPaused)
        {
            // After one quiet wait the sound has faded out.
            if (!SDL_WaitEventTimeout(null, PausedPollMilliseconds))
                _audio.SetAsleep(true);
            return;
        }

        _audio.SetAsleep(false);
        var now = Clock.Elapsed;
        _nextFrame = Math.Max(now, _nextFrame + 1.0 / App.TargetFrameRate);
        SDL_DelayNS((ulong)((_nextFrame - now) * 1e9));
    }

    public void Dispose()
    {
        _audio.Dispose();
        _window.Dispose();
    }

    bool IShell.TryOpen(Uri address)
    {
        if (SDL_OpenURL(address.AbsoluteUri))
            return true;

        Log.Warning($"Could not open {address}: {SDL_GetError()}");
        return false;
    }

    void IShell.CopyText(string text) => SDL_SetClipboardText(text);

    private static unsafe string PreferredCulture()
    {
        var locales = SDL_GetPreferredLocales(null);
        if (locales is null || locales[0] is null)
            return "en";

        var (language, country) = (PtrToStringUTF8(locales[0]->language), PtrToStringUTF8(locales[0]->country));
        SDL_free(locales);
        return country is null ? $"{language}" : $"{language}-{country}";
    }
}
