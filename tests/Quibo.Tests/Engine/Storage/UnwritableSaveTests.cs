namespace Quibo.Tests.Engine.Storage;

public sealed class UnwritableSaveTests
{
    private const string Toast = "TipsPanel/Bubble/Text";

    // More than the JSON writer takes in one token: the save cannot be encoded, however the disk is.
    private const int BeyondJson = 170_000_000;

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
}
