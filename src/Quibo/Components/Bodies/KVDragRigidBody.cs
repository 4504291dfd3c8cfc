namespace Quibo.Components;

/// <summary>
/// Lets a finger drag its object's body on a spring. Its presses come from an <see cref="EventCamera"/> on the main camera.
/// </summary>
public sealed class KVDragRigidBody : Component, IWidgetListener
{
    private static readonly SurfaceMaterial mAntiShakeMaterial =
        new(StaticFriction: 0, DynamicFriction: 0) { FrictionCombine = Combine.Minimum, BounceCombine = Combine.Minimum };

    private int mCurrentTouchID = WidgetTouch.NoId;
    private bool mIsDragging;
    private (float Drag, float AngularDrag, bool UseGravity, SurfaceMaterial? Material)? _saved;
    private Vector2 mCurScreenPos;
    private Vector3 mForceAnchorLocal;

    // Where the finger first was at the depth of the drag, and that depth as a multiple of the near plane's.
    private Vector3 mTouchPointWorld;
    private float mNearPlaneRatio = 1;

    public delegate void EventDragRigidBody(KVDragRigidBody sender);

    public event EventDragRigidBody? OnTouchBegin, OnTouchEnd;

    /// <summary>Raised when the finger has moved.</summary>
    public event EventDragRigidBody? OnMoving;

    /// <summary>Raised at each physics step of a drag.</summary>
    public event EventDragRigidBody? OnDragging;

    /// <summary>Replaces the body's own setting during a drag, as the next two do.</summary>
    public float Drag { get; set; } = 10;

    public float AngularDrag { get; set; } = 3;

    public bool UseGravity { get; set; }

    /// <summary>Holds the body by a centre instead of by the touched point.</summary>
    public bool IsCenter { get; set; } = true;

    /// <summary>That centre is the centre of mass instead of the object's position.</summary>
    public bool IsMassCenter { get; set; } = true;

    /// <summary>Force for each unit of distance and of mass.</summary>
    public float Spring { get; set; } = 1;

    public ForceMode DragForceMode { get; set; } = ForceMode.Impulse;

    /// <summary>The share of the finger's movement that is followed along each world axis.</summary>
    public Vector3 MoveScale { get; set; } = Vector3.One;

    /// <summary>How far the body is lifted towards the camera.</summary>
    public float ApproachDistance { get; set; }

    /// <summary>Damps the spin while the held point is within <see cref="AngularLimitRadius"/> of its target.</summary>
    public bool OpenAngularLimit { get; set; }

    public float AngularLimitRadius { get; set; } = 0.1f;

    public float AngularDamping { get; set; } = 15;

    /// <summary>Takes away the collider's friction and bounce during a drag.</summary>
    public bool IsOpenAntiShake { get; set; }

    /// <summary>For the owner's own use.</summary>
    public int Tag { get; set; }

    private RigidBody3D Body => Owner.Require<RigidBody3D>();

    public void OnPress(bool isPressed)
    {
        if (EventCamera.CurrentTouch is not { } touch || (mIsDragging && mCurrentTouchID != touch.Id))
            return;

        if (isPressed)
        {
            BeginDrag(touch);
            OnTouchBegin?.Invoke(this);
        }
        else if (mIsDragging)
        {
            EndDrag();
            OnTouchEnd?.Invoke(this);
        }
    }

    public void OnDrag(Vector2 delta)
    {
        mCurScreenPos = EventCamera.CurrentTouch?.Position ?? mCurScreenPos;
        OnMoving?.Invoke(this);
    }

    /// <summary>Ends a drag at once and without an event.</summary>
    public void RemoveFoucs()
    {
        EventCamera.AbandonTouch(mCurrentTouchID);
        EndDrag();
    }

    public void SaveRigidbodyState() =>
        _saved = (Body.Drag, Body.AngularDrag, Body.UseGravity, Owner.Get<Collider3D>()?.Material);

    /// <summary>Gives the body the settings for a drag.</summary>
    public void ReadRigidbodyState() => SetState(Drag, AngularDrag, UseGravity, mAntiShakeMaterial);

    public void RestoreRigidbodyState()
    {
        if (_saved is var (drag, angularDrag, useGravity, material))
            SetState(drag, angularDrag, useGravity, material);
    }

    // A disabled listener hears no release, which would leave the body weightless.
    protected override void OnDisable()
    {
        if (Owner.IsActive)
            EndDrag();
    }

    protected override void OnFixedStep()
    {
        if (!mIsDragging || Camera.Main is not { } camera)
            return;

        var target = mTouchPointWorld + (UnderFinger(camera) - mTouchPointWorld) * MoveScale;
        var anchor = Transform.ToWorld(mForceAnchorLocal);
        Body.AddForceAt((target - anchor) * Spring * Body.Mass, anchor, DragForceMode);
        if (OpenAngularLimit && Vector3.Distance(target, anchor) < AngularLimitRadius)
            Body.AngularVelocity *= 1 - Maths.Clamp01(AngularDamping * Time.FixedStep);
        OnDragging?.Invoke(this);
    }

    private void BeginDrag(WidgetTouch touch)
    {
        if (!mIsDragging)
            SaveRigidbodyState();
        ReadRigidbodyState();
        (mCurrentTouchID, mIsDragging, mCurScreenPos) = (touch.Id, true, touch.Position);
        if (Camera.Main is not { } camera || !YXUtils.IsScreenPointHitObject(mCurScreenPos, Owner, out var hit))
            return;

        var held = !IsCenter ? hit.Point : IsMassCenter ? Body.WorldCenterOfMass : Transform.Position;
        var eye = camera.ScreenToWorld(mCurScreenPos);
        var lifted = Ray.Through(held, eye).At(ApproachDistance);
        mNearPlaneRatio = Vector3.Distance(eye, lifted) / Vector3.Distance(eye, camera.ScreenToWorld(mCurScreenPos, camera.Near));
        (mForceAnchorLocal, mTouchPointWorld) = (Transform.ToLocal(held), UnderFinger(camera));
    }

    private void EndDrag()
    {
        if (mIsDragging)
            RestoreRigidbodyState();
        (mCurrentTouchID, mIsDragging) = (WidgetTouch.NoId, false);
    }

    private Vector3 UnderFinger(Camera camera) => camera.ScreenToWorld(mCurScreenPos, camera.Near * mNearPlaneRatio);

    private void SetState(float drag, float angularDrag, bool useGravity, SurfaceMaterial? material)
    {
        if (Owner.Get<RigidBody3D>() is { } body)
            (body.Drag, body.AngularDrag, body.UseGravity) = (drag, angularDrag, useGravity);
        if (IsOpenAntiShake)
            Owner.Get<Collider3D>()?.Material = material;
    }
}
