namespace Quibo.Services;

// Network 1 rewards when its video was watched to the end; networks 2 and 3 reward whenever theirs is closed.
public sealed partial class GameAds
{
    private const int NoReward = 0;

    private int[] _sortRewared = [];
    private int sortAd;
    private HouseAd? rewardedVideoAd;
    private Action<int>? _handOver;
    private bool _rewardLoadedAdmob, _rewardedLoadedApplovin, isLoaderFANRewarded;

    /// <summary>Can be subscribed to, but no video of the game gives a gift.</summary>
    public static event Action? OnWatchVideoGiftEvent { add { } remove { } }

    /// <inheritdoc cref="OnWatchVideoGiftEvent"/>
    public static event Action? OnWatchVideoGiftCloseEvent { add { } remove { } }

    /// <summary>The codes of the rewarded order. Any other skips its turn.</summary>
    private enum VideoCode
    {
        NetworkOne = 1,
        NetworkTwo = 2,
        NetworkThree = 3,
    }

    /// <summary>The kind of the pending reward: 1 a hint, 2 a crown replay, 3 the hint panel's hint, 0 none.</summary>
    public int _type { get; set; }

    /// <summary>What the video that is asked for earns; null while none is.</summary>
    internal AdsManager.ERewardVideoType? PendingReward => _type == NoReward ? null : (AdsManager.ERewardVideoType)_type;

    /// <summary>Whether any network has a video loaded.</summary>
    public bool GetReloadedRewarded() => _rewardLoadedAdmob || _rewardedLoadedApplovin || isLoaderFANRewarded;

    public bool GetReloadedAdmob() => _rewardLoadedAdmob;

    public bool GetReloadedRewardedApplovin() => _rewardedLoadedApplovin;

    public bool GetLoadedRewardedFAN() => isLoaderFANRewarded;

    /// <param name="handOver">
    /// Receives, on the main thread, the kind of the reward once the video has earned it, or <see cref="NoReward"/>.
    /// </param>
    public void Show_RewardedVideo(int type, Action<int>? handOver = null)
    {
        (_type, _handOver) = (type, handOver);
        ShowRewardedVideo();
    }

    /// <summary>Shows the video of the network whose turn it is, or of another. With none, no reward stays pending.</summary>
    public void ShowRewardedVideo()
    {
        var code = (VideoCode)TakeTurn(_sortRewared, ref sortAd);
        Log.Info($"ShowRewardedVideo--------------->{code:D}");
        var isShown = code switch
        {
            VideoCode.NetworkOne => TryShowNetworkOneVideo() || TryShowNetworkTwoVideo(),
            VideoCode.NetworkTwo => TryShowNetworkTwoVideo() || TryShowNetworkOneVideo(),
            VideoCode.NetworkThree => TryShowNetworkThreeVideo() || TryShowNetworkOneVideo() || TryShowNetworkTwoVideo(),
            _ => false,
        };
        if (!isShown)
            OnCloseVideo();
    }

    public void OnCloseVideo() => HandOver(NoReward);

    void IAdsListener.OnWatchEndRewardedAds() => RequestUIThread();

    void IAdsListener.OnRewardedAdsLoaded() => _rewardLoadedAdmob = true;

    void IAdsListener.HandleRewardBasedVideoClosed() => OnCloseVideo();

    /// <summary>Hands the pending reward over on the main thread. Safe on any thread.</summary>
    private void RequestUIThread() => MainThread.Post(() => HandOver(_type));

    private void HandOver(int reward)
    {
        var handOver = _handOver;
        (_type, _handOver) = (NoReward, null);
        handOver?.Invoke(reward);
    }

    private bool TryShowNetworkOneVideo()
    {
        if (!_rewardLoadedAdmob)
            return false;

        _adsGoogleAdmobController?.OnShowAdRewardedGoogleAdmob();
        _rewardLoadedAdmob = false;
        return true;
    }

    private bool TryShowNetworkTwoVideo()
    {
        if (!_networkTwo.IsRewardedInterstitialReady)
            return false;

        _networkTwo.ShowRewardedInterstitial();
        return true;
    }

    private bool TryShowNetworkThreeVideo()
    {
        if (!isLoaderFANRewarded)
            return false;

        rewardedVideoAd?.Show();
        isLoaderFANRewarded = false;
        return true;
    }

    private void LoadNetworkThreeVideo()
    {
        var video = rewardedVideoAd = NetworkThree.Create(AdFormat.Video, AdSettings.Text(AdSettings.FanRewardedId), Owner);
        LogNotices(video, "RewardedVideo ad");
        video.Loaded += () => isLoaderFANRewarded = true;
        video.Closed += () =>
        {
            Log.Info("Rewarded video ad did close.");
            video.Dispose();
            RequestUIThread();
            LoadNetworkThreeVideo();
        };
        video.Load();
    }
}
