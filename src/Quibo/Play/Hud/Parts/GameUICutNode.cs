namespace Quibo.Play;

/// <summary>The icon of one cut. The next one to be used pulses.</summary>
public sealed class GameUICutNode : GameUIIconNode
{
    private const float PulseTime = 0.5f;

    // Shared by all cut icons, so that using one stops whichever pulses.
    private const string PulseId = "Tween";

    public override void SetShowUseGo()
    {
        base.SetShowUseGo();
        Tween.Kill(PulseId);
        Transform.LocalScale = Vector3.One;
    }

    public void TweenScale()
    {
        Transform.LocalScale = Vector3.One;
        Transform.ScaleTo(new Vector3(Swell, Swell, 1), PulseTime)
            .Ease(Ease.InOutSine).Loops(Tween.Forever, LoopMode.Yoyo).Id(PulseId);
    }
}
