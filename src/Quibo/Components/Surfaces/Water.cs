namespace Korvo;

/// <summary>
/// A plane of water, whose waves are made by its material's shader. A second camera draws the scene without the water, for the
/// shader to refract; it outlives the water, and waters of one name share it.
/// </summary>
public sealed class Water : Component
{
    private const string CameraSuffix = "______korvo_refraction_camera";
    private const float DirectionLength = 0.1f;

    private Camera? mRefractionCamera;
    private Material? mMaterial;

    /// <summary>Cells along x.</summary>
    public int TileWidth { get; set; } = 10;

    /// <summary>Cells along z.</summary>
    public int TileHeight { get; set; } = 10;

    public float TileScale { get; set; } = 1;

    public float WaveAmplitude { get; set; } = 2;

    public float WaveFrequency { get; set; } = 1;

    public float WaveSteepness { get; set; } = 10;

    public float WaveSpeed { get; set; } = 1;

    /// <summary>Degrees from +z towards +x.</summary>
    public float WaveDirection { get; set; }

    /// <summary>The size of the refraction texture, as a share of the main camera's.</summary>
    public float RenderTexturePrecision { get; set; } = 1;

    protected override void OnCreate()
    {
        var renderer = Owner.GetOrAdd<MeshRenderer>();
        renderer.Mesh = BuildMesh();
        mMaterial = renderer.Material;
        if (mMaterial is not null)
            SetWaveParameters(mMaterial);
        Owner.Layer = Layers.Water;
    }

    protected override void OnEnable() => Renderer.BeforeDrawing += PrepareRefraction;

    protected override void OnDisable() => Renderer.BeforeDrawing -= PrepareRefraction;

    protected override void OnDestroy() => Owner.Get<MeshRenderer>()?.Mesh = null;

    private Mesh BuildMesh()
    {
        var (columns, rows) = (Math.Max(TileWidth, 1), Math.Max(TileHeight, 1));
        var mesh = Solids.Grid(columns, rows, uv => new Vector3((uv.X - 0.5f) * columns, 0, (uv.Y - 0.5f) * rows) * TileScale);
        mesh.Name = "_flat";
        mesh.RecalculateNormals();
        return mesh;
    }

    private void SetWaveParameters(Material material)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(WaveDirection));
        material.SetVector("_GDirectionAB", new Vector4(sin, cos, 0, 0) * DirectionLength);
        material.SetVector("_GDirectionCD", Vector4.Zero);
        material.SetVector("_GAmplitude", Vector4.CreateScalar(WaveAmplitude));
        material.SetVector("_GFrequency", Vector4.CreateScalar(WaveFrequency));
        material.SetVector("_GSteepness", Vector4.CreateScalar(WaveSteepness));
        material.SetVector("_GSpeed", Vector4.CreateScalar(WaveSpeed));
    }

    // The main camera need not be active yet when the water is created, so all that concerns it is done here.
    private void PrepareRefraction()
    {
        if (Camera.Main is not { } main)
            return;

        main.RendersDepth = true;
        var camera = mRefractionCamera = mRefractionCamera.IfAlive() ?? FindRefractionCamera() ?? CreateRefractionCamera(main);
        (camera.Transform.Position, camera.Transform.Rotation) = (main.Transform.Position, main.Transform.Rotation);
        if (camera.Target is null)
        {
            var size = Vector2.Max(main.PixelSize * RenderTexturePrecision, Vector2.One);
            camera.Target = camera.Owner.Add<TargetKeeper>().Target = new RenderTarget((int)size.X, (int)size.Y);
            Renderer.DrawView(camera);
        }

        mMaterial?.SetTexture("_RefractionTex", camera.Target);
        mMaterial?.SetTexture("_CameraDepthTexture", main.DepthTexture);
        mMaterial?.SetFloat("_Time", (float)Time.Now);
    }

    private Camera? FindRefractionCamera()
    {
        var holder = Scene.Find(Owner.Name + CameraSuffix);
        if (holder?.Get<Camera>() is { } camera)
            return camera;

        holder?.DestroyNow();
        return null;
    }

    private Camera CreateRefractionCamera(Camera main) => SceneObject.Create(Owner.Name + CameraSuffix).Add(new Camera
    {
        Background = main.Background,
        IsOrthographic = main.IsOrthographic,
        OrthographicSize = main.OrthographicSize,
        FieldOfView = main.FieldOfView,
        Near = main.Near,
        Far = main.Far,
        Depth = main.Depth - 1,
        CullingMask = ~(1 << Layers.Water),
    });

    /// <summary>Frees the refraction texture with the camera's object, as no one water owns it.</summary>
    private sealed class TargetKeeper : Component
    {
        public RenderTarget? Target { get; set; }

        protected override void OnDestroy() => Target?.Dispose();
    }
}
