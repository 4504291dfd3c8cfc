/*
 * Starts network 2 and acts on the event texts it sends back: they set or clear the flag that a
 * video is loaded, preload the next interstitial, or pass on the reward of a video that was
 * hidden.
 */
namespace Quibo.Services;

public sealed partial class GameAds
{
    private readonly NetworkTwo _networkTwo = new();

    /// <summary>Takes network 2's events, which it sends to this object by name.</summary>
    public void onAppLovinEventReceived(string ev)
    {
        // The first text that the event contains decides, and some of them contain later ones.
        (string Text, string? LogSuffix, Action? Effect)[] known =
        [
            ("REWARDAPPROVEDINFO", "-------->", () => _rewardedLoadedApplovin = false),
            ("LOADEDREWARDED", null, () => _rewardedLoadedApplovin = true),
            ("LOADREWARDEDFAILED", "------->", null),
            ("HIDDENINTER", null, _networkTwo.PreloadInterstitial),
            ("REWARDAPPROVED", "-------->2", null),
            ("CLICKED", null, null),
            ("HIDDENREWARDED", "-------->", OnNetworkTwoVideoHidden),
            ("REWARDREJECTED", "-------->2", () => _rewardedLoadedApplovin = false),
            ("USERCLOSEDEARLY", "-------->2", null),
            ("REWARDTIMEOUT", "-------->2", null),
        ];

        // An event with REWARDAPPROVEDINFO also contains REWARDAPPROVED, so the longer text must
        // stand earlier or the flag would not be cleared. An unknown event yields a tuple of
        // nulls, and so neither logs nor acts.
        var (text, logSuffix, effect) = Array.Find(known, each => ev.Contains(each.Text, StringComparison.Ordinal));
        if (logSuffix is not null)
            Log.Info(text + logSuffix);
        effect?.Invoke();
    }

    private void StartNetworkTwo()
    {
        _networkTwo.SdkKey = AdSettings.Text(AdSettings.ApplovinId);
        _networkTwo.ListenerName = nameof(GameAds);
        _networkTwo.LoadRewardedInterstitial();
        _networkTwo.PreloadInterstitial();
    }

    private void OnNetworkTwoVideoHidden()
    {
        _networkTwo.LoadRewardedInterstitial();
        // ShowInterstital can play a rewarded ad too, with no reward pending; nothing is handed
        // over then.
        if (_type != NoReward)
            RequestUIThread();
    }
}
