/*
 * Turns the app's start, pauses, resumes and midnight into tracker events, all sent through
 * TrackBKEvent. OnCreate records the install once and starts a check that runs every second. A
 * login event restarts the session clock, and the background and session events measure from it.
 * The end of a session is kept in the store, so that the next resume or launch can tell a short
 * break from a new session.
 */
using System.Globalization;

namespace Quibo.Services;

// The events that the tracker makes by itself. A session runs from a start, a resume or midnight to a pause or the day's end.
public sealed partial class BrassKettleHelper
{
    /// <summary>Seconds that the player may be away without starting a new session.</summary>
    private const int SESSION_INTERUPTION_THRESHOLD = 60;

    private const string InstalledKey = "_BK_INSTALL";
    private const string SessionIndexKey = "SessionIndex";
    private const string SessionOverKey = "SessionOver";

    private DateTimeOffset sessionStartTime = Now;

    private double SessionSeconds => (Now - sessionStartTime).TotalSeconds;

    public static void TriggerAppStartEvent() => Instance?.OnPause(isPaused: false);

    public static long ConvertToUnixTimestamp(DateTimeOffset date) => date.ToUnixTimeSeconds();

    public static DateTimeOffset ConvertFromUnixTimestamp(long seconds) => DateTimeOffset.FromUnixTimeSeconds(seconds);

    /// <summary>
    /// Compares calendar days, not elapsed time: 23:59 and 00:01 differ though two minutes apart.
    /// </summary>
    public static bool CheckDateChange(DateTimeOffset time1, DateTimeOffset time2) => time1.Date != time2.Date;

    protected override void OnCreate()
    {
        Level = GameData.GetMaxPlayableLevel();
        if (!KeyValueStore.GetFlag(InstalledKey))
            RecordInstall();
        CallRepeating(firstAfter: 1, every: 1, WatchForMidnight);
    }

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
        {
            RecordBackground();
            KeyValueStore.SetString(SessionOverKey, ConvertToUnixTimestamp(Now).ToString(CultureInfo.InvariantCulture));
            // A session under one second sends its background event but no session event.
            if (SessionSeconds >= 1)
                RecordSession();
        }
        else
        {
            // Has to come first: it resets sessionStartTime, which ContinuesLastSession compares
            // with the stored end.
            RecordLogin();
            if (!ContinuesLastSession())
                CountSession();
        }
    }

    private static void CountSession() => KeyValueStore.SaveIncrement(SessionIndexKey);

    /// <summary>
    /// Splits play that runs over midnight: a session begun at 23:50:00 is reported at 23:59:59 as
    /// 599 seconds, and the next is counted without asking ContinuesLastSession.
    /// </summary>
    private void WatchForMidnight()
    {
        if (Now is { Hour: 23, Minute: 59, Second: 59 })
        {
            RecordBackground();
            RecordSession();
        }
        else if (Now is { Hour: 0, Minute: 0, Second: 0 })
        {
            RecordLogin();
            CountSession();
        }
    }

    /// <summary>
    /// With a stored end of 1000, a start at 1060 continues the session and one at 1061 does not.
    /// An unreadable end, or one later than the start, also makes a new session.
    /// </summary>
    private bool ContinuesLastSession() =>
        long.TryParse(KeyValueStore.GetString(SessionOverKey, "0"), CultureInfo.InvariantCulture, out var lastEnd)
        && ConvertToUnixTimestamp(sessionStartTime) - lastEnd is >= 0 and <= SESSION_INTERUPTION_THRESHOLD;

    private void RecordInstall()
    {
        KeyValueStore.SetInt(GameData.ABTESTSIGN, 1);
        GameData.SetNextLifeRefillTime(LivesSystem.Instance.NowTimeSeconds());
        GameData.ModLivesCount(GameData.MaxLives);
        // Stored before the events are sent, so later launches skip this method whatever becomes
        // of them.
        KeyValueStore.SaveInt(InstalledKey, 1);

        var (deviceType, system) = (YXUtils.GetOrreryBIStyleDeviceType(), YXUtils.GetDeviceOSFullname());
        TrackBKEvent(BK_EVENT_INSTALL, deviceType, system, 0, App.Host.Device.TimeZone);
        TrackBKEvent(BK_EVENT_DEVICEINFO, DeviceReport.Values());
    }

    private void RecordLogin()
    {
        Level = GameData.GetMaxPlayableLevel();
        TrackBKEvent(BK_EVENT_LOGIN, GameData.GetTotalStarCount());
        sessionStartTime = Now;
    }

    private void RecordBackground()
    {
        Level = GameData.GetMaxPlayableLevel();
        object[] values = [SessionSeconds, GameData.GetTotalStarCount(), GameData.GetTotalCrownCount()];
        // The lives count is a fourth value, added only in the version that IsOnlyLifeVersion
        // reports.
        TrackBKEvent(BK_EVENT_BACKGROUND, GameData.IsOnlyLifeVersion() ? [.. values, GameData.GetLivesCount()] : values);
    }

    /// <summary>
    /// The cast drops the fraction, so 59.9 seconds are sent as 59.
    /// </summary>
    private void RecordSession() => TrackBKEvent(BK_EVENT_SESSION, (long)SessionSeconds, KeyValueStore.GetCount(SessionIndexKey));
}
