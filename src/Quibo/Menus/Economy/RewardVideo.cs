namespace Quibo.Menus;

/// <summary>The videos that pay for lives, coins and spins.</summary>
public static class RewardVideo
{
    /// <summary>Asks for a video. Once it is watched, gives the reward and notes the time, which holds adverts off.</summary>
    /// <param name="reward">May run after whatever asked has been destroyed.</param>
    public static void Watch(AdsManager.ERewardVideoType type, Action reward) => Ask(type, isWatched =>
    {
        if (isWatched)
            reward();
    });

    /// <summary>The same for a reward that acts on a screen: it is dropped once the routines of that screen have stopped.</summary>
    public static void Watch(AdsManager.ERewardVideoType type, Component screen, Action reward)
    {
        var answer = screen.Awaiting<bool>(isWatched =>
        {
            if (isWatched)
                reward();
        });
        if (!Ask(type, answer))
            answer(false);
    }

    private static bool Ask(AdsManager.ERewardVideoType type, Action<bool> answer) => AdsManager.ShowRewardAds(type, isWatched =>
    {
        answer(isWatched);
        if (isWatched)
            Common.s_preShowChartBoost = Time.SinceStartup;
    });
}
