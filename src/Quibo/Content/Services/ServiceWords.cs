/*
 * Gives each text as an English and a Chinese wording, between which Wording.Of chooses. The
 * properties and methods store nothing, so the choice is made at each read; a label that has
 * already been built keeps its text until it is set again. WatchToTheEnd and Earned group the
 * rewards alike, so a new kind of reward needs a case in both, or it gets the neutral wording that
 * null gets as well.
 */
using static Quibo.Services.AdsManager;

namespace Quibo.Content;

/// <summary>What the house cards and the sheets say, where the strings table has no row for it.</summary>
internal static class ServiceWords
{
    /// <summary>
    /// Both wordings have to fit the 300 units between the banner's logo and its pictures.
    /// </summary>
    public static string BannerSlogan => Wording.Of("Cut it fair and square!", "一刀切出刚刚好！");

    public static string BannerPitch => Wording.Of("A crown waits in every level", "每一关都有一顶皇冠等着你");

    /// <summary>
    /// The label for this is 540 by 60 units.
    /// </summary>
    public static string InterstitialSlogan => Wording.Of("Can you win every crown?", "你能赢得所有皇冠吗？");

    /// <summary>What a video promises while it plays. One that earns nothing, as an interstitial may be, promises nothing.</summary>
    public static string WatchToTheEnd(ERewardVideoType? reward) => reward switch
    {
        ERewardVideoType.GetHelp or ERewardVideoType.GetHelpViaCenterButton =>
            Wording.Of("Watch to the end to get your hint", "看完即可获得提示"),
        ERewardVideoType.GetCrown => Wording.Of("Watch to the end to replay for the crown", "看完即可重玩，赢取皇冠"),
        ERewardVideoType.Shop => Wording.Of("Watch to the end to get your coins", "看完即可获得金币"),
        ERewardVideoType.GetLife => Wording.Of("Watch to the end to get your lives", "看完即可获得生命"),
        ERewardVideoType.LuckyWheel or ERewardVideoType.TurntableOnceMore =>
            Wording.Of("Watch to the end to get your spin", "看完即可获得一次转盘机会"),
        _ => Wording.Of("Back to the game in a moment", "马上回到游戏"),
    };

    /// <summary>What a video says once it has been watched to its end.</summary>
    public static string Earned(ERewardVideoType? reward) => reward switch
    {
        ERewardVideoType.GetHelp or ERewardVideoType.GetHelpViaCenterButton => Wording.Of("Hint earned!", "获得提示！"),
        ERewardVideoType.GetCrown => Wording.Of("Crown replay earned!", "获得皇冠重玩！"),
        ERewardVideoType.Shop => Wording.Of("Coins earned!", "获得金币！"),
        ERewardVideoType.GetLife => Wording.Of("Lives earned!", "获得生命！"),
        ERewardVideoType.LuckyWheel or ERewardVideoType.TurntableOnceMore => Wording.Of("Spin earned!", "获得一次转盘机会！"),
        _ => Wording.Of("Thanks for watching!", "感谢观看！"),
    };

    public static string VideoTitle => Wording.Of("Slice break!", "切一切，歇一歇！");

    public static string CopyText => Wording.Of("Copy text", "复制文字");

    public static string ShowFile => Wording.Of("Show file", "查看图片");

    public static string Copied => Wording.Of("Copied!", "已复制！");

    /// <summary>
    /// The Chinese wording brings its own line break after the first sentence; the English one has
    /// none.
    /// </summary>
    public static string NoLeaderboard => Wording.Of(
        "Leaderboards are not available on this device. Your stars and crowns are all kept here.",
        "此设备上暂无排行榜。\n你的星星和皇冠都保存在本机。");

    public static string Leaderboard => Wording.Of("Leaderboard", "排行榜");
}
