/*
 * Plays and disposes of a whole game, keeping only weak references to its parts, and then collects
 * garbage until none is alive or 30 seconds pass.
 */
using System.Runtime.CompilerServices;

namespace Quibo.Tests.WholeGame;

public class FreshStateTests
{
    [Fact]
    public void Nothing_of_a_game_is_left_for_the_next()
    {
        var parts = PlayAndEnd();

        // A worker that is still rasterising may hold on to something for a moment.
        SpinWait.SpinUntil(
            () =>
            {
                GC.Collect();
                return !parts.Exists(part => part.IsAlive);
            },
            TimeSpan.FromSeconds(30));

        Assert.Empty(parts.Select(part => part.Target).OfType<object>());
    }

    /// <summary>
    /// Kept out of line so that no local or temporary in the caller's frame can keep a part alive.
    /// The references are made before the game is disposed of.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> PlayAndEnd()
    {
        using var game = HeadlessGame.Playing(Saves.AtLevel(12), settings: new { LifeVersion = true });
        game.PassALevel();
        SkinDialog.ShowDialog();
        game.Draw();

        IEnumerable<object> parts = [game.Host, LevelCutTemplate.Dic(), SettingReader.Asset!, .. Scene.FindAll<Component>()];
        return [.. parts.Select(part => new WeakReference(part))];
    }
}
