/*
 * Tweens a widget's alpha to 1 or 0, then runs the callback; Init comes first, to find the widget
 * and make it transparent.
 */
namespace Quibo.Frame;

/// <summary>A cover that fades the widget named "Widget" below it.</summary>
public sealed class LoadingFade01 : LoadingFade
{
    private const float FadeTime = 0.6f;

    private Widget? mWidget;

    public override void Init()
    {
        mWidget = YXUtils.FindComponent<Widget>(Owner, "Widget");
        mWidget?.Alpha = 0;
    }

    public override void FadeIn(ED_Void? callback) => Fade(alpha: 1, callback);

    public override void FadeOut(ED_Void? callback) => Fade(alpha: 0, callback);

    /// <summary>
    /// LoadingScene goes on only from the callback, so this tween must survive a kill of all
    /// tweens.
    /// </summary>
    private void Fade(float alpha, ED_Void? callback) =>
        Tween.To(() => mWidget?.Alpha ?? 0, value => mWidget?.Alpha = value, alpha, FadeTime)
            .SurviveKillAll().OnComplete(() => callback?.Invoke());
}
