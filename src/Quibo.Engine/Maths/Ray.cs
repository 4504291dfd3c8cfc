namespace Quibo.Engine;

/// <summary>A half-line. Its direction is of unit length, so that distances along it are world units.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    private const float Parallel = 1e-6f;

    public static Ray Through(Vector3 origin, Vector3 point) => new(origin, (point - origin).Normalized());

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>How far ahead a plane lies: negative when it is behind, and 0 when the ray runs parallel to it.</summary>
    public float DistanceTo(Plane plane)
    {
        var approach = Vector3.Dot(Direction, plane.Normal);
        return MathF.Abs(approach) < Parallel ? 0 : -Plane.DotCoordinate(plane, Origin) / approach;
    }

    /// <summary>The same for the plane through a point, with a unit normal.</summary>
    public float DistanceTo(Vector3 point, Vector3 normal) => DistanceTo(new Plane(normal, -Vector3.Dot(normal, point)));
}
