namespace KVIK;

// The polygon is subdivided in its stereographic projection onto the plane that touches the unit sphere at the axis.
public sealed partial class RotationLimitPolygonal
{
    /// <summary>The bulge that makes a regular polygon of this many corners round.</summary>
    private static float GetScalar(int k) => k switch
    {
        < 4 => 0.1667f,
        4 => 0.1036f,
        5 => 0.085f,
        6 => 0.0773f,
        7 => 0.07f,
        _ => 0.0625f,
    };

    /// <summary>The corners of <see cref="P"/>, with a new one between each two.</summary>
    private Vector3[] SmoothPoints()
    {
        var count = P.Length;
        var flat = Array.ConvertAll(P, corner => PointToTangentPlane(corner, 1));
        var smooth = new Vector3[2 * count];
        for (var i = 0; i < count; i++)
        {
            var (start, end) = (flat[i], flat[(i + 1) % count]);
            var (before, after) = (flat[(i + count - 1) % count], flat[(i + 2) % count]);
            var bulge = GetScalar(count) * points[i * points.Length / count].tangentWeight;
            smooth[2 * i] = TangentPointToSphere(start, 1);
            smooth[2 * i + 1] = TangentPointToSphere((start + end) / 2 + bulge * (end - before + start - after), 1);
        }

        return smooth;
    }

    private Vector3 PointToTangentPlane(Vector3 p, float r) =>
        FromFarPole(p, 2 * r * r / (r * r + Vector3.Dot(axis.Normalized(), p)));

    private Vector3 TangentPointToSphere(Vector3 q, float r) =>
        FromFarPole(q, 4 * r * r / (4 * r * r + Vector3.DistanceSquared(q, axis.Normalized())));

    private Vector3 FromFarPole(Vector3 point, float share) => Vector3.Lerp(-axis.Normalized(), point, share);
}
