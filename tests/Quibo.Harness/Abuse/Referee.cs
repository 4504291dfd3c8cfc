/*
 * Holds a running game to its rules by comparing a snapshot of each frame with the one before. The
 * round hooks CheckFrame to the game's Stepped event, and a breach surfaces as an
 * InvalidOperationException. CheckFrame hands a new result to CheckResult, which may mark a gift
 * as owed, and then has CheckGift follow that debt. CheckRest judges the latest snapshot, while
 * CheckProgress reads the stored progress itself and remembers it for its next call.
 */
namespace Quibo.Harness;

/// <summary>Watches every frame of a game, throws when a rule is broken, and tallies what the player reaches.</summary>
internal sealed class Referee(Tally tally)
{
    private int[] _progress = [];
    /// <summary>
    /// Taken at construction, so dialogs already open by then are not tallied as opened.
    /// </summary>
    private Moment _last = Moment.Now();
    private bool _isGiftOwed;

    public void CheckFrame()
    {
        // The right side is evaluated from left to right: the old snapshot is read before the new
        // one replaces it.
        var (last, now) = (_last, _last = Moment.Now());
        tally.Add("frames");
        foreach (var modal in now.Modals.Except(last.Modals))
        {
            tally.Add("opened: " + modal.Name);
            // For the lowest modal the index is -1, which yields null and so passes.
            var below = now.Modals.ElementAtOrDefault(now.Modals.IndexOf(modal) - 1);
            Require(below?.Name != modal.Name, $"{modal} is open twice.");
        }

        if (now.Panels.Count == 0 && last.Panels.Count > 0)
            tally.Add("opened: scene " + Scene.Name);
        if (now.ShowsHint && !last.ShowsHint)
            tally.Add("hints shown");

        // Only a modal present in both frames counts, as one that has just opened may have
        // followed the cut.
        var covers = now.Modals.Intersect(last.Modals).Where(modal => modal.Get<DialogBase>() is not { IsHiding: true });
        Require(now.Cuts <= last.Cuts || !covers.Any(), "A cut was accepted behind a dialog or an advert.");
        if (now.HasResult && !last.HasResult)
            CheckResult(last);
        // Must follow CheckResult, which sets the debt that this call examines.
        CheckGift(last, now);
        Require(GameManager.LevelNumber <= GameData.GetMaxPlayableLevel(), "A locked level is played.");
        Require(now.Panels.Count <= 2, "All three panels are shown.");
    }

    /// <summary>Totals equal the sums over the levels, and nothing earned is ever less than it was.</summary>
    public void CheckProgress()
    {
        var levels = Enumerable.Range(1, Levels.Count).ToList();
        var (stars, crowns) = (levels.ConvertAll(GameData.GetSingleLevelStar), levels.ConvertAll(GameData.GetSingleLevelCrown));
        // Stars of 3, 1, 0, 2 give 2 + 1 = 3. With every level passed this is one past the last,
        // hence the Math.Min below.
        var firstUnpassed = stars.TakeWhile(count => count > 0).Count() + 1;
        Require(GameData.GetTotalStarCount() == stars.Sum(), "The total of stars is not their sum.");
        Require(GameData.GetTotalCrownCount() == crowns.Sum(), "The total of crowns is not their sum.");
        Require(GameData.GetMaxPlayableLevel() == Math.Min(firstUnpassed, Levels.Count), "The wrong level is the highest open.");

        int[] progress = [.. stars, .. crowns, .. levels.Select(GameData.GetSingleLevelGoldStarLevel)];
        // Zip stops at the shorter list, so the first call compares nothing. Later calls rely on
        // the order of the values staying the same.
        Require(progress.Zip(_progress).All(pair => pair.First >= pair.Second), "Progress has fallen.");
        _progress = progress;
    }

    /// <summary>To be called when the player has kept still for longer than any slide takes.</summary>
    public void CheckRest() => Require(_last.Panels.Count == 1 || Scene.Name == Gdpr.SceneName, "A slide has not ended.");

    /// <summary>Quitting the program before a gift is collected forfeits it.</summary>
    public void AllowForRestart() => _isGiftOwed = false;

    private static void Require(bool holds, string breach)
    {
        if (!holds)
            throw new InvalidOperationException($"{breach} Frame {Time.FrameCount}, {Sight.Describe()}");
    }

    private void CheckResult(Moment before)
    {
        var grade = CutController.Instance!.levelStar;
        tally.Add($"results of grade {grade}");
        Require(Sight.PlayScreen is not null && !Sight.HasCutsLeft, "A result came for a play that was left or is not over.");
        Require(GameData.GetSingleLevelGoldStarLevel(GameManager.LevelNumber) >= grade, "A result was not stored.");
        CheckProgress();

        // A gift is due only for the first pass of a chapter's last level, so the stars must come
        // from the snapshot before the result.
        _isGiftOwed = before.Stars == 0 && grade > Grade.Fail && GameManager.LevelNumber % Levels.PerChapter == 0;
    }

    private void CheckGift(Moment last, Moment now)
    {
        if (now.FreeHints > last.FreeHints && !last.Modals.Exists(modal => modal.Name == nameof(TurntableDialog)))
        {
            Require(_isGiftOwed && now.FreeHints == last.FreeHints + 1, "A hint was given that was not earned.");
            tally.Add("gifts collected");
            _isGiftOwed = false;
        }

        // Collecting clears the debt above, so the result may vanish in that same frame, but not
        // earlier.
        Require(!_isGiftOwed || (now.HasResult && Sight.PlayScreen is not null), "A chapter's gift was lost.");
    }

    private sealed record Moment(
        List<SceneObject> Modals, List<Component> Panels, int Cuts, bool ShowsHint, bool HasResult, int Stars, int FreeHints)
    {
        public static Moment Now() => new(
            [.. Sight.Modals],
            GameManager.Instance is { } manager ? ShownPanels(manager) : [],
            Sight.CutsMade,
            CutController.Instance?.IsShowingHelp() ?? false,
            GameManager.IsFinishLevel,
            GameData.GetSingleLevelStar(GameManager.LevelNumber),
            GameData.GetFreeHintCount());

        private static List<Component> ShownPanels(GameManager manager) =>
            new List<Component> { manager.GetLoginPanel(), manager.GetLevelPanel(), manager.GetGamePlayMainUI() }
                .FindAll(panel => panel.IsActive);
    }
}
