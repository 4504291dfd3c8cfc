namespace Quibo.Frame;

/// <summary>Destroys its object some time after its first frame.</summary>
public sealed class DestoryDelay : Component
{
    /// <summary>In seconds.</summary>
    public float delayTime { get; set; } = 5;

    protected override void OnFirstFrame() => Owner.DestroyAfter(delayTime);
}
