/*
 * Connects a banner, an interstitial and a rewarded video of one network to an owner: requests
 * enter through IAdsAdmob, and events return through IAdsListener. The constructor initializes the
 * network and wires the video, after which the owner sets itself as listener and makes the first
 * requests. Events that arrive while no listener is set reach the log alone. The video is a single
 * reused object, whereas the banner and the interstitial are created anew for each request.
 */
namespace Quibo.Services;

/// <summary>What the wrapper of network 1 tells its owner.</summary>
public interface IAdsListener
{
    /// <summary>A video was watched to its end. This arrives on a worker thread.</summary>
    void OnWatchEndRewardedAds();

    void OnRewardedAdsLoaded();

    /// <summary>A video was closed without a reward.</summary>
    void HandleRewardBasedVideoClosed();

    void OnGoogleAdmodBannerLoad();

    void OnGoogleAdmodBannerLoadFail();
}

/// <summary>What can be asked of network 1.</summary>
public interface IAdsAdmob
{
    void InitTypeAds();

    /// <param name="possition">0 for the top of the screen, 1 for the bottom.</param>
    void OnLoadedBannerGoogleAdmob(int possition);

    void OnRequestAdInterstitialGoogleAdmob();

    void OnShowAdInterstitialGoogleAdmob();

    void OnRequestAdRewardedGoogleAdmob();

    void OnShowAdRewardedGoogleAdmob();
}

/// <summary>Drives network 1: it keeps one interstitial and one video loaded, and asks for the next as each is closed.</summary>
public sealed class AdsGoogleAdmobController : IAdsAdmob
{
    private readonly NetworkOne _network = new();
    private readonly HouseAd _rewardBasedVideo;
    private HouseAd? _bannerView, _interstitial;
    private IAdsListener? _listener;
    /// <summary>
    /// Set when the video has been watched to its end and cleared as it closes, so that the close
    /// can tell a rewarded video from an abandoned one. It is volatile because the reward arrives
    /// on a worker thread.
    /// </summary>
    private volatile bool _watchEndVideo;

    public AdsGoogleAdmobController()
    {
        _rewardBasedVideo = _network.RewardBasedVideo;
        InitTypeAds();
    }

    public void SetListener(IAdsListener listener) => _listener = listener;

    /// <summary>
    /// Needs _rewardBasedVideo to be assigned. The constructor already calls this, and as handlers
    /// are added with +=, another call would make each video event report twice.
    /// </summary>
    public void InitTypeAds()
    {
        var appId = AdSettings.Text(AdSettings.AdmobAppId);
        Log.Info("appId :" + Redaction.OfIdentifier(appId));
        _network.Initialize(appId);

        LogNotices(_rewardBasedVideo, "HandleRewardBasedVideo");
        _rewardBasedVideo.Loaded += () => _listener?.OnRewardedAdsLoaded();
        _rewardBasedVideo.Shown += () => LogNotice("HandleRewardBasedVideoStarted");
        _rewardBasedVideo.WatchedToEnd += OnVideoRewarded;
        _rewardBasedVideo.Closed += OnVideoClosed;
    }

    public void OnLoadedBannerGoogleAdmob(int possition)
    {
        // The old banner goes first, as the field holds only one and would lose its reference to
        // it.
        DestroyBanner();
        var unit = AdSettings.Text(AdSettings.AdmobBannerId);
        Log.Info("OnLoadedBannerGoogleAdmob Id :" + Redaction.OfIdentifier(unit));
        _bannerView = NetworkOne.CreateBanner((BannerPosition)possition);
        LogNotices(_bannerView, "HandleAd", failure: "HandleFailedToReceiveAd");
        _bannerView.Loaded += () => _listener?.OnGoogleAdmodBannerLoad();
        _bannerView.FailedToLoad += _ => _listener?.OnGoogleAdmodBannerLoadFail();
        _bannerView.Closed += () => LogNotice("HandleAdClosed");
        _network.Load(_bannerView, unit, CreateAdRequest());
    }

    public void DestroyBanner() => _bannerView?.Dispose();

    public void OnRequestAdInterstitialGoogleAdmob()
    {
        var unit = AdSettings.Text(AdSettings.AdmobInterstitialId);
        _interstitial?.Dispose();
        Log.Info("AdmobInterstitialId :" + Redaction.OfIdentifier(unit));
        _interstitial = NetworkOne.CreateInterstitial();
        LogNotices(_interstitial, "HandleInterstitial");
        _interstitial.Closed += () => LogNotice("HandleInterstitialClosed");
        // Closing the ad runs this method again: it disposes the closed ad, then creates, wires
        // and loads its successor.
        _interstitial.Closed += OnRequestAdInterstitialGoogleAdmob;
        _network.Load(_interstitial, unit, CreateAdRequest());
    }

    public void OnShowAdInterstitialGoogleAdmob()
    {
        if (_interstitial is { IsLoaded: true })
            _interstitial.Show();
        else
            Log.Info("Interstitial is not ready yet");
    }

    public void OnRequestAdRewardedGoogleAdmob()
    {
        if (_rewardBasedVideo.IsLoaded)
            return;

        var unit = AdSettings.Text(AdSettings.AdmobRewardedId);
        Log.Info("OnRequestAdRewardedGoogleAdmob---->");
        Log.Info("OnRequestAdRewardedGoogleAdmob Id :" + Redaction.OfIdentifier(unit));
        _network.Load(_rewardBasedVideo, unit, CreateAdRequest());
    }

    /// <summary>
    /// With no video loaded this only starts a load, and no video appears from this call.
    /// </summary>
    public void OnShowAdRewardedGoogleAdmob()
    {
        if (_rewardBasedVideo.IsLoaded)
            _rewardBasedVideo.Show();
        else
            OnRequestAdRewardedGoogleAdmob();
    }

    private static AdRequest CreateAdRequest() => new(TestDevices: ["SIMULATOR"]);

    private static void LogNotice(string name) => Log.Info(name + " event received");

    private static void LogNotices(HouseAd ad, string prefix, string? failure = null)
    {
        // Without a name of its own the failure line is built from the prefix:
        // "HandleInterstitial" gives "HandleInterstitialFailedToLoad".
        failure ??= prefix + "FailedToLoad";
        ad.Loaded += () => LogNotice(prefix + "Loaded");
        ad.FailedToLoad += message => Log.Info($"{failure} event received with message: {message}");
        ad.Shown += () => LogNotice(prefix + "Opened");
    }

    private void OnVideoRewarded()
    {
        _watchEndVideo = true;
        _listener?.OnWatchEndRewardedAds();
    }

    private void OnVideoClosed()
    {
        OnRequestAdRewardedGoogleAdmob();
        // After a reward the close goes unreported: the listener answers that report by handing
        // over no reward, which could clear the pending one before its posted hand-over runs.
        if (_watchEndVideo)
            _watchEndVideo = false;
        else
            _listener?.HandleRewardBasedVideoClosed();
    }
}
