using System.Diagnostics.CodeAnalysis;

namespace KVIK;

/// <summary>One link of a chain. Its rotations are in world space.</summary>
[SettingsGroup]
public sealed class Bone
{
    public Transform? Trans { get; set; }

    /// <summary>Scales how fast the solver turns it.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>Where inverse kinematics last left it.</summary>
    public Quaternion LastRotation { get; set; } = Quaternion.Identity;

    /// <summary>Where animation put it in this frame.</summary>
    public Quaternion MotionRotation { get; set; } = Quaternion.Identity;

    /// <summary>A bone whose object is unset or destroyed is skipped.</summary>
    [MemberNotNullWhen(true, nameof(Trans))]
    internal bool IsPresent => Trans is { Owner.IsDestroyed: false };

    internal RotationLimit? Limit => Trans?.Owner.Get<RotationLimit>();
}
