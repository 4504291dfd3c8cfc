namespace Quibo.Engine.Audio;

/// <summary>The ear of the scene. Without an active one, nothing is heard.</summary>
public sealed class AudioListener : Component
{
    /// <summary>Scales everything that is heard, from 0 to 1.</summary>
    public static float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    internal static AudioListener? Current { get; private set; }

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        if (Current == this)
            Current = null;
    }
}
