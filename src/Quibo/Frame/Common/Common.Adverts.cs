namespace Quibo.Frame;

public static partial class Common
{
    private const int RequestsPerInterstitial = 3;
    private const float InterstitialCooldown = 45;
    private const int InterstitialFailedAction = 3;

    private static AdsPosition s_lastAdPos = AdsPosition.Bottom;
    private static int s_chartBoostCount;

    public enum AdsPosition
    {
        Top,
        Bottom,
    }

    /// <summary>When the last rewarded video was watched, in real seconds since start-up.</summary>
    public static float s_preShowChartBoost { get; set; }

    public static void ShowAds(AdsPosition adPos)
    {
        s_lastAdPos = adPos;
        var y = adPos == AdsPosition.Top ? YXUtils.ADPOS_Y_TOP : YXUtils.ADPOS_Y_BOTTOM;
        YXUtils.ShowAds(adsId: "", YXUtils.ADSIZE_BANNER_AUTO, YXUtils.ADPOS_X_CENTER, y);
    }

    public static AdsPosition GetAdsLastPos() => s_lastAdPos;

    public static void ShowAdsLastPos() => ShowAds(s_lastAdPos);

    /// <summary>The banner's width and height in pixels.</summary>
    public static Vector2 GetAdsRealSize() => YXUtils.GetAdsRealSize(YXUtils.ADSIZE_BANNER_AUTO);

    public static bool IsAdsReallyVisible() => YXUtils.IsAdsReallyVisible();

    /// <summary>Requests an interstitial, unless the device is offline or a rewarded video was watched a moment ago.</summary>
    /// <param name="type">Where the request comes from, as the tracker is told of a refusal.</param>
    public static void ShowChartBoostTime(bool forceCount, bool forceShow, YXUtils.ChartboostLocation location, int type)
    {
        if (!App.Host.Network.IsReachable)
            Refuse("插屏失败-网络不畅通", BrassKettleHelper.ADS_FAILED.NetworkNotReachable);
        else if (Time.SinceStartup - s_preShowChartBoost <= InterstitialCooldown)
            Refuse("插屏失败-CD", BrassKettleHelper.ADS_FAILED.Cooldown);
        else
            ShowChartBoost(forceCount, forceShow, location);

        void Refuse(string logLine, BrassKettleHelper.ADS_FAILED reason)
        {
            Log.Info(logLine);
            BrassKettleHelper.TrackADS(InterstitialFailedAction, type, reason);
        }
    }

    /// <summary>Counts a request for an interstitial. Every third one, and any forced one, is passed on.</summary>
    public static void ShowChartBoost(bool forceCount, bool forceShow, YXUtils.ChartboostLocation location)
    {
        ChartBoostAddCounter();
        ChartBoostCheckCounterAndShow(forceCount, forceShow, location);
    }

    public static void ChartBoostAddCounter() => s_chartBoostCount++;

    public static void ChartBoostCheckCounterAndShow(bool forceCount, bool forceShow, YXUtils.ChartboostLocation location)
    {
        if (s_chartBoostCount != RequestsPerInterstitial && !forceCount && !forceShow)
            return;

        Log.Info("show chart boost integration.");
        YXUtils.CallAction_Void(YXUtils.ACTION_VOID_CHARTBOOST);
        s_chartBoostCount = 0;
    }
}
