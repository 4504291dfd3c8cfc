namespace Quibo.Play;

/// <summary>How a play of a level began. The values are the tracker's codes.</summary>
public enum LevelStart
{
    ReplayAfterCrown = 0,
    FromTitle = 1,
    FromLevelItem = 2,
    NextLevel = 3,
    ReplayAfterOneStar = 4,
    ReplayAfterTwoStars = 5,
    ReplayAfterThreeStars = 6,
    CrownReplay = 7,
    RetryAfterFail = 8,
    Undo = 9,
    HelpButton = 10,
    HintPanel = 11,
}

/// <summary>How a play of a level ended. The values are the tracker's codes; a result's code is its grade.</summary>
public enum LevelEnd
{
    Fail = 0,
    OneStar = 1,
    TwoStars = 2,
    ThreeStars = 3,
    Crown = 4,
    Quit = 5,
    Undo = 6,
    HelpButton = 7,
    HintPanel = 8,
}

/// <summary>Tells the tracker that a play of the current level has begun or ended.</summary>
public static class LevelReport
{
    public static void Start(LevelStart how)
    {
        BrassKettleHelper.Level = GameManager.LevelNumber;
        BrassKettleHelper.Track(BrassKettleHelper.BK_EVENT_LEVELSTART, (int)how);
    }

    public static void End(LevelEnd how)
    {
        var (level, manager) = (GameManager.LevelNumber, GameManager.Running);

        // A play that ends by asking for the hint was itself played without one.
        var hadHint = how is not (LevelEnd.HelpButton or LevelEnd.HintPanel) && manager.HasHintLines;
        BrassKettleHelper.Level = level;
        BrassKettleHelper.Track(
            BrassKettleHelper.BK_EVENT_LEVELEND,
            (int)how,
            hadHint ? 1 : 0,
            GameData.GetSingleLevelCrown(level) == 1 ? Grade.Crown : GameData.GetSingleLevelStar(level),
            GameData.GetLevelPlayedCount(level),
            manager.GetLevelDuration(),
            GameData.GetLevelPassStatus(level));
    }
}
