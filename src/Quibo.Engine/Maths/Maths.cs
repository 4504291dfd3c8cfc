namespace Quibo.Engine;

/// <summary>
/// Small sums that System.Numerics lacks. Space has x to the right, y up and z away from the camera; angles are degrees.
/// </summary>
public static class Maths
{
    /// <summary>
    /// Unlike <see cref="Math.Clamp(float, float, float)"/>, it accepts limits that cross: the lower one then holds.
    /// </summary>
    public static float Clamp(float value, float min, float max) => Math.Max(min, Math.Min(value, max));

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates with <paramref name="amount"/> held between 0 and 1.</summary>
    public static float Lerp(float from, float to, float amount) => float.Lerp(from, to, Clamp01(amount));

    /// <summary>Where a value lies between two others, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float step) => from + Math.Clamp(to - from, -step, step);

    /// <summary>The rotation that turns about z, then x, then y.</summary>
    public static Quaternion Euler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The angles that <see cref="Euler"/> turns into this rotation, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var looksAlongY = MathF.Abs(m.M32) > 0.99999f;
        var yaw = looksAlongY ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        var roll = looksAlongY ? 0 : MathF.Atan2(m.M12, m.M22);
        return new(Wrapped(pitch), Wrapped(yaw), Wrapped(roll));

        static float Wrapped(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
    }

    public static Vector2 Xy(this Vector3 point) => new(point.X, point.Y);

    public static Vector2 Xz(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 WithZ(this Vector2 point, float z = 0) => new(point, z);

    /// <summary>A uniform number from <paramref name="min"/> up to <paramref name="max"/>.</summary>
    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());
}
