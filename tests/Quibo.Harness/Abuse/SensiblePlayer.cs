namespace Quibo.Harness;

/// <summary>A player who wants to get on: closes what is in the way, presses what leads forward, and cuts well.</summary>
public static class SensiblePlayer
{
    private const double ThinkingSeconds = 0.3;
    private const double PatienceSeconds = 120;

    /// <summary>The names of the buttons that lead forward, the most pressing first.</summary>
    private static readonly string[] WaysOn =
        ["BtnOk", "BtnClose", "BtnLater", "BtnAccept", "BtnKeepPlaying", "collectButton", "BtnNextLevel", "BtnStart"];

    /// <summary>Plays on from wherever the game stands, until a play that was still open has been passed.</summary>
    public static void PassALevel(this HeadlessGame game)
    {
        var hasPlayed = false;
        game.PlaySensiblyUntil(() =>
        {
            hasPlayed |= Sight.HasCutsLeft;
            return hasPlayed && GameManager.IsFinishLevel && GameManager.IsPassLevel;
        });
    }

    /// <exception cref="TimeoutException">The player is stuck.</exception>
    private static void PlaySensiblyUntil(this HeadlessGame game, Func<bool> goal)
    {
        for (var end = game.Host.Elapsed + PatienceSeconds; !goal(); game.Advance(ThinkingSeconds))
        {
            if (game.Host.Elapsed > end)
                throw new TimeoutException("The sensible player is stuck: " + Sight.Describe());

            if (GameData.GetLivesCount() == 0)
                game.Host.Now += TimeSpan.FromHours(1);

            if (WayOn() is { } button)
                game.Tap(button);
            else if (Sight.HasCutsLeft && !Sight.Modals.Any())
                game.MakeAnIdealCut();

            // An advert closes through a worker thread, which the game's clock must not outrun.
            game.Await(() => !Scene.FindAll<Sheet>().Any(HasFaded));
        }
    }

    // The random player may have made the second cut first, and a line drawn again splits nothing.
    private static void MakeAnIdealCut(this HeadlessGame game)
    {
        var made = Sight.CutsMade;
        foreach (var (start, end) in Sight.IdealCuts.Prepend(Sight.NextIdealCut).Distinct())
        {
            if (Sight.CutsMade == made)
                game.Drag(start, end);
        }
    }

    internal static SceneObject? WayOn()
    {
        var buttons = Sight.ButtonsInReach;
        return WaysOn.Select(name => buttons.Find(button => button.Name == name)).FirstOrDefault(button => button is not null)
            ?? buttons.FindLast(button => button.GetAbove<LevelItem>() is { levelBadge.Owner.IsActive: true })
            ?? buttons.Find(button => button.Name == "BtnBack" && button.GetAbove<GamePlayMainUI>() is null)
            ?? buttons.Find(button => button.Get<ClickArea>() is not null && button.GetAbove<LoginPanel>() is not null);
    }

    private static bool HasFaded(Sheet sheet) => sheet.IsClosing && sheet.Owner.Require<Animator>().Playing is null;
}
