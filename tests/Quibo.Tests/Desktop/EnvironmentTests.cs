using System.Diagnostics;
using System.Runtime.Versioning;

namespace Quibo.Tests.Desktop;

/// <summary>The environment is outside input: what it names is looked at before the runtime or a library reads it.</summary>
[SupportedOSPlatform("linux")]
public sealed class EnvironmentTests : IDisposable
{
    private readonly string _home = Directory.CreateTempSubdirectory("quibo-environment-").FullName;

    public void Dispose() => Directory.Delete(_home, recursive: true);

    // Without the look, a device fills the memory and a pipe holds the game before its first frame, deaf to a request
    // to quit. A zone's name is a path, or one below the system's folder, with or without a leading colon.
    [LinuxTheory]
    [InlineData("TZ", "/dev/zero")]
    [InlineData("TZ", ":/dev/zero")]
    [InlineData("TZ", "../../../../../../dev/zero")]
    [InlineData("TZ", "pipe")]
    [InlineData("TZ", "outsized")]
    [InlineData("XAUTHORITY", "pipe")]
    [InlineData("FONTCONFIG_FILE", "/dev/zero")]
    [InlineData("XCOMPOSEFILE", "pipe")]
    public void A_file_named_in_the_environment_that_is_no_fit_file_is_passed_over_and_the_game_plays(string variable, string named)
    {
        var path = named.Contains('/', StringComparison.Ordinal) ? named : Path.Combine(_home, named);
        if (named == "pipe")
            Process.Start("mkfifo", [path]).WaitForExit();
        if (named == "outsized")
            File.WriteAllBytes(path, new byte[(64 << 10) + 1]);
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, _home, (variable, path));

        game.WaitUntil(() => display.Xdotool("search --name ^Quibo$").Length > 0 && game.Log.Contains("Info", StringComparison.Ordinal));

        Assert.Contains($"{variable} is passed over: ", game.Log, StringComparison.Ordinal);
        Assert.Equal((0, ""), game.Quit());
    }

    // The runtime would put U+FFFD for the byte, and make and use a folder of that other name.
    [LinuxTheory]
    [InlineData("XDG_DATA_HOME", "folder")]
    [InlineData("HOME", "folder")]
    [InlineData("QUIBO_SETTINGS", "file")]
    public void A_name_that_is_not_UTF_8_ends_the_game_with_one_line_and_nothing_is_made(string variable, string what)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Quibo");
        var export = $"{(variable == "HOME" ? "unset XDG_DATA_HOME; " : "")}export {variable}=\"$1$(printf '\\377')\"; exec \"$0\"";
        var start = new ProcessStartInfo("sh", ["-c", export, program, Path.Combine(_home, "named")]) { RedirectStandardError = true };
        start.Environment.Remove("DISPLAY");
        start.Environment["XDG_DATA_HOME"] = _home;
        using var game = Process.Start(start)!;
        var errors = game.StandardError.ReadToEnd();
        game.WaitForExit();

        Assert.Equal(1, game.ExitCode);
        Assert.StartsWith($"Quibo: {variable} names its {what} in bytes that are not UTF-8 text", errors, StringComparison.Ordinal);
        Assert.Single(errors.Trim().Split('\n'));
        Assert.Empty(Directory.GetFileSystemEntries(_home));
    }
}
