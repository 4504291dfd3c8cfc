namespace KVIK;

/// <summary>
/// Turns a head and two eyes towards the target. Its bones are the head, the left eye and the right eye, each followed by a
/// child whose offset is the way it looks.
/// </summary>
public sealed class IKLookAt : IKProcessor
{
    private const int Head = 0, LeftEye = 2, RightEye = 4;
    private const float TurnSpeed = 10;
    private const float ImmediateSpeed = 100000;

    private float mLookAtIKWeight;

    /// <summary>Degrees that the head turns at most from its animated pose.</summary>
    public float AngleLimit { get; set; } = 45;

    public float EyesAngleLimit { get; set; } = 30;

    /// <summary>Degrees by which the head may look past the target.</summary>
    public float Tolerance { get; set; }

    public float EyesTolerance { get; set; } = 15;

    /// <summary>The share of a whole fade, in or out, that is done in a second.</summary>
    public float IKTransitionSpeed { get; set; } = 5;

    public bool HeadIKUpdate { get; set; } = true;

    public bool EyesIKUpdate { get; set; }

    /// <summary>Lets the look fade out from where the target last was.</summary>
    public override void Stop()
    {
        base.Stop();
        if (IKTailTarget is { Owner.IsDestroyed: false } target)
            (IKTailPos, IKTailTarget) = (target.Position, null);
    }

    /// <summary>Turns the head at once, or the eyes when only they are in use.</summary>
    public void LookAtImmediate()
    {
        if (HeadIKUpdate)
            TurnHead(weight: 1, ImmediateSpeed);
        else if (EyesIKUpdate)
            TurnEyes(weight: 1, ImmediateSpeed);
    }

    /// <summary>One step of turning <paramref name="ik"/> so that <paramref name="ikLookAt"/> points at the target.</summary>
    public void UpdateLocation(
        Bone ik, Bone ikLookAt, Vector3 tailPos, float weight, float angleLimit, float tolerance, float speed)
    {
        if (!ik.IsPresent || !ikLookAt.IsPresent)
            return;

        var rotation = ik.Trans.Rotation;
        var (from, to) = (ikLookAt.Trans.Position - ik.Trans.Position, tailPos - ik.Trans.Position);
        var allowed = Math.Min(Math.Max(0, Rotations.Angle(from, to) - tolerance), angleLimit);
        var goal = Rotations.Slerp(rotation, Rotations.FromTo(from, to) * rotation, weight);
        var limited = Rotations.Towards(rotation, goal, allowed);
        ik.Trans.Rotation = ik.LastRotation = Rotations.Slerp(ik.LastRotation, limited, Weight * Time.Delta * speed);
    }

    protected override IKSolver? GetIKSolver() => null;

    protected override void OnFirstFrame() => RememberRotations();

    protected override void OnUpdateIK()
    {
        if (HeadIKUpdate)
            TurnHead(mLookAtIKWeight, TurnSpeed);
        if (EyesIKUpdate)
            TurnEyes(mLookAtIKWeight, TurnSpeed);
        mLookAtIKWeight = Maths.Clamp01(mLookAtIKWeight + Time.Delta * IKTransitionSpeed * (IsPlaying() ? 1 : -1));
    }

    private void TurnHead(float weight, float speed) => Turn(Head, weight, AngleLimit, Tolerance, speed);

    private void TurnEyes(float weight, float speed)
    {
        Turn(LeftEye, weight, EyesAngleLimit, EyesTolerance, speed);
        Turn(RightEye, weight, EyesAngleLimit, EyesTolerance, speed);
    }

    private void Turn(int bone, float weight, float angleLimit, float tolerance, float speed)
    {
        if (bone + 1 < Bones.Length)
            UpdateLocation(Bones[bone], Bones[bone + 1], GetTailPos(), weight, angleLimit, tolerance, speed);
    }
}
