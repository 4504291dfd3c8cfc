/*
 * Chooses, loads and removes the banner, and announces through two static events whether one is
 * showing. LoadBanner reads the configured choice and starts one network's banner; the load
 * results of either network end in OnBannerShow or OnBannerHide, which a backdrop can follow.
 */
namespace Quibo.Services;

public sealed partial class GameAds
{
    private HouseAd? adView;

    public static event Action? OnBannerShow;

    public static event Action? OnBannerHide;

    private enum BannerChoice
    {
        NetworkThree = 1,
        NetworkOne = 2,
        Either = 3,
    }

    /// <summary>Removes the banners.</summary>
    public void DestroyAllAds()
    {
        // Both are disposed, whichever network was chosen: a banner that was never created is null
        // and is passed over.
        _adsGoogleAdmobController?.DestroyBanner();
        adView?.Dispose();
        OnBannerHide?.Invoke();
    }

    void IAdsListener.OnGoogleAdmodBannerLoad() => OnBannerShow?.Invoke();

    void IAdsListener.OnGoogleAdmodBannerLoadFail() => OnBannerHide?.Invoke();

    private void LoadBanner()
    {
        // Every number is a choice: one that names no network chooses no banner.
        var choice = (BannerChoice)AdSettings.Number(AdSettings.BannerCategory, int.MinValue, int.MaxValue);
        Log.Info($"Banner Cate :---->{choice:D}");
        // Next(100) gives 0 to 99, so 0 to 49 picks network 3 and 50 to 99 picks network 1, an
        // even split.
        if (choice == BannerChoice.Either)
            choice = App.Host.Random.Next(100) < 50 ? BannerChoice.NetworkThree : BannerChoice.NetworkOne;

        if (choice == BannerChoice.NetworkThree)
            LoadNetworkThreeBanner();
        else if (choice == BannerChoice.NetworkOne)
            _adsGoogleAdmobController?.OnLoadedBannerGoogleAdmob((int)BannerPosition.Bottom);
    }

    private void LoadNetworkThreeBanner()
    {
        // The handlers hold the local, so each load shows its own banner even if adView has since
        // been replaced.
        var banner = adView = NetworkThree.Create(AdFormat.Banner, AdSettings.Text(AdSettings.FanBannerId), Owner);
        LogNotices(banner, "Ad view");
        banner.Loaded += () =>
        {
            banner.Show();
            OnBannerShow?.Invoke();
        };
        banner.FailedToLoad += _ => OnBannerHide?.Invoke();
        banner.Load();
    }

    private static void LogNotices(HouseAd networkThreeAd, string subject)
    {
        networkThreeAd.Loaded += () => Log.Info($"{subject} loaded.");
        networkThreeAd.FailedToLoad += error => Log.Info($"{subject} failed to load with error: {error}");
        networkThreeAd.Shown += () => Log.Info($"{subject} logged impression.");
        networkThreeAd.Clicked += () => Log.Info($"{subject} clicked.");
    }
}
