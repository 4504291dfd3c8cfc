namespace Quibo.Services;

public sealed partial class GameAds
{
    // The front page of a large site can run to megabytes.
    private const int ProbeSizeLimit = 8 * 1024 * 1024;

    private int[] _sortInterstitial = [];
    private int _sortAdInter;
    private HouseAd? interstitialAd;
    private bool isLoaded;

    /// <summary>The codes of the interstitial order. Any other skips its turn.</summary>
    private enum InterstitialCode
    {
        NetworkTwo = 1,
        NetworkOne = 3,
        NetworkThree = 4,
    }

    /// <summary>
    /// Asks for an interstitial. Whether one is shown is decided later, once the network has been probed, in a routine of
    /// <paramref name="askedBy"/>: whatever stops that routine first, such as the player's leaving the level, drops the request.
    /// </summary>
    public void MainAds_ShowInterstitial(Component askedBy)
    {
        Log.Info("MainAds_ShowInterstitial-------------->");
        askedBy.StartRoutine(OfferInterstitialIfConnected());
    }

    /// <summary>Shows the interstitial of the network whose turn it is, falling back on network 1.</summary>
    public void ShowInterstital()
    {
        switch ((InterstitialCode)TakeTurn(_sortInterstitial, ref _sortAdInter))
        {
            case InterstitialCode.NetworkTwo when _networkTwo.HasPreloadedInterstitial:
                _networkTwo.ShowInterstitial();
                break;
            case InterstitialCode.NetworkTwo when _networkTwo.IsRewardedInterstitialReady:
                _networkTwo.ShowRewardedInterstitial();
                break;
            case InterstitialCode.NetworkThree when isLoaded:
                interstitialAd?.Show();
                isLoaded = false;
                break;
            case InterstitialCode.NetworkOne or InterstitialCode.NetworkTwo or InterstitialCode.NetworkThree:
                _adsGoogleAdmobController?.OnShowAdInterstitialGoogleAdmob();
                break;
        }
    }

    private IEnumerable<Wait> OfferInterstitialIfConnected()
    {
        if (BuildSettings.ProbeUrl.Length > 0)
        {
            var request = new HttpRequestMessage(HttpMethod.Get, BuildSettings.ProbeUrl);
            var probe = new HttpTransfer(request, sizeLimit: ProbeSizeLimit);
            try
            {
                yield return probe.End;
            }
            finally
            {
                // Whoever asked has moved on if the routine is stopped here, and nothing would read the answer.
                probe.Abandon();
            }

            if (probe.Reply.Error is { } error)
            {
                Log.Info("No interstitial, as the probe failed: " + error);
                yield break;
            }
        }
        else if (!App.Host.Network.IsReachable)
        {
            yield break;
        }

        Log.Info($"PlayTime----->{AdSettings.LaunchCount}");
        // A slow probe can answer after an earlier request's card, or a video, has come up.
        if (App.Host.Random.Next(100) < AdSettings.InterstitialChance() && !HouseCard.CoversScreen)
            ShowInterstital();
    }

    private void LoadNetworkThreeInterstitial()
    {
        interstitialAd = NetworkThree.Create(AdFormat.Interstitial, AdSettings.Text(AdSettings.FanInterstitialId), Owner);
        LogNotices(interstitialAd, "Interstitial ad");
        interstitialAd.Loaded += () => isLoaded = true;
        interstitialAd.Closed += LoadNetworkThreeInterstitial;
        interstitialAd.Load();
    }
}
