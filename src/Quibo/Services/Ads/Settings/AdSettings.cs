using System.Globalization;

namespace Quibo.Services;

/// <summary>The advertising configuration as the store holds it: each setting as "name_String" and as "name_Int".</summary>
public static partial class AdSettings
{
    public const string AdmobAppId = "AdmobAppId";
    public const string AdmobBannerId = "AdmobBannerId";
    public const string AdmobInterstitialId = "AdmobInterstitialId";
    public const string AdmobRewardedId = "AdmobRewardedId";
    public const string ApplovinId = "ApplovinId";
    public const string FanBannerId = "FAN_BannerId";
    public const string FanInterstitialId = "FAN_InterstitialId";
    public const string FanRewardedId = "FAN_RewardedId";
    public const string BannerCategory = "BannerCategory";
    public const string InterstitialSort = "InterstitialSort";
    public const string RewardedSort = "RewardedSort";
    public const string Rate = "Rate";

    private const string ShowAdsLow = "ShowAdsLow";
    private const string ShowAdsMedium = "ShowAdsMedium";
    private const string ShowAdsHigh = "ShowAdsHigh";
    private const string FirstOpenKey = "FirstOpen";
    private const string LaunchCountKey = "PlayTime";

    /// <summary>The launches after the first.</summary>
    public static int LaunchCount => KeyValueStore.GetCount(LaunchCountKey);

    public static string Text(string name) => KeyValueStore.GetString(name + "_String");

    /// <summary>
    /// A setting's number, held to what its use allows: one beyond <paramref name="min"/> to <paramref name="max"/> reads
    /// as the nearer.
    /// </summary>
    public static int Number(string name, int min, int max) => KeyValueStore.GetInt(name + "_Int", 0, min, max);

    /// <summary>A setting that lists whole numbers between commas; null, with a warning, when it holds anything else.</summary>
    public static int[]? Numbers(string name)
    {
        var pieces = Text(name).Split(',');
        var numbers = new int[pieces.Length];
        for (var i = 0; i < pieces.Length; i++)
        {
            if (int.TryParse(pieces[i], CultureInfo.InvariantCulture, out numbers[i]))
                continue;

            Log.Warning($"The setting \"{name}\" is not a list of whole numbers: \"{Text(name)}\"");
            return null;
        }

        return numbers;
    }

    /// <summary>The percentage of requests that get an interstitial at this launch count; 0 when a band is malformed.</summary>
    public static int InterstitialChance()
    {
        if (Numbers(ShowAdsLow) is not [var lowFrom, var lowTo, ..] || Numbers(ShowAdsMedium) is not [var from, var to, ..])
            return 0;

        var band = LaunchCount >= lowFrom && LaunchCount < lowTo ? ShowAdsLow
            : LaunchCount >= from && LaunchCount < to ? ShowAdsMedium
            : ShowAdsHigh;
        return Number(band, 0, 100);
    }

    internal static void CountLaunch()
    {
        if (KeyValueStore.GetFlag(FirstOpenKey))
            KeyValueStore.SaveIncrement(LaunchCountKey);
        else
            WriteDefaults();
        KeyValueStore.Save();
    }

    private static void WriteDefaults()
    {
        KeyValueStore.SetInt(FirstOpenKey, 1);
        KeyValueStore.SetInt(LaunchCountKey, 0);
        string[] identifiers = [AdmobAppId, AdmobBannerId, AdmobInterstitialId, AdmobRewardedId, FanBannerId, FanInterstitialId];
        foreach (var name in identifiers)
            Set(name, "");

        Set(ApplovinId, BuildSettings.NetworkTwoSdkKey);
        Set(BannerCategory, number: 1);
        Set(InterstitialSort, "3,1");
        Set(RewardedSort, "2,1");
        Set(ShowAdsLow, "0,2", 80);
        Set(ShowAdsMedium, "2,10", 90);
        Set(ShowAdsHigh, number: 100);
    }

    private static void Set(string name, string? text = null, int? number = null)
    {
        if (text is not null)
            KeyValueStore.SetString(name + "_String", text);
        if (number is not null)
            KeyValueStore.SetInt(name + "_Int", number.Value);
    }
}
