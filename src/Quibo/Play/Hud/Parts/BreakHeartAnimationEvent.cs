namespace Quibo.Play;

/// <summary>Receives the event of the breaking heart's clip, which names this method.</summary>
public sealed class BreakHeartAnimationEvent : Component
{
    public void SetBreakHeartSkeletonAnimation() => GameManager.Instance?.GetGamePlayMainUI().SetBreakHeartSkeletonAnimation();
}
