namespace Quibo.Engine.Animation;

/// <summary>One number of an object that a clip can drive.</summary>
public sealed class Channel(Action<SceneObject, float> apply)
{
    /// <summary>The anchored position of a rectangle, the local position of anything else.</summary>
    public static readonly Channel X = new((target, value) => Move(target, axis: 0, value));

    /// <inheritdoc cref="X"/>
    public static readonly Channel Y = new((target, value) => Move(target, axis: 1, value));

    public static readonly Channel Scale = new((target, value) => target.Transform.LocalScale = new Vector3(value));

    public static readonly Channel ScaleX = new((target, value) => Stretch(target.Transform, axis: 0, value));

    public static readonly Channel ScaleY = new((target, value) => Stretch(target.Transform, axis: 1, value));

    /// <summary>Degrees, anticlockwise.</summary>
    public static readonly Channel Angle = new((target, value) => target.Transform.LocalAngle = value);

    /// <summary>The opacity of the object with all below it.</summary>
    public static readonly Channel Alpha = new((target, value) => target.GetOrAdd<CanvasGroup>().Alpha = value);

    public static readonly Channel Fill = new((target, value) => target.Require<Image>().FillAmount = value);

    /// <summary>Switches the object on at a key of 1 and off at a key of 0, with nothing in between.</summary>
    public static readonly Channel Active = new((target, value) => target.SetActive(value > 0)) { IsStepped = true };

    /// <summary>Holds each key's value until the next key.</summary>
    public bool IsStepped { get; init; }

    internal void Apply(SceneObject target, float value) => apply(target, value);

    private static void Move(SceneObject target, int axis, float value)
    {
        if (target.Transform is RectTransform rect)
            rect.AnchoredPosition = rect.AnchoredPosition.WithElement(axis, value);
        else
            target.Transform.LocalPosition = target.Transform.LocalPosition.WithElement(axis, value);
    }

    private static void Stretch(Transform transform, int axis, float value) =>
        transform.LocalScale = transform.LocalScale.WithElement(axis, value);
}
