using System.Diagnostics;
using System.Globalization;
using Quibo.Desktop;

namespace Quibo.Harness;

/// <summary>The real program, in a process of its own, with its save below <c>dataHome</c>.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process _process;
    private readonly Task<string> _errors;
    private readonly string _folder;

    public GameProcess(VirtualDisplay? display, string dataHome, params (string Name, string Value)[] environment)
        : this(AppContext.BaseDirectory, display, dataHome, environment) { }

    public GameProcess(
        string installation, VirtualDisplay? display, string dataHome, params (string Name, string Value)[] environment)
        : this(installation, display, dataHome, asPlayer: false, environment) { }

    private GameProcess(
        string installation, VirtualDisplay? display, string dataHome, bool asPlayer, (string Name, string Value)[] environment)
    {
        var program = Path.Combine(installation, "Quibo");
        var start = asPlayer && Environment.IsPrivilegedProcess
            ? new ProcessStartInfo("setpriv", ["--bounding-set", "-dac_override,-dac_read_search", "--", program])
            : new ProcessStartInfo(program);
        start.RedirectStandardError = true;
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("XDG_RUNTIME_DIR");
        start.Environment["DISPLAY"] = display?.Name;
        start.Environment["XDG_DATA_HOME"] = dataHome;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        _folder = Path.Combine(dataHome, "Quibo");
        _process = Process.Start(start)!;
        _errors = _process.StandardError.ReadToEndAsync();
    }

    /// <summary>
    /// Runs it bound by the modes of files and folders, as a player is. Root, as in CI, gives up the powers that pass
    /// over them.
    /// </summary>
    public static GameProcess AsPlayer(
        VirtualDisplay? display, string dataHome, params (string Name, string Value)[] environment) =>
        new(AppContext.BaseDirectory, display, dataHome, asPlayer: true, environment);

    /// <summary>The save file's text; empty while there is none.</summary>
    public string Save => ReadIfThere("prefs.json");

    public string Log => ReadIfThere(LogFile.FileName);

    public bool HasExited => _process.HasExited;

    /// <summary>Waits in real time until something is so, doing <paramref name="meanwhile"/> between looks.</summary>
    public void WaitUntil(Func<bool> condition, Action? meanwhile = null)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            if (_process.HasExited || waited.Elapsed > Patience)
                throw new TimeoutException($"What the test waited for did not happen. The log:\n{Log}");
            meanwhile?.Invoke();
        }
    }

    /// <summary>Waits for the program to end by itself, and answers its exit code and what it wrote to the console.</summary>
    public (int ExitCode, string Errors) WaitForExit() => _process.WaitForExit(Patience)
        ? (_process.ExitCode, _errors.Result.Trim())
        : throw new TimeoutException("It is still running.");

    /// <summary>Asks it to quit, as closing the window does.</summary>
    public (int ExitCode, string Errors) Quit()
    {
        Signals.Terminate(_process);
        return WaitForExit();
    }

    /// <summary>Kills it without warning, if it still runs.</summary>
    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }

    private string ReadIfThere(string file)
    {
        try
        {
            return File.ReadAllText(Path.Combine(_folder, file));
        }
        catch (IOException)
        {
            return "";
        }
    }
}

internal static class Signals
{
    /// <summary>Sends the signal that asks a process to end in good order, and gives it a while to.</summary>
    public static void Terminate(Process process)
    {
        using var kill = Process.Start("sh", ["-c", "kill \"$0\"", process.Id.ToString(CultureInfo.InvariantCulture)]);
        process.WaitForExit(TimeSpan.FromSeconds(30));
    }
}
