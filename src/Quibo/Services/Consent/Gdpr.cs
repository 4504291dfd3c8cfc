namespace Quibo.Services;

/// <summary>The consent of players in the EU to analytics and to personalised adverts, and the scene that asks for it.</summary>
public sealed partial class Gdpr : Component
{
    public const string SceneName = "GDPR";
    public const string IsEUName = "IsEUName";
    public const string ANALYTICS = "ANALYTICS";
    public const string ADVERTISING = "ADVERTISING";

    public const int WelcomePage = 1;
    public const int SwitchesPage = 3;

    private const int Allowed = 0;
    private const int Refused = 1;

    private static int pageNum = WelcomePage;
    private static Action? StartGame;
    private static Action<int, string>? GDPR_BK;

    /// <summary>Marks the player as one in the EU and opens the consent scene.</summary>
    public static void ShowOnAppLaunch(Action? _StartGame, Action<int, string>? _GDPR_BK)
    {
        if (Scene.Name == SceneName)
            return;

        KeyValueStore.SaveInt(IsEUName, 1);
        ChangeToThis(WelcomePage, _StartGame, _GDPR_BK);
    }

    /// <summary>Opens the consent scene at a page, 1 to 4.</summary>
    /// <param name="_StartGame">Leaves the scene.</param>
    /// <param name="_GDPR_BK">Reports a choice, as a code and a text.</param>
    public static void ChangeToThis(int index, Action? _StartGame, Action<int, string>? _GDPR_BK)
    {
        if (Scene.Name == SceneName)
            return;

        (pageNum, StartGame, GDPR_BK) = (index, _StartGame, _GDPR_BK);
        Scene.Load(SceneName);
    }

    public static bool IsEu() => KeyValueStore.GetFlag(IsEUName);

    /// <summary>
    /// Whether <see cref="ANALYTICS"/> or <see cref="ADVERTISING"/> is allowed, as each is until it is refused.
    /// </summary>
    public static bool GetChoose(string name) => KeyValueStore.GetInt(name, Allowed, Allowed, Refused) == Allowed;

    /// <summary>Whether the tracker may record events.</summary>
    public static bool BKIsOpen() => GetChoose(ANALYTICS);

    /// <summary>Whether both are allowed.</summary>
    public static bool ChartBoostHasCD() => GetChoose(ANALYTICS) && GetChoose(ADVERTISING);

    public static string GetEmailDeviceUID() => IsEu() && !BKIsOpen() ? InstallId.Value : YXUtils.GetDeviceUID();

    /// <summary>A row of the consent texts; its key if there is no such row.</summary>
    internal static string TextOf(string key) => GDPRTemplate.Tem(key)?.text ?? key;
}
