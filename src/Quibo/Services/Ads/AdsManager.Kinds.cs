namespace Quibo.Services;

// These numbers and names are what the tracker receives.
public sealed partial class AdsManager
{
    /// <summary>What a rewarded video is watched for.</summary>
    public enum ERewardVideoType
    {
        GetHelp = 1,
        GetCrown,
        GetHelpViaCenterButton,
        ChallengeContinue,
        LuckyWheel,
        TurntableOnceMore,
        Shop,
        GetLife,
    }

    /// <summary>The occasion of an interstitial.</summary>
    public enum EInserType
    {
        LevelFail = 1,
        LevelSuccessReplay,
        LevelSuccessNext,
        AfterScan,
    }

    /// <summary>Each name is that of a tracker event.</summary>
    public enum EAdsType
    {
        interstitial,
        rewardedVideo,
        banner,
    }

    public enum EActionType
    {
        Play = 1,
        Finish,
        Fail,
        Click,
    }
}
