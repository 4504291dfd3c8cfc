namespace Quibo.Engine.Animation;

/// <param name="Ease">How the value travels from the key before to this one.</param>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>Reads keys, given in time order, as a curve.</summary>
public static class Curves
{
    /// <summary>The curve is level before its first key and after its last; without keys it is 0.</summary>
    public static float ValueAt(this Keyframe[] keys, float time, bool isStepped = false)
    {
        var reached = 0;
        while (reached < keys.Length && keys[reached].Time <= time + Time.Tolerance)
            reached++;

        if (reached == 0)
            return keys.Length == 0 ? 0 : keys[0].Value;
        if (reached == keys.Length || isStepped)
            return keys[reached - 1].Value;

        var (from, to) = (keys[reached - 1], keys[reached]);
        return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }
}
