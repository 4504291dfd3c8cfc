namespace Quibo.Frame;

/// <summary>What a publisher sets for a build: switches, and service addresses, which are empty for no service.</summary>
public static class BuildSettings
{
    private const string ShippedFile = "settings.json";
    private const string Place = "the settings";

    // A few dozen keys, each a switch or an address.
    private const int MostBytes = 64 << 10;

    /// <summary>The base address of the remote settings.</summary>
    public static string SettingsEndpoint { get; private set; } = "";

    /// <summary>The base address of the tracker.</summary>
    public static string TrackerEndpoint { get; private set; } = "";

    /// <summary>The base address of the backend statistics.</summary>
    public static string StatisticsEndpoint { get; private set; } = "";

    /// <summary>The page fetched to see whether the network works.</summary>
    public static string ProbeUrl { get; private set; } = "";

    /// <summary>Mixed into the signature of the tracker's requests.</summary>
    public static string TrackerAppKey { get; private set; } = "";

    /// <summary>The game's number at the tracking service.</summary>
    public static string TrackerAppId { get; private set; } = "";

    /// <summary>The game's identifier at the statistics service.</summary>
    public static string StatisticsTitleId { get; private set; } = "";

    /// <summary>The key of advertising network 2, until the remote settings give another.</summary>
    public static string NetworkTwoSdkKey { get; private set; } = "";

    /// <summary>The leaderboard's identifier at the social service.</summary>
    public static string LeaderboardId { get; private set; } = "";

    /// <summary>The page with the privacy policy.</summary>
    public static string PrivacyUrl { get; private set; } = "";

    /// <summary>The host of the app store, as a base address.</summary>
    public static string StoreUrl { get; private set; } = "";

    /// <summary>The mail address that players can write to.</summary>
    public static string SupportAddress { get; private set; } = "";

    /// <summary>Shows the registration of a release in mainland China, made of the six texts below.</summary>
    public static bool HealthNotice { get; private set; }

    public static string NoticeApprovalNumber { get; private set; } = "";

    public static string NoticeBookNumber { get; private set; } = "";

    public static string NoticeRightsHolder { get; private set; } = "";

    public static string NoticePublishingUnit { get; private set; } = "";

    public static string NoticeCultureLicence { get; private set; } = "";

    public static string NoticeFilingNumber { get; private set; } = "";

    public static bool GoldVersion { get; private set; }

    public static bool LifeVersion { get; private set; }

    public static bool OnlyLifeVersion { get; private set; }

    public static bool DeveloperMenu { get; private set; }

    /// <summary>Reads the shipped settings, and then the keys that <paramref name="overrideFile"/> names.</summary>
    /// <exception cref="DataException">A file is missing or malformed.</exception>
    public static void Load(string? overrideFile = null)
    {
        var members = DataFile.MembersOf(typeof(BuildSettings));
        using var shipped = new DataFile(Resources.DataPath(ShippedFile), MostBytes);
        shipped.FillAll(null, members, shipped.Root, Place);
        CheckAddresses(shipped);
        if (string.IsNullOrEmpty(overrideFile))
            return;

        using var overrides = new DataFile(overrideFile, MostBytes);
        overrides.Fill(null, members, overrides.Root, Place);
        CheckAddresses(overrides);
    }

    private static void CheckAddresses(DataFile file)
    {
        Check(nameof(SettingsEndpoint), SettingsEndpoint);
        Check(nameof(TrackerEndpoint), TrackerEndpoint);
        Check(nameof(StatisticsEndpoint), StatisticsEndpoint);
        Check(nameof(ProbeUrl), ProbeUrl);
        Check(nameof(PrivacyUrl), PrivacyUrl);
        Check(nameof(StoreUrl), StoreUrl);

        void Check(string key, string address)
        {
            if (address.Length > 0 && !IsWebAddress(address))
                throw file.Fault($"\"{key}\" in {Place} must be empty or an http or https address");
        }
    }

    private static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";
}
