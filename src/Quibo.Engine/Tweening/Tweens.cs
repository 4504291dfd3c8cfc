/*
 * Builds tweens from closures that read and write one property of a scene object's part, and hands
 * them to Tween.To. The start value is read when the delay is over, not when the method is called.
 * Setting the target ends the tween with its object and lets Tween.Kill, Pause and Resume find it
 * by that same transform, graphic, group or image. Tweens on the same property do not cancel each
 * other: both write in each frame, and the one created later wins.
 */
namespace Quibo.Engine.Tweening;

/// <summary>The everyday tweens. Each has the thing that it changes as its target.</summary>
public static class Tweens
{
    public static Tween MoveTo(this Transform transform, Vector3 position, float duration) =>
        Tween.To(() => transform.Position, value => transform.Position = value, position, duration).Target(transform);

    public static Tween LocalMoveTo(this Transform transform, Vector3 position, float duration) =>
        Tween.To(() => transform.LocalPosition, value => transform.LocalPosition = value, position, duration).Target(transform);

    public static Tween LocalMoveXTo(this Transform transform, float x, float duration) =>
        transform.LocalMoveAlong(axis: 0, x, duration);

    public static Tween LocalMoveYTo(this Transform transform, float y, float duration) =>
        transform.LocalMoveAlong(axis: 1, y, duration);

    /// <summary>Moves the anchored position.</summary>
    public static Tween SlideTo(this RectTransform rect, Vector2 position, float duration) =>
        Tween.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, position, duration).Target(rect);

    public static Tween ScaleTo(this Transform transform, Vector3 scale, float duration) =>
        Tween.To(() => transform.LocalScale, value => transform.LocalScale = value, scale, duration).Target(transform);

    public static Tween ScaleTo(this Transform transform, float scale, float duration) =>
        transform.ScaleTo(new Vector3(scale), duration);

    public static Tween ColorTo(this Graphic graphic, Color color, float duration) =>
        Tween.To(() => graphic.Color, value => graphic.Color = value, color, duration, Color.Lerp).Target(graphic);

    /// <summary>
    /// The colour is read again at each write and only its alpha replaced, so other changes to red,
    /// green and blue survive the fade. A ColorTo running alongside writes alpha too and would
    /// compete with it.
    /// </summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float duration) =>
        Tween.To(() => graphic.Color.A, value => graphic.Color = graphic.Color.WithAlpha(value), alpha, duration).Target(graphic);

    public static Tween FadeTo(this CanvasGroup group, float alpha, float duration) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, alpha, duration).Target(group);

    /// <summary>
    /// FillAmount clamps to 0 to 1, so the overshoot of a back ease past a full or empty image does
    /// not show.
    /// </summary>
    public static Tween FillTo(this Image image, float amount, float duration) =>
        Tween.To(() => image.FillAmount, value => image.FillAmount = value, amount, duration).Target(image);

    /// <summary>
    /// Writes one axis into the position as it is at that moment, so a LocalMoveXTo and a
    /// LocalMoveYTo can run together on one transform. With a whole position captured at the start,
    /// each would undo the other's movement.
    /// </summary>
    private static Tween LocalMoveAlong(this Transform transform, int axis, float end, float duration) =>
        Tween.To(
            () => transform.LocalPosition[axis],
            value => transform.LocalPosition = transform.LocalPosition.WithElement(axis, value),
            end,
            duration).Target(transform);
}
