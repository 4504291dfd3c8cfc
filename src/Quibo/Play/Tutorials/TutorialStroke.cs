namespace Quibo.Play;

/// <summary>One demonstrated cut: a finger, and the dashed line that it draws.</summary>
internal sealed class TutorialStroke(SceneObject finger, Image line, Vector2 target)
{
    /// <summary>Seconds in which a line is drawn.</summary>
    public const float DrawTime = 2;

    /// <summary>Where the finger ends a cut from top to bottom, and one from left to right.</summary>
    public static readonly Vector2 Down = new(-9.1f, -191), Across = new(145, -30.7f);

    private readonly Vector3 _start = finger.Transform.LocalPosition;

    public SceneObject Finger => finger;

    /// <summary>Binds the finger and the line whose names end in <paramref name="suffix"/>.</summary>
    public static TutorialStroke Of(SceneObject panel, string suffix, Vector2 target) =>
        new(panel.Child($"Bg/Finger{suffix}"), panel.Child<Image>($"Bg/Line{suffix}"), target);

    public Tween MoveFinger(float duration)
    {
        finger.SetActive(true);
        return finger.Transform.LocalMoveTo(target.WithZ(), duration);
    }

    public void ShowLine() => line.Owner.SetActive(true);

    public Tween DrawLine() => line.FillTo(1, DrawTime);

    public void Hide()
    {
        finger.SetActive(false);
        line.Owner.SetActive(false);
    }

    public void Reset()
    {
        Hide();
        (finger.Transform.LocalPosition, line.FillAmount) = (_start, 0);
    }
}
