/*
 * Passes scores, sign-in and requests for the leaderboard screen on to Social, which answers both
 * callbacks with false through a post to the main thread, so each logs its failure text and the
 * screen is a notice.
 */
namespace Quibo.Services;

/// <summary>The game's leaderboard at the platform's social service.</summary>
public sealed class LeaderboardManager : Component
{
    public static string leaderBoardID => BuildSettings.LeaderboardId;

    public static void ReportScore(long score) => Social.ReportScore(score, leaderBoardID, succeeded =>
    {
        Log.Info(succeeded ? "Reported score successfully" : "Failed to report score");
        Log.Info($"New Score:{score}");
    });

    public static void ShowLeaderboard() => Social.ShowLeaderboardUI();

    public void AuthenticateToGameCenter() =>
        Social.Authenticate(succeeded => Log.Info(succeeded ? "Authentication successful" : "Authentication failed"));

    public void OnShowLeaderboard() => ShowLeaderboard();
}
