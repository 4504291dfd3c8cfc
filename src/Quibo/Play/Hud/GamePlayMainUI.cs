namespace Quibo.Play;

/// <summary>The screen around a level while it is played and while its result is shown.</summary>
public sealed partial class GamePlayMainUI : Component
{
    public static GamePlayMainUI? Instance { get; private set; }

    public void SetLockUI(bool isLock) { }

    public void ResetHintPlay() { }

    public void ShowLevelRequirement() { }

    public void ResumeContinueCountdown() { }

    public void OnRewardSuccess(int type) { }

    public void MoveSliceResultTextAfterScale(SceneObject targetPiece, Vector3 boundsCenter) { }

    protected override void OnCreate() => Instance = this;
}
