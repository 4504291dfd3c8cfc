namespace Quibo.Tests.Content;

/// <summary>A shipped file that is missing or cannot be read is named in one line, or is done without on purpose.</summary>
public sealed class MissingFilesTests
{
    [Theory]
    [InlineData("ui/Texture/Login/logo.svg", false, "the file is missing")]
    [InlineData("ui/Texture/Login/logo.svg", true, "the file cannot be read")]
    [InlineData("levels/level5.svg", true, "the file cannot be read")]
    public void A_drawing_that_cannot_be_had_is_named(string file, bool isLocked, string problem)
    {
        var host = new HeadlessHost();
        var files = WatchedFiles.On(host);
        using var game = HeadlessGame.Empty(host);
        if (isLocked)
            files.BeforeRead = path => _ = path.EndsWith(file, StringComparison.Ordinal) ? throw new UnauthorizedAccessException() : 0;
        else
            files.StandIns[file] = null;

        Action load = file.StartsWith("ui/", StringComparison.Ordinal)
            ? () => Art.Named("Login/logo")
            : () => Resources.Load<Sprite>(CutController.PictureFolder + "level5");
        Assert.Equal($"{Resources.DataPath(file)}: {problem}.", Assert.Throws<DataException>(load).Message);
    }

    [Fact]
    public void Without_the_image_that_marks_a_cut_the_level_does_not_start()
    {
        var host = new HeadlessHost();
        WatchedFiles.On(host).StandIns["ui/SkinIcon/skin1.svg"] = null;
        using var game = HeadlessGame.Launch(host, Saves.AtLevel(2));
        game.ToleratesFaults = true;

        game.Tap("LoginPanel/Center/BtnStart");
        game.Step();

        var fault = Assert.IsType<DataException>(Assert.Single(game.Log, entry => entry.Fault is not null).Fault);
        Assert.Equal("The image of skin 1, which marks the ends of a cut, is missing.", fault.Message);
    }

    [Fact]
    public void Without_the_shipped_remote_settings_the_game_plays_as_if_offline_and_says_so()
    {
        var host = new HeadlessHost();
        WatchedFiles.On(host).StandIns["remote-settings.json"] = null;
        using var game = HeadlessGame.Launch(host);

        game.Step(frames: 3);

        Assert.True(game.Logged($"{Resources.DataPath("remote-settings.json")}: the file is missing, so the game plays as if offline."));
    }
}
