namespace Quibo.Engine.Widgets;

/// <summary>Makes an object with a collider a button, which tints a widget by its state. Disabled, it takes no clicks.</summary>
public sealed class WidgetButton : Component, IWidgetListener, IHoverHandler
{
    private Color? _restingColor;
    private bool _isHovered, _isPressed;

    public event Action? Clicked;

    /// <summary>The object whose widget is tinted. The tints multiply the colour that it has at rest.</summary>
    public SceneObject? TintTarget { get; set; }

    public Color HoverTint { get; set; } = new(0.95f, 0.95f, 0.95f);

    public Color PressedTint { get; set; } = new(0.82f, 0.82f, 0.82f);

    public Color DisabledTint { get; set; } = new(0.6f, 0.6f, 0.6f);

    private Color? Tint => !Enabled ? DisabledTint : _isPressed ? PressedTint : _isHovered ? HoverTint : null;

    void IWidgetListener.OnPress(bool isPressed) => Show(_isHovered, isPressed);

    void IWidgetListener.OnClick() => Clicked?.Invoke();

    void IHoverHandler.OnHover(bool isOver) => Show(isOver, _isPressed);

    protected override void OnCreate() => Show(isHovered: false, isPressed: false);

    protected override void OnEnable() => Show(isHovered: false, isPressed: false);

    protected override void OnDisable() => Show(isHovered: false, isPressed: false);

    private void Show(bool isHovered, bool isPressed)
    {
        (_isHovered, _isPressed) = (isHovered, isPressed);
        if (TintTarget?.Get<Widget>() is not { } widget)
            return;

        // The alpha is left to whoever fades the widget.
        var resting = _restingColor ?? widget.Color;
        widget.Color = (resting * (Tint ?? Color.White)).WithAlpha(widget.Alpha);
        _restingColor = Tint is null ? null : resting;
    }
}
