namespace Korvo;

/// <summary>A bone that points at a tip of its own, which lags and swings behind the animation.</summary>
[SettingsGroup]
public sealed class SpringBone
{
    private const float JointMarkSize = 0.05f;

    private Quaternion mInitialLocalRotation = Quaternion.Identity;
    private Vector3 mInitialLocalRecover;
    private Vector3 mCurrReferencePos, mPrevReferencePos;
    private float mInitialSpringLength;

    /// <summary>The child that marks the tip at rest.</summary>
    public Transform? FixTransform { get; set; }

    public Transform? transform { get; set; }

    /// <summary>The pull towards the rest direction.</summary>
    public float Stiffness { get; set; } = 1;

    /// <summary>The tip's own size against colliders.</summary>
    public float Radius { get; set; } = 0.05f;

    public float Drag { get; set; } = 1;

    /// <summary>The share of the simulated turn that the bone takes.</summary>
    public float DynamicRatio { get; set; } = 1;

    /// <summary>Without it the bone stays at rest, while its tip is still simulated.</summary>
    public bool IsEnable { get; set; } = true;

    /// <summary>Takes the present pose as the one at rest.</summary>
    public void ResetPosture()
    {
        if (transform is null || FixTransform is null)
            return;

        mInitialLocalRotation = transform.LocalRotation;
        mInitialLocalRecover = FixTransform.LocalPosition.Normalized();
        mInitialSpringLength = Vector3.Distance(transform.Position, FixTransform.Position);
        mCurrReferencePos = mPrevReferencePos = FixTransform.Position;
    }

    /// <summary>One Verlet step. The ratio and the scales multiply the bone's own settings.</summary>
    public void UpdateSpring(
        float dynamicRatio, Vector3 gravity, float dragScale, float stiffnessScale, SpringCollider[] colliders)
    {
        var ratio = DynamicRatio * dynamicRatio;
        if (ratio <= 0 || transform is null)
            return;

        transform.LocalRotation = mInitialLocalRotation;
        var (joint, rotation) = (transform.Position, transform.Rotation);
        var (aim, motion) = (rotation.Turn(mInitialLocalRecover), mCurrReferencePos - mPrevReferencePos);
        var force = gravity - motion * Drag * dragScale + aim * Stiffness * stiffnessScale;
        mPrevReferencePos = mCurrReferencePos;
        mCurrReferencePos = Constrained(mCurrReferencePos + motion + force, joint, colliders);
        if (!IsEnable)
            return;

        var swung = Rotations.FromTo(aim, mCurrReferencePos - joint) * rotation;
        transform.Rotation = Quaternion.Lerp(rotation, swung, Maths.Clamp01(ratio));
    }

    public void DrawDebug()
    {
        if (transform is null)
            return;

        SpringCollider.DrawBall(mCurrReferencePos, Radius, new Color(1, 1, 0));
        DebugDraw.Cube(transform.Position, JointMarkSize, Color.Black);
        DebugDraw.Line(transform.Position, mCurrReferencePos, Color.Black);
    }

    private static Vector3 OnSphere(Vector3 point, Vector3 center, float radius) =>
        center + (point - center).Normalized() * radius;

    private Vector3 Constrained(Vector3 tip, Vector3 joint, SpringCollider[] colliders)
    {
        tip = OnSphere(tip, joint, mInitialSpringLength);
        foreach (var collider in colliders)
        {
            var reach = Radius + collider.Radius;
            if (collider.transform?.Position is { } center && Vector3.DistanceSquared(tip, center) < reach * reach)
                tip = OnSphere(OnSphere(tip, center, reach), joint, mInitialSpringLength);
        }

        return tip;
    }
}
