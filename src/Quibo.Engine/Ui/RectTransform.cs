namespace Quibo.Engine.Ui;

/// <summary>
/// A transform with a rectangle that hangs on its parent's. Anchors and pivot are fractions, from (0, 0) at the lower left
/// to (1, 1); with the anchors apart, the rectangle stretches with its parent.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    internal RectTransform(SceneObject owner) : base(owner) { }

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>Where the pivot stands, measured from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>How much larger the rectangle is than the span of its anchors: with the anchors together, its size.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    public Vector2 Size => AnchorMin == AnchorMax ? SizeDelta : ParentRect.Size * (AnchorMax - AnchorMin) + SizeDelta;

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return Rect.Between(-size * Pivot, size * (Vector2.One - Pivot));
        }
    }

    /// <summary>The lower left corner, measured from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner, measured from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public override Vector3 LocalPosition
    {
        get => (AnchorPoint + AnchoredPosition).WithZ(base.LocalPosition.Z);
        set
        {
            AnchoredPosition = value.Xy() - AnchorPoint;
            base.LocalPosition = new(0, 0, value.Z);
        }
    }

    private Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        }
    }

    /// <summary>A screen point in the object's own space.</summary>
    public Vector2 FromScreen(Vector2 screenPoint) => ToLocal(Screen.ToCanvasPlane(screenPoint).WithZ(Position.Z)).Xy();

    public bool ContainsScreenPoint(Vector2 screenPoint) =>
        LocalToWorld.GetDeterminant() != 0 && Rect.Contains(FromScreen(screenPoint));

    internal override void CopyFrom(Transform other)
    {
        base.CopyFrom(other);
        var rect = (RectTransform)other;
        (AnchorMin, AnchorMax, Pivot) = (rect.AnchorMin, rect.AnchorMax, rect.Pivot);
        (AnchoredPosition, SizeDelta) = (rect.AnchoredPosition, rect.SizeDelta);
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }
}
