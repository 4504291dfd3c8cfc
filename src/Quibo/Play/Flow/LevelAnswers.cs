namespace Quibo.Play;

/// <summary>
/// Runs the routines that await what a level has asked for, such as the probe before an interstitial. Unlike the steps of a
/// play, they outlive a new play of the same level, a retry after a fail or a restart by undo, and go only as the player
/// leaves the level.
/// </summary>
public sealed class LevelAnswers : Component
{
    /// <summary>Gives up every answer still awaited.</summary>
    public void Drop() => StopRoutines();
}
