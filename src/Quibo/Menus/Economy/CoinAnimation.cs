namespace Quibo.Menus;

/// <summary>A coin, heart or hint that flies to a counter and is gone.</summary>
public sealed class CoinAnimation : Component
{
    public const string Sound = "SFX:getCoins";

    private const float ScatterRadius = 100;

    /// <summary>Seconds of flight, of which each frame counts as one fixed step.</summary>
    public float Duration { get; set; } = 0.5f;

    public Action? OnEnd { get; private set; }

    /// <summary>Flies from somewhere near the first point to the second. Both are in the parent's space.</summary>
    public void Play(Vector3 startLocal, Vector3 endLocal, Action? onEnd)
    {
        OnEnd = onEnd;
        StartRoutine(Fly(startLocal.Xy() + PointInUnitCircle() * ScatterRadius, endLocal.Xy()));
    }

    private static Vector2 PointInUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(App.Host.Random.Between(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(App.Host.Random.NextSingle());
    }

    private IEnumerable<Wait> Fly(Vector2 start, Vector2 end)
    {
        for (var elapsed = 0f; elapsed < Duration; elapsed += Time.FixedStep)
        {
            Transform.LocalPosition = Vector2.Lerp(start, end, elapsed / Duration).WithZ();
            yield return Wait.Frame;
        }

        OnEnd?.Invoke();
        Common.PlaySoundEffect(Sound);
        Owner.Destroy();
    }
}
