/*
 * Presses the debug buttons of a launched game and checks both the stored state and the labels
 * that show it. xUnit creates the class anew for each test, so each gets its own game, saved at
 * level 20 with the developer menu switched on, and disposes it afterwards. Restarting the game
 * shows what really reached the save and was not just held in memory.
 */
namespace Quibo.Tests.Menus;

public sealed class DeveloperMenuTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Launch(save: Saves.AtLevel(20), settings: new { DeveloperMenu = true });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Groups_and_free_hints_cycle()
    {
        // The game starts in group "a", so the fifth tap proves that the cycle wraps round.
        foreach (var group in new[] { "b", "c", "d", "e", "a" })
        {
            _game.Tap("Debug/BtnSwitchABC");
            Assert.Equal((group, "group_" + group), (GameData.GetAbType(), _game.TextOf("Debug/BtnSwitchABC")));
        }

        foreach (var (isFree, label) in new[] { (true, "HintFree:on"), (false, "HintFree:off") })
        {
            _game.Tap("Debug/BtnHintFree");
            Assert.Equal((isFree, label), (GameManager.IsDebugFreeHint, _game.TextOf("Debug/BtnHintFree")));
        }
    }

    [Fact]
    public void Unlocking_opens_every_level_and_leaves_the_last_to_play()
    {
        _game.Tap("Debug/BtnUnlockLevel");
        // Levels 1 to 395 get one star each, which makes the total 395. Level 396 becomes playable
        // but has no star yet.
        Assert.Equal("395", _game.TextOf("LoginPanel/Top/Star"));

        _game.Restart();
        Assert.All(Enumerable.Range(1, 395), level => Assert.Equal(1, GameData.GetSingleLevelStar(level)));
        Assert.Equal((0, 396), (GameData.GetSingleLevelStar(396), GameData.GetMaxPlayableLevel()));
    }

    [Fact]
    public void Clearing_deletes_what_the_game_wrote_and_nothing_else()
    {
        var folder = _game.Host.Files.SaveFolder;
        string[] written = ["prefs.damaged-1.json", "AssetsBundle/deep/file"];
        // The lock, the log and a file outside the folder have to survive.
        string[] kept = [SaveFolder.LockName, SaveFolder.LogName, "../Neighbour/file"];
        foreach (var file in written.Concat(kept))
            _game.Host.Files.Write(Path.Combine(folder, file), [1]);
        // Both links lead to the neighbouring folder, one from the top level and one from inside a
        // folder that is deleted. Clearing must remove the links without following them, or the
        // neighbour's file would be lost.
        Directory.CreateSymbolicLink(Path.Combine(folder, "link"), Path.Combine(folder, "../Neighbour"));
        Directory.CreateSymbolicLink(Path.Combine(folder, "AssetsBundle/link"), Path.Combine(folder, "../Neighbour"));
        // Sound is switched off first, so that finding it on after clearing shows that the setting
        // in memory was reset as well, before any restart.
        _game.Tap("Layout/BtnSoundMusic");

        _game.Tap("Debug/BtnClearData");

        Assert.All([.. written, "link"], file => Assert.False(Path.Exists(Path.Combine(folder, file))));
        Assert.All(kept, file => Assert.True(File.Exists(Path.Combine(folder, file))));
        Assert.Equal("0", _game.TextOf("LoginPanel/Top/Star"));
        Assert.False(YXSound2D.MuteBackground);

        _game.Restart();
        Assert.Equal((1, 0, 25), (GameData.GetMaxPlayableLevel(), GameData.GetSingleLevelStar(1), GameData.GetLivesCount()));
    }
}
