/*
 * Runs the published game and probe in a private home folder, and turns each run into a start-up
 * time or a list of readings. Both paths first install a save into an emptied folder, then start
 * the program with its environment pointed there. Start-up is timed by watching the log for the
 * first-frame message, after which the process is killed; a probe runs to its end and reports on
 * standard output. The runs share one save folder, so they must not overlap.
 */
using System.Diagnostics;
using Quibo.Desktop;
using Quibo.Harness;
using Quibo.Probe;

namespace Quibo.Bench;

/// <summary>The game and its probe, published as for a player, and a display for them. Every run is a new process.</summary>
internal sealed class Laboratory : IDisposable
{
    private const string ProbeName = "Quibo.Probe";

    private readonly string _programs;
    private readonly string _home;
    private readonly VirtualDisplay? _display;

    /// <param name="programs">A folder into which another source tree published its probe; by default this tree's.</param>
    public Laboratory(string? programs = null)
    {
        _programs = programs ?? Publish();
        _home = Directory.CreateTempSubdirectory("quibo-speed-").FullName;
        // A virtual display is made only when the environment names neither an X nor a Wayland
        // display.
        _display = IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY") ? null : new();
    }

    public string DisplayName => _display is null ? "this desktop" : "Xvfb";

    private string SaveFolder => Path.Combine(_home, "Quibo");

    /// <summary>Milliseconds from starting the real program to its first frame.</summary>
    public double TimeGameStart(Save save) => TimeStart(save, "Quibo");

    public double TimeFloorStart() => TimeStart(Saves.Fresh, ProbeName, nameof(Floor), SaveFolder);

    public List<Reading> RunProbe(string name, Save save)
    {
        Install(save);
        using var probe = Start(ProbeName, name, SaveFolder);
        // The output is read to its end before the wait: a probe that filled the pipe would
        // otherwise block while this side waited for its exit.
        var lines = probe.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        probe.WaitForExit();
        return probe.ExitCode == 0 ? [.. lines.Select(Reading.Parse)] : throw new InvalidOperationException($"{name} failed.");
    }

    public void Dispose()
    {
        _display?.Dispose();
        Directory.Delete(_home, recursive: true);
    }

    /// <summary>Whether the folder holds a published game and probe.</summary>
    public static bool IsBuild(string folder) => File.Exists(Path.Combine(folder, "Quibo"))
        && File.Exists(Path.Combine(folder, ProbeName));

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    private static string Publish()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the folder of the running binaries to the one that holds the solution, and
        // fails on passing the root of the disk.
        while (!File.Exists(Path.Combine(root.FullName, "Quibo.slnx")))
            root = root.Parent ?? throw new InvalidOperationException("The benchmarks must be run from the source tree.");

        var project = Path.Combine(root.FullName, "bench", ProbeName);
        var folder = Path.Combine(root.FullName, "artifacts", "speed");
        using var dotnet = Process.Start("dotnet", ["publish", project, "--output", folder, "--verbosity", "quiet"]);
        dotnet.WaitForExit();
        return dotnet.ExitCode == 0 ? folder : throw new InvalidOperationException("The game could not be published.");
    }

    private double TimeStart(Save save, string program, params string[] arguments)
    {
        Install(save);
        var log = Path.Combine(SaveFolder, LogFile.FileName);
        var clock = Stopwatch.StartNew();
        using var process = Start(program, arguments);
        // Install has emptied the folder, so a message found here comes from this run. The short
        // wait for exit is also the pause between polls, which limits the precision to about 2 ms,
        // and it turns an early end into an error instead of an endless loop.
        while (!File.Exists(log) || !File.ReadAllText(log).Contains(SdlWindow.FirstFrameMessage, StringComparison.Ordinal))
        {
            if (process.WaitForExit(milliseconds: 2))
                throw new InvalidOperationException($"{program} ended before its first frame.");
        }

        var time = clock.Elapsed.TotalMilliseconds;
        process.Kill();
        // Waiting after the kill ensures that the process is gone before the next run deletes the
        // folder.
        process.WaitForExit();
        return time;
    }

    private void Install(Save save)
    {
        if (Directory.Exists(SaveFolder))
            Directory.Delete(SaveFolder, recursive: true);
        Directory.CreateDirectory(SaveFolder);
        File.WriteAllBytes(Path.Combine(SaveFolder, "prefs.json"), save.ToJson());
    }

    private Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(Path.Combine(_programs, program), arguments) { RedirectStandardOutput = true };
        // The real program finds its save through this variable, which leads it to the Quibo
        // folder that Install fills; the probe is given the same folder as an argument.
        start.Environment["XDG_DATA_HOME"] = _home;
        start.Environment.Remove("QUIBO_SETTINGS");
        if (_display is not null)
        {
            start.Environment["DISPLAY"] = _display.Name;
            start.Environment["XDG_RUNTIME_DIR"] = _home;
            start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        }

        return Process.Start(start)!;
    }
}
