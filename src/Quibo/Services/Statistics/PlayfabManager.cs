/*
 * Signs this install in to the statistics service on the first frame, then sends named values
 * through one StatisticsClient. The first live instance survives scene loads and a later one
 * destroys its own object, so callers share one sign-in. Success sets the flag that SavePlayerData
 * checks.
 */
namespace Quibo.Services;

/// <summary>Keeps a few statistics of the player at the backend service. What is given before the sign-in is not kept.</summary>
public sealed class PlayfabManager : Component
{
    private readonly StatisticsClient _client = new(BuildSettings.StatisticsEndpoint, BuildSettings.StatisticsTitleId);
    private bool _isLogin;

    public static PlayfabManager? instance { get; private set; }

    public void SavePlayerData(string statisticName, int value)
    {
        if (_isLogin)
            StartRoutine(_client.Update(statisticName, value, () => Log.Info("User statistics updated"), Log.Error));
    }

    public void SavePlayerLevel(int level) => SavePlayerData("Level", level);

    protected override void OnCreate()
    {
        if (instance.IsAlive())
            Owner.DestroyNow();
        else
            (instance, Owner.SurvivesSceneLoads) = (this, true);
    }

    protected override void OnFirstFrame()
    {
        // With no endpoint no sign-in starts, so _isLogin stays false and SavePlayerData sends
        // nothing.
        if (BuildSettings.StatisticsEndpoint.Length > 0)
            StartRoutine(_client.SignIn(InstallId.Value, OnSignedIn, error => Log.Info("Statistics sign-in failed: " + error)));
    }

    private void OnSignedIn()
    {
        // Set before the PlayTime call below, which SavePlayerData would otherwise drop.
        _isLogin = true;
        Log.Info("Statistics sign-in succeeded");
        SavePlayerData("PlayTime", AdSettings.LaunchCount);
    }
}
