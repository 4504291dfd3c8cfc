/*
 * Starts a headless game over a save folder in which something other than a good save already
 * lies, then checks what was moved, what was logged and which values the store holds. Planted
 * readies the folder before the game exists, so the start itself meets what was laid there. Plant
 * makes a thing by its kind, and KindOf names a thing found on disk in the same words, so a test
 * can tell that what was set aside is what was laid. Starts that could block on a pipe or an
 * endless device run through Within, which bounds the wait.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;

namespace Quibo.Tests.Engine.Storage;

/// <summary>What may lie at the save's paths that is no save: each is set aside whole, as a damaged save is.</summary>
public sealed class UnfitSaveTests
{
    private const string Message = "MessageDialog/content/Message";
    private const string SaveName = "prefs.json";
    private const string BackupName = "prefs.backup.json";

    // A pipe that is opened waits for a writer: without the mend the test would wait for ever.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>
    /// The first argument is both Plant's order and the answer expected of KindOf; the second is
    /// the wording that the log must use for it. A link to a device is thus reported as the device
    /// it leads to, though it is the link itself that is moved.
    /// </summary>
    [Theory]
    [InlineData("a pipe", "a pipe, not a file")]
    [InlineData("a link to the endless device", "a device, not a file")]
    [InlineData("a folder", "a folder")]
    [InlineData("a file of 17 MiB", "larger than 16 MiB, the most that it can hold")]
    public void Something_else_at_the_save_is_set_aside_whole_and_the_backup_used(string kind, string what)
    {
        using var game = Within(() => HeadlessGame.Empty(Planted((folder, _) =>
        {
            Plant(kind, Path.Combine(folder, SaveName));
            File.WriteAllText(Path.Combine(folder, BackupName), """{"stars": 2}""");
        })));
        // The planted thing has left the save's path, so StarsIn below needs the store's values
        // written there first.
        KeyValueStore.Flush();

        var (save, copy) = (game.Host.SavePath, Beside(game, "prefs.damaged-1.json"));
        // Two stars can only have come from the backup: the 17 MiB file holds 9, so a 9 here would
        // mean that it had been read in spite of its size.
        Assert.Equal((2, 2), (Stored.Whole("stars"), StarsIn(save)));
        // The copy must still be of its kind, which shows that the thing was moved as it was and
        // not read and written anew.
        Assert.Equal(kind, KindOf(copy));
        Assert.True(game.Logged($"{save} is {what}, and has been set aside as {copy}."));
        // With a backup to go on from, nothing is lost that the player need hear of.
        Assert.False(KeyValueStore.TakeFailureNotice());
    }

    // With neither file of any use, the player is told where the first is kept.
    [Theory]
    [InlineData("a pipe")]
    [InlineData("a link to the endless device")]
    [InlineData("a folder")]
    [InlineData("a file of 17 MiB")]
    public void With_something_else_at_both_paths_both_are_kept_and_the_player_told(string kind)
    {
        // A full launch is needed here, as the notice is read from the dialog on screen.
        using var game = Within(() => HeadlessGame.Launch(Planted((folder, _) =>
        {
            Plant(kind, Path.Combine(folder, SaveName));
            Plant(kind, Path.Combine(folder, BackupName));
        })));
        game.Advance(0.5);

        Assert.EndsWith("prefs.damaged-1.json", game.TextOf(Message), StringComparison.Ordinal);
        // The save takes the first free name and the backup the second. Level 1 marks a new game,
        // since the oversized files both hold level 9.
        Assert.Equal(
            (kind, kind, 1),
            (KindOf(Beside(game, "prefs.damaged-1.json")), KindOf(Beside(game, "prefs.damaged-2.json")), GameData.GetMaxPlayableLevel()));
    }

    [Fact]
    public void One_that_cannot_be_set_aside_is_kept_and_told_for_what_it_is()
    {
        // Opening a folder does not block as opening a pipe does, so this start needs no time
        // limit.
        using var game = HeadlessGame.Empty(Planted((folder, files) =>
        {
            Plant("a folder", Path.Combine(folder, SaveName));
            // Each move that goes through the watched files now fails, so the folder has to stay
            // at the save's path.
            files.BeforeMove = _ => throw new IOException("The disk says no.");
        }));

        var save = game.Host.SavePath;
        Assert.True(KeyValueStore.TakeFailureNotice());
        Assert.Equal("a folder", KindOf(save));
        Assert.True(game.Logged($"{save} is a folder, cannot be set aside, and is left as it is; progress is not being saved: The disk says no."));
    }

    // Copies set aside before are only ever passed over, whatever they are.
    [Fact]
    public void A_free_name_for_a_damaged_copy_is_found_without_reading_those_taken()
    {
        // Filled on the thread that Within starts, and looked at only after that start has ended.
        var read = new List<string>();
        using var game = Within(() => HeadlessGame.Empty(Planted((folder, files) =>
        {
            Plant("a pipe", Path.Combine(folder, "prefs.damaged-1.json"));
            Plant("a file of 17 MiB", Path.Combine(folder, "prefs.damaged-2.json"));
            // Broken JSON makes the save a damaged one. Names 1 and 2 are taken, so it must go to
            // prefs.damaged-3.json with its one character intact.
            File.WriteAllText(Path.Combine(folder, SaveName), "{");
            File.WriteAllText(Path.Combine(folder, BackupName), """{"stars": 2}""");
            // The planting above writes to the disk directly, so the list holds only paths that
            // the game asks to read.
            files.BeforeRead = read.Add;
        })));

        Assert.Equal(2, Stored.Whole("stars"));
        Assert.Equal("{", File.ReadAllText(Beside(game, "prefs.damaged-3.json")));
        Assert.DoesNotContain(read, path => path.Contains("damaged", StringComparison.Ordinal));
    }

    /// <summary>
    /// Makes one of the four kinds at the path, whose folder must exist already. A kind that
    /// matches no case falls to the default and becomes the large file, so a misspelt kind shows up
    /// only when KindOf is compared.
    /// </summary>
    private static void Plant(string kind, string path)
    {
        switch (kind)
        {
            case "a pipe":
                // The pipe must be there before the game starts, hence the wait for the command to
                // end.
                using (var mkfifo = Process.Start("mkfifo", [path]))
                    mkfifo.WaitForExit();
                break;
            case "a link to the endless device":
                // The device gives zeros without end, so reading it through to its end would never
                // finish.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a folder":
                // One call makes both folders. The inner one lets KindOf see that the contents
                // moved along with the outer.
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            default:
                // A save that would be good, but for the room that it takes.
                var save = Encoding.UTF8.GetBytes($$"""{"stars": 9, "{{GameData.KEY_MAXPLAYABLELEVEL}}": 9}""");
                // JSON allows blanks after its value, so the padding leaves the text valid and
                // only its size is wrong: 17 << 20 is 17,825,792 bytes, against the 16,777,216 of
                // 16 MiB.
                File.WriteAllBytes(path, [.. save, .. Enumerable.Repeat((byte)' ', (17 << 20) - save.Length)]);
                break;
        }
    }

    /// <summary>
    /// Tells what lies at the path without opening it, since opening a pipe would block. What it
    /// does not know comes back in other words, so that a failed comparison shows what was found.
    /// </summary>
    private static string KindOf(string path)
    {
        var entry = new FileInfo(path);
        // Links are looked at first, because Directory.Exists follows a link and would answer for
        // its target.
        if (entry.LinkTarget is { } target)
            return target == "/dev/zero" ? "a link to the endless device" : "another link";
        if (Directory.Exists(path))
            return Directory.Exists(Path.Combine(path, "inside")) ? "a folder" : "another folder";
        using var stat = Process.Start(new ProcessStartInfo("stat", ["--format=%F", path]) { RedirectStandardOutput = true })!;
        return stat.StandardOutput.ReadToEnd().Trim() switch
        {
            "fifo" => "a pipe",
            "regular file" when entry.Length == 17 << 20 => "a file of 17 MiB",
            var other => other,
        };
    }

    /// <summary>
    /// The order matters: the files are watched and the folder made before the planting, and the
    /// host goes to a game only after it.
    /// </summary>
    private static HeadlessHost Planted(Action<string, WatchedFiles> plant)
    {
        var host = new HeadlessHost();
        var files = WatchedFiles.On(host);
        Directory.CreateDirectory(files.SaveFolder);
        plant(files.SaveFolder, files);
        return host;
    }

    /// <summary>
    /// Runs the start on another thread, so that a start that blocks fails the test after the time
    /// limit and does not hang the run. The blocked thread itself is not stopped. An exception in
    /// the start comes out of Wait, wrapped in an AggregateException.
    /// </summary>
    private static T Within<T>(Func<T> start)
    {
        var started = Task.Run(start);
        Assert.True(started.Wait(Patience), "The start still waits on what lies at the save's path.");
        return started.Result;
    }

    private static int StarsIn(string path) => (int)JsonNode.Parse(File.ReadAllText(path))!["stars"]!;

    private static string Beside(HeadlessGame game, string name) => Path.Combine(game.Host.Files.SaveFolder, name);
}
