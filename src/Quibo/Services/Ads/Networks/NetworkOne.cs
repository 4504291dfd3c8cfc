namespace Quibo.Services;

/// <param name="TestDevices">Devices whose impressions a network does not count.</param>
public sealed record AdRequest(IReadOnlyList<string> TestDevices);

/// <summary>
/// Advertising network 1. It has one video object for the whole run, and its banners show as soon as they load.
/// </summary>
public sealed class NetworkOne
{
    private string _appId = HouseAd.NoFillUnit;

    public HouseAd RewardBasedVideo { get; } = new(AdFormat.Video);

    public static HouseAd CreateInterstitial() => new(AdFormat.Interstitial);

    public static HouseAd CreateBanner(BannerPosition position)
    {
        var banner = new HouseAd(AdFormat.Banner) { Position = position };
        banner.Loaded += banner.Show;
        return banner;
    }

    /// <summary>Nothing loads before this. Its videos always stand still while the game is in the background.</summary>
    public void Initialize(string appId) => _appId = appId;

    /// <summary>House adverts are the same for every device, so the request changes nothing.</summary>
    public void Load(HouseAd ad, string unit, AdRequest request)
    {
        ad.Unit = _appId == HouseAd.NoFillUnit ? _appId : unit;
        ad.Load();
    }
}
