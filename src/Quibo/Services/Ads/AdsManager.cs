using static Quibo.Services.BrassKettleHelper;

namespace Quibo.Services;

/// <summary>
/// Plays the rewarded videos of the native platform, and turns the bridge's advert reports into tracker events.
/// </summary>
public sealed partial class AdsManager : Component
{
    private const string OfflineMessage = "@1035";
    private const string NotReadyMessage = "@1015";
    private const int BannerOrigin = 1;

    private static ERewardVideoType m_RewardVideoType;
    private static Action<bool>? RewardCloseHandle;

    /// <summary>What the bridge says was clicked.</summary>
    private enum ClickTarget
    {
        Banner = 1,
        Interstitial,
        Video,
        CrossPromotion,
    }

    /// <summary>The occasion that interstitial events report; 0 until it is set.</summary>
    public static EInserType m_InsertType { get; set; }

    /// <summary>Runs whenever the platform closes an interstitial.</summary>
    public static Action? InsertCloseHandle { get; set; }

    /// <summary>Starts a video, or tells the player why it cannot and answers false.</summary>
    /// <param name="onRewardClose">Runs when the video closes, with whether it earned its reward.</param>
    /// <param name="onOpenMsg">Runs just before a failure is shown.</param>
    /// <param name="onCoseMsg">Never runs.</param>
    public static bool ShowRewardAds(
        ERewardVideoType type, Action<bool>? onRewardClose, Action? onOpenMsg = null, Action? onCoseMsg = null)
    {
        (m_RewardVideoType, RewardCloseHandle) = (type, onRewardClose);
        var isOnline = App.Host.Network.IsReachable;
        if (isOnline && YXUtils.IsGetFreeRewardVideoReady(getFreeLockKey: ""))
        {
            YXUtils.PlayGetFreeRewardVideo(type.ToString(), removeThisGetFreeUnlocked: true);
            return true;
        }

        RewardCloseHandle = null;
        onOpenMsg?.Invoke();
        MessageDialog.ShowDialog(Common.GetString(isOnline ? NotReadyMessage : OfflineMessage));
        TrackVideo(EActionType.Fail, isOnline ? ADS_FAILED.NotReady : ADS_FAILED.NetworkNotReachable);
        return false;
    }

    /// <summary>Does nothing: the interstitials after a level go through <see cref="GameAds"/>.</summary>
    public static void ShowInsertAds(EInserType type, Action? onInsertClose = null) { }

    protected override void OnCreate()
    {
        YXUtils.onInterstitialStart += OnInserAdsStart;
        YXUtils.onInterstitialStop += OnInserAdsClose;
        YXUtils.OnGetFreeRewardVideoStart += OnRewardAdsStart;
        YXUtils.OnGetFreeRewardVideoClose += OnRewardAdsClose;
        YXUtils.onAdsClick += OnAdsClick;
    }

    private static void OnInserAdsStart()
    {
        Level = GameManager.LevelNumber;
        TrackInterstitial(EActionType.Play);
        GameManager.IsPlayingInterstitialVideo = true;
    }

    private static void OnInserAdsClose()
    {
        Time.Scale = 1;
        Level = GameManager.LevelNumber;
        TrackInterstitial(EActionType.Finish);
        InsertCloseHandle?.Invoke();
        GameManager.IsPlayingInterstitialVideo = false;
    }

    private static void OnRewardAdsStart(string getFreeLockKey, int rewarded)
    {
        TrackVideo(EActionType.Play);
        GameManager.IsPlayingFreeRewardVideo = true;
    }

    private static void OnRewardAdsClose(string getFreeLockKey, int rewarded)
    {
        var isGranted = YXUtils.IsGetFreeUnlocked(getFreeLockKey);
        if (isGranted)
            TrackVideo(EActionType.Finish);
        else
            TrackVideo(EActionType.Fail, ADS_FAILED.UserCancel);

        // Cleared first, as the callback may ask for the next video.
        Interlocked.Exchange(ref RewardCloseHandle, null)?.Invoke(isGranted);
        GameManager.IsPlayingFreeRewardVideo = false;
    }

    private static void OnAdsClick(int action)
    {
        Level = GameManager.LevelNumber;
        Log.Info($"Click Ad call back, action = {action}Level = {Level}");
        switch ((ClickTarget)action)
        {
            case ClickTarget.Banner:
                TrackADS(nameof(EAdsType.banner), (int)EActionType.Click, BannerOrigin, ADS_FAILED.None);
                break;
            case ClickTarget.Interstitial:
                TrackInterstitial(EActionType.Click);
                break;
            case ClickTarget.Video:
                TrackVideo(EActionType.Click);
                break;
            case ClickTarget.CrossPromotion:
                TrackCrossADS(pos: 0, action: 2);
                break;
        }
    }

    private static void TrackInterstitial(EActionType action) =>
        TrackADS(nameof(EAdsType.interstitial), (int)action, (int)m_InsertType, ADS_FAILED.None);

    private static void TrackVideo(EActionType action, ADS_FAILED failure = ADS_FAILED.None) =>
        TrackADS(nameof(EAdsType.rewardedVideo), (int)action, (int)m_RewardVideoType, failure);
}
