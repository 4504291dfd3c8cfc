/*
 * Runs the game's start-up on top of the framework's: base set-up first, then settings, language,
 * sign-in and tracking, then the adverts component and the first scene. Afterwards it reacts to
 * focus changes, renewing the reminders and recording whether the game is in front.
 */
using System.Globalization;

namespace Quibo.Frame;

/// <summary>The game's application object. It starts the game, and schedules reminders whenever the player leaves.</summary>
public sealed class ApplicationScene : YXApplication
{
    private const int FrameRate = 45;

    protected override void SuperOnAwake()
    {
        // Comes first because it throws for a second instance, before anything below has run. It
        // also sets 60 frames a second, which Initialize then replaces with 45.
        base.SuperOnAwake();
        Initialize();
        Owner.Add<AdsManager>();
        Scene.Load("GameScene");
        YXUtils.OnShowGDPRDialog += OnShowGDPRDialog;
    }

    protected override void OnFocus(bool hasFocus)
    {
        // Clears on gaining focus as well as on losing it, so repeated departures don't pile up
        // reminders.
        YXUtils.ClearAllLocalNotifications();
        if (!hasFocus)
            YXUtils.AddCommonLocalNotifications(Reminder("nextday"), Reminder("thirdday"), Reminder("fourthday"));

        var now = App.Host.Clock.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        Log.Info(hasFocus ? $"ApplicationScene--------进入前台 {now}" : $"ApplicationScene--------进入后台 {now}");
        GameManager.IsForeground = hasFocus;
    }

    private static void Initialize()
    {
        App.TargetFrameRate = FrameRate;
        YXUtils.Start(Common.PACKAGE_NAME);
        ChooseLanguage();
        Social.Authenticate(completed: _ => { });
        BrassKettleHelper.Init(BuildSettings.TrackerAppId, BuildSettings.TrackerAppKey);
        BrassKettleHelper.TriggerAppStartEvent();
    }

    private static void OnShowGDPRDialog() => Gdpr.ShowOnAppLaunch(API.StartGame, API.GDPR_BK);

    // Must come before any localised table is read, as a table keeps the language in which it was first read.
    private static void ChooseLanguage()
    {
        var language = DeviceLanguages.FromCulture(App.Host.Device.Culture);
        // Both scripts share one set of texts, so either ends up as "chinese" in Common.Reset.
        if (language is DeviceLanguage.ChineseSimplified or DeviceLanguage.ChineseTraditional)
            language = DeviceLanguage.Chinese;

        SettingReader.Asset?.Language = language;
        Common.Reset(language.ToString().ToLowerInvariant());
    }

    private static string Reminder(string day) =>
        MessageTemplate.Tem("notify", day)?.Text ?? throw new DataException($"MessageTemplate.json has no row \"notify:{day}\".");
}
