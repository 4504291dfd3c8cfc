namespace Quibo.Components;

/// <summary>Plays the tiles of its mesh's texture as frames, scrolls them, and lets the mesh's vertices bob.</summary>
public sealed class KVSpriteSheet : Component
{
    private Material? _material;
    private Mesh? _mesh;
    private PixelTexture[] mSegmentTextures = [];
    private float mSpriteSheetIndex;
    private float[] mVerticesTime = [];
    private Vector3[] mVertices = [];

    public int TileX { get; set; } = 8;

    public int TileY { get; set; } = 8;

    /// <summary>Texture widths a second.</summary>
    public float RollingSpeedX { get; set; }

    public float RollingSpeedY { get; set; }

    /// <summary>How far a vertex bobs up and down; 0 leaves the mesh alone.</summary>
    public float WaveRange { get; set; } = 0.1f;

    /// <summary>Degrees a second.</summary>
    public float WaveFrequency { get; set; } = 1;

    /// <summary>Tiles a second, row by row from the upper left.</summary>
    public float Frames { get; set; } = 24;

    protected override void OnFirstFrame()
    {
        var renderer = Owner.Get<MeshRenderer>();
        if (renderer?.Material is null)
            Log.Error("Need a MeshRender and material!!!!");
        if (renderer?.Mesh is null)
            Log.Error("Need a mMeshFilter and mesh!!!!");
        if (renderer is not { Material: { } material, Mesh: { } mesh })
            return;

        renderer.Material = _material = material.Copy();
        renderer.Mesh = _mesh = mesh.Copy();
        mVertices = [.. mesh.Vertices];
        mVerticesTime = Array.ConvertAll(mVertices, _ => App.Host.Random.Between(0, 360));
        if (material.MainTexture?.Read() is { } atlas)
            mSegmentTextures = CutIntoTiles(atlas);
    }

    protected override void OnFrame()
    {
        if (_material is null || _mesh is null)
            return;

        ShowNextTile(_material);
        _material.TextureOffset += new Vector2(RollingSpeedX, RollingSpeedY) * Time.Delta;
        if (WaveRange != 0)
            Bob(_mesh);
    }

    protected override void OnDestroy() => Array.ForEach(mSegmentTextures, tile => tile.Dispose());

    private PixelTexture[] CutIntoTiles(Bitmap atlas)
    {
        if (TileX < 1 || TileY < 1 || TileX > atlas.Width || TileY > atlas.Height)
            return [];

        var (width, height) = (atlas.Width / TileX, atlas.Height / TileY);
        return
        [
            .. Enumerable.Range(0, TileX * TileY)
                .Select(tile => new PixelRect(tile % TileX * width, (TileY - 1 - tile / TileX) * height, width, height))
                .Select(area => new PixelTexture(atlas.Crop(area), repeats: true)),
        ];
    }

    private void ShowNextTile(Material material)
    {
        var count = mSegmentTextures.Length;
        if (count == 0)
            return;

        // Kept within one round, as a large float would no longer notice a frame being added.
        mSpriteSheetIndex = ((mSpriteSheetIndex + Time.Delta * Frames) % count + count) % count;
        material.MainTexture = mSegmentTextures[(int)mSpriteSheetIndex];
    }

    private void Bob(Mesh mesh)
    {
        for (var i = 0; i < mVertices.Length; i++)
        {
            mesh.Vertices[i] = mVertices[i] + Vector3.UnitY * WaveRange * YXUtils.HighPerformanceSin(mVerticesTime[i]);
            mVerticesTime[i] += Time.Delta * WaveFrequency;
        }
    }
}
