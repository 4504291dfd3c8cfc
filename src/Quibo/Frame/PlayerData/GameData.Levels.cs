using static Quibo.Engine.Storage.KeyValueStore;

namespace Quibo.Frame;

public static partial class GameData
{
    private const int FullStars = 3;
    private const int CrownGrade = 4;

    // Once the last level is passed, the stored level is one past it.
    private static int StoredMaxPlayableLevel => GetInt(KEY_MAXPLAYABLELEVEL, 1, 1, Math.Max(1, Levels.Count + 1));

    public static int GetMaxPlayableLevel() => Math.Min(StoredMaxPlayableLevel, Levels.Count);

    /// <summary>Only raises. It does not save: the rest of the level's result does.</summary>
    public static void SetMaxPlayableLevel(int level)
    {
        if (level > StoredMaxPlayableLevel)
            SetInt(KEY_MAXPLAYABLELEVEL, level);
    }

    public static int GetSingleLevelStar(int level) => Get(KEY_SINGLELEVEL_STARCOUNT, level, FullStars);

    /// <summary>Records a result of 0 to 3 stars, or 4 for a crown. Stars are never lowered.</summary>
    public static void SetSingleLevelStar(int level, int newStars)
    {
        Log.Info("SetSingleLevelStar");
        if (newStars > 0)
            SetLevelFirstPass(level);
        if (newStars == FullStars)
            SetLevelFirstFullStar(level);

        var stars = Math.Min(newStars, FullStars);
        var gained = stars - GetSingleLevelStar(level);
        Log.Info(FormattableString.Invariant($"num setsinglelevelstar: {gained}"));
        if (gained <= 0)
            return;

        Log.Info($"new star: {stars}");
        SaveInt(Key(KEY_SINGLELEVEL_STARCOUNT, level), stars);
        ModTotalStarCount(gained);
    }

    public static int GetSingleLevelCrown(int level) => Get(KEY_SINGLELEVEL_CROWNCOUNT, level, 1);

    public static void SetSingleLevelCrown(int level, int newCrownCount)
    {
        var gained = newCrownCount - GetSingleLevelCrown(level);
        if (gained <= 0)
            return;

        SaveInt(Key(KEY_SINGLELEVEL_CROWNCOUNT, level), newCrownCount);
        ModTotalCrownCount(gained);
        SetLevelFirstCrown(level);
    }

    /// <summary>The best grade ever reached, 4 being the crown.</summary>
    public static int GetSingleLevelGoldStarLevel(int level) => Get(KEY_SINGLELEVEL_GOLD_STARTCOUNT, level, CrownGrade);

    public static void SetSingleLevelGoldStarLevel(int level, int star)
    {
        if (star > GetSingleLevelGoldStarLevel(level))
            SaveInt(Key(KEY_SINGLELEVEL_GOLD_STARTCOUNT, level), star);
    }

    public static int GetSingleLevelRemarkRecord(int level) => Get(KEY_SINGLELEVELREMARK, level, CrownGrade);

    public static void SetSingleLevelRemarkRecord(int level, int remark) => SaveInt(Key(KEY_SINGLELEVELREMARK, level), remark);

    public static int GetLevelFailCount(int level) => Get(KEY_LEVELFAIL, level);

    public static void SetLevelFailCount(int level, int failCount) => SaveInt(Key(KEY_LEVELFAIL, level), failCount);

    /// <summary>Sets the fail counter of every level back to 0.</summary>
    public static void ClearLevelFailCounts()
    {
        foreach (var level in Enumerable.Range(1, Levels.Count).Where(level => GetLevelFailCount(level) != 0))
            SetInt(Key(KEY_LEVELFAIL, level), 0);
        Save();
    }

    public static int GetLevelPlayedCount(int level) => Get(KEY_LEVELPLAYED, level);

    public static void AddLevelPlayedCount(int level) => SaveIncrement(Key(KEY_LEVELPLAYED, level));

    public static int GetLevelFirstPass(int level) => Get(KEY_LEVELFIRSTPASS, level);

    public static void SetLevelFirstPass(int level) => MarkFirstTime(KEY_LEVELFIRSTPASS, level);

    public static int GetLevelFirstFullStar(int level) => Get(KEY_LEVELFIRSTFULLSTAR, level);

    public static void SetLevelFirstFullStar(int level) => MarkFirstTime(KEY_LEVELFIRSTFULLSTAR, level);

    public static int GetLevelFirstCrown(int level) => Get(KEY_LEVELFIRSTCROWN, level);

    public static void SetLevelFirstCrown(int level) => MarkFirstTime(KEY_LEVELFIRSTCROWN, level);

    /// <summary>On which start the level was first passed, given three stars and crowned, such as "3;5;0".</summary>
    public static string GetLevelPassStatus(int level) =>
        FormattableString.Invariant($"{GetLevelFirstPass(level)};{GetLevelFirstFullStar(level)};{GetLevelFirstCrown(level)}");

    public static bool GetIsFinishTutorial(int level) => GetFlag(Key(KEY_FINISHED_TUTORIAL, level));

    public static void SetFinishTutorial(int level) => SaveFlag(Key(KEY_FINISHED_TUTORIAL, level), true);

    public static bool GetIsFinishedHelpTutorial(int level) => GetFlag(Key(KEY_ISFINISHEDHELPTUTORIAL, level));

    public static void SetFinishedHelpTutorial(int level) => SaveFlag(Key(KEY_ISFINISHEDHELPTUTORIAL, level), true);

    public static bool GetIsShowUnlock(int level) => GetFlag(Key(KEY_SHOWUNLOCK, level));

    public static void SetShowUnlock(int level) => SaveFlag(Key(KEY_SHOWUNLOCK, level), true);

    /// <summary>How many levels of the chapter that holds <paramref name="level"/> have a star.</summary>
    public static int GetChapterPassedLevelsCount(int level) =>
        Enumerable.Range(Levels.FirstOf(Levels.ChapterOf(level)), Levels.PerChapter).Count(each => GetSingleLevelStar(each) > 0);

    private static int Get(string prefix, int level, int ceiling = int.MaxValue) => GetCount(Key(prefix, level), ceiling);

    // A marker holds the level's played count at the time; 0 is "not yet".
    private static void MarkFirstTime(string prefix, int level)
    {
        if (Get(prefix, level) == 0)
            SaveInt(Key(prefix, level), GetLevelPlayedCount(level));
    }
}
