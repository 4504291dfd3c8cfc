namespace Quibo.Desktop;

internal static class Program
{
    private const string SettingsVariable = "QUIBO_SETTINGS";

    /// <summary>The warm-up draws nothing from the data folder, and is over within a second of the start.</summary>
    private static readonly TimeSpan WarmUpPatience = TimeSpan.FromSeconds(1);

    private static int Main()
    {
        // The runtime reads the zone at the first question of local time, which may be asked on any thread, and the
        // warm-up's fonts start a library that reads the environment.
        string[] passedOver = [.. LibraryFiles.Settle(), .. LocalZone.Settle() is { } zone ? [zone] : Array.Empty<string>()];
        var warmUp = Game.WarmUp();
        try
        {
            ExactEnvironment.Require(SettingsVariable, "file");
            Run(DesktopHost.LocateFiles(), passedOver);
            return 0;
        }
        catch (Exception problem)
        {
            var message = Farewell.For(problem);
            Console.Error.WriteLine($"Quibo: {message}");
            SdlWindow.TryShowError(message);
            return 1;
        }
        finally
        {
            // The save is written by now. Workers that still draw are left to the end of the process, which abandons them
            // without harm; the warm-up is let finish, as it is soon over.
            Task.WaitAny([warmUp], WarmUpPatience);
        }
    }

    private static void Run(DiskFiles files, string[] passedOver)
    {
        // With no lock, another copy may be playing on the same save: whatever the folder lets through, nothing is written.
        using var claim = InstanceLock.Claim(files.SaveFolder);
        using var signals = new QuitSignals();
        using var log = new LogFile(files.SaveFolder);
        Array.ForEach(passedOver, Log.Warning);
        using var host = new DesktopHost(claim is null ? files with { IsReadOnly = true } : files);

        // Damaged data is found wherever it is first read, often inside a hook. There is no playing on without it.
        DataException? damage = null;
        Log.Written += entry => damage ??= entry.Fault as DataException;

        Game.Launch(host, Environment.GetEnvironmentVariable(SettingsVariable));
        host.ShowIcon(Game.Icon);
        try
        {
            while (App.IsRunning && !signals.HasArrived && damage is null)
            {
                App.Step();
                host.WaitForNextFrame();
            }
        }
        finally
        {
            // However the run ends, the save is written.
            App.Stop();
        }

        if (damage is not null)
            throw damage;
    }
}

/// <summary>The machine lacks something that the game needs. The message is one line for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
