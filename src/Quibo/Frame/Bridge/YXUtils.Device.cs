/*
 * Answers questions about the device, the store and the installed app, mostly by asking the
 * platform over the bridge. Device type, store and channel are asked for once and then kept in
 * static fields, while the other questions go to the platform at each call. The date texts come
 * from the host's clock, and the iOS members return fixed answers.
 */
using System.Globalization;

namespace Quibo.Frame;

public sealed partial class YXUtils
{
    /// <summary>
    /// Orientation codes are texts, like the parameters and answers that cross the bridge, so
    /// compare them as strings.
    /// </summary>
    public const string DEVICE_ORIENTATION_UNKNOWN = "0";
    public const string DEVICE_ORIENTATION_FACEUP = "1";
    public const string DEVICE_ORIENTATION_FACEDOWN = "2";
    public const string DEVICE_ORIENTATION_LandscapeLeft = "3";
    public const string DEVICE_ORIENTATION_LandscapeRight = "4";
    public const string DEVICE_ORIENTATION_Portrait = "5";
    public const string DEVICE_ORIENTATION_PortraitUpsideDown = "6";

    private const string NewNativeVersionKey = "IsNewKorvoAndroidNativeVersion";

    /// <summary>
    /// Null means not asked yet. An empty answer is not null, so it is kept too and the platform is
    /// not asked again.
    /// </summary>
    private static string? s_deviceType, s_storeName, sChannelName;

    public static string GetDeviceType() => s_deviceType ??= CallAction_Retstr(ACTION_RETSTR_GET_DEVICE_TYPE);

    public static string GetPlatformStoreName() => s_storeName ??= CallAction_Retstr(_ACTION_RETSTR_GET_PLATFORM_STORE_NAME);

    public static string GetChannelName() => sChannelName ??= CallAction_Retstr(_ACTION_RETSTR_GET_KORVO_CHANNEL_NAME);

    public static string GetOrreryBIStyleDeviceType() => CallAction_Retstr(_ACTION_RETSTR_GET_ORRERYBI_STYLE_DEVICE);

    public static string GetDeviceOSFullname() => CallAction_Retstr(_ACTION_RETSTR_GET_DEVICE_OS_FULLNAME);

    /// <summary>The device's identifier, or failing that the one that the platform keeps for this vendor.</summary>
    public static string GetDeviceUID() =>
        CallAction_Retstr(ACTION_RETSTR_GET_UDID) is { Length: > 0 } id ? id : CallAction_Retstr(ACTION_RETSTR_GET_IDFV_ORIGINAL);

    public static string GetLocaleCountryCode() => CallAction_Retstr(_ACTION_RETSTR_LOCALE_COUNTRY_CODE);

    public static string GetThisAppVerName() => CallAction_Retstr(ACTION_RETSTR_GET_THISAPP_VERSION_NAME);

    public static void SetKorvoNativeAndroidVersion(int version)
    {
        // Only a yes is stored. A later no leaves the stored flag as it was, so
        // IsUseNewAndroidAdRule goes on answering true.
        if (AnswersYes(_ACTION_RETSTR_KORVO_ANDROID_NATIVE_VERSION, AsParam(version)))
            KeyValueStore.SetInt(NewNativeVersionKey, 1);
    }

    public static bool IsUseNewAndroidAdRule() => KeyValueStore.GetFlag(NewNativeVersionKey);

    public static bool IsNetworkAvailable() => AnswersYes(_ACTION_RETSTR_CHECK_NETWORK_AVAILABLE);

    public static bool IsWifiNetworkAvailable() => AnswersYes(_ACTION_RETSTR_CHECK_WIFI_AVAILABLE);

    /// <summary>
    /// Year first and padded with zeros, so that comparing two of these texts also compares their
    /// days. The invariant culture keeps the Gregorian calendar whatever the device's language.
    /// </summary>
    public static string GetSystemYMD() => App.Host.Clock.Now.ToString("yyyyMMdd", CultureInfo.InvariantCulture);

    /// <summary>
    /// Always 14 digits on a 24-hour clock: five past nine in the evening ends in "210500".
    /// </summary>
    public static string GetSystemYMDHMS() => App.Host.Clock.Now.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);

    // The rest concern iOS devices, which this build never runs on.
    public static bool IsIPhone() => false;

    public static bool IsIPad() => false;

    public static bool IsIPhone5() => false;

    public static bool IsIosRetina() => false;

    public static bool IsIosLowPerformanceDevice() => false;

    public static bool IsIosLowPerformanceDeviceIPad2() => false;

    public static bool IsIosLowPerformanceDeviceIPad2Mini1() => false;

    public static bool HasIDFA() => false;

    /// <summary>
    /// A factor of 1 leaves a size that is multiplied by it unchanged.
    /// </summary>
    public static float getIOSDisplayScaleTimes() => 1;

    public static float GetDeviceOSVersion() => 0;

    public static void PlayUIImpactFeedback(int type) { }
}
