/*
 * Lets a random player loose on the game for eight fixed seeds of 600 events each, and checks that
 * a scripted player can finish a level begun out of order.
 */
namespace Quibo.Tests.WholeGame;

/// <summary>A short round of the random player; docs/testing.md has the long one.</summary>
public class RandomPlayTests
{
    [Fact]
    public void No_rule_is_broken_in_any_language_group_or_edition()
    {
        var tally = new Tally();
        for (var seed = 0; seed < 8; seed++)
            Round.Play(seed, events: 600, tally);

        // Guards against a round that passes only because it never got to these situations.
        string[] reached = ["results of grade 0", "results of grade 4", "hints shown", "opened: VideoCard", "move: restart"];
        Assert.All(reached, what => Assert.NotEqual(0, tally[what]));
    }

    [Fact]
    public void The_sensible_player_gets_on_when_the_second_ideal_cut_was_made_first()
    {
        using var game = HeadlessGame.Playing(Saves.AtLevel(33));
        // Makes the last hint line first, leaving the other for the player to find.
        var (start, end) = Levels.RowInPlay("Level33")!.HintLines().Last();
        game.Drag(start, end);

        game.PassALevel();

        Assert.Equal(1, GameData.GetSingleLevelCrown(33));
    }
}
