namespace KVIK;

/// <summary>The base of the components that aim bones at a target, each frame after animation has posed them.</summary>
public abstract class IKProcessor : Component
{
    private bool mIsPlaying = true;

    public enum IKTailType
    {
        Transform,
        Position,
    }

    /// <summary>Scales every step of the solver.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>Solver passes a frame.</summary>
    public int IterationNum { get; set; } = 1;

    /// <summary>The target when <see cref="TargetType"/> is a position, or when there is no target object.</summary>
    public Vector3 IKTailPos { get; set; }

    public Transform? IKTailTarget { get; set; }

    public IKTailType TargetType { get; set; }

    /// <summary>The chain, root first.</summary>
    public Bone[] Bones { get; set; } = [];

    public virtual void Play() => mIsPlaying = true;

    public virtual void Stop() => mIsPlaying = false;

    public bool IsPlaying() => mIsPlaying;

    public Vector3 GetTailPos() =>
        TargetType != IKTailType.Position && IKTailTarget is { Owner.IsDestroyed: false } target ? target.Position : IKTailPos;

    /// <summary>Makes the bones' present pose the one from which their limits are measured.</summary>
    public void ResetBonesDefaultLocalRotation()
    {
        foreach (var bone in Bones)
            bone.Limit?.SetDefaultLocalRotation();
    }

    protected abstract IKSolver? GetIKSolver();

    protected virtual void OnUpdateIK()
    {
        if (mIsPlaying)
            GetIKSolver()?.Update(Bones, Weight, GetTailPos(), IterationNum);
    }

    protected override void OnCreate() => mIsPlaying = false;

    protected override void OnLateFrame() => OnUpdateIK();

    /// <summary>Takes each bone's present rotation as the one that inverse kinematics last gave it.</summary>
    protected void RememberRotations() => ForEachBone(static (bone, trans) => bone.LastRotation = trans.Rotation);

    protected void ForEachBone(Action<Bone, Transform> step)
    {
        foreach (var bone in Bones)
        {
            if (bone.IsPresent)
                step(bone, bone.Trans);
        }
    }
}
