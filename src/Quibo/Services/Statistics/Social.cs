namespace Quibo.Services;

/// <summary>The platform's social service. A desktop has none: every request fails, and the leaderboard screen says so.</summary>
public static class Social
{
    public const string NoticeName = "LeaderboardNotice";

    public static void Authenticate(Action<bool> completed) => Decline(completed);

    public static void ReportScore(long score, string leaderboardId, Action<bool> completed) => Decline(completed);

    public static void ShowLeaderboardUI() => Sheet.PutUp(NoticeName);

    private static void Decline(Action<bool> completed) => MainThread.Post(() => completed(false));
}
