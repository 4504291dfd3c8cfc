/*
 * Tests BuildSettings: its shipped defaults, its documentation, overrides and the messages for a
 * bad settings file. Reflection over the properties brings a new setting into the first two tests
 * by itself. The fault tests call Load and compare the whole DataException message, which must be
 * a single line naming the file.
 */
using System.Diagnostics;

namespace Quibo.Tests.Frame;

public sealed class BuildSettingsTests
{
    [Fact]
    public void The_game_ships_with_no_address_and_every_switch_off()
    {
        using var game = HeadlessGame.Empty();
        // TrackerAppId is exempt, as the only setting that may ship with a value.
        var settings = typeof(BuildSettings).GetProperties().Where(setting => setting.Name != nameof(BuildSettings.TrackerAppId));
        Assert.All(settings, setting => Assert.True(setting.GetValue(null) is "" or false));
    }

    [Fact]
    public void Every_setting_is_documented()
    {
        var manual = File.ReadAllText(Path.Combine(Quibo.Baker.Workspace.Find().Root, "docs", "services.md"));
        Assert.All(typeof(BuildSettings).GetProperties(), setting => Assert.Contains($"`{setting.Name}`", manual));
    }

    [Fact]
    public void Overrides_change_only_the_keys_that_they_name()
    {
        using var game = HeadlessGame.Empty(settings: new { LifeVersion = true, ProbeUrl = "http://127.0.0.1:1/" });
        game.Restart();
        // Only-life stays false although life is on and gold is off: it is a key of its own and is
        // not worked out from the other two.
        Assert.Equal((false, true, false), (GameData.IsGoldVersion(), GameData.IsLifeVersion(), GameData.IsOnlyLifeVersion()));
        Assert.Equal(("http://127.0.0.1:1/", ""), (BuildSettings.ProbeUrl, BuildSettings.TrackerEndpoint));
    }

    /// <summary>
    /// Null stands for a missing file. The line break inside a key is shown as a space, to keep the
    /// message on one line. "/etc" can pass as an absolute file address on Unix, so the scheme has
    /// to be checked too.
    /// </summary>
    [Theory]
    [InlineData(null, "the file is missing")]
    [InlineData("{\n\"GoldVersion\": tru}", "line 2 is not valid JSON")]
    [InlineData("[]", "the settings must be a JSON object")]
    [InlineData("""{"GoldVersion": "yes"}""", "\"GoldVersion\" in the settings must be true or false")]
    [InlineData("""{"Gold\nVersion": true}""", "\"Gold Version\" in the settings is not a known key")]
    [InlineData("""{"ProbeUrl": "/etc"}""", "\"ProbeUrl\" in the settings must be empty or an http or https address")]
    [InlineData("""{"ProbeUrl": "\ud83d"}""", "there is a broken character in the settings")]
    public void A_fault_is_one_line_that_names_the_file_and_the_key(string? text, string problem)
    {
        using var game = HeadlessGame.Empty();
        WatchedFiles.On(game.Host).StandIns["mine.json"] = text;
        Assert.Equal($"mine.json: {problem}.", Assert.Throws<DataException>(() => BuildSettings.Load("mine.json")).Message);
    }

    // A pipe that is opened waits for a writer: without the mend the test would wait for ever.
    [Theory]
    [InlineData("a pipe", "it is a pipe, not a file")]
    [InlineData("a folder", "it is a folder")]
    [InlineData("/dev/zero", "it is a device, not a file")]
    [InlineData("a file of 65 KiB", "it is larger than 64 KiB, the most that it can hold")]
    public async Task What_is_no_settings_file_is_one_line_that_says_what_it_is(string kind, string problem)
    {
        using var game = HeadlessGame.Empty();
        var path = kind == "/dev/zero" ? kind : Path.Combine(game.Host.Files.CacheFolder, "mine.json");
        // The folder must exist before a pipe or a file can be made in it.
        Directory.CreateDirectory(game.Host.Files.CacheFolder);
        // The large file holds valid JSON, "{}" and then spaces, so only its size can be the
        // reason for refusing it: 66562 bytes against a limit of 65536.
        if (kind == "a pipe")
            await Process.Start("mkfifo", [path]).WaitForExitAsync();
        else if (kind == "a folder")
            Directory.CreateDirectory(path);
        else if (kind != "/dev/zero")
            File.WriteAllText(path, "{}" + new string(' ', 65 << 10));

        // Load runs on another thread with a limit of 30 seconds. If it blocks, the result is a
        // TimeoutException, which fails the type check below instead of hanging the run.
        var failure = await Record.ExceptionAsync(() => Task.Run(() => BuildSettings.Load(path)).WaitAsync(TimeSpan.FromSeconds(30)));
        Assert.Equal($"{path}: {problem}.", Assert.IsType<DataException>(failure).Message);
    }
}
