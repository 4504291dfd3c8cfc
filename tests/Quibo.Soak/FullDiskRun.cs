/*
 * Mounts one small tmpfs and plays the same level on it 21 times, from 160 KiB free down to none
 * in steps of 8. Each play starts from a new home folder and ends in a verdict, which goes into
 * one tally; SaveTrial turns that tally into the exit code. The mount has to succeed first, and it
 * is undone even if a play throws.
 */
using System.Diagnostics;

namespace Quibo.Soak;

/// <summary>Plays the real program to a result on a real disk with less and less room, which its log has to share.</summary>
internal static class FullDiskRun
{
    private const int DiskBytes = 512 << 10;
    private const int MostFreeBytes = 160 << 10;
    private const int StepBytes = 8 << 10;

    public static int Run()
    {
        var disk = Directory.CreateTempSubdirectory("quibo-disk-");
        if (!Succeeds("mount", "-t", "tmpfs", "-o", $"size={DiskBytes}", "quibo", disk.FullName))
        {
            disk.Delete();
            Console.Error.WriteLine("No disk could be mounted. Put `unshare -rm` in front of the command.");
            return 2;
        }

        try
        {
            var tally = new Tally();
            for (var free = MostFreeBytes; free >= 0; free -= StepBytes)
                tally.Add(PlayWith(free, Path.Combine(disk.FullName, "home")));
            return SaveTrial.Report(tally);
        }
        finally
        {
            // The folder can be removed only once nothing is mounted on it.
            if (Succeeds("umount", disk.FullName))
                disk.Delete();
        }
    }

    private static string PlayWith(int freeBytes, string home)
    {
        SaveTrial.Prepare(home);
        var ballast = Path.Combine(home, "ballast");
        // Fills the disk up to the wanted room. The save is already there, so its size is not
        // counted as free.
        File.WriteAllBytes(ballast, new byte[new DriveInfo(home).AvailableFreeSpace - freeBytes]);

        var player = SaveTrial.Player;
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, home);
        player.PassLevel(game, display);
        var ending = game.Quit();

        // An exit code other than 0, or any error text, counts as broken without a look at the
        // save.
        var verdict = ending == (0, "") ? SaveTrial.Judge(home) : SaveTrial.Broken;
        Console.WriteLine($"{freeBytes >> 10,4} KiB free: {verdict} {ending.Errors}");
        Directory.Delete(home, recursive: true);
        return verdict;
    }

    private static bool Succeeds(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
