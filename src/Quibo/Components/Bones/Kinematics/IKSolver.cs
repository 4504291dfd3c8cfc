namespace KVIK;

/// <summary>A way of bending a chain of bones, root first, so that its last bone nears a target.</summary>
public abstract class IKSolver
{
    public abstract void Update(Bone[] bones, float weightScale, Vector3 target, int iterationNum);
}

/// <summary>
/// Cyclic coordinate descent. Its steps are scaled by the frame's length, so a chain arrives over several frames.
/// </summary>
public sealed class IKSolverCCD : IKSolver
{
    public override void Update(Bone[] bones, float weightScale, Vector3 target, int iterationNum)
    {
        var last = Array.FindLastIndex(bones, bone => bone.IsPresent);
        for (var pass = 0; pass < iterationNum; pass++)
        {
            for (var j = last - 1; j >= 0; j--)
                Turn(bones[j], bones[last].Trans!.Position, target, weightScale);
        }
    }

    private static void Turn(Bone bone, Vector3 tail, Vector3 target, float weightScale)
    {
        if (!bone.IsPresent)
            return;

        var (pivot, rotation) = (bone.Trans.Position, bone.Trans.Rotation);
        var goal = Rotations.FromTo(tail - pivot, target - pivot) * rotation;
        bone.Trans.Rotation = Rotations.Slerp(rotation, goal, bone.Weight * weightScale * Time.Delta);
        bone.Limit?.Apply();
    }
}
