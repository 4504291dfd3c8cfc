namespace Quibo.Components;

/// <summary>Scrolls its child "lsv__Grid" within a container centred on its object: the content trails a pull point.</summary>
public sealed class KVScrollview : Component
{
    private const string ContentName = "lsv__Grid";

    private SceneObject? mSubGrid;
    private Vector2 mSubGridSize, mSubGridOffset;
    private Vector2 mPullPoint;
    private int mTouchId = WidgetTouch.NoId;
    private Vector2 mLastPos, mLastMoveDir;
    private bool mIsAutoScroll = true;

    /// <param name="delta">How far the content moved in this frame.</param>
    public delegate void EventScrolling(KVScrollview sender, Vector2 delta);

    public event EventScrolling? OnScrolling;

    public Vector2 ContainerSize { get; set; } = Vector2.One;

    /// <summary>The rate, per second, at which the content follows a finger.</summary>
    public float Spring { get; set; } = 10;

    /// <summary>The rate at which it settles after release.</summary>
    public float AutoSpring { get; set; } = 3;

    /// <summary>A factor on the last drag step, which is added again at release.</summary>
    public float Inertia { get; set; } = 1;

    /// <summary>Factors on the finger's movement; 0 locks an axis.</summary>
    public Vector2 DragScale { get; set; } = Vector2.One;

    private Vector2 Centre => (mSubGrid?.Transform.LocalPosition.Xy() ?? default) + mSubGridOffset;

    private float Overhang => (Math.Max(mSubGridSize.X, 0) - ContainerSize.X) / 2;

    /// <summary>To be called after the items have changed.</summary>
    public void Refresh() => ResetSubGridSize(FixedGrid());

    /// <summary>The toolkit's current touch takes hold of the content, unless another has; or the holding one lets go.</summary>
    public void Press(bool pressed)
    {
        if (EventCamera.CurrentTouch is not { } touch)
            return;

        if (pressed && !IsHeldByOtherThan(touch))
        {
            (mTouchId, mIsAutoScroll) = (touch.Id, false);
            (mLastPos, mLastMoveDir, mPullPoint) = (CalcHitLocalPosition(touch.Position), Vector2.Zero, Centre);
        }
        else if (!pressed && touch.Id == mTouchId)
        {
            mPullPoint += mLastMoveDir * Inertia;
            mIsAutoScroll = true;
            LetGo();
        }
    }

    public void Drag()
    {
        if (EventCamera.CurrentTouch is not { } touch || touch.Id != mTouchId)
            return;

        var hit = CalcHitLocalPosition(touch.Position);
        mLastMoveDir = (hit - mLastPos) * DragScale;
        mPullPoint += mLastMoveDir;
        mLastPos = hit;
    }

    /// <summary>Takes the current touch, or else the holding one, away from the content and from every other object.</summary>
    public void RemoveEventFocus()
    {
        EventCamera.AbandonTouch(mTouchId);
        LetGo();
    }

    /// <summary>Pulls the content's left edge to the container's.</summary>
    public void MoveToTop() => mPullPoint.X = Overhang;

    /// <summary>Pulls the content's right edge to the container's.</summary>
    public void MoveToBottom() => mPullPoint.X = -Overhang;

    public Vector3 L2W(Vector3 p) => Transform.ToWorld(p);

    /// <summary>The point of this object's plane that is seen at a screen point, in its own space.</summary>
    public Vector2 CalcHitLocalPosition(Vector2 screenPos)
    {
        if (YXUtils.QueryCamera(Owner)?.ScreenPointToRay(screenPos) is not { } ray)
            return Vector2.Zero;

        return Transform.ToLocal(ray.At(ray.DistanceTo(Transform.Position, Transform.Forward))).Xy();
    }

    protected override void OnCreate() => Refresh();

    protected override void OnFrame()
    {
        if (!mSubGrid.IsAlive())
            return;

        var step = (mPullPoint - Centre) * Maths.Clamp01(Time.Delta * (mIsAutoScroll ? AutoSpring : Spring));
        mSubGrid.Transform.LocalPosition += step.WithZ();
        OnScrolling?.Invoke(this, step);
    }

    // A finger whose item was destroyed under it is never released, so the toolkit is asked whether it is still down.
    private bool IsHeldByOtherThan(WidgetTouch touch) => mTouchId != touch.Id && EventCamera.FindTouch(mTouchId) is not null;

    private void LetGo()
    {
        mTouchId = WidgetTouch.NoId;
        RestrictPullPointInContainerRect();
    }

    // Large content may leave no gap at an edge, and small content may not overhang one. A negative size is no content.
    private void RestrictPullPointInContainerRect()
    {
        var play = Vector2.Abs(mSubGridSize - ContainerSize) / 2;
        if (mSubGridSize.X >= 0)
            mPullPoint = Vector2.Clamp(mPullPoint, -play, play);
    }

    private SceneObject FixedGrid() => mSubGrid = YXUtils.FindObjectByName(Owner, ContentName) ?? Owner.AddChild(ContentName);

    private void ResetSubGridSize(SceneObject content)
    {
        var places = ItemsBelow(content).Select(item => item.Transform.LocalPosition.Xy()).ToList();
        var (min, max) = places.Count == 0
            ? (Vector2.One, -Vector2.One)
            : (places.Aggregate(Vector2.Min), places.Aggregate(Vector2.Max));
        (mSubGridOffset, mSubGridSize) = ((min + max) / 2, max - min);
        mPullPoint = mSubGridOffset;
    }

    // By their own switches, so that a scroll view which is created hidden is measured too.
    private static IEnumerable<SceneObject> ItemsBelow(SceneObject branch) =>
        branch.Children.Where(child => child.IsActiveSelf)
            .SelectMany(child => child.Get<KVScrollviewDragItem>() is null ? ItemsBelow(child) : [child, .. ItemsBelow(child)]);
}
