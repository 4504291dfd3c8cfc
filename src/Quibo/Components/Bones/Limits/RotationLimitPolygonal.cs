namespace KVIK;

/// <summary>Keeps the axis within a polygon of directions, made of one reach cone for each of its edges.</summary>
public sealed partial class RotationLimitPolygonal : SwingLimit
{
    private const int FewestPoints = 3;
    private const int MostSmoothIterations = 3;
    private const float DefaultSwing = 45;

    /// <summary>How often the polygon's corners are doubled to round it, from 0 to 3.</summary>
    public int smoothIterations { get; set; }

    /// <summary>The corners, in the order in which a positive turn about the axis passes them.</summary>
    public LimitPoint[] points { get; set; } = [];

    /// <summary>The corners after smoothing, as unit directions.</summary>
    public Vector3[] P { get; set; } = [];

    public ReachCone[] reachCones { get; set; } = [];

    /// <summary>Fewer than three points are ignored.</summary>
    public void SetLimitPoints(LimitPoint[] points)
    {
        if (points.Length < FewestPoints)
        {
            LogWarning("The polygon must have at least 3 limit points.");
            return;
        }

        this.points = points;
        BuildReachCones();
    }

    /// <summary>Makes the polygon a square around the axis.</summary>
    public void ResetToDefault()
    {
        (int X, int Y)[] corners = [(1, 1), (-1, 1), (-1, -1), (1, -1)];
        SetLimitPoints(Array.ConvertAll(corners, corner =>
        {
            var turn = Rotations.About(Vector3.UnitX, corner.X * DefaultSwing)
                * Rotations.About(Vector3.UnitY, corner.Y * DefaultSwing);
            return new LimitPoint { point = turn.Turn(axis) };
        }));
    }

    public void BuildReachCones()
    {
        smoothIterations = Math.Clamp(smoothIterations, 0, MostSmoothIterations);
        P = Array.ConvertAll(points, each => each.point.Normalized());
        for (var i = 0; i < smoothIterations; i++)
            P = SmoothPoints();

        reachCones = [.. P.Select((corner, i) => new ReachCone(Vector3.Zero, axis.Normalized(), corner, P[(i + 1) % P.Length]))];
        foreach (var cone in reachCones)
            cone.Calculate();
    }

    protected override void OnFirstFrame() => Prepare();

    protected override Quaternion LimitRotation(Quaternion rotation)
    {
        if (reachCones.Length == 0)
            Prepare();
        return base.LimitRotation(rotation);
    }

    protected override Quaternion LimitSwing(Quaternion rotation)
    {
        var swung = rotation.Turn(axis);
        var index = GetReachCone(swung);
        if (index < 0 || Vector3.Dot(reachCones[index].B, swung) > 0)
            return rotation;

        var onBorder = Vector3.Cross(-reachCones[index].B, Vector3.Cross(axis, swung));
        return Rotations.FromTo(swung, onBorder) * rotation;
    }

    private void Prepare()
    {
        if (points.Length < FewestPoints)
            ResetToDefault();
        else if (reachCones.Length == 0)
            BuildReachCones();

        axis = axis.Normalized();
        if (!Array.TrueForAll(reachCones, cone => cone.isValid))
            LogWarning("A reach cone has no volume: the limit points must run around the axis in order.");
    }

    /// <summary>The cone in whose slice around the axis a direction lies, or -1.</summary>
    private int GetReachCone(Vector3 direction)
    {
        for (var i = 0; i < reachCones.Length; i++)
        {
            var next = reachCones[(i + 1) % reachCones.Length];
            if (Vector3.Dot(reachCones[i].S, direction) >= 0 && Vector3.Dot(next.S, direction) < 0)
                return i;
        }

        return -1;
    }

    [SettingsGroup]
    public sealed class LimitPoint
    {
        public Vector3 point { get; set; } = Vector3.UnitZ;

        /// <summary>How far smoothing bulges the edge that starts here.</summary>
        public float tangentWeight { get; set; } = 1;
    }

    /// <summary>The tetrahedron between the joint <c>o</c>, the axis <c>a</c> and two neighbouring corners.</summary>
    public sealed class ReachCone(Vector3 o, Vector3 a, Vector3 b, Vector3 c)
    {
        public Vector3[] tetrahedron { get; } = [o, a, b, c];

        public float volume { get; private set; }

        /// <summary>The normal of the plane in which its slice begins.</summary>
        public Vector3 S { get; private set; }

        /// <summary>The inward normal of its outer border.</summary>
        public Vector3 B { get; private set; }

        public bool isValid => volume > 0;

        public void Calculate()
        {
            var (axis, first, second) = (tetrahedron[1], tetrahedron[2], tetrahedron[3]);
            volume = Vector3.Dot(Vector3.Cross(axis, first), second) / 6;
            (S, B) = (Vector3.Cross(axis, first).Normalized(), Vector3.Cross(first, second).Normalized());
        }
    }
}
