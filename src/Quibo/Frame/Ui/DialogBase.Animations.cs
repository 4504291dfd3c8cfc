/*
 * Holds the three pairs of show and hide animations that DialogBase picks by its popup mode. Each
 * sets a starting pose where it needs one, then hands the root's tween to MoveRoot, which runs the
 * callback at its end. The fades of content and mask go through Fade and report to nobody, so the
 * root's move alone decides when a show or hide is over.
 */
namespace Quibo.Frame;

// The root moves and scales, and the mask with it. A level's start kills all other tweens, but a dialog that it stopped
// half-way would take every press for good.
public partial class DialogBase
{
    private const float MoveTime = 0.35f;
    private const float FadeTime = 0.3f;
    private const float HiddenScale = 0.85f;
    private const float OffScreen = 1280;
    private const string MoveLogLine = "----move pos----";

    protected void Show_ScaleOutbackWithAlpha(ED_Void callback)
    {
        Transform.LocalScale = new Vector3(HiddenScale);
        mConCanvasGroup?.Alpha = 0;
        MoveRoot(() => Transform.ScaleTo(1, MoveTime), Ease.OutBack, callback);
        Fade(mConCanvasGroup, 1, FadeTime)?.Unscaled();
        FadeinMask(FadeTime);
    }

    /// <summary>
    /// The root shrinks only to 0.85 of its size; it is the fade to 0 that makes the content
    /// vanish.
    /// </summary>
    protected void Hide_ScaleOutbackWithAlpha(ED_Void callback)
    {
        MoveRoot(() => Transform.ScaleTo(HiddenScale, MoveTime), Ease.InBack, callback);
        Fade(mConCanvasGroup, 0, FadeTime);
        FadeoutMask(FadeTime);
    }

    /// <summary>Brings the root's top edge down from above the screen, and with it what is anchored there.</summary>
    protected void Show_OnlyWithMove(ED_Void callback)
    {
        Log.Info(MoveLogLine);
        // The bottom edge is put in place at once. Only the top edge travels, from 1280 to 0 in
        // 0.35 seconds.
        RectTransform.OffsetMin = Vector2.Zero;
        RaiseTopEdge(OffScreen);
        MoveRoot(() => Tween.Value(OffScreen, 0, MoveTime, RaiseTopEdge), Ease.InOutSine, callback);
        FadeinMask(MoveTime);

        void RaiseTopEdge(float height) => RectTransform.OffsetMax = new(0, height);
    }

    protected void Hide_OnlyWithMove(ED_Void callback)
    {
        Log.Info(MoveLogLine);
        MoveRoot(() => Transform.LocalMoveYTo(OffScreen, MoveTime), Ease.Linear, callback);
        FadeoutMask(FadeTime);
    }

    protected void Show_FromRightMoveInto(ED_Void callback)
    {
        Log.Info(MoveLogLine);
        Transform.LocalPosition = new(OffScreen, 0, 0);
        MoveRoot(() => Transform.LocalMoveXTo(0, MoveTime), Ease.InOutSine, callback);
    }

    /// <summary>
    /// Leaves on the left, at X -1280, though the show came in from the right at X 1280.
    /// </summary>
    protected void Hide_FromRightMoveInto(ED_Void callback) =>
        MoveRoot(() => Transform.LocalMoveXTo(-OffScreen, MoveTime), Ease.Linear, callback);

    protected void FadeinMask(float duration)
    {
        mMaskCanvasGroup?.Alpha = 0;
        Fade(mMaskCanvasGroup, mMaskAlpha, duration)?.Ease(Ease.InOutSine).Unscaled();
    }

    protected void FadeoutMask(float duration) => Fade(mMaskCanvasGroup, 0, duration)?.Unscaled();

    /// <summary>
    /// Gives null when the dialog lacks the group, hence the conditional calls on the result.
    /// </summary>
    private static Tween? Fade(CanvasGroup? group, float alpha, float duration)
    {
        if (group is null)
            return null;

        Tween.Kill(group);
        return group.FadeTo(alpha, duration).Ease(Ease.Linear).SurviveKillAll();
    }

    private void MoveRoot(Func<Tween> start, Ease ease, ED_Void callback)
    {
        // The new tween is made by a function so that it comes into being after this kill, which
        // would otherwise stop it too.
        Tween.Kill(Transform);
        // Naming the Transform as target lets the next show or hide find and kill this tween, even
        // one made by Tween.Value.
        start().Target(Transform).Ease(ease).Unscaled().SurviveKillAll().OnComplete(callback.Invoke);
    }
}
