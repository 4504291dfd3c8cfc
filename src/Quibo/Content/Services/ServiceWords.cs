namespace Quibo.Content;

/// <summary>What the house cards and the sheets say, where the strings table has no row for it.</summary>
internal static class ServiceWords
{
    public static string BannerSlogan => Wording.Of("Cut it fair and square!", "一刀切出刚刚好！");

    public static string BannerPitch => Wording.Of("A crown waits in every level", "每一关都有一顶皇冠等着你");

    public static string InterstitialSlogan => Wording.Of("Can you win every crown?", "你能赢得所有皇冠吗？");

    public static string WatchToTheEnd => Wording.Of("Watch to the end to get your hint", "看完即可获得提示");

    public static string VideoTitle => Wording.Of("Slice break!", "切一切，歇一歇！");

    public static string HintEarned => Wording.Of("Hint earned!", "获得提示！");

    public static string CopyText => Wording.Of("Copy text", "复制文字");

    public static string ShowFile => Wording.Of("Show file", "查看图片");

    public static string Copied => Wording.Of("Copied!", "已复制！");

    public static string NoLeaderboard => Wording.Of(
        "Leaderboards are not available on this device. Your stars and crowns are all kept here.",
        "此设备上暂无排行榜。\n你的星星和皇冠都保存在本机。");

    public static string Leaderboard => Wording.Of("Leaderboard", "排行榜");
}
