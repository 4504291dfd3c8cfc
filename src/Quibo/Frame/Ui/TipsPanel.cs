/*
 * Shows a message on a text and a background, counts the time in OnFrame, and fades both out after
 * 2.5 seconds. ShowTips and HideTips first call StopFading, which kills the tweens by id and lets
 * a new fade begin.
 */
namespace Quibo.Frame;

/// <summary>The toast: a short message that stays a while and fades. A new one replaces the one that is showing.</summary>
public sealed class TipsPanel : Singleton<TipsPanel>
{
    private const float StayTime = 2.5f;
    private const float FadeTime = 0.5f;
    private const string ImageTween = "TweenTipsImage";
    private const string TextTween = "TweenTipsText";

    private float showTime;
    /// <summary>
    /// Stays true after the fade, so that OnFrame starts it once per message.
    /// </summary>
    private bool isStartFadeout;

    public Text? textTips { get; set; }

    public Image? imageBackground { get; set; }

    public void ShowTips(string tips)
    {
        // An old fade left running would dim the new message and then hide it.
        StopFading();
        Reveal(imageBackground);
        Reveal(textTips);
        textTips?.Value = tips;
        showTime = 0;
    }

    public void HideTips()
    {
        StopFading();
        imageBackground?.Owner.SetActive(false);
        textTips?.Owner.SetActive(false);
    }

    protected override void OnFrame()
    {
        showTime += Time.Delta;
        if (showTime < StayTime || isStartFadeout)
            return;

        isStartFadeout = true;
        FadeOut(imageBackground, ImageTween);
        FadeOut(textTips, TextTween);
    }

    private static void Reveal(Graphic? part)
    {
        part?.Owner.SetActive(true);
        part?.Color = part.Color.WithAlpha(1);
    }

    private static void FadeOut(Graphic? part, string id)
    {
        // After HideTips the time may still be up; parts already hidden need no tween.
        if (part is { Owner.IsActiveSelf: true })
            FadeAndHide(part, id);
    }

    /// <summary>
    /// The part is switched off about 3 seconds after ShowTips: 2.5 of staying and 0.5 of fading.
    /// </summary>
    private static void FadeAndHide(Graphic part, string id) =>
        part.FadeTo(0, FadeTime).Ease(Ease.Linear).Id(id).SurviveKillAll().OnComplete(() => part.Owner.SetActive(false));

    private void StopFading()
    {
        isStartFadeout = false;
        Tween.Kill(ImageTween);
        Tween.Kill(TextTween);
    }
}
