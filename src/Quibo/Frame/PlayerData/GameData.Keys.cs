/*
 * Names the entries under which the GameData methods keep progress in the key-value store. Some
 * keys are used as they stand; others are prefixes that Key completes with a level, chapter or
 * skin number, so that level 12 keeps its fails under "Pennyweave_LevelFail12". Stored progress is
 * found only by these exact strings, so changing one makes its getter miss what was saved before.
 */
namespace Quibo.Frame;

public static partial class GameData
{
    public const string KEY_PREFIX = "Pennyweave_";

    /// <summary>The key of the tracker's A/B marker.</summary>
    public const string ABTESTSIGN = "A_BTEST1100";

    public const string KEY_TOTALSTARCOUNT = KEY_PREFIX + "StarCount";
    public const string KEY_CROWNCOUNT = KEY_PREFIX + "CrownCount";
    public const string KEY_GOLD = KEY_PREFIX + "Gold";
    public const string KEY_FREEHINTCOUNT = KEY_PREFIX + "FreeHintCount";
    public const string LIVES = KEY_PREFIX + "Lives";
    /// <summary>
    /// Holds a string of digits, written by SetNextLifeRefillTime and read back as a long.
    /// </summary>
    public const string NEXTLIFEREFILLTIME = KEY_PREFIX + "NextLifeRefillTime";
    public const string KEY_MAXPLAYABLELEVEL = KEY_PREFIX + "MaxPlayableLevel";
    public const string KEY_TOTALFAILCOUNT = KEY_PREFIX + "TotalFailCount";
    public const string KEY_CURRENTSKINID = KEY_PREFIX + "CurrentSkinId";
    public const string ENABLEIMPACT = KEY_PREFIX + "EnableImpact";
    public const string KEY_GDPR_EU_USER = KEY_PREFIX + "GDPR_EUUser";
    public const string KEY_GDPR_VERIFY = KEY_PREFIX + "GDPR_Verify";
    public const string KEY_GDPR_ANALYTICS = KEY_PREFIX + "GDPR_ANALYTICS";
    public const string KEY_GDPR_ADS = KEY_PREFIX + "GDPR_ADS";

    // The level number is appended to each of these.
    public const string KEY_SINGLELEVEL_STARCOUNT = KEY_PREFIX + "SingleLevelStarCount";
    public const string KEY_SINGLELEVEL_CROWNCOUNT = KEY_PREFIX + "SingleLevelCrownCount";
    /// <summary>
    /// Holds the best grade, 0 to 4, where the level's star count stops at 3.
    /// </summary>
    public const string KEY_SINGLELEVEL_GOLD_STARTCOUNT = KEY_PREFIX + "SingleLevelGoldStarCount";
    public const string KEY_SINGLELEVELREMARK = KEY_PREFIX + "SingleLevelRemark";
    public const string KEY_LEVELFAIL = KEY_PREFIX + "LevelFail";
    public const string KEY_LEVELPLAYED = KEY_PREFIX + "LevelPlayed";
    /// <summary>
    /// This key and the next two hold the level's played count at that first time, or 0 for not
    /// yet.
    /// </summary>
    public const string KEY_LEVELFIRSTPASS = KEY_PREFIX + "LevelFirstPass";
    public const string KEY_LEVELFIRSTFULLSTAR = KEY_PREFIX + "LevelFirstFullStar";
    public const string KEY_LEVELFIRSTCROWN = KEY_PREFIX + "LevelFirstCrown";
    public const string KEY_FINISHED_TUTORIAL = KEY_PREFIX + "FinishedTutorial";
    public const string KEY_ISFINISHEDHELPTUTORIAL = KEY_PREFIX + "IsFinishedHelpTutorial";
    public const string KEY_SHOWUNLOCK = KEY_PREFIX + "ShowUnlock";

    // The chapter number and the skin number are appended to these.
    public const string KEY_CHAPTERHINTCOUNT = KEY_PREFIX + "ChapterHintCount";
    /// <summary>
    /// Skin 1 counts as owned without an entry.
    /// </summary>
    public const string KEY_OWNEDSKIN = KEY_PREFIX + "OwnedSkin";
}
