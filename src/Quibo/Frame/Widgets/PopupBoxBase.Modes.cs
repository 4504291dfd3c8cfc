/*
 * Plays the show and hide animations of a popup, one pair of methods for each mode. Each stops the
 * content's running tweens, starts new ones for the content and the mask, and hands the callback
 * to a content tween, so an animation that is cut short does not report back. Shows first put the
 * content in a starting pose, while hides leave from wherever it is, which lets a hide cut into a
 * show without a jump.
 */
namespace Quibo.Frame;

public partial class PopupBoxBase
{
    private const float FarScale = 0.3f, FarScaleTime = 0.6f;
    private const float NearScale = 0.85f, NearScaleTime = 0.35f;
    private const float QuickFade = 0.3f, SlowMaskFade = 1;
    private const float Travel = 220, TravelTime = 0.6f, TravelFade = 0.5f;
    private const float Tilt = -5, TiltTime = 0.3f;

    private Transform ContentTransform => mContent?.Transform ?? throw new InvalidOperationException(NoContent);

    /// <summary>How far the animations have taken the content below its place, to which every show thus brings it back.</summary>
    private float Drop
    {
        get;
        set
        {
            // Only the change is applied, so the content's own place need not be stored: going
            // from 0 to 220 lowers it by 220, and going back to 0 lifts it by as much.
            ContentTransform.LocalPosition -= Vector3.UnitY * (value - field);
            field = value;
        }
    }

    protected void Show_ScaleOutback(ED_Void callback)
    {
        Tween.Kill(ContentTransform);
        ContentTransform.LocalScale = new(FarScale);
        ContentTransform.ScaleTo(1, FarScaleTime).Ease(Ease.OutBack).OnComplete(callback.Invoke);
        FadeinMask(SlowMaskFade);
    }

    protected void Hide_ScaleOutback(ED_Void callback)
    {
        Tween.Kill(ContentTransform);
        ContentTransform.ScaleTo(FarScale, FarScaleTime).Ease(Ease.InBack).OnComplete(callback.Invoke);
        FadeoutMask(QuickFade);
    }

    protected void Show_ScaleOutbackWithAlpha(ED_Void callback)
    {
        RestartWithFade(appears: true, QuickFade);
        ContentTransform.LocalScale = new(NearScale);
        ContentTransform.ScaleTo(1, NearScaleTime).Ease(Ease.OutBack).OnComplete(callback.Invoke);
        FadeinMask(QuickFade);
    }

    protected void Hide_ScaleOutbackWithAlpha(ED_Void callback)
    {
        RestartWithFade(appears: false, QuickFade);
        ContentTransform.ScaleTo(NearScale, NearScaleTime).Ease(Ease.InBack).OnComplete(callback.Invoke);
        FadeoutMask(QuickFade);
    }

    protected void Show_RotateMoveWithAlpha(ED_Void callback)
    {
        RestartWithFade(appears: true, TravelFade);
        (ContentTransform.LocalAngle, Drop) = (Tilt, Travel);
        Swing(drop: 0, angle: 0, callback);
        FadeinMask(SlowMaskFade);
    }

    protected void Hide_RotateMoveWithAlpha(ED_Void callback)
    {
        RestartWithFade(appears: false, TravelFade);
        // Counted from the current drop, the fall is a full 220 even after an interrupted show: a
        // hide that starts at 100 ends at 320.
        Swing(Drop + Travel, Tilt, callback);
        FadeoutMask(QuickFade);
    }

    protected void FadeinMask(float duration)
    {
        mMask?.Alpha = 0;
        Refade(mMask, mMaskAlpha, duration)?.Ease(Ease.InOutSine);
    }

    protected void FadeoutMask(float duration) => Refade(mMask, 0, duration);

    private static Tween? Refade(Widget? widget, float alpha, float duration)
    {
        if (widget is null)
            return null;

        Tween.Kill(widget);
        return widget.FadeTo(alpha, duration).Ease(Ease.Linear);
    }

    private void RestartWithFade(bool appears, float duration)
    {
        if (mContentWidget is null)
            Log.Error("Need ContentWidget!!!!");
        else if (appears)
            mContentWidget.Alpha = 0;

        Tween.Kill(ContentTransform);
        Refade(mContentWidget, appears ? 1 : 0, duration);
    }

    private void Swing(float drop, float angle, ED_Void callback)
    {
        var content = ContentTransform;
        Tween.To(() => Drop, value => Drop = value, drop, TravelTime).Target(content).Ease(Ease.InOutSine);
        // The remainder lies between -180 and 180, so an angle of 355 starts as -5 and turns by 5
        // degrees, not 355, to reach 0. The delay of 0.3 and the turn of 0.3 add up to the move's
        // 0.6, so the callback on the turn comes as both end.
        Tween.To(() => MathF.IEEERemainder(content.LocalAngle, 360), value => content.LocalAngle = value, angle, TiltTime)
            .Target(content).Delay(TravelTime - TiltTime).Ease(Ease.InOutSine).OnComplete(callback.Invoke);
    }
}
