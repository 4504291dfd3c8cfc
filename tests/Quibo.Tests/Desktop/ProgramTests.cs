namespace Quibo.Tests.Desktop;

public sealed class ProgramTests : IDisposable
{
    private readonly string _home = Directory.CreateTempSubdirectory("quibo-home-").FullName;

    public void Dispose() => Directory.Delete(_home, recursive: true);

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
        first.WaitUntil(() => display.Xdotool("search --name ^Quibo$").Length > 0);

        using var second = new GameProcess(display, _home);

        Assert.Equal((1, "Quibo: The game is already running."), second.WaitForExit());
        Assert.Equal((0, ""), first.Quit());
    }
}
