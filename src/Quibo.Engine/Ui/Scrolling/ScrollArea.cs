namespace Quibo.Engine.Ui;

/// <summary>
/// Scrolls content up and down within its object's rectangle: by dragging, with inertia and elastic ends, and by the wheel.
/// A <see cref="ClipArea"/> on the same object hides what sticks out.
/// </summary>
public sealed class ScrollArea : Component, IDragHandler, IWheelHandler
{
    private const float WheelStep = 170;

    // Rates are per second; speeds are canvas units a second.
    private const float SpringRate = 14;
    private const float FlingSpeed = 120;
    private const float RestDistance = 0.25f;

    // Pulled past an end, the content first follows the finger by this share, and never further than the longest stretch.
    private const float Give = 0.55f;
    private const float LongestStretch = 320;

    private readonly Fling _fling = new();
    private Grip? _grip;
    private float? _wheelGoal;
    private float _offsetLastFrame;

    /// <summary>The child that scrolls. Its anchors and its pivot must be at the top.</summary>
    public RectTransform Content { get; set; } = null!;

    /// <summary>How far the content's top stands above the area's. Beyond 0 to <see cref="MaxOffset"/> it springs back.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        private set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = value };
    }

    public float MaxOffset => Math.Max(0, Content.Size.Y - RectTransform.Size.Y);

    bool IDragHandler.CatchesPresses => _grip is not null || Math.Abs(Speed) > FlingSpeed;

    private float Speed
    {
        get => _fling.Velocity.Y;
        set => _fling.Velocity = new(0, value);
    }

    private float Overshoot => Offset - WithinEnds(Offset);

    /// <summary>Stops all motion and jumps to an offset, or to the end nearest to it.</summary>
    public void ScrollTo(float offset) => (Offset, Speed, _grip, _wheelGoal) = (WithinEnds(offset), 0, null, null);

    void IDragHandler.OnDragBegin(Pointer pointer)
    {
        _grip = new Grip(pointer.PressPosition, WithinEnds(Offset) + PullFor(Overshoot));
        (Speed, _wheelGoal, _offsetLastFrame) = (0, null, Offset);
    }

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (_grip is not { } grip || grip.Point != pointer.PressPosition)
            return;

        var pulled = grip.Offset + RectTransform.FromScreen(pointer.Position).Y - RectTransform.FromScreen(grip.Point).Y;
        Offset = WithinEnds(pulled) + StretchFor(pulled - WithinEnds(pulled));
    }

    void IDragHandler.OnDragEnd(Pointer pointer)
    {
        if (_grip?.Point == pointer.PressPosition)
            _grip = null;
    }

    void IWheelHandler.OnWheel(float notches)
    {
        if (_grip is null)
            (_wheelGoal, Speed) = (WithinEnds((_wheelGoal ?? Offset) - notches * WheelStep), 0);
    }

    protected override void OnDisable() => ScrollTo(Offset);

    protected internal override void OnFrame()
    {
        var seconds = Time.UnscaledDelta;
        if (seconds <= 0)
            return;

        if (_grip is not null)
            MeasureSpeed(seconds);
        else if (_wheelGoal is { } goal)
            Glide(goal, seconds);
        else if (Overshoot != 0)
            SpringBack(seconds);
        else if (Speed != 0)
            Offset += _fling.Coast(seconds).Y;
    }

    private static float StretchFor(float pull) => Give * pull / (1 + Give * Math.Abs(pull) / LongestStretch);

    // A fast fling can carry the content further than any pull does.
    private static float PullFor(float stretch) => stretch / Give / Math.Max(0.05f, 1 - Math.Abs(stretch) / LongestStretch);

    private float WithinEnds(float offset) => Math.Clamp(offset, 0, MaxOffset);

    private void MeasureSpeed(float seconds)
    {
        _fling.Follow(new(0, Offset - _offsetLastFrame), seconds);
        _offsetLastFrame = Offset;
    }

    private void Glide(float goal, float seconds)
    {
        Offset = float.Lerp(goal, Offset, MathF.Exp(-SpringRate * seconds));
        if (Math.Abs(Offset - goal) < RestDistance)
            ScrollTo(goal);
    }

    // A critically damped spring in closed form, so that no frame is too long for it.
    private void SpringBack(float seconds)
    {
        var (stretch, kept) = (Overshoot, MathF.Exp(-SpringRate * seconds));
        var drift = (Speed + SpringRate * stretch) * seconds;
        Offset = WithinEnds(Offset) + (stretch + drift) * kept;
        Speed = (Speed - SpringRate * drift) * kept;
        if (Math.Abs(Overshoot) < RestDistance && _fling.IsSpent)
            ScrollTo(Offset);
    }

    /// <summary>The finger that holds the content, known by where it came down, and the unstretched offset then.</summary>
    private readonly record struct Grip(Vector2 Point, float Offset);
}
