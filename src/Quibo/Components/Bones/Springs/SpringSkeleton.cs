namespace Korvo;

/// <summary>
/// Makes hair, ears and tails sway, each frame after animation. Its forces are distances a frame, not a second.
/// </summary>
public sealed class SpringSkeleton : Component
{
    public Vector3 Gravity { get; set; } = new(0, -0.0001f, 0);

    /// <summary>The span of a pull that wanders like wind.</summary>
    public Vector3 RandomGravity { get; set; }

    public float RandomGravitySpeed { get; set; } = 1;

    public float StiffnessScale { get; set; } = 0.01f;

    public float DynamicRatio { get; set; } = 1;

    public float DragScale { get; set; } = 0.4f;

    public SpringCollider[] SpringColliders { get; set; } = [];

    /// <summary>A bone must come after those above it.</summary>
    public SpringBone[] SpringBones { get; set; } = [];

    public void SetEnable(bool isEnable)
    {
        foreach (var bone in SpringBones)
            bone.IsEnable = isEnable;
    }

    /// <summary>Multiplies every collision radius.</summary>
    public void SetScale(float scale)
    {
        foreach (var bone in SpringBones)
            bone.Radius *= scale;
        foreach (var collider in SpringColliders)
            collider.Radius *= scale;
    }

    protected override void OnCreate() => Array.ForEach(SpringBones, bone => bone.ResetPosture());

    protected override void OnLateFrame()
    {
        var gravity = Gravity + RandomGravity * (Noise.Perlin((float)Time.Now * RandomGravitySpeed, 0) - 0.5f);
        foreach (var bone in SpringBones)
            bone.UpdateSpring(DynamicRatio, gravity, DragScale, StiffnessScale, SpringColliders);
    }

    protected override void OnRendered()
    {
        if (!DebugDraw.ShowsEditingAids)
            return;

        Array.ForEach(SpringColliders, collider => collider.DrawDebug());
        Array.ForEach(SpringBones, bone => bone.DrawDebug());
    }
}
