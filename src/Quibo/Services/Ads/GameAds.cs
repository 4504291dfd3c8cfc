/*
 * Obtains the settings on the first frame, from a server if an endpoint is configured and
 * otherwise from a shipped file, and starts the networks from them. Both sources meet in Receive,
 * which parses the text and passes it to LoadSettingSuccess; that stores the settings and calls
 * InitGameAds to read the two network orders and load the first ads. TakeTurn then steps through
 * those orders, one for interstitials and one for videos, as ads are asked for.
 */
namespace Quibo.Services;

/// <summary>
/// Fetches the remote settings once a launch and then mediates between the three advertising networks. Without a good
/// reply no network starts. There is one, on an object named "GameAds", and it survives scene loads.
/// </summary>
public sealed partial class GameAds : Component, IAdsListener
{
    private const string SettingsPath = "/api/config/quiboandroid";
    // It stands in for the server's reply, and so is bounded as that is.
    private const string ShippedSettingsFile = "remote-settings.json";

    /// <summary>
    /// Null until the settings have arrived and StartNetworkOne has run, so calls through ?. do
    /// nothing before then.
    /// </summary>
    private AdsGoogleAdmobController? _adsGoogleAdmobController;

    public static GameAds? Instance { get; private set; }

    public void LoadSettingSuccess(Config[] configsConfig)
    {
        // InitGameAds reads the orders and the unit ids through AdSettings, so the reply must be
        // stored first.
        AdSettings.Store(configsConfig);
        InitGameAds();
    }

    protected override void OnCreate()
    {
        if (Instance.IsAlive())
            Owner.DestroyNow();
        else
            (Instance, Owner.SurvivesSceneLoads) = (this, true);
    }

    protected override void OnFirstFrame()
    {
        AdSettings.CountLaunch();
        if (BuildSettings.SettingsEndpoint.Length > 0)
            StartRoutine(FetchSettings());
        else if (Resources.ReadText(ShippedSettingsFile, HttpTransfer.DefaultSizeLimit) is { } shipped)
            Receive(200, shipped);
        else
            Log.Warning($"{Resources.DataPath(ShippedSettingsFile)}: the file is missing, so the game plays as if offline.");
    }

    protected override void OnDestroy()
    {
        // A duplicate that OnCreate destroys must leave the surviving object's Instance alone.
        if (Instance != this)
            return;

        Instance = null;
        adView?.Dispose();
        interstitialAd?.Dispose();
        Log.Info("AdViewTest was destroyed!");
    }

    private IEnumerable<Wait> FetchSettings()
    {
        var address = HttpTransfer.AddressOf(BuildSettings.SettingsEndpoint, SettingsPath);
        var request = new HttpRequestMessage(HttpMethod.Get, address) { Headers = { { "H-Offer-version", "1.0" } } };
        var transfer = new HttpTransfer(request);
        yield return transfer.End;
        if (transfer.Reply.Status == 0)
            Log.Info("No remote settings: " + transfer.Reply.Error);
        else
            Receive(transfer.Reply.Status, transfer.Reply.Text);
    }

    private void Receive(int status, string body)
    {
        Log.Info("Received: " + Redaction.OfDocument(body));
        if (status == 200 && SettingAPI.Read(body) is { } reply)
            LoadSettingSuccess(reply.config);
        else
            Log.Info($"No remote settings: the answer, with status {status}, is not a list of them.");
    }

    private void InitGameAds()
    {
        _networkTwo.InitializeSdk();
        var interstitials = AdSettings.Numbers(AdSettings.InterstitialSort);
        var videos = AdSettings.Numbers(AdSettings.RewardedSort);
        // If either order is null, neither is stored; while both are still empty, TakeTurn answers
        // 0, which shows nothing.
        if (interstitials is null || videos is null)
            return;

        (_sortInterstitial, _sortRewared) = (interstitials, videos);
        StartNetworkTwo();
        LoadNetworkThreeInterstitial();
        LoadNetworkThreeVideo();
        StartNetworkOne();
        // This comes after StartNetworkOne, since a banner of network 1 is requested through the
        // controller created there and would otherwise be skipped silently.
        LoadBanner();
    }

    private void StartNetworkOne()
    {
        _adsGoogleAdmobController = new AdsGoogleAdmobController();
        _adsGoogleAdmobController.SetListener(this);
        _adsGoogleAdmobController.OnRequestAdRewardedGoogleAdmob();
        _adsGoogleAdmobController.OnRequestAdInterstitialGoogleAdmob();
    }

    /// <summary>The network code whose turn it is, moving the position on; 0 while the networks are not started.</summary>
    private static int TakeTurn(int[] order, ref int position)
    {
        if (order.Length == 0)
            return 0;

        // The position wraps: with the order 1, 3, 4 and position 2 this returns 4 and goes back
        // to 0.
        var code = order[position];
        position = (position + 1) % order.Length;
        return code;
    }
}
