namespace Quibo.Menus;

/// <summary>
/// A counter running up to a new total while icons fly into it. It only shows a gain: whoever starts it has credited that
/// already, so it may be cut short at any time.
/// </summary>
/// <param name="Icon">The hidden icon that is copied for each flight.</param>
/// <param name="Parent">What the flying icons are put below.</param>
/// <param name="Target">Where they fly to.</param>
public sealed record CountUp(Text? Label, CoinAnimation Icon, Transform Parent, SceneObject Target)
{
    private const float IconInterval = 0.1f;

    public Func<int, string> Caption { get; init; } = count => $"{count}";

    /// <summary>The count always takes a second, so a shorter one starts part of the way up.</summary>
    public float Seconds { get; init; } = 1;

    /// <summary>No icon starts in this many last seconds, so that all have landed by the end.</summary>
    public float LandingTime { get; init; } = Icon.Duration;

    public bool HasOneIcon { get; init; }

    /// <summary>Whether an icon also sounds as it starts, and not only as it lands.</summary>
    public bool Chimes { get; init; } = true;

    /// <summary>The steps, to be run as a routine. Each frame counts as one fixed step, however long it took.</summary>
    /// <param name="startPos">The world point around which the icons start.</param>
    public IEnumerable<Wait> Run(int from, int to, Vector3 startPos)
    {
        var (interval, mayFly) = (0f, from < to);
        for (var remaining = Seconds; remaining > 0; remaining -= Time.FixedStep)
        {
            Label?.Value = Caption(from + (int)Maths.Lerp(0, to - from, 1 - remaining));
            if (mayFly && interval <= 0 && remaining > LandingTime)
            {
                Launch(startPos);
                (interval, mayFly) = (IconInterval, !HasOneIcon);
            }

            interval -= Time.FixedStep;
            yield return Wait.Frame;
        }

        Label?.Value = Caption(to);
    }

    private void Launch(Vector3 startPos)
    {
        if (Chimes)
            Common.PlaySoundEffect(CoinAnimation.Sound);

        var icon = Icon.Owner.Copy(Parent.Owner);
        icon.SetActive(true);
        icon.Require<CoinAnimation>().Play(Parent.ToLocal(startPos), Parent.ToLocal(Target.Transform.Position), onEnd: null);
    }
}
