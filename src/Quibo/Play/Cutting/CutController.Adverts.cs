namespace Quibo.Play;

public sealed partial class CutController
{
    private const int LastLevelWithoutAdverts = 10;

    /// <summary>Seconds for which an advert that does not play may keep the game paused.</summary>
    private const float AdvertTimeOut = 5;

    private float _adStartTime;
    private bool _needRecover;
    private LevelAnswers _levelAnswers = null!;

    /// <summary>In the groups "b" and "c" the in-level screen chooses the moment for the interstitial.</summary>
    internal static bool IsAdvertLeftToScreen =>
        GameData.IsPlayInterstitialBeforeShowButtons() || GameData.IsPlayInterstitialAfterPressButtons();

    /// <summary>Reports the level reached and, past the first levels, asks for an interstitial, which the level awaits.</summary>
    public void ShowInsertAd() => ShowInsertAd(GameManager.LevelNumber);

    /// <summary>As <see cref="ShowInsertAd()"/>, for the given level, which the player may since have left.</summary>
    internal void ShowInsertAd(int level)
    {
        CancelCalls(nameof(ShowInsertAd));
        PlayfabManager.instance.IfAlive()?.SavePlayerLevel(level);
        if (level <= LastLevelWithoutAdverts)
            return;

        Log.Info("Play Insert Ad");
        BrassKettleHelper.Level = level;
        GameAds.Instance?.MainAds_ShowInterstitial(askedBy: _levelAnswers);
        (_adStartTime, _needRecover) = (Time.SinceStartup, true);
    }

    /// <summary>Gives up the interstitials that the level awaits, as the player leaves it.</summary>
    internal void DropLevelAnswers() => _levelAnswers.Drop();

    private void GuardAgainstStuckAdvert()
    {
        if (!_needRecover || GameManager.IsPlayingInterstitialVideo || Time.Scale != 0)
            return;

        var waited = Time.SinceStartup - _adStartTime;
        Log.Info(FormattableString.Invariant($"超时保护倒计时{waited}"));
        if (waited < AdvertTimeOut)
            return;

        Log.Warning("超时保护");
        (Time.Scale, _needRecover) = (1, false);
        BrassKettleHelper.TrackADS(
            nameof(AdsManager.EAdsType.interstitial),
            (int)AdsManager.EActionType.Fail,
            (int)AdsManager.EInserType.AfterScan,
            BrassKettleHelper.ADS_FAILED.NotReady);
    }
}
