using System.Collections.Concurrent;
using System.Diagnostics;

namespace Quibo.Harness;

/// <summary>
/// The real game on a headless host, in fresh static state; one runs at a time. An exception that the engine would log
/// and survive is thrown from the frame in which it happened.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    private static readonly TimeSpan LongestRealWait = TimeSpan.FromSeconds(30);

    private readonly ConcurrentQueue<LogEntry> _log = [];
    private readonly ConcurrentQueue<Exception> _faults = [];
    private readonly bool _isEmpty;
    private readonly string? _settingsFile;

    private HeadlessGame(HeadlessHost? host, Save? save, object? settings, bool isEmpty)
    {
        (Host, _isEmpty) = (host ?? new HeadlessHost(), isEmpty);
        save?.WriteTo(Host);
        _settingsFile = settings is null ? null : Host.WriteSettings(settings);
        Boot();
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public HeadlessHost Host { get; }

    /// <summary>Everything logged so far, over restarts too.</summary>
    public IEnumerable<LogEntry> Log => _log;

    public IEnumerable<string> Errors => _log.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);

    /// <summary>For a test of what follows an exception: it is then only logged.</summary>
    public bool ToleratesFaults { get; set; }

    /// <summary>Starts the game as a player would, and runs its first frame.</summary>
    /// <param name="save">What the player has done before; see <see cref="Saves"/>. Without it, a fresh install.</param>
    /// <param name="settings">Build settings to override, as in <c>new { GoldVersion = true }</c>.</param>
    public static HeadlessGame Launch(HeadlessHost? host = null, Save? save = null, object? settings = null) =>
        new(host, save, settings, isEmpty: false);

    /// <summary>The engine and the game's resources, with a scene of only a main camera and "Canvas".</summary>
    public static HeadlessGame Empty(HeadlessHost? host = null, Save? save = null, object? settings = null) =>
        new(host, save, settings, isEmpty: true);

    public bool Logged(string text) => _log.Any(entry => entry.Message.Contains(text, StringComparison.Ordinal));

    /// <summary>Runs frames at the game's target rate.</summary>
    public void Step(int frames = 1)
    {
        for (; frames > 0; frames--)
        {
            Host.Pass(1.0 / App.TargetFrameRate);
            RunFrame();
        }
    }

    /// <summary>Runs frames until at least this much time has passed.</summary>
    public void Advance(double seconds) => Step((int)Math.Ceiling(seconds * App.TargetFrameRate - 1e-6));

    /// <summary>Runs frames until something is so, and fails if that takes longer in the game's time.</summary>
    public void AdvanceUntil(Func<bool> condition, double withinSeconds = 30)
    {
        for (var end = Host.Elapsed + withinSeconds; !condition(); Step())
        {
            if (Host.Elapsed > end)
                throw new TimeoutException($"Still not so after {withinSeconds} s of play.");
        }
    }

    /// <summary>Runs frames, with the game's clock stopped, until real threads or sockets have made something so.</summary>
    public void Await(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (waited.Elapsed > LongestRealWait)
                throw new TimeoutException("What the test waited for did not happen.");
            RunFrame();
        }
    }

    /// <summary>Quits in good order and starts again on the same machine, after <paramref name="whileOff"/> has run.</summary>
    public void Restart(Action? whileOff = null)
    {
        App.Stop();
        ThrowFaults();
        whileOff?.Invoke();
        Host.Reboot();
        Boot();
    }

    public void Dispose()
    {
        App.Stop();
        StaticState.Restore();
        Host.Dispose();
        ThrowFaults();
    }

    private void Boot()
    {
        StaticState.Restore();
        Engine.Log.Written += Record;
        Game.Launch(Host, _settingsFile);
        if (_isEmpty)
            Scene.Load("Empty", new SceneDefinition(() => [Kit.MainCamera(), Kit.Overlay("Canvas")]));
        Step();
    }

    private void RunFrame()
    {
        App.Step();
        ThrowFaults();
        Stepped?.Invoke();
    }

    private void Record(LogEntry entry)
    {
        _log.Enqueue(entry);
        if (entry.Fault is not null && !ToleratesFaults)
            _faults.Enqueue(entry.Fault);
    }

    private void ThrowFaults()
    {
        if (!_faults.TryDequeue(out var fault))
            return;

        _faults.Clear();
        throw new InvalidOperationException($"The game threw in frame {Time.FrameCount}.", fault);
    }
}
