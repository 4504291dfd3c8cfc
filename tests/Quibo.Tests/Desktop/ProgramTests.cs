/*
 * Starts the built game as a process of its own and judges it from outside, by exit code, standard
 * error, log and save. The state that a case needs is laid out in a temporary home folder before
 * the start. A refused start must give code 1 and a single line beginning with "Quibo:", while a
 * game that ran and was asked to quit must give code 0 and no text. Cases with damaged game data
 * run a mirrored installation, so that the real one stays whole.
 */
using System.Runtime.Versioning;

namespace Quibo.Tests.Desktop;

[SupportedOSPlatform("linux")]
public sealed class ProgramTests : IDisposable
{
    private const UnixFileMode ReadOnly = UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
    private const UnixFileMode Unreadable = UnixFileMode.None;
    private const UnixFileMode OpenFolder = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    /// <summary>
    /// Without the write bit no entry can be made, renamed or removed in the folder, while the
    /// execute bit still lets files in it be opened by name.
    /// </summary>
    private const UnixFileMode ClosedFolder = UnixFileMode.UserRead | UnixFileMode.UserExecute;
    private const int LastLevel = 396;

    private readonly string _home = Directory.CreateTempSubdirectory("quibo-home-").FullName;

    private string Folder => Path.Combine(_home, "Quibo");

    private string LockPath => Path.Combine(Folder, SaveFolder.LockName);

    private string SavePath => Path.Combine(Folder, "prefs.json");

    public void Dispose()
    {
        // Entries of a closed folder cannot be removed, so after a test that failed halfway the
        // delete would throw too and leave the folder behind.
        if (Directory.Exists(Folder))
            File.SetUnixFileMode(Folder, OpenFolder);
        Directory.Delete(_home, recursive: true);
    }

    [LinuxFact]
    public void With_no_display_it_says_so_in_one_line()
    {
        using var game = new GameProcess(display: null, _home);

        Assert.Equal((1, "Quibo: There is no display to open a window on."), game.WaitForExit());
    }

    [LinuxFact]
    public void A_second_copy_ends_and_leaves_the_first_running()
    {
        using var display = new VirtualDisplay();
        using var first = new GameProcess(display, _home);
        // The window shows that the first copy is past its start. Without the wait the two would
        // race for the lock, and either might be the one to end.
        first.WaitUntil(() => display.Xdotool("search --name ^Quibo$").Length > 0);

        using var second = new GameProcess(display, _home);

        Assert.Equal((1, "Quibo: The game is already running."), second.WaitForExit());
        Assert.Equal((0, ""), first.Quit());
    }

    // A lock needs no write access: a file left by a run as another user locks as well as the game's own.
    [LinuxTheory]
    [InlineData("a file that may not be written")]
    [InlineData("a link to a file elsewhere that may not be written")]
    public void A_second_copy_ends_whatever_lock_file_the_first_found(string state)
    {
        // This also makes the Quibo folder, which has to exist before a lock file or link can be
        // put in it.
        Saves.AtLevel(7).WriteTo(_home);
        var held = state.StartsWith("a link", StringComparison.Ordinal) ? Path.Combine(_home, "elsewhere.lock") : LockPath;
        File.WriteAllText(held, "");
        File.SetUnixFileMode(held, ReadOnly);
        if (held != LockPath)
            File.CreateSymbolicLink(LockPath, held);
        using var display = new VirtualDisplay();
        using var first = GameProcess.AsPlayer(display, _home);
        first.WaitUntil(() => display.Xdotool("search --name ^Quibo$").Length > 0);

        using var second = GameProcess.AsPlayer(display, _home);

        Assert.Equal((1, "Quibo: The game is already running."), second.WaitForExit());
        Assert.Equal((0, ""), first.Quit());
        Assert.Contains($"\"{GameData.KEY_MAXPLAYABLELEVEL}\": 7", first.Save);
    }

