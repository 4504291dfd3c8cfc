namespace Quibo.Components;

/// <summary>
/// Makes a mesh wobble. The object follows a main point, to which reference points are tied by springs; each vertex takes
/// on their offsets from rest, the nearer ones' the more.
/// </summary>
public sealed partial class KVJellyObject : Component
{
    private Mesh? mMesh;
    private Vector3[] mInitialVertices = [];
    private float[,] mVertexViscosityMap = new float[0, 0];
    private Transform[] _children = [];
    private Vector3[] _childRestPositions = [];
    private float[,] _childViscosityMap = new float[0, 0];

    /// <summary>Direct children of this name move with the jelly.</summary>
    public string MovingChildName { get; set; } = "JellyChild";

    /// <summary>The power of the distance by which a point's pull on a vertex falls off.</summary>
    public float ViscosityFactor { get; set; } = 1;

    public bool IsDebug { get; set; } = true;

    public Vector3 O2W(Vector3 localPos) => Transform.ToWorld(localPos);

    public Vector3 W2O(Vector3 worldPos) => Transform.ToLocal(worldPos);

    protected override void OnFirstFrame()
    {
        if (!InitMesh())
            return;

        _children = [.. Owner.Children.Where(child => child.Name == MovingChildName).Select(child => child.Transform)];
        _childRestPositions = Array.ConvertAll(_children, child => child.LocalPosition);
        CreatePhysicsObject(ReferencePointRoot ??= CreateReferencePointsInfo());
        CalcViscosityMaps();
    }

    protected override void OnFrame()
    {
        if (mMesh is null || !mMainRigidbody.IsAlive())
            return;

        var main = mMainRigidbody.Transform;
        foreach (var point in mReferencePoints)
            point.OffsetPerFrame = main.ToLocal(point.Target.Transform.Position) - point.InitialPos;

        // The root holds the object's own scale, which the main point's alone would reset to 1.
        (Transform.Position, Transform.Rotation, Transform.WorldScale) = (main.Position, main.Rotation, main.WorldScale);
        for (var i = 0; i < mInitialVertices.Length; i++)
            mMesh.Vertices[i] = mInitialVertices[i] + OffsetOf(mVertexViscosityMap, i);
        mMesh.RecalculateNormals();
        for (var i = 0; i < _children.Length; i++)
            _children[i].LocalPosition = _childRestPositions[i] + OffsetOf(_childViscosityMap, i);
    }

    private bool InitMesh()
    {
        var renderer = Owner.Get<MeshRenderer>();
        if (renderer?.Mesh is not { } shared)
        {
            Log.Error(renderer is null ? "[KVJellyObject]: 没有 MeshFilter!" : "[KVJellyObject]: 没有 Mesh!");
            return false;
        }

        renderer.Mesh = mMesh = shared.Copy();
        mInitialVertices = [.. shared.Vertices];
        return true;
    }

    private void CalcViscosityMaps() =>
        (mVertexViscosityMap, _childViscosityMap) = (CalcViscosityMap(mInitialVertices), CalcViscosityMap(_childRestPositions));

    /// <summary>For each rest position, the share that it takes of each reference point's offset.</summary>
    private float[,] CalcViscosityMap(Vector3[] restPositions)
    {
        var map = new float[restPositions.Length, mReferencePoints.Length];
        foreach (var (i, rest) in restPositions.Index())
        {
            var weights = Array.ConvertAll(mReferencePoints, point => WeightAt(Vector3.Distance(rest, point.InitialPos)));
            var total = weights.Sum();
            for (var j = 0; j < weights.Length; j++)
                map[i, j] = (float)(weights[j] / total);
        }

        return map;
    }

    private double WeightAt(float distance) => Math.Min(1 / Math.Pow(distance, ViscosityFactor), float.MaxValue);

    private Vector3 OffsetOf(float[,] map, int row)
    {
        var offset = Vector3.Zero;
        for (var j = 0; j < mReferencePoints.Length; j++)
            offset += mReferencePoints[j].OffsetPerFrame * map[row, j];
        return offset;
    }

    private sealed record ReferencePoint(RigidBody3D Target, Vector3 InitialPos)
    {
        public Vector3 OffsetPerFrame { get; set; }
    }
}
