namespace Quibo.Components;

// The vertices are the surface's centre, its rings from the inside out, a ring on the floor, and the floor's centre.
public sealed partial class KVFluidWave
{
    private const float FullTurn = 6.28f;

    private readonly Mesh mMesh = new();

    // The same vertices and normals with only the surface's triangles, so that the walls do not bend the rim's normals.
    private readonly Mesh _surfaceMesh = new();
    private Vector3[] mRayTests = [];
    private int mWaveVerticeEndIndex;
    private bool mBaseHeightDirty;

    /// <summary>How far the surface spreads where it meets no wall.</summary>
    public float MaxRadius { get; set; } = 10;

    /// <summary>Directions around the centre. It is read once, as is <see cref="PrecisionCircle"/>.</summary>
    public int Precision { get; set => field = Math.Max(value, 3); } = 12;

    /// <summary>Rings from the centre to the wall.</summary>
    public int PrecisionCircle { get; set => field = Math.Max(value, 1); } = 15;

    /// <summary>The layers of the walls.</summary>
    public int EdgeLayerMask { get; set; } = Layers.All;

    /// <summary>The height of the surface at rest.</summary>
    public float BaseHeight { get; set => (field, mBaseHeightDirty) = (value, true); } = 1;

    private Span<Vector3> Surface => mMesh.Vertices.AsSpan(0, mWaveVerticeEndIndex + 1);

    private int Directions => mRayTests.Length;

    /// <summary>The surface's rings; the floor's ring has this number.</summary>
    private int Rings => mWaveVerticeEndIndex / Directions;

    private int IndexOf(int ring, int direction) => 1 + ring * Directions + direction % Directions;

    private void BuildMesh()
    {
        (mRayTests, mWaveVerticeEndIndex) = (new Vector3[Precision], Precision * PrecisionCircle);
        mMesh.Vertices = _surfaceMesh.Vertices = new Vector3[mWaveVerticeEndIndex + Directions + 2];
        mMesh.Normals = _surfaceMesh.Normals = new Vector3[mMesh.Vertices.Length];
        _surfaceMesh.Triangles = [.. SurfaceTriangles()];
        mMesh.Triangles = [.. _surfaceMesh.Triangles, .. FloorAndWallTriangles()];

        UpdateHeight();
        UpdateNormals();
    }

    private IEnumerable<int> SurfaceTriangles() => Around(j => [0, IndexOf(0, j + 1), IndexOf(0, j)]).Concat(
        Enumerable.Range(0, Rings - 1).SelectMany(ring => Around(j =>
        [
            IndexOf(ring, j), IndexOf(ring + 1, j + 1), IndexOf(ring + 1, j),
            IndexOf(ring, j), IndexOf(ring, j + 1), IndexOf(ring + 1, j + 1),
        ])));

    private IEnumerable<int> FloorAndWallTriangles()
    {
        var (floor, rim, floorCenter) = (Rings, Rings - 1, mMesh.Vertices.Length - 1);
        return Around(j => [floorCenter, IndexOf(floor, j), IndexOf(floor, j + 1)]).Concat(Around(j =>
        [
            IndexOf(floor, j), IndexOf(rim, j), IndexOf(floor, j + 1),
            IndexOf(rim, j), IndexOf(rim, j + 1), IndexOf(floor, j + 1),
        ]));
    }

    private IEnumerable<int> Around(Func<int, int[]> trianglesAt) => Enumerable.Range(0, Directions).SelectMany(trianglesAt);

    /// <summary>Spreads the surface at rest to the walls, with the floor below it and the box for touches over it.</summary>
    private void UpdateHeight()
    {
        var center = mMesh.Vertices[0] = new(0, BaseHeight, 0);
        CalcEdgeRayTests(center);
        for (var j = 0; j < Directions; j++)
        {
            for (var ring = 0; ring < Rings; ring++)
                mMesh.Vertices[IndexOf(ring, j)] = Vector3.Lerp(center, mRayTests[j], (ring + 1f) / Rings);
            mMesh.Vertices[IndexOf(Rings, j)] = mRayTests[j] with { Y = 0 };
        }

        var (outline, box) = (Bounds.Around(mRayTests), Owner.GetOrAdd<BoxCollider3D>());
        (box.Center, box.Size) = (outline.Center with { Y = BaseHeight }, outline.Size with { Y = 0 });
        mBaseHeightDirty = false;
    }

    private void CalcEdgeRayTests(Vector3 src)
    {
        for (var j = 0; j < Directions; j++)
        {
            var (sin, cos) = MathF.SinCos(j * FullTurn / Directions);
            var ray = Ray.Through(Transform.ToWorld(src), Transform.ToWorld(new(cos, src.Y, sin)));
            mRayTests[j] = Transform.ToLocal(ray.At(Physics3D.Raycast(ray, MaxRadius, EdgeLayerMask)?.Distance ?? MaxRadius));
        }
    }

    private void UpdateNormals()
    {
        _surfaceMesh.RecalculateNormals();
        mMesh.Normals.AsSpan(Surface.Length).Fill(Vector3.UnitY);
    }
}
