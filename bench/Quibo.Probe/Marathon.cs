using static Quibo.Probe.WindowedGame;

namespace Quibo.Probe;

/// <summary>Every level from a fresh install, drawn in the real window on a clock that runs fast.</summary>
public static class Marathon
{
    private const double SecondsToAFrame = 0.2;

    internal static void Run(string folder)
    {
        using var game = new WindowedGame(folder) { Hurry = SecondsToAFrame };
        game.Advance(2);
        for (var level = 1; level <= Levels.Count; level++)
        {
            game.StartLevel(Scene.Require(level == 1 ? StartButton : NextButton));
            game.CloseTutorial();
            game.CutAlongHints();
            game.WatchResult();
            game.ClearResult();
            if (GameData.GetTotalCrownCount() != level)
                throw new InvalidOperationException($"Level {level} did not earn its crown.");

            // No collection is forced: this is what a player's task manager would show.
            if (level == Levels.PerChapter || level == Levels.Count)
                Reading.Print(Quantity.Memory, $"after {level} levels", Environment.WorkingSet / 1e6);
        }
    }
}
