using System.Diagnostics;

namespace Quibo.Probe;

/// <summary>The game in its real window, started and paced as the program does it, with every frame timed.</summary>
internal sealed partial class WindowedGame : IDisposable
{
    private const double Patience = 30;

    private readonly LogFile _log;
    private readonly DesktopHost _desktop;
    private readonly HurriedHost _host;
    private List<Cost>? _recording;
    private string? _error;

    public WindowedGame(string folder)
    {
        Game.WarmUp();
        _log = new LogFile(folder);
        Log.Written += entry => _error ??= entry.Level == LogLevel.Error ? entry.Message : null;
        _desktop = new DesktopHost(new DiskFiles(Path.Combine(AppContext.BaseDirectory, "data"), folder, folder));
        _host = new HurriedHost(_desktop);
        Game.Launch(_host);
        Step();
    }

    /// <summary>Above 0, frames follow each other without a wait, and each counts for this many seconds more.</summary>
    public double Hurry { get; set; }

    /// <summary>The costs of the frames that run while the player does something.</summary>
    public List<Cost> Record(Action play)
    {
        var costs = _recording = [];
        play();
        _recording = null;
        return costs;
    }

    public void Step()
    {
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        App.Step();
        var cost = new Cost(Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
        _recording?.Add(cost);
        if (_error is not null)
            throw new InvalidOperationException($"The game logged an error: {_error}");

        if (Hurry > 0)
            _host.SecondsSkipped += Hurry;
        else
            _desktop.WaitForNextFrame();
    }

    public void Advance(double seconds)
    {
        for (var end = _host.Elapsed + seconds; _host.Elapsed < end;)
            Step();
    }

    public void AdvanceUntil(Func<bool> condition)
    {
        for (var end = _host.Elapsed + Patience; !condition(); Step())
        {
            if (_host.Elapsed > end)
                throw new TimeoutException($"The player is stuck in {GameManager.CurrentLevel}.");
        }
    }

    public void Dispose()
    {
        App.Stop();
        _desktop.Dispose();
        _log.Dispose();
    }

    public readonly record struct Cost(double Milliseconds, long Bytes);
}
