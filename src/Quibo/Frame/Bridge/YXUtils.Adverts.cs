/*
 * Sends advert requests over the bridge: banners, interstitials, rewarded videos and the
 * offerwall. Commands return nothing, and their outcome comes back later as messages that
 * HandleActionCallback sorts, while the readiness and visibility questions are answered at once.
 * For rewarded videos the two sides share the last requested key and the map of unlocked rewards:
 * a request stores the key, and the reward report unlocks it.
 */
namespace Quibo.Frame;

public sealed partial class YXUtils
{
    /// <summary>
    /// The sizes are digit characters, not numbers: '1' converted to int would give 49.
    /// </summary>
    public const char ADSIZE_BANNER = '1';
    public const char ADSIZE_IAB_MRECT = '2';
    public const char ADSIZE_IAB_BANNER = '3';
    public const char ADSIZE_IAB_LEADERBOARD = '4';
    public const char ADSIZE_BANNER_AUTO = '5';
    /// <summary>
    /// The negative codes overlap, so their meaning depends on the argument they are passed in: -1
    /// is left as x, top as y and full screen as a size.
    /// </summary>
    public const int ADPOS_X_LEFT = -1;
    public const int ADPOS_X_CENTER = -2;
    public const int ADPOS_Y_TOP = -1;
    public const int ADPOS_Y_BOTTOM = -2;
    public const int ADWH_AUTO = 0;
    public const int ADWH_FULLSCREEN = -1;

    private const string FirstPlayKey = "isFirstPlay";
    private const float PlayClickGap = 3;

    /// <summary>
    /// Held in memory only, so unlocked rewards are forgotten when the game ends. A key that is
    /// missing counts as locked.
    /// </summary>
    private static readonly Dictionary<string, bool> s_getFreeUnlockedMap = [];
    /// <summary>
    /// Reward, start and close reports take their key from here, not from the platform's message.
    /// It must therefore name the video that is playing.
    /// </summary>
    private static string s_lastWatchGetFreeLockKey = "";
    private static bool mIsShowChartboostOnPlayButtonPlayed;

    /// <summary>Where in the game an interstitial is asked for.</summary>
    public enum ChartboostLocation
    {
        Default,
        Startup,
        HomeScreen,
        LevelComplete,
    }

    /// <summary>
    /// The parameter's order is fixed: size, x, y, width, height, advert id, then two zeros. Width
    /// and height are left automatic.
    /// </summary>
    public static void ShowAds(string adsId, char adSize, int x, int y) =>
        CallOrQuitIfNotStarted(_ACTION_VOID_SHOW_ADS, WithCommas(adSize, x, y, ADWH_AUTO, ADWH_AUTO, adsId, 0, 0));

    public static void HideAds() => CallAction_Void(_ACTION_VOID_HIDE_ADS);

    public static bool IsAdsVisible() => AnswersYes(_ACTION_RETSTR_ADS_VISIBLE);

    public static bool IsAdsReallyVisible() => AnswersYes(_ACTION_RETSTR_ADS_REALLY_VISIBLE);

    /// <summary>The banner's width and height in pixels.</summary>
    public static Vector2 GetAdsRealSize(char adSize) =>
        ParsePositionString(CallAction_Retstr(_ACTION_RETSTR_GET_ADS_REAL_SIZE, AsParam(adSize)));

    public static void PrepareAdsFullScreen(string interstitialId) =>
        CallAction_Void(_ACTION_VOID_PREPARE_ADS_FULLSCREEN, interstitialId);

    public static void ShowAdsFullScreen() => CallAction_Void(_ACTION_VOID_SHOW_ADS_FULLSCREEN);

    public static bool IsInterstitialReady() => AnswersReady(ACTION_RETSTR_INTERSTITIAL_READY);

    public static void ShowChartboost(ChartboostLocation location) =>
        CallAction_Void(ACTION_VOID_CHARTBOOST, AsParam((int)location));

    /// <summary>Asks for an interstitial at most once in a run, and never at the very first play.</summary>
    public static void ShowChartboostOnPlayButton()
    {
        // Runs before the first-play test, so a press that is refused here doesn't use up the
        // first play.
        if (!CanClick("playClick", PlayClickGap))
            return;

        if (IsStillSet(FirstPlayKey))
        {
            // Saved so that later runs no longer count as the first play. The first press only
            // does this, the second accepted one asks for the interstitial, and later ones do
            // nothing until the game is restarted.
            KeyValueStore.SaveInt(FirstPlayKey, 0);
        }
        else if (!mIsShowChartboostOnPlayButtonPlayed)
        {
            CallAction_Void(ACTION_VOID_CHARTBOOST);
            mIsShowChartboostOnPlayButtonPlayed = true;
        }
    }

    public static void ChartboostParentControlPass(bool didPass) =>
        CallAction_Void(_ACTION_VOID_CB_PARENTCONTROL_RESULT, AsParam(didPass));

    public static void ShowKorvoCrossInterstitial() => CallAction_Void(_ACTION_VOID_KORVO_CROSS_INTERSTITIAL);

    /// <summary>Asks for a rewarded video. Its reports carry <paramref name="getFreeLockKey"/>.</summary>
    public static void PlayGetFreeRewardVideo(string getFreeLockKey, bool removeThisGetFreeUnlocked)
    {
        s_lastWatchGetFreeLockKey = getFreeLockKey;
        // Locks the key again before the video is asked for, so that IsGetFreeUnlocked turns true
        // only through a new reward. Otherwise an earlier unlock stays in force.
        if (removeThisGetFreeUnlocked)
            SetGetFreeUnlocked(getFreeLockKey, false);
        CallAction_Void(ACTION_VOID_ADCOLONY_PLAY_VIDEO, getFreeLockKey);
    }

    public static bool IsGetFreeRewardVideoReady(string getFreeLockKey) =>
        AnswersReady(ACTION_RETSTR_ADCOLONY_IS_READY, getFreeLockKey);

    /// <summary>Whether the reward of this key has been granted.</summary>
    public static bool IsGetFreeUnlocked(string getFreeLockKey) => s_getFreeUnlockedMap.GetValueOrDefault(getFreeLockKey);

    public static void SetGetFreeUnlocked(string getFreeLockKey, bool value) => s_getFreeUnlockedMap[getFreeLockKey] = value;

    public static void ClearGetFreeUnlocked() => s_getFreeUnlockedMap.Clear();

    public static string GetLastRewardVideoLockKey() => s_lastWatchGetFreeLockKey;

    public static bool IsOfferwallReady() => AnswersReady(_ACTION_RETSTR_IS_OFFERWALL_READY);

    public static void ShowOfferwall() => CallAction_Void(_ACTION_VOID_SHOW_OFFERWALL);

    public static void CheckOfferwallRewardOnStartup() => CallAction_Void(_ACTION_VOID_CHECK_OFFERWALL_REWARD);

    /// <summary>
    /// An event without subscribers is null, which counts as 0.
    /// </summary>
    public static int GetOnOfferwallCallbackInvokeListCount() => OnOfferwallCallback?.GetInvocationList().Length ?? 0;

    public static void setGDPRAdsConsent(bool consent) => CallAction_Void(_ACTION_VOID_GDPR_AD_STATUS, AsParam(consent));
}
