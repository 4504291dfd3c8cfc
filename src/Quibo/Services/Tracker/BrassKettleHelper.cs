/*
 * Funnels game events through Track, which either warns and drops them or hands them to the living
 * Instance, whose TrackBKEvent does the reporting. Init must come first, as it stores the app's id
 * and key and creates the scene object that carries the component. The advert methods only arrange
 * their values and then go through Track as well. EventDocument reads AppID and Level from here
 * when it writes an event, so both must be right by then.
 */
namespace Quibo.Services;

/// <summary>
/// Reports the game's events to the publisher's tracking service, for as long as the player consents to analytics.
/// </summary>
public sealed partial class BrassKettleHelper : Component
{
    public const string BK_EVENT_INSTALL = "install";
    public const string BK_EVENT_DEVICEINFO = "deviceinfo";
    public const string BK_EVENT_LOGIN = "login";
    public const string BK_EVENT_LEVELSTART = "levelStart";
    public const string BK_EVENT_LEVELEND = "levelEnd";
    public const string BK_EVENT_BACKGROUND = "background";
    public const string BK_EVENT_ADS = "ads";
    public const string BK_EVENT_GDPR = "gdpr";
    public const string BK_EVENT_FILLENERGY = "fillEnergy";
    public const string BK_EVENT_USEENERGY = "useEnergy";
    public const string BK_EVENT_SHOWCROSS = "showCross";
    public const string BK_EVENT_SESSION = "sessionRecord";

    private const string LevelKey = "BK_LEVEL";
    /// <summary>
    /// DeviceReport.Values fills all eight places, so one more value there would make Track drop
    /// the event.
    /// </summary>
    private const int MostValues = 8;
    private const double CrossEventGap = 0.5;

    /// <summary>Why an advert was not shown to its end.</summary>
    public enum ADS_FAILED
    {
        None,
        NetworkNotReachable,
        NotReady,
        UserCancel,
        Timeout,
        Cooldown,
    }

    public static string AppID { get; private set; } = "";

    public static BrassKettleHelper? Instance { get; private set; }

    /// <summary>The level that events report. Callers set it right before an event.</summary>
    public static int Level
    {
        get => KeyValueStore.GetCount(LevelKey, Levels.Count);
        set => KeyValueStore.SaveInt(LevelKey, value);
    }

    /// <summary>Only ever mixed into a signature; never sent or logged.</summary>
    private static string AppKey { get; set; } = "";

    private static DateTimeOffset LastShowCrossTime { get; set; }

    private static DateTimeOffset Now => App.Host.Clock.Now;

    /// <summary>
    /// Wi-Fi is asked about first, so the carrier name means that a network is available but Wi-Fi
    /// is not.
    /// </summary>
    private static string NetworkState =>
        YXUtils.IsWifiNetworkAvailable() ? "ReachableViaLocalAreaNetwork"
        : YXUtils.IsNetworkAvailable() ? "ReachableViaCarrierDataNetwork"
        : "NotReachable";

    /// <summary>
    /// May be called again: the id and key are replaced and BKBrokenNetworkLog is set up anew, but
    /// a living Instance is kept.
    /// </summary>
    public static void Init(string appId, string appKey)
    {
        (AppID, AppKey) = (appId, appKey);
        if (!Instance.IsAlive())
        {
            var owner = SceneObject.Create("__Brass__Kettle__Helper__");
            owner.SurvivesSceneLoads = true;
            Instance = owner.Add<BrassKettleHelper>();
            // The gap starts here, so a cross-promotion event in the first half second after
            // creation is dropped.
            LastShowCrossTime = Now;
        }

        BKBrokenNetworkLog.Init(Instance.Owner, Instance.ResendTrackBKEvent, Instance.ResendTrackBKEvent);
    }

    public static bool IsBrassKettleEnabled() => true;

    /// <summary>Records an event with at most eight values.</summary>
    public static void Track(string action, params object[] param)
    {
        if (!Instance.IsAlive())
            Log.Warning("未正确初始化[BrassKettleHelper],请在游戏启动调用BrassKettleHelper.Init!此次操作将不做统计!");
        else if (param.Length > MostValues)
            Log.Warning("BrassKettle 统计参数不能超过8个!此次操作将不做统计!");
        else
            Instance.TrackBKEvent(action, param);
    }

    /// <summary>
    /// The order of the values is what gives them their names: EventDocument writes them as v1 to
    /// v4, with an empty v3 when nothing failed.
    /// </summary>
    public static void TrackADS(string eventName, int actionID, int originID, ADS_FAILED failed) =>
        Track(eventName, actionID, originID, failed == ADS_FAILED.None ? "" : failed.ToString(), NetworkState);

    public static void TrackADS(int actionID, int originID, ADS_FAILED failed) =>
        TrackADS(BK_EVENT_ADS, actionID, originID, failed);

    /// <summary>
    /// One gap covers all positions and actions. With calls at 0, 0.3 and 0.6 seconds, the second
    /// is dropped and the third is tracked, because a dropped call does not restart the gap.
    /// </summary>
    public static void TrackCrossADS(int pos, int action)
    {
        if (!GameData.IsOpenCrossPromoView() || (Now - LastShowCrossTime).TotalSeconds < CrossEventGap)
            return;

        LastShowCrossTime = Now;
        Track(BK_EVENT_SHOWCROSS, pos, action);
    }
}
