namespace Quibo.Engine.Ui;

/// <summary>
/// Makes its object's rectangle pressable. It moves its face by itself rather than by tweens, so that nothing which
/// kills tweens can leave it stuck down.
/// </summary>
public sealed class Button : Component, IPressHandler, IClickHandler, IHoverHandler
{
    private const float PressTime = 0.06f;
    private const float ReleaseTime = 0.18f;

    // How far a hovered face rises, as a share of how far a pressed one sinks.
    private const float HoverDepth = -0.4f;

    private bool _isHovered, _isPressed;
    private float _depth, _fromDepth, _toDepth, _movedFor;

    public event Action? Clicked;

    public bool IsInteractable
    {
        get;
        set
        {
            field = value;
            Cover?.SetActive(!value);
        }
    } = true;

    /// <summary>The child that is shown while the button cannot be pressed.</summary>
    public SceneObject? Cover { get; set; }

    /// <summary>The child that moves under a finger. It must rest at its anchors and at scale 1.</summary>
    public RectTransform? Face { get; set; }

    /// <summary>Other children that move as the face does, and rest as it must.</summary>
    public List<RectTransform> Riders { get; set; } = [];

    /// <summary>How far the pressed face sinks, in canvas units.</summary>
    public float Sink { get; set; }

    public float PressedScale { get; set; } = 1;

    bool IHoverHandler.InvitesPress => IsInteractable;

    void IPressHandler.OnPress(Pointer pointer) => _isPressed = true;

    void IPressHandler.OnRelease(Pointer pointer) => _isPressed = false;

    void IHoverHandler.OnHover(bool isOver) => _isHovered = isOver;

    void IClickHandler.OnClick(Pointer pointer)
    {
        if (IsInteractable)
            Clicked?.Invoke();
    }

    protected override void OnDisable()
    {
        (_isHovered, _isPressed, _fromDepth, _toDepth) = (false, false, 0, 0);
        ShowDepth(0);
    }

    protected internal override void OnFrame()
    {
        var wanted = !IsInteractable ? 0 : _isPressed ? 1 : _isHovered ? HoverDepth : 0;
        if (wanted != _toDepth)
            (_fromDepth, _toDepth, _movedFor) = (_depth, wanted, 0);

        _movedFor += Time.UnscaledDelta;
        var progress = _isPressed ? Ease.OutQuad.At(_movedFor / PressTime) : Ease.OutBack.At(_movedFor / ReleaseTime);
        ShowDepth(float.Lerp(_fromDepth, _toDepth, progress));
    }

    private void ShowDepth(float depth)
    {
        if (depth == _depth)
            return;

        _depth = depth;
        Pose(Face);
        foreach (var rider in Riders)
            Pose(rider);
    }

    private void Pose(RectTransform? part)
    {
        part?.AnchoredPosition = new Vector2(0, -Sink * _depth);
        part?.LocalScale = new Vector3(float.Lerp(1, PressedScale, _depth));
    }
}
