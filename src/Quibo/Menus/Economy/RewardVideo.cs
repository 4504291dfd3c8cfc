namespace Quibo.Menus;

/// <summary>The videos that pay for lives, coins and spins.</summary>
public static class RewardVideo
{
    /// <summary>Asks for a video. Once it is watched, gives the reward and notes the time, which holds adverts off.</summary>
    /// <param name="reward">May run after whatever asked has been destroyed.</param>
    public static void Watch(AdsManager.ERewardVideoType type, Action reward) => AdsManager.ShowRewardAds(type, isWatched =>
    {
        if (!isWatched)
            return;

        reward();
        Common.s_preShowChartBoost = Time.SinceStartup;
    });
}
