namespace KVIK;

/// <summary>A chain that is also animated: it fades from the animated pose to the solved one, and back when stopped.</summary>
public sealed class IKAnim : IKCCD
{
    private const float FadeTime = 0.3f;
    private const float StartDelay = 0.5f;

    private float mPlayElapse, mPlayIKTime;
    private float mStopElapse, mStopIKTime;

    public override void Play() => Play(FadeTime, StartDelay);

    /// <param name="bufferTime">Seconds of fading in.</param>
    /// <param name="delay">Seconds until the pose of that moment is taken as the solver's starting point.</param>
    public void Play(float bufferTime, float delay)
    {
        if (IsPlaying())
            return;

        (mPlayElapse, mPlayIKTime) = (0, bufferTime);
        base.Play();
        RememberRotations();
        CancelCalls(nameof(OnStartPlay));
        CallAfter(delay, OnStartPlay);
    }

    public override void Stop() => Stop(FadeTime);

    /// <param name="bufferTime">Seconds of fading out.</param>
    public void Stop(float bufferTime)
    {
        CancelCalls(nameof(OnStartPlay));
        if (!IsPlaying())
            return;

        base.Stop();
        (mStopElapse, mStopIKTime) = (0, bufferTime);
    }

    public void OnStartPlay() => RememberRotations();

    // Turning a bone turns those below it, so each pose is read whole before any of the next is written.
    protected override void OnUpdateIK()
    {
        ForEachBone(static (bone, trans) => bone.MotionRotation = trans.Rotation);
        if (IsPlaying())
        {
            Solve();
        }
        else if (mStopElapse < mStopIKTime)
        {
            Blend(solvedShare: 1 - mStopElapse / mStopIKTime);
            mStopElapse += Time.Delta;
        }
    }

    private void Solve()
    {
        ForEachBone(static (bone, trans) => trans.Rotation = bone.LastRotation);
        base.OnUpdateIK();
        RememberRotations();
        if (mPlayElapse >= mPlayIKTime)
            return;

        Blend(solvedShare: mPlayElapse / mPlayIKTime);
        RememberRotations();
        mPlayElapse += Time.Delta;
    }

    private void Blend(float solvedShare) =>
        ForEachBone((bone, trans) => trans.Rotation = Rotations.Slerp(bone.MotionRotation, bone.LastRotation, solvedShare));
}
