namespace Quibo.Components;

/// <summary>
/// A body of liquid that spreads from its object's origin to the walls around it, and ripples where it is touched.
/// </summary>
public sealed partial class KVFluidWave : Component, IWidgetListener
{
    private readonly List<KVWaveInfo> mWaves = [];
    private readonly Material _material = new("KVShader/Fluid Wave") { TestsDepth = true, CullsBackFaces = true };

    public KVFluidWave() => (Color, SmoothValue) = (new(0.1f, 0.8f, 1, 0.9f), 5);

    public delegate void EventNotify(KVFluidWave sender);

    /// <summary>Raised when a touch has started a wave.</summary>
    public event EventNotify? OnTouch;

    /// <summary>Units a second at which a wave's front travels.</summary>
    public float MoveSpeed { get; set; } = 5;

    /// <summary>A wave's amplitude at its source.</summary>
    public float MaxRange { get; set; } = 1;

    /// <summary>Radians a second.</summary>
    public float Frequency { get; set; } = 3;

    /// <summary>Seconds at full strength; below 0 a wave lasts for ever.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Amplitude lost for each unit of distance.</summary>
    public float Damping { get; set; } = 0.1f;

    /// <summary>Amplitude lost each second after <see cref="Duration"/>.</summary>
    public float DestoryDamping { get; set; } = 0.5f;

    /// <summary>Seconds after <see cref="Duration"/> until a wave is removed.</summary>
    public float DestoryDelay { get; set; } = 6;

    /// <summary>Further waves are refused.</summary>
    public int MaxWaveCount { get; set; } = 10;

    /// <summary>Draws the normals, and logs the number of waves each frame.</summary>
    public bool IsDebug { get; set; }

    public Color Color
    {
        get;
        set => _material.SetVector("_Color", (field = value).ToVector());
    }

    /// <summary>The higher, the smaller and sharper the highlights.</summary>
    public float SmoothValue
    {
        get;
        set => _material.SetFloat("_Smooth", field = value);
    }

    /// <param name="pos">Local x and z.</param>
    public void AddWaveInLocalPosition(Vector2 pos) =>
        AddWaveInLocalPosition(pos, MoveSpeed, MaxRange, Frequency, Damping, Duration, DestoryDamping, DestoryDelay);

    public void AddWaveInLocalPosition(
        Vector2 pos, float moveSpeed, float maxRange, float frequency, float damping,
        float duration, float destoryDamping, float destoryDelay)
    {
        if (mWaves.Count >= MaxWaveCount)
            return;

        mWaves.Add(new KVWaveInfo
        {
            Position = pos,
            MoveSpeed = moveSpeed,
            MaxRange = maxRange,
            Frequency = frequency,
            Damping = damping,
            Duration = duration,
            DestoryDamping = destoryDamping,
            DestoryDelay = destoryDelay,
        });
    }

    public void AddWaveInWorldPosition(Vector3 pos) => AddWaveInLocalPosition(Transform.ToLocal(pos).Xz());

    public void AddWaveInWorldPosition(
        Vector3 pos, float moveSpeed, float maxRange, float frequency, float damping,
        float duration, float destoryDamping, float destoryDelay) =>
        AddWaveInLocalPosition(
            Transform.ToLocal(pos).Xz(), moveSpeed, maxRange, frequency, damping, duration, destoryDamping, destoryDelay);

    public void OnPress(bool isPressed)
    {
        if (!isPressed || EventCamera.CurrentTouch is not { } touch)
            return;
        if (!YXUtils.IsScreenPointHitObject(touch.Position, Owner, out var hit))
            return;

        AddWaveInWorldPosition(hit.Point);
        OnTouch?.Invoke(this);
    }

    protected override void OnFirstFrame()
    {
        var renderer = Owner.GetOrAdd<MeshRenderer>();
        (renderer.Mesh, renderer.Material) = (mMesh, _material);
        BuildMesh();
    }

    protected override void OnFrame()
    {
        if (mBaseHeightDirty)
            UpdateHeight();
        foreach (ref var vertex in Surface)
            vertex.Y = HeightAt(vertex.Xz());

        AdvanceWaves();
        UpdateNormals();
        if (IsDebug)
            Log.Info($"Wave Count: {mWaves.Count}");
    }

    protected override void OnRendered()
    {
        for (var i = 0; IsDebug && i < mMesh.Vertices.Length; i++)
        {
            var vertex = mMesh.Vertices[i];
            DebugDraw.Line(Transform.ToWorld(vertex), Transform.ToWorld(vertex + mMesh.Normals[i]), new Color(1, 0, 0));
        }
    }

    private float HeightAt(Vector2 point)
    {
        var height = BaseHeight;
        foreach (var wave in mWaves)
            height += wave.CalcWaveDepth(point);
        return Math.Max(0, height);
    }

    private void AdvanceWaves()
    {
        mWaves.ForEach(static wave => wave.Time += Time.Delta);
        if (mWaves.FindLastIndex(static wave => wave.IsOver) is >= 0 and var over)
            mWaves.RemoveAt(over);
    }
}
