/*
 * Takes shipped files away from the game and checks how it reacts. WatchedFiles.On puts a layer
 * over the host's files, where a null in StandIns makes a file missing and BeforeRead can throw as
 * for a locked one. Most tests expect a DataException whose message is the full path and the
 * problem; the one for remote settings expects a log line and a running game. Do performs the
 * player's deed that first asks for a drawing.
 */
using Quibo.Tests.Menus;

namespace Quibo.Tests.Content;

/// <summary>A shipped file that is missing or cannot be read is named in one line, or is done without on purpose.</summary>
public sealed class MissingFilesTests
{
    // A star on the last level makes Start lead to the list.
    private const string LastLevelStars = GameData.KEY_SINGLELEVEL_STARCOUNT;

    [Theory]
    [InlineData("ui/Texture/Login/logo.svg", false, "the file is missing")]
    [InlineData("ui/Texture/Login/logo.svg", true, "the file cannot be read")]
    [InlineData("levels/level5.svg", true, "the file cannot be read")]
    public void A_drawing_that_cannot_be_had_is_named(string file, bool isLocked, string problem)
    {
        var host = new HeadlessHost();
        var files = WatchedFiles.On(host);
        using var game = HeadlessGame.Empty(host);
        // A lambda with an expression body needs a value, so the conditional gives 0 for other
        // files, and the discard drops it.
        if (isLocked)
            files.BeforeRead = path => _ = path.EndsWith(file, StringComparison.Ordinal) ? throw new UnauthorizedAccessException() : 0;
        else
            files.StandIns[file] = null;

        // The two kinds of drawing are loaded by different calls, so the folder decides which one
        // is tried.
        Action load = file.StartsWith("ui/", StringComparison.Ordinal)
            ? () => Art.Named("Login/logo")
            : () => Resources.Load<Sprite>(CutController.PictureFolder + "level5");
        Assert.Equal($"{Resources.DataPath(file)}: {problem}.", Assert.Throws<DataException>(load).Message);
    }

    // Each of these drawings is first asked for after its screen was built, when the player does what shows it.
    [Theory]
    [InlineData("ui/Texture/Login/musicoff.svg", "press the music switch")]
    [InlineData("ui/Texture/Login/logo_cn.svg", "start in Chinese")]
    [InlineData("ui/Texture/ChapterIcon/Chapter2.svg", "open the list of levels")]
    [InlineData("ui/Texture/TurnTable/zp_06.svg", "spin the prize wheel")]
    [InlineData("ui/SkinIcon/skin5.svg", "open the skins")]
    [InlineData("ui/SkinIcon/skin1.svg", "start a level with skin 1")]
    [InlineData("ui/SkinIcon/skin3.svg", "start a level with skin 3")]
    [InlineData("ui/Texture/Icons/star.svg", "show a text with a star in it")]
    public void A_drawing_swapped_in_later_is_named_when_it_is_missing(string file, string deed)
    {
        // The culture has to be set before the launch. "start in Chinese" needs nothing more: it
        // has no case in Do, and the launch itself asks for the logo.
        var host = new HeadlessHost { Culture = deed == "start in Chinese" ? "zh-CN" : "en-US" };
        WatchedFiles.On(host).StandIns[file] = null;
        // The launch is recorded along with the deed, because some drawings are asked for before
        // Do is reached.
        var thrown = Record.Exception(() =>
        {
            // The save must lead to the screen that the deed needs. The last arm also serves the
            // music switch and the Chinese start, which simply get skin 1.
            using var game = deed switch
            {
                "open the list of levels" => HeadlessGame.Launch(host, Saves.AtLevel(13).With(LastLevelStars, Levels.Count, 1)),
                "spin the prize wheel" or "open the skins" => Variants.Launch(Variants.Gold, host: host),
                "show a text with a star in it" => HeadlessGame.Empty(host),
                _ => HeadlessGame.Launch(host, Saves.AtLevel(13).With(GameData.KEY_CURRENTSKINID, deed.EndsWith('3') ? 3 : 1)),
            };
            Do(game, deed);
        });

        // A frame's fault comes wrapped in the frame's.
        var fault = Assert.IsType<DataException>(thrown is InvalidOperationException { InnerException: { } inner } ? inner : thrown);
        // The game has been disposed by now, so the path is built from the host's own data folder.
        Assert.Equal($"{Path.Combine(host.Files.DataFolder, file)}: the file is missing.", fault.Message);
    }

    [Fact]
    public void Without_the_shipped_remote_settings_the_game_plays_as_if_offline_and_says_so()
    {
        var host = new HeadlessHost();
        WatchedFiles.On(host).StandIns["remote-settings.json"] = null;
        using var game = HeadlessGame.Launch(host);

        game.Step(frames: 3);

        // This file is optional: three frames run without an exception, and the line says what the
        // player loses.
        Assert.True(game.Logged($"{Resources.DataPath("remote-settings.json")}: the file is missing, so the game plays as if offline."));
    }

    private static void Do(HeadlessGame game, string deed)
    {
        switch (deed)
        {
            case "press the music switch":
                game.Tap("LoginPanel/Center/Layout/BtnSoundMusic");
                break;
            case "open the list of levels":
                game.TapAndSettle("LoginPanel/Center/BtnStart");
                break;
            case "spin the prize wheel":
                // The wheel is offered after a level is passed, so one has to be played first.
                game.PressStart();
                game.PassLevel();
                game.TapForNativeVideo("BtnLuckyWheel");
                break;
            case "open the skins":
                game.TapAndSettle("Layout/BtnSkin");
                break;
            case "show a text with a star in it":
                // The name in the quad tag picks the drawing, here star. The text has to be placed
                // on the canvas and a frame stepped before the drawing is asked for.
                Kit.Group("Text").Sized(700, 200).With(new CText { Value = "<quad name=star size=40 width=1 /> for you" })
                    .Place(game.Canvas);
                game.Step();
                break;
            // Covers both skins; which one is worn was settled by the save at launch.
            case var _ when deed.StartsWith("start a level", StringComparison.Ordinal):
                game.Tap("LoginPanel/Center/BtnStart");
                game.Step();
                break;
        }
    }
}
