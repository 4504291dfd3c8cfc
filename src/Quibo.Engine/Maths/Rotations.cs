namespace Quibo.Engine;

/// <summary>Directions and the rotations between them. Angles are degrees, and a direction of no length turns nothing.</summary>
public static class Rotations
{
    private const float NoLength = 1e-10f;
    private const float SameRotation = 0.999999f;

    /// <summary>Of unit length, or zero for a vector that has no direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.Length() > NoLength ? Vector3.Normalize(vector) : default;

    /// <summary>The unit direction of the part of a vector that is perpendicular to <paramref name="normal"/>.</summary>
    public static Vector3 PerpendicularTo(this Vector3 vector, Vector3 normal)
    {
        normal = normal.Normalized();
        return (vector - normal * Vector3.Dot(vector, normal)).Normalized();
    }

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    public static Quaternion About(Vector3 axis, float angle) => axis.Normalized() == default
        ? Quaternion.Identity
        : Quaternion.CreateFromAxisAngle(axis.Normalized(), float.DegreesToRadians(angle));

    /// <summary>From 0 to 180.</summary>
    public static float Angle(Vector3 a, Vector3 b) => a == default || b == default
        ? 0
        : float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b) + 0f));

    /// <summary>The angle, from 0 to 180, of the shortest turn from one rotation to the other.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        var turn = Quaternion.Conjugate(a) * b;
        return float.RadiansToDegrees(2 * MathF.Atan2(turn.AsVector4().AsVector3().Length(), MathF.Abs(turn.W)));
    }

    public static bool AreSame(Quaternion a, Quaternion b) => MathF.Abs(Quaternion.Dot(a, b)) > SameRotation;

    /// <summary>The shortest rotation that takes one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized(), to.Normalized());
        var axis = Vector3.Cross(from, to).PerpendicularTo(from);
        return About(axis == default ? AnyPerpendicular(from) : axis, Angle(from, to));
    }

    /// <summary>The rotation that points z along <paramref name="forward"/>, with y as nearly upright as it can be.</summary>
    public static Quaternion Looking(Vector3 forward)
    {
        var pitch = MathF.Atan2(-forward.Y, float.Hypot(forward.X, forward.Z));
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(forward.X, forward.Z), pitch, roll: 0);
    }

    /// <summary>Interpolates along the shortest arc, with <paramref name="amount"/> held between 0 and 1.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float amount) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(amount)));

    /// <summary>Turns from one rotation towards another, by at most <paramref name="step"/>.</summary>
    public static Quaternion Towards(Quaternion from, Quaternion to, float step)
    {
        var angle = Angle(from, to);
        return angle <= Math.Max(step, 0) ? to : Slerp(from, to, step / angle);
    }

    private static Vector3 AnyPerpendicular(Vector3 direction) =>
        Vector3.Cross(direction, MathF.Abs(direction.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX);
}
