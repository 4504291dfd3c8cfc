/*
 * Checks that the key-value store keeps its values through restarts, damage and disk faults. The
 * store keeps a save and a backup, and sets damaged files aside under numbered names. A test sets
 * values, restarts the headless game, often changing files between the runs in the callback of
 * Restart, and then reads through the store or, with StarsIn, straight from disk. WatchedFiles
 * lets a test hold up, observe or fail single reads, writes and moves.
 */
using System.Text.Json.Nodes;

namespace Quibo.Tests.Engine.Storage;

public sealed class KeyValueStoreTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Empty(save: Saves.Fresh.With("stars", 1));
    private readonly WatchedFiles _files;

    /// <summary>
    /// Field initialisers run before this body, so the host is already there to be watched.
    /// </summary>
    public KeyValueStoreTests() => _files = WatchedFiles.On(_game.Host);

    private string SavePath => _game.Host.SavePath;

    private string BackupPath => Beside("prefs.backup.json");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Values_of_every_kind_outlive_the_run()
    {
        KeyValueStore.SetInt("int", int.MinValue);
        KeyValueStore.SetFloat("float", 0.1f);
        KeyValueStore.SetFloat("whole float", 2);
        // JSON has no NaN: the key reads as its default after the restart, and the values beside
        // it must not suffer.
        KeyValueStore.SetFloat("not finite", float.NaN);
        KeyValueStore.SetString("text", "\"关卡\"\n😄\\");
        // Half of a surrogate pair is no valid text, yet it must not spoil the save for the other
        // keys.
        KeyValueStore.SetString("half an emoji", "😄"[..1]);
        KeyValueStore.DeleteKey("stars");
        _game.Restart();

        Assert.Equal(int.MinValue, Stored.Whole("int"));
        Assert.Equal(0.1f, Stored.Number("float"));
        Assert.Equal(2, Stored.Number("whole float"));
        Assert.Equal(7, Stored.Number("not finite", 7));
        Assert.Equal("\"关卡\"\n😄\\", KeyValueStore.GetString("text"));
        Assert.False(KeyValueStore.HasKey("stars"));
    }

    [Fact]
    public void A_value_of_the_wrong_kind_reads_as_the_default_and_is_kept()
    {
        _game.Restart(() => File.WriteAllText(
            SavePath, "\uFEFF" + """{"a": "3", "b": 1.5, "c": [1], "d": 1e99, "e": 5.0, "stars": 4}"""));
        Assert.All(["a", "b", "c", "d", "e"], key => Assert.Equal(-1, Stored.Whole(key, -1)));
        Assert.Equal("none", KeyValueStore.GetString("stars", "none"));

        // Changing one key rewrites the file, and the values that could not be used must keep
        // their spelling, such as 1e99 and 5.0.
        SaveStars(Stored.Whole("stars") + 1);
        var written = JsonNode.Parse(File.ReadAllText(SavePath))!.ToJsonString();
        Assert.Equal("""{"a":"3","b":1.5,"c":[1],"d":1e99,"e":5.0,"stars":5}""", written);
    }

    [Fact]
    public void A_value_that_cannot_be_used_as_it_stands_is_logged_once_a_run_with_what_it_holds()
    {
        var edited = $$"""
            {"text": "{{new string('x', 60)}}", "list": [1, 2], "low": -5, "flag": 7, "top": {{int.MaxValue}}, "whole": 5.0}
            """;
        _game.Restart(() => File.WriteAllText(SavePath, edited));
        // The second round reads the same values again and must add nothing to the log.
        for (var round = 0; round < 2; round++)
        {
            Assert.Equal(-1, Stored.Whole("text", -1));
            Assert.Equal((0f, "none"), (Stored.Number("list"), KeyValueStore.GetString("low", "none")));
            // 7 is above the range of 1 to 3 and is brought to 3, not to the default of 1; as a
            // flag it is true.
            Assert.Equal((3, true), (KeyValueStore.GetInt("flag", 1, 1, 3), KeyValueStore.GetFlag("flag")));
            Assert.Equal((0, -5), (KeyValueStore.GetCount("low"), KeyValueStore.GetInt("low", 9, -9, 0)));
            // At the largest int the increment stays where it is instead of wrapping to a negative
            // number.
            Assert.Equal(int.MaxValue, KeyValueStore.SaveIncrement("top"));
            Assert.Equal((-1, 5f), (Stored.Whole("whole", -1), Stored.Number("whole")));
        }

        // The value is cut after 40 characters, here the opening quote and 39 of the 60 letters.
        // Entries come in the order of the first readings, one to a key.
        Assert.Equal(
            [
                $"The save's \"text\" holds \"{new string('x', 39)}…, which is not a whole number; it reads as -1.",
                "The save's \"list\" holds [1, 2], which is not a number; it reads as 0.",
                "The save's \"low\" holds -5, which is not a text; it reads as \"none\".",
                "The save's \"flag\" holds 7, outside 1 to 3; it reads as 3.",
                "The save's \"whole\" holds 5.0, which is not a whole number; it reads as -1.",
            ],
            _game.Log.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message));

        // A new run tells it again.
        _game.Restart();
        Stored.Whole("text");
        Assert.Equal(2, _game.Log.Count(entry => entry.Message.StartsWith("The save's \"text\"", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_frames_saves_are_one_write_that_holds_up_no_frame()
    {
        SaveStars(2);
        _game.Restart();
        using var diskMayGoOn = new ManualResetEventSlim();
        var writes = 0;
        // Holds the writer until the test lets it go; the time limit keeps a failure from hanging
        // the run.
        _files.DuringWrite = _ => Assert.True(diskMayGoOn.Wait(TimeSpan.FromSeconds(30)));
        // A write ends with a move onto the save's path, so counting these moves counts writes.
        _files.BeforeMove = path => writes += path == SavePath ? 1 : 0;

        // The step at 5 starts the first write, which then hangs. The values 6 to 9 pile up behind
        // it and go out as one second write.
        for (var stars = 3; stars <= 9; stars++)
        {
            KeyValueStore.SetInt("stars", stars);
            KeyValueStore.Save();
            if (stars == 5)
                _game.Step();
        }

        // These frames would hang here if a frame waited for the disk.
        _game.Step(3);
        Assert.Equal(2, StarsIn(SavePath));
        diskMayGoOn.Set();
        // The backup is written after the save, so a 9 in it means that the second write is
        // through.
        _game.Await(() => StarsIn(BackupPath) == 9);
        // Saving the value that is already on disk causes no third write.
        SaveStars(9);
        Assert.Equal(2, writes);
    }

    [Fact]
    public void Pause_writes_and_waits_even_for_what_was_not_saved()
    {
        // Set without a call to Save, so only the pause can bring it to disk.
        KeyValueStore.SetInt("stars", 2);
        _game.Host.Send(new HostEvent(HostEventKind.Paused));
        _game.Step();
        Assert.Equal(2, StarsIn(SavePath));
    }

    [Fact]
    public void Both_files_are_whole_at_every_instant_of_a_write()
    {
        SaveStars(2);
        _game.Restart();
        var seen = new List<(int, int)>();
        // Looks at both files at each watched moment; StarsIn throws if either is missing or cut
        // short.
        _files.DuringWrite = _files.BeforeMove = _ => seen.Add((StarsIn(SavePath), StarsIn(BackupPath)));
        SaveStars(3);
        // The save is replaced first, while the backup still holds 2, and only then the backup, so
        // one good file is there throughout.
        Assert.Equal([(2, 2), (3, 2)], seen.Distinct());
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"stars\": 9")]
    [InlineData("[9]")]
    [InlineData("\0\0\0\0")]
    [InlineData("{\"text\": \"\\ud83d\"}")]
    public void A_damaged_file_is_set_aside_and_the_backup_used(string damaged)
    {
        SaveStars(2);
        // The earlier damage takes the number 1, so the second must get 2 and not overwrite it.
        _game.Restart(() => File.WriteAllText(SavePath, "earlier damage"));
        _game.Restart(() => File.WriteAllText(SavePath, damaged));
        // Waits until the values taken from the backup are written back to the save.
        KeyValueStore.Flush();

        Assert.Equal((2, 2), (Stored.Whole("stars"), StarsIn(SavePath)));
        Assert.Equal("earlier damage", File.ReadAllText(Beside("prefs.damaged-1.json")));
        Assert.Equal(damaged, File.ReadAllText(Beside("prefs.damaged-2.json")));
        Assert.False(KeyValueStore.TakeFailureNotice());
    }

    [Fact]
    public void With_both_files_damaged_both_are_kept_and_play_starts_afresh()
    {
        _game.Restart(() => Array.ForEach([SavePath, BackupPath], path => File.WriteAllText(path, "{")));
        Assert.False(KeyValueStore.HasKey("stars"));
        SaveStars(2);
        Assert.Equal(2, StarsIn(SavePath));
        Assert.Equal(2, Directory.GetFiles(_files.SaveFolder, "prefs.damaged-*").Length);
    }

    [Fact]
    public void A_fresh_start_after_damage_is_written_at_once_and_names_the_copy_until_that_is_forgotten()
    {
        _game.Restart(() => Array.ForEach([SavePath, BackupPath], path => File.WriteAllText(path, "{")));
        // Nothing was set or saved here: the fresh start writes the file by itself.
        _game.Await(() => File.Exists(SavePath));
        var written = JsonNode.Parse(File.ReadAllText(SavePath))!;
        Assert.Equal("prefs.damaged-1.json", (string?)written[KeyValueStore.DamagedCopyKey]);

        _game.Restart();
        // The save holds the bare file name, while the property gives the full path.
        Assert.Equal(Beside("prefs.damaged-1.json"), KeyValueStore.DamagedCopy);
        KeyValueStore.ForgetDamagedCopy();
        _game.Restart();
        Assert.Null(KeyValueStore.DamagedCopy);
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_never_replaced()
    {
        SaveStars(2);
        _game.Restart(() => _files.BeforeRead = path => FailIf(path == SavePath));
        Assert.Equal(2, Stored.Whole("stars"));
        // The save on disk may be sound although it could not be read, so the store must refuse to
        // write over it for this run.
        SaveStars(0);

        Assert.True(KeyValueStore.TakeFailureNotice());
        Assert.Equal((2, 2), (StarsIn(SavePath), StarsIn(BackupPath)));
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_set_aside_is_never_replaced()
    {
        _game.Restart(() =>
        {
            File.WriteAllText(SavePath, "{");
            // Moves onto the save are let through, so if it stays as it is, the store itself held
            // back.
            _files.BeforeMove = path => FailIf(path != SavePath);
        });
        SaveStars(2);

        Assert.True(KeyValueStore.TakeFailureNotice());
        Assert.Equal("{", File.ReadAllText(SavePath));
    }

    [Fact]
    public void A_full_disk_is_told_once_and_loses_nothing_once_there_is_room()
    {
        _game.Restart(() => _files.DuringWrite = _ => FailIf(true));
        KeyValueStore.SetInt("stars", 2);
        KeyValueStore.Save();
        // Taking the notice also clears it, so the check further down would see a second one.
        _game.Await(KeyValueStore.TakeFailureNotice);
        SaveStars(3);

        Assert.False(KeyValueStore.TakeFailureNotice());
        Assert.Single(_game.Errors);
        // The store goes on with 3 in memory while the disk still has the old 1.
        Assert.Equal((3, 1), (Stored.Whole("stars"), StarsIn(SavePath)));

        // With room again, the restart itself must bring the unsaved 3 to disk.
        _files.DuringWrite = null;
        _game.Restart();
        Assert.Equal(3, Stored.Whole("stars"));
    }

    [Fact]
    public void Deleting_all_leaves_nothing_in_the_backup()
    {
        SaveStars(2);
        KeyValueStore.DeleteAll();
        // With the save gone, only the backup could bring the stars back.
        _game.Restart(() => File.Delete(SavePath));
        Assert.False(KeyValueStore.HasKey("stars"));
    }

    /// <summary>
    /// Flush returns once the write is done or has failed, so callers can look at the files
    /// straight away.
    /// </summary>
    private static void SaveStars(int stars)
    {
        KeyValueStore.SetInt("stars", stars);
        KeyValueStore.Flush();
    }

    private static int StarsIn(string path) => (int)JsonNode.Parse(File.ReadAllText(path))!["stars"]!;

    private static void FailIf(bool fails)
    {
        if (fails)
            throw new IOException("The disk says no.");
    }

    private string Beside(string name) => Path.Combine(_files.SaveFolder, name);
}
