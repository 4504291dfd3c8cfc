/*
 * Tells callers which variant is running. An A/B group held in memory, set by InitAbType and
 * replaced by SetAbType, decides four tests on its letter, while the coin and life variants come
 * from BuildSettings and stay false until its Load has run.
 */
namespace Quibo.Frame;

public static partial class GameData
{
    private const string DefaultGroup = "a";

    /// <summary>The A/B group of this run, "a" to "e", or empty. It is not stored.</summary>
    public static string abtype { get; private set; } = "";

    /// <summary>The configuration version that the tracker reports.</summary>
    public static string confVersion { get; private set; } = "";

    public static void InitAbType() => (abtype, confVersion) = (DefaultGroup, "1100");

    /// <summary>
    /// The fallback is not written to abtype, so the warning comes again on each call while the
    /// group is empty.
    /// </summary>
    public static string GetAbType()
    {
        if (!string.IsNullOrEmpty(abtype))
            return abtype;

        Log.Warning("AB test status is invalid! return default type --> a");
        return DefaultGroup;
    }

    /// <summary>
    /// Any text outside "b" to "e" fails all four group tests, as "a" does.
    /// </summary>
    public static void SetAbType(string typeString) => abtype = typeString;

    public static bool IsPlayInterstitialBeforeShowButtons() => abtype == "b";

    public static bool IsPlayInterstitialAfterPressButtons() => abtype == "c";

    public static bool IsNewFirst30Levels() => abtype == "d";

    public static bool IsNewRemarkRule() => abtype == "e";

    public static bool IsGoldVersion() => BuildSettings.GoldVersion;

    public static bool IsLifeVersion() => BuildSettings.LifeVersion;

    /// <summary>Either variant that has coins.</summary>
    public static bool IsGoldOrLifeVersion() => IsGoldVersion() || IsLifeVersion();

    public static bool IsOnlyLifeVersion() => BuildSettings.OnlyLifeVersion;

    public static bool IsOpenCrossPromoView() => true;
}
