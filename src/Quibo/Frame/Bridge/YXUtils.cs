using System.Globalization;

namespace Quibo.Frame;

/// <summary>The framework's bridge to a platform's native layer, and its general utilities.</summary>
public sealed partial class YXUtils
{
    public const string ACTION_RESULT_YES = "Y";
    public const string ACTION_RESULT_NO = "N";
    public const string ACTION_RESULT_OK = "O";

    private const string FirstRunKey = "isFirstRunAfterInstall";
    private const string NeverStartedKey = "isFirstRunAfterInstall2";

    private static YXUtils? s_instance;
    private static bool s_started;
    private static OnActionCallbackDelegate? last_callback_delegate;

    private YXUtils() { }

    public delegate void OnActionCallbackDelegate(int callbackTag, string callbackValue);

    public static YXUtils SharedInstance => s_instance ??= new YXUtils();

    /// <summary>What stands behind the outgoing side. With none, as shipped, commands do nothing and queries answer "".</summary>
    public static INativePlatform? Platform { get; set; }

    /// <summary>Marks the bridge started. The first start leaves the first-run state in place; the second ends it.</summary>
    public static void Start(string packageName)
    {
        s_started = true;
        KeyValueStore.SaveInt(IsStillSet(NeverStartedKey) ? NeverStartedKey : FirstRunKey, 0);
    }

    public static bool IsFirstRunAfterInstall() => IsStillSet(FirstRunKey);

    /// <summary>Called by the application object late in every frame.</summary>
    public static void UpdateAtFrameEnd() => LateUpdateAppendWatermark();

    public static void CallAction_Void(int actiontype, string param = "") => Platform?.Command(actiontype, param);

    public static void CallAction_Void_Callback(
        int actiontype, int callbackTag, string param, OnActionCallbackDelegate? callbackDelegate)
    {
        if (Platform is null)
            return;

        last_callback_delegate = callbackDelegate;
        Platform.Command(actiontype, param, callbackTag);
    }

    public static string CallAction_Retstr(int actiontype, string param = "") => Platform?.Query(actiontype, param) ?? "";

    // A marker that starts as 1 by being absent.
    private static bool IsStillSet(string key) => KeyValueStore.GetFlag(key, defaultValue: true);

    private static bool AnswersYes(int query, string param = "") => CallAction_Retstr(query, param) == ACTION_RESULT_YES;

    private static bool AnswersReady(int query, string param = "") => CallAction_Retstr(query, param) == "1";

    // A platform cannot serve these commands before it has been started, and asking is a fault in the game.
    private static void CallOrQuitIfNotStarted(int command, string param)
    {
        if (s_started)
            CallAction_Void(command, param);
        else
            App.Quit();
    }

    private static string WithCommas(params object[] values) => string.Join(',', values.Select(AsParam));

    private static string WithBars(params object[] values) => string.Join('|', values.Select(AsParam));

    private static string AsParam(object value) =>
        value is bool flag ? (flag ? "1" : "0") : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