    // Before any window opens, so no display is needed to see it.
    [LinuxTheory]
    [InlineData("a folder", "It is a folder.")]
    [InlineData("a file that may not be read", "is denied.")]
    [InlineData("a file, with locking switched off", "No lock could be taken on it.")]
    public void A_lock_that_cannot_be_taken_ends_it_with_one_line_and_the_save_stays(string state, string reason)
    {
        Saves.AtLevel(7).WriteTo(_home);
        var saved = File.ReadAllText(SavePath);
        (string Name, string Value)[] environment = [];
        switch (state)
        {
            case "a folder":
                Directory.CreateDirectory(LockPath);
                break;
            case "a file that may not be read":
                File.WriteAllText(LockPath, "");
                File.SetUnixFileMode(LockPath, Unreadable);
                break;
            default:
                // The variable makes .NET open files without locking them. The open then succeeds,
                // so the game has to find out that it holds no lock instead of relying on an
                // exception.
                environment = [("DOTNET_SYSTEM_IO_DISABLEFILELOCKING", "1")];
                break;
        }

        using var game = GameProcess.AsPlayer(display: null, _home, environment);

        var (exitCode, errors) = game.WaitForExit();
        Assert.Equal(1, exitCode);
        Assert.StartsWith($"Quibo: The game cannot tell whether it is already running: {LockPath} cannot be locked. ", errors);
        Assert.Contains(reason, errors, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', errors);
        Assert.Equal(saved, File.ReadAllText(SavePath));
    }

    // A copy with no lock may share the save with one that has it, so it must never write, even once it could.
    [LinuxFact]
    public void A_folder_that_cannot_be_written_is_played_in_and_never_written()
    {
        const int Level = 7;
        var player = new MousePlayer(Level);
        Saves.AtLevel(Level).WriteTo(_home);
        File.SetUnixFileMode(Folder, ClosedFolder);
        using var display = new VirtualDisplay();
        using var game = GameProcess.AsPlayer(display, _home);
        player.StartLevel(game, display);

        // The game found the folder closed when it started, and only now is it opened. The save
        // for level 9 plays the part of progress made by another copy: a game that tried again to
        // write on quitting would replace it with its own level 7.
        File.SetUnixFileMode(Folder, OpenFolder);
        Saves.AtLevel(Level + 2).WriteTo(_home);
        var newer = File.ReadAllText(SavePath);

        Assert.Equal((0, ""), game.Quit());
        Assert.Equal(newer, File.ReadAllText(SavePath));
    }

    [LinuxFact]
    public void A_German_with_a_mouse_and_no_sound_card_plays_from_the_title_to_a_stored_crown()
    {
        const int Level = 2;
        var player = new MousePlayer(Level);
        Saves.AtLevel(Level).WriteTo(_home);
        using var display = new VirtualDisplay();
        // German writes decimals with a comma, so numbers read or written by the user's culture
        // could go wrong on the way to the save. The driver setting leaves the game without sound,
        // which it must log as something less than an error.
        using var game = new GameProcess(display, _home, ("LC_ALL", "de_DE.UTF-8"), ("SDL_AUDIO_DRIVER", "none"));

        player.PassLevel(game, display);
        // Waiting before the quit proves that the crown is stored while the game still runs, not
        // just when it closes.
        game.WaitUntil(() => game.Save.Contains($"\"{GameData.Key(GameData.KEY_SINGLELEVEL_CROWNCOUNT, Level)}\": 1"));

        Assert.Equal((0, ""), game.Quit());
        Assert.Contains("There is no sound device", game.Log);
        Assert.DoesNotContain(" Error ", game.Log);
    }

    [LinuxFact]
    public void Malformed_settings_end_it_with_one_line()
    {
        var settings = Path.Combine(_home, "settings.json");
        File.WriteAllText(settings, """{"GoldVersion": "yes"}""");
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, _home, ("QUIBO_SETTINGS", settings));
        Assert.Equal((1, $"Quibo: {settings}: \"GoldVersion\" in the settings must be true or false."), game.WaitForExit());
    }

