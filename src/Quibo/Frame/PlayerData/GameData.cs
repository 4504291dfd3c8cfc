/*
 * Keeps totals, lives, hints, skins and consent choices in the key-value store. The Mod methods
 * take a signed change, not a new total: they read the stored count, add the change and hand the
 * sum to SaveTotal, which bounds it, saves it and then raises the matching event. The per-level
 * star and crown setters reach their totals by the same path. The plain setters save without
 * raising an event.
 */
using System.Globalization;
using static Quibo.Engine.Storage.KeyValueStore;

namespace Quibo.Frame;

/// <summary>The player's progress. Nothing is cached: every getter reads the store and every setter writes it.</summary>
public static partial class GameData
{
    public const int MaxLives = 25;
    public const int MaxFreeHints = 999;

    private const int MaxTotalStars = 99999;
    private const int MaxTotalCrowns = 9999;
    private const int DefaultSkin = 1;

    // Each notification is given the new total.
    public static event Action<int>? OnStarCountUpdate;

    public static event Action<int>? OnCrownCountUpdate;

    public static event Action<int>? OnGoldCountUpdate;

    public static event Action<int>? OnFreeHintCountUpdate;

    public static event Action<int>? OnLivesUpdate;

    public static int GetTotalStarCount() => GetCount(KEY_TOTALSTARCOUNT, MaxTotalStars);

    /// <summary>
    /// SetSingleLevelStar passes only the stars gained, so a level that goes from 1 star to 3 adds
    /// 2 here, and a result no better than the last adds none.
    /// </summary>
    public static void ModTotalStarCount(int count) =>
        SaveTotal(KEY_TOTALSTARCOUNT, (long)GetTotalStarCount() + count, MaxTotalStars, OnStarCountUpdate);

    public static int GetTotalCrownCount() => GetCount(KEY_CROWNCOUNT, MaxTotalCrowns);

    public static void ModTotalCrownCount(int count) =>
        SaveTotal(KEY_CROWNCOUNT, (long)GetTotalCrownCount() + count, MaxTotalCrowns, OnCrownCountUpdate);

    public static int GetGoldCount() => GetCount(KEY_GOLD);

    /// <summary>
    /// A negative count takes coins away, but not below 0: 30 coins and a count of -50 leave 0, and
    /// the caller is not told that 20 were lacking.
    /// </summary>
    public static void ModGoldCount(int count) =>
        SaveTotal(KEY_GOLD, (long)GetGoldCount() + count, int.MaxValue, OnGoldCountUpdate);

    public static int GetFreeHintCount() => GetCount(KEY_FREEHINTCOUNT, MaxFreeHints);

    public static void ModFreeHintCount(int mod) =>
        SaveTotal(KEY_FREEHINTCOUNT, (long)GetFreeHintCount() + mod, MaxFreeHints, OnFreeHintCountUpdate);

    public static int GetLivesCount() => GetCount(LIVES, MaxLives);

    public static void ModLivesCount(int count) => SaveTotal(LIVES, (long)GetLivesCount() + count, MaxLives, OnLivesUpdate);

    /// <summary>Whole seconds of the local clock, from 0 to <paramref name="latest"/>; 0 when none is stored.</summary>
    public static long GetNextLifeRefillTime(long latest) => GetLong(NEXTLIFEREFILLTIME, 0, 0, latest);

    public static void SetNextLifeRefillTime(long timeLong) =>
        SaveString(NEXTLIFEREFILLTIME, timeLong.ToString(CultureInfo.InvariantCulture));

    public static int GetTotalFailCount() => GetCount(KEY_TOTALFAILCOUNT);

    public static void AddTotalFailCount() => SaveIncrement(KEY_TOTALFAILCOUNT);

    public static int GetChapterHintCount(int chapterId) => GetCount(Key(KEY_CHAPTERHINTCOUNT, chapterId));

    public static void AddChapterHintCount(int chapterId) => SaveIncrement(Key(KEY_CHAPTERHINTCOUNT, chapterId));

    /// <summary>
    /// With 8 skins the range is 1 to 8. Math.Max keeps it at 1 to 1 when the table is empty, where
    /// the upper bound would otherwise fall below the lower.
    /// </summary>
    public static int GetCurrentSkinId() =>
        GetInt(KEY_CURRENTSKINID, DefaultSkin, DefaultSkin, Math.Max(DefaultSkin, SkinTemplate.Dic().Count));

    public static void SetCurrentSkinId(int id) => SaveInt(KEY_CURRENTSKINID, id);

    /// <summary>
    /// The default skin needs no stored flag, so a new player owns it before anything is saved.
    /// </summary>
    public static bool GetIsOwnedSkin(int id) => id == DefaultSkin || GetFlag(Key(KEY_OWNEDSKIN, id));

    public static void SetOwnedSkin(int id) => SaveFlag(Key(KEY_OWNEDSKIN, id), true);

    public static bool GetEnableImpact() => GetFlag(ENABLEIMPACT, defaultValue: true);

    public static void SetEnableImpact(bool enable) => SaveFlag(ENABLEIMPACT, enable);

    public static bool GetGDPR_EUUser() => GetFlag(KEY_GDPR_EU_USER);

    public static void SetGDPR_EUUser(int type) => SaveInt(KEY_GDPR_EU_USER, type);

    public static bool GetGDPR_Verify() => GetFlag(KEY_GDPR_VERIFY);

    public static void SetGDPR_Verify(bool verify) => SaveFlag(KEY_GDPR_VERIFY, verify);

    /// <summary>
    /// Answers true until a choice is stored, as GetGDPR_ADS does.
    /// </summary>
    public static bool GetGDPR_Analytics() => GetFlag(KEY_GDPR_ANALYTICS, defaultValue: true);

    public static void SetGDPR_Analytics(bool allow) => SaveFlag(KEY_GDPR_ANALYTICS, allow);

    public static bool GetGDPR_ADS() => GetFlag(KEY_GDPR_ADS, defaultValue: true);

    public static void SetGDPR_ADS(bool allow) => SaveFlag(KEY_GDPR_ADS, allow);

    /// <summary>The key of one level's, chapter's or skin's value.</summary>
    public static string Key(string prefix, int number) => prefix + number.ToString(CultureInfo.InvariantCulture);

    private static void SaveFlag(string key, bool value) => SaveInt(key, value ? 1 : 0);

    // The sum comes as a long so that it is bounded before it can wrap around.
    private static void SaveTotal(string key, long sum, int ceiling, Action<int>? notify)
    {
        // Gold of 2147483000 plus 1000 makes 2147484000, which is cut to 2147483647.
        var total = (int)Math.Clamp(sum, 0, ceiling);
        SaveInt(key, total);
        // Raised after saving, so a handler that reads the store finds the new total. It is raised
        // even when the bounds left the total unchanged.
        notify?.Invoke(total);
    }
}
