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
    public static void Start(LevelStart how) { }

    public static void End(LevelEnd how) { }
}
