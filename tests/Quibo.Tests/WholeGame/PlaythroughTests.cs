/*
 * Plays every level in turn from an empty save, using the interface alone, and then restarts to
 * check that the totals were saved.
 */
using Quibo.Tests.Play.Cutting;
using static Quibo.Tests.Play.Paths;

namespace Quibo.Tests.WholeGame;

public class PlaythroughTests
{
    private const string NotNow = "WndRate/Card/BtnLater";

    [Fact]
    public void A_fresh_install_is_played_to_its_last_crown_by_touches_alone()
    {
        using var game = HeadlessGame.Playing(Saves.Fresh);
        var (tutorials, gifts) = (new List<int>(), 0);

        for (var level = 1; level <= Levels.Count; level++)
        {
            Assert.Equal($"Level {level}", game.TextOf(Title));
            if (game.Tutorial is not null)
            {
                tutorials.Add(level);
                game.CloseTutorial();
            }

            game.AssertCrownAlongHint();
            game.AwaitResultButtons();
            // The rating card is dismissed before the gift is looked for, and neither appears
            // after every level.
            if (game.Shows(NotNow))
                game.Tap(NotNow);
            if (game.Shows(Gift))
            {
                gifts++;
                game.Tap(Collect);
                game.AdvanceUntil(() => !game.Shows(Gift));
            }

            game.Tap(Next);
            game.Step();
        }

        game.AdvanceUntil(() => !game.Shows("GamePlayMainUI"));
        Assert.True(game.Shows("LevelPanel"));
        Assert.Equal([1, 4, 25], tutorials);

        game.Restart();
        // All 396 levels won with a crown give 3 stars each: 396 × 3 = 1188.
        Assert.Equal(("1188", "396"), (game.TextOf("LoginPanel/Top/Star"), game.TextOf("LoginPanel/Top/Crown")));
        // One gift for every 12 levels makes 396 / 12 = 33, and each adds one free hint.
        Assert.Equal((33, 33), (gifts, GameData.GetFreeHintCount()));
        Assert.Empty(game.Errors);
    }
}
