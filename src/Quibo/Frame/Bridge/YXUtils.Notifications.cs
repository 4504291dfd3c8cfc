/*
 * Builds command strings for local notifications and passes them to the native layer through
 * CallAction_Void. AddCommonLocalNotifications works out seven due times from a single reading of
 * the clock, and its local Remind turns each into a delay in whole seconds for
 * AddLocalNotification.
 */
namespace Quibo.Frame;

public sealed partial class YXUtils
{
    private const string NotificationSound = "notifi.mp3";
    private const int MorningHour = 6;
    private const int LatestReminderHour = 22;
    private const int NoonHour = 12;
    private const int EveningHour = 18;

    public static void RegisterNotification() => CallAction_Void(ACTION_VOID_REGISTER_NOFITIFCATION);

    public static void ClearAllLocalNotifications() => CallAction_Void(_ACTION_VOID_LOCAL_NOTIFI_CLEARALL);

    public static void AddLocalNotification(string notifiText, float waitSecond, bool clearAllNotifi, string soundFileName) =>
        CallAction_Void(_ACTION_VOID_LOCAL_NOTIFI_ADD, WithBars(notifiText, waitSecond, clearAllNotifi, soundFileName));

    /// <summary>Schedules a week of reminders, none of them at night. Each draws its own variant of its message.</summary>
    public static void AddCommonLocalNotifications(string morrowMsg, string day357Msg, string day468Msg)
    {
        var now = App.Host.Clock.Now.DateTime;

        // The small hours still belong to the day before.
        var today = now.AddHours(-MorningHour).Date;
        // Hours 23 and 0 to 5 count as night. At 02:00 on Tuesday, today is Monday, so the first
        // reminder falls on Tuesday at 22:00; at 15:20 it falls at 15:20 the next day.
        var isNight = now.Hour is < MorningHour or > LatestReminderHour;

        Remind(morrowMsg, isNight ? today.AddDays(1).AddHours(LatestReminderHour) : now.AddDays(1));
        foreach (var days in (int[])[2, 4, 6])
            Remind(day357Msg, today.AddDays(days).AddHours(NoonHour));
        foreach (var days in (int[])[3, 5, 7])
            Remind(day468Msg, today.AddDays(days).AddHours(EveningHour));

        // The cast drops any fraction of a second.
        void Remind(string message, DateTime due) =>
            AddLocalNotification(
                getRandomString(message), (int)(due - now).TotalSeconds, clearAllNotifi: false, NotificationSound);
    }
}
