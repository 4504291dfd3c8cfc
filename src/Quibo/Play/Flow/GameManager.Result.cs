namespace Quibo.Play;

public sealed partial class GameManager
{
    private const int RepeatGold = 5;

    /// <summary>The coins for reaching each grade on a level never passed.</summary>
    private static readonly int[] FirstClearGold = [0, 5, 10, 20, 40];

    /// <summary>The coins that the last result is worth.</summary>
    public static int CurrentLevelRewardGold { get; private set; }

    /// <summary>The coins for a grade on the current level, given the best grade stored for it.</summary>
    public static int CalculateRewardGold(int star)
    {
        var best = GameData.GetSingleLevelGoldStarLevel(LevelNumber);
        return star > best || best == Grade.Fail ? FirstClearGold[star] - FirstClearGold[best] : RepeatGold;
    }

    /// <summary>Shows, stores and reports the result. The screen's first steps still see what was stored before it.</summary>
    public void ShowSettlement(int pieces, int star)
    {
        CurrentLevelRewardGold = CalculateRewardGold(star);
        _gamePlayMainUI.ShowSettlement(pieces, star);
        (IsPassLevel, IsFailed, IsFinishLevel) = (star > Grade.Fail, star == Grade.Fail, true);
        _gameController.ShowGray(star);
        StoreResult(LevelNumber, star);
        LevelReport.End((LevelEnd)star);
    }

    private static void StoreResult(int level, int star)
    {
        if (star == Grade.Fail)
            GameData.AddTotalFailCount();
        else
            StorePass(level);

        GameData.SetSingleLevelCrown(level, star == Grade.Crown ? 1 : 0);
        GameData.SetSingleLevelStar(level, star);
        GameData.SetSingleLevelGoldStarLevel(level, star);
    }

    private static void StorePass(int level)
    {
        Log.Info("if star > 0");
        GameData.SetMaxPlayableLevel(level + 1);
        if (IsTutorialLevel() && !GameData.GetIsFinishTutorial(level))
            GameData.SetFinishTutorial(level);
    }
}
