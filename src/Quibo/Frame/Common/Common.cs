using System.Globalization;

namespace Quibo.Frame;

/// <summary>What the whole game shares: sounds and strings by key, dialogs' creation, device checks and advert glue.</summary>
public static partial class Common
{
    public const string URL_LIKE_US = "";
    public const string FACEBOOK_APPID = "";
    public const string FACEBOOK_SHARE = "";
    public const string THIS_APP_ID = "";
    public const string RATE_TITLE = "";
    public const string URL_MOREGAME_DEF = "";
    public const string DESCRIPTION_NAME = "Quibo";
    public const string SAVETO_ALBUM_FOLDER = DESCRIPTION_NAME;
    public const string PACKAGE_NAME = "com.qoj.quibo";
    public const string THIS_APP_STORE_URL = "market://details?id=" + PACKAGE_NAME;
    public const string RATE_MESSAGE = "If you like this game please rate it to keep free updates coming. Thanks!";
    public const bool RATE_NEW_VERSION_RATE_AGAIN = false;

    /// <summary>How far what stands at the top of a screen moves down when <see cref="IsIphoneXSeries"/>.</summary>
    public const float NotchHeight = 80;

    private const string FirstRateKey = "first_rate_show";

    /// <summary>The game's page on the store's web site; empty in a build that has no store.</summary>
    public static string THIS_APP_STORE_URL_LONG =>
        BuildSettings.StoreUrl.Length == 0 ? "" : $"{BuildSettings.StoreUrl.TrimEnd('/')}/store/apps/details?id={PACKAGE_NAME}";

    public static string RATE_URL => THIS_APP_STORE_URL_LONG;

    /// <summary>Recipient and subject, as <see cref="YXUtils.SendEMail(string)"/> takes them.</summary>
    public static string EMAIL_FEEDBACK => $"{BuildSettings.SupportAddress}|Feedback on {DESCRIPTION_NAME}";

    /// <summary>No recipient, then subject and body.</summary>
    public static string EMAIL_SHARE => $"|{DESCRIPTION_NAME}|I enjoy this game and think you will too. {RATE_URL}".TrimEnd();

    /// <summary>Whether a text or a name is a key of the strings table, such as "@1015".</summary>
    public static bool IsStringKey(string text) => text.StartsWith('@');

    /// <summary>The string in the player's language. A key without a row is logged and stands for itself.</summary>
    public static string GetString(string key)
    {
        if (StringsTemplate.Tem(key) is { } row)
            return row.text;

        Log.Error($"There is no string with the key \"{key}\".");
        return key;
    }

    /// <summary>The string with its placeholders, {0} and so on, filled in.</summary>
    public static string GetString(string key, params object[] args) =>
        string.Format(CultureInfo.InvariantCulture, GetString(key), args);

    /// <summary>A new object from a template, whose shown texts that are named like keys have those strings.</summary>
    public static SceneObject InstantiateDump(string path) => FillNamedTexts(YXUtils.InstantiatePrefab(path));

    /// <inheritdoc cref="InstantiateDump(string)"/>
    public static SceneObject InstantiateDump(string path, SceneObject parent, bool layerFollowParent = true) =>
        FillNamedTexts(YXUtils.AddChild(parent, Resources.Require<Template>(path).Draft(), layerFollowParent));

    /// <summary>What a camera sees now, as a new texture of this size.</summary>
    public static PixelTexture Snapshoot(Camera camera, int w, int h)
    {
        using var target = new RenderTarget(w, h);
        Renderer.DrawView(camera, target);
        return new PixelTexture(target.Read());
    }

    public static bool IsIpad() => YXUtils.GetDeviceType().StartsWith("iPad", StringComparison.Ordinal);

    public static bool IsIPhoneX() => YXUtils.GetDeviceType() == "iPhoneX";

    public static bool IsIphoneXSeries() => YXUtils.GetDeviceType() is "iPhoneX" or "iPhoneXS" or "iPhoneXSMax" or "iPhoneXR";

    /// <summary>Asks the platform for its rating prompt, once in an installation.</summary>
    public static void ShowFirstTimeRate()
    {
        if (KeyValueStore.GetFlag(FirstRateKey))
            return;

        YXUtils.FirstTimeRating(RATE_TITLE, RATE_MESSAGE, RATE_URL);
        KeyValueStore.SaveInt(FirstRateKey, 1);
    }

    public static bool IsAuditPackage() => false;

    public static bool IsDomesticAdPackage() => false;

    /// <summary>Told the language at start-up. Nothing here depends on it.</summary>
    public static void Reset(string language) { }

    private static SceneObject FillNamedTexts(SceneObject root)
    {
        foreach (var text in root.GetAllBelow<Text>().Where(text => IsStringKey(text.Owner.Name)))
            text.Value = GetString(text.Owner.Name);
        return root;
    }
}
