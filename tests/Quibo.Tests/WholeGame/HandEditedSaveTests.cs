/*
 * Launches the game from a save with numbers out of range, and checks that play starts at level 1,
 * that the switches match the sound, and that the log mentions the bad level once.
 */
using System.Text.Json.Nodes;
using Quibo.Tests.Play;

namespace Quibo.Tests.WholeGame;

public sealed class HandEditedSaveTests
{
    private const string Layout = "LoginPanel/Center/Layout/";

    [Theory]
    [InlineData(-5)]
    [InlineData(0)]
    [InlineData(int.MinValue)]
    public void A_highest_level_below_the_first_starts_the_first(int stored)
    {
        // Any switch value but 0 and 1 is tested here too: 5 must read as muted and -1 as not
        // muted.
        var save = Saves.Fresh.With(GameData.KEY_MAXPLAYABLELEVEL, stored)
            .With("FirstOpen", 1).With("PlayTime", -7)
            .With(YXSound2D.MuteBackgroundKey, 5).With(YXSound2D.MuteSoundEffectKey, -1);
        using var game = HeadlessGame.Launch(save: save);
        Assert.Equal(1, AdSettings.LaunchCount);

        // The switches are shown as they sound.
        Assert.True(YXSound2D.MuteBackground && !YXSound2D.MuteSoundEffect);
        Assert.Same(Art.Named("Login/musicoff"), game.Shown(Layout + "BtnSoundMusic").Child<Image>("Face/Icon").Sprite);
        Assert.Same(Art.Named("Login/sound"), game.Shown(Layout + "BtnSoundEffect").Child<Image>("Face/Icon").Sprite);

        game.Tap("LoginPanel/Center/BtnStart");
        game.Advance(1);
        Assert.Equal(("Level1", "Level 1"), (GameManager.CurrentLevel, game.TextOf(Paths.Title)));
        Assert.Equal(1, GameData.GetLevelPlayedCount(1));

        // Writes out pending values first, as the next line reads the file itself.
        KeyValueStore.Flush();
        var written = JsonNode.Parse(File.ReadAllText(game.Host.SavePath))!.AsObject();
        // A key built from a negative level number would contain a hyphen.
        Assert.DoesNotContain(written, entry => entry.Key.Contains('-', StringComparison.Ordinal));
        var told = $"The save's \"{GameData.KEY_MAXPLAYABLELEVEL}\" holds {stored},";
        Assert.Single(game.Log, entry => entry.Message.StartsWith(told, StringComparison.Ordinal));
    }
}
