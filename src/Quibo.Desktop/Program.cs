namespace Quibo.Desktop;

internal static class Program
{
    private static int Main()
    {
        Game.WarmUp();
        try
        {
            Run(DesktopHost.LocateFiles());
            return 0;
        }
        catch (Exception problem) when (problem is StartupException or DataException)
        {
            Console.Error.WriteLine($"Quibo: {problem.Message}");
            SdlWindow.TryShowError(problem.Message);
            return 1;
        }
    }

    private static void Run(DiskFiles files)
    {
        using var claim = InstanceLock.Claim(files.SaveFolder);
        using var signals = new QuitSignals();
        using var log = new LogFile(files.SaveFolder);
        using var host = new DesktopHost(files);

        // Damaged data is found wherever it is first read, often inside a hook. There is no playing on without it.
        DataException? damage = null;
        Log.Written += entry => damage ??= entry.Fault as DataException;

        Game.Launch(host, Environment.GetEnvironmentVariable("QUIBO_SETTINGS"));
        host.ShowIcon(Game.Icon);
        while (App.IsRunning && !signals.HasArrived && damage is null)
        {
            App.Step();
            host.WaitForNextFrame();
        }

        App.Stop();
        if (damage is not null)
            throw damage;
    }
}

/// <summary>The machine lacks something that the game needs. The message is one line for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
