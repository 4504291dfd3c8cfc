/*
 * Turns the notifications of one reused interstitial and one reused video into texts for a named
 * listener. InitializeSdk makes the subscriptions, so it has to run once before the first load:
 * without it nothing is reported, and a second run would double the reports.
 */
namespace Quibo.Services;

/// <summary>
/// Advertising network 2. It reports everything as a text, sent on the main thread to the object that it was told.
/// </summary>
public sealed class NetworkTwo
{
    private const string ListenerMethod = nameof(GameAds.onAppLovinEventReceived);

    private readonly HouseAd _interstitial = new(AdFormat.Interstitial);
    private readonly HouseAd _video = new(AdFormat.Video);
    /// <summary>
    /// Set on the worker thread that raises WatchedToEnd and read on the main thread, hence
    /// volatile.
    /// </summary>
    private volatile bool _wasWatchedToEnd;

    public string SdkKey { get; set; } = "";

    public string ListenerName { get; set; } = "";

    public bool HasPreloadedInterstitial => _interstitial.IsLoaded;

    public bool IsRewardedInterstitialReady => _video.IsLoaded;

    public void InitializeSdk()
    {
        _video.WatchedToEnd += () => _wasWatchedToEnd = true;
        // Subscribed before Relay adds its own Closed handler, so the outcome goes out ahead of
        // HIDDENREWARDED.
        _video.Closed += ReportOutcome;
        Relay(_video, "REWARDED");
        Relay(_interstitial, "INTER");
    }

    public void PreloadInterstitial() => Load(_interstitial);

    public void LoadRewardedInterstitial() => Load(_video);

    public void ShowInterstitial() => _interstitial.Show();

    public void ShowRewardedInterstitial() => _video.Show();

    private void Load(HouseAd ad)
    {
        ad.Unit = SdkKey;
        ad.Load();
    }

    private void Relay(HouseAd ad, string kind)
    {
        ad.Loaded += () => Send("LOADED" + kind);
        ad.FailedToLoad += _ => Send($"LOAD{kind}FAILED");
        ad.Shown += () => Send("DISPLAYED" + kind);
        ad.Clicked += () => Send("CLICKED");
        ad.Closed += () => Send("HIDDEN" + kind);
    }

    private void ReportOutcome()
    {
        string[] outcome = _wasWatchedToEnd ? ["REWARDAPPROVED", "REWARDAPPROVEDINFO"] : ["USERCLOSEDEARLY", "REWARDREJECTED"];
        // The same video object is shown again, and an old true would approve a reward for a video
        // closed early.
        _wasWatchedToEnd = false;
        Array.ForEach(outcome, Send);
    }

    /// <summary>
    /// Looked up at each send; with no such object the text is dropped.
    /// </summary>
    private void Send(string text) => Scene.Find(ListenerName)?.SendMessage(ListenerMethod, text);
}