    [LinuxFact]
    public void What_damaged_data_quotes_reaches_the_terminal_escaped()
    {
        var settings = Path.Combine(_home, "settings.json");
        File.WriteAllText(settings, """{"\u001b[2JGold\nVersion": true}""");
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, _home, ("QUIBO_SETTINGS", settings));
        var (code, line) = game.WaitForExit();
        Assert.Equal(1, code);
        Assert.Equal($"Quibo: {settings}: \"\\u001B[2JGold Version\" in the settings is not a known key.", line);
    }

    [LinuxFact]
    public void A_malformed_table_ends_it_with_one_line_and_the_progress_stays()
    {
        var installation = Path.Combine(_home, "game");
        Mirror(AppContext.BaseDirectory, installation, "tables");
        var table = Path.Combine(installation, "data", "tables", "LevelCutTemplate.json");
        File.WriteAllText(table, "[\n{oops");
        Saves.AtLevel(7).WriteTo(_home);
        using var display = new VirtualDisplay();
        using var game = new GameProcess(installation, display, _home);

        Assert.Equal((1, $"Quibo: {table}: line 2 is not valid JSON."), game.WaitForExit());
        Assert.Contains($"\"{GameData.KEY_MAXPLAYABLELEVEL}\": 7", game.Save);
    }

    [LinuxFact]
    public void A_missing_picture_ends_it_with_one_line_before_its_level_can_be_played()
    {
        var installation = Path.Combine(_home, "game");
        Mirror(AppContext.BaseDirectory, installation, "levels");
        var picture = Path.Combine(installation, "data", "levels", "level5.svg");
        // This removes a link and not the picture it points to. The save puts the player at level
        // 5 and no click is sent, so the game must find the gap by itself.
        File.Delete(picture);
        Saves.AtLevel(5).WriteTo(_home);
        using var display = new VirtualDisplay();
        using var game = new GameProcess(installation, display, _home);

        Assert.Equal((1, $"Quibo: {picture}: the file is missing."), game.WaitForExit());
        Assert.Contains($"\"{GameData.KEY_MAXPLAYABLELEVEL}\": 5", game.Save);
    }

    // The drawing is first needed after the screen that shows it was built: pressing the music switch, or opening the list.
    [LinuxTheory]
    [InlineData("Login/musicoff.svg", "LoginPanel/Center/Layout/BtnSoundMusic")]
    [InlineData("ChapterIcon/Chapter2.svg", "LoginPanel/Center/BtnStart")]
    public void A_drawing_that_a_screen_swaps_in_ends_it_with_one_line_when_it_is_missing(string drawing, string button)
    {
        const int Level = 13, MostPresses = 600;
        var installation = Path.Combine(_home, "game");
        Mirror(AppContext.BaseDirectory, installation, Path.GetDirectoryName("ui/Texture/" + drawing)!);
        var file = Path.Combine(installation, "data", "ui", "Texture", drawing);
        File.Delete(file);

        // A star on the last level makes Start lead to the list.
        var save = Saves.AtLevel(Level).With(GameData.KEY_SINGLELEVEL_STARCOUNT, LastLevel, 1);
        Vector2 place;
        // A headless game with the same save shows where the button's centre lies for the real
        // mouse. It is closed before the real game starts.
        using (var headless = HeadlessGame.Launch(save: save))
            place = HeadlessGame.CenterOf(headless.Shown(button));
        save.WriteTo(_home);
        using var display = new VirtualDisplay();
        using var game = new GameProcess(installation, display, _home);
        game.WaitUntil(() => display.Xdotool("search --name ^Quibo$").Length > 0);

        // The window can be there before the button answers, so the press is repeated until the
        // program ends. The limit keeps a game that plays on from holding the loop for ever.
        for (var presses = 0; presses < MostPresses && !game.HasExited; presses++)
            display.Click(place);

        Assert.Equal((1, $"Quibo: {file}: the file is missing."), game.WaitForExit());
        Assert.Contains($"\"{GameData.KEY_MAXPLAYABLELEVEL}\": {Level}", game.Save);
    }

    // Each folder on the way to the one to change gets its own copy, so that a file removed there goes from the copy
    // alone. The tables in it are copied, and the program is copied so that it finds its data beside its real self. The rest
    // is linked.
    private static void Mirror(string from, string to, string changed) => Mirror(from, to, ["data", .. changed.Split('/')]);

    private static void Mirror(string from, string to, string[] way)
    {
        Directory.CreateDirectory(to);
        foreach (var entry in new DirectoryInfo(from).EnumerateFileSystemInfos())
        {
            var twin = Path.Combine(to, entry.Name);
            // The way holds the folder names still to go down. For data/ui/Texture/Login the first
            // call matches data and passes on the other three. In the last folder nothing is left
            // to match, so its .json files are copied and its drawings linked.
            if (way is [var next, .. var rest] && entry.Name == next)
                Mirror(entry.FullName, twin, rest);
            else if (entry.Name is "Quibo" or "Quibo.dll" || entry.Extension == ".json")
                File.Copy(entry.FullName, twin);
            else
                File.CreateSymbolicLink(twin, entry.FullName);
        }
    }
}
