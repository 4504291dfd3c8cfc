namespace Quibo.Tests.Engine.Storage;

public sealed class UnwritableSaveTests
{
    private const string Toast = "TipsPanel/Bubble/Text";

    // More than the JSON writer takes in one token: the save cannot be encoded, however the disk is.
    private const int BeyondJson = 170_000_000;

    // The most that a save may hold, as its reader is given.
    private const int MostSaveBytes = 16 << 20;

    [Fact]
    public void A_save_that_cannot_be_encoded_is_a_failed_write_that_keeps_the_file_and_play_going()
    {
        using var game = HeadlessGame.Launch(save: Saves.AtLevel(5).With(GameData.KEY_GOLD, 10));
        KeyValueStore.Flush();
        var saved = File.ReadAllText(game.Host.SavePath);

        KeyValueStore.SetString("note", new string('x', BeyondJson));
        GameData.ModGoldCount(1);
        game.Await(() => game.Shows(Toast));
        game.Advance(1);

        Assert.Equal("Your progress is not being saved.", game.TextOf(Toast));
        Assert.Equal(saved, File.ReadAllText(game.Host.SavePath));
        Assert.Equal(11, GameData.GetGoldCount());

        game.Restart();
        Assert.Equal((10, 5), (GameData.GetGoldCount(), GameData.GetMaxPlayableLevel()));
        GameData.ModGoldCount(1);
        KeyValueStore.Flush();
        Assert.NotEqual(saved, File.ReadAllText(game.Host.SavePath));
    }

    // Were it written, the next launch would set the save and its backup aside as too large, and begin a new game.
    [Fact]
    public void A_save_that_play_grows_past_what_reading_allows_is_a_failed_write_and_the_next_launch_has_the_last()
    {
        const int Room = 10;
        using var game = HeadlessGame.Launch(save: Saves.AtLevel(5).With(GameData.KEY_GOLD, 10));
        KeyValueStore.SetString("note", "x");
        KeyValueStore.Flush();
        var filler = 1 + MostSaveBytes - Room - (int)new FileInfo(game.Host.SavePath).Length;
        KeyValueStore.SetString("note", new string('x', filler));
        KeyValueStore.Flush();
        Assert.Equal(MostSaveBytes - Room, new FileInfo(game.Host.SavePath).Length);
        var saved = File.ReadAllText(game.Host.SavePath);

        GameData.SetSingleLevelStar(5, 3);
        game.Await(() => game.Shows(Toast));

        Assert.Equal("Your progress is not being saved.", game.TextOf(Toast));
        Assert.True(game.Logged($"{game.Host.SavePath} could not be written: {game.Host.Files.SaveFolder}/prefs.tmp would hold "));
        Assert.Equal(saved, File.ReadAllText(game.Host.SavePath));
        Assert.Equal(saved, File.ReadAllText(Path.ChangeExtension(game.Host.SavePath, ".backup.json")));
        Assert.Equal(3, GameData.GetSingleLevelStar(5));

        game.Restart();
        Assert.Equal((10, 5, 0), (GameData.GetGoldCount(), GameData.GetMaxPlayableLevel(), GameData.GetSingleLevelStar(5)));
        Assert.False(KeyValueStore.TakeFailureNotice());
    }
}
