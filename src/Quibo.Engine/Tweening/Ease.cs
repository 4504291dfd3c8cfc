namespace Quibo.Engine.Tweening;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InCubic,
    OutCubic,
    InBack,
    OutBack,
}

public static class Easing
{
    // Makes the back eases overshoot by a tenth.
    private const float Overshoot = 1.70158f;

    /// <summary>How far a movement has come when the fraction <paramref name="t"/> of its time has passed.</summary>
    public static float At(this Ease ease, float t) => t is <= 0 or >= 1 ? Maths.Clamp01(t) : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        _ => t,
    };

    private static float Out(Ease easeIn, float t) => 1 - easeIn.At(1 - t);
}
