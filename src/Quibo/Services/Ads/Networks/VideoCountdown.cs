using System.Globalization;

namespace Quibo.Services;

/// <summary>Counts a rewarded video down, shows that the reward is earned, and closes the card a moment later.</summary>
public sealed class VideoCountdown : Component
{
    public const float Length = 5;

    private const float Lingering = 0.8f;

    private float _elapsed;
    private int _secondsShown;

    public required Text Seconds { get; init; }

    public required Action<float> ShowProgress { get; init; }

    /// <summary>What shows until the end.</summary>
    public required SceneObject Waiting { get; init; }

    /// <summary>What shows from the end on.</summary>
    public required SceneObject Earned { get; init; }

    /// <summary>Says what the video earns; null for one that earns nothing.</summary>
    public required Action<AdsManager.ERewardVideoType?> NameReward { get; init; }

    public bool HasEnded => _elapsed >= Length;

    protected override void OnFrame()
    {
        _elapsed += Time.UnscaledDelta;
        ShowProgress(Maths.Clamp01(_elapsed / Length));
        var secondsLeft = Math.Max(0, (int)MathF.Ceiling(Length - _elapsed));
        if (secondsLeft != _secondsShown)
        {
            _secondsShown = secondsLeft;
            Seconds.Value = secondsLeft.ToString(CultureInfo.InvariantCulture);
            Waiting.SetActive(!HasEnded);
            Earned.SetActive(HasEnded);
            if (HasEnded)
                Common.PlaySoundEffect("SFX:starIn");
        }

        if (_elapsed >= Length + Lingering)
            Owner.Require<Sheet>().Close();
    }
}
