namespace Quibo.Harness;

/// <summary>A GPU that draws nothing and remembers what it was asked to draw.</summary>
public sealed class RecordingGpu : IGpu
{
    private int _lastHandle;

    /// <summary>The batches of the latest frame.</summary>
    public List<(DrawState State, Vertex[] Vertices)> Batches { get; } = [];

    /// <summary>The size of each texture that exists, by its handle.</summary>
    public Dictionary<int, (int Width, int Height)> Textures { get; } = [];

    public GpuInfo Describe() =>
        new("Recorder", "Null", MemoryMegabytes: 256, MaxTextureSize: 4096, ShaderLevel: 33, [TextureFormat.Rgba8]);

    public int CreateTexture(int width, int height, ReadOnlySpan<byte> rgba, bool repeats)
    {
        Textures[++_lastHandle] = (width, height);
        return _lastHandle;
    }

    public void DeleteTexture(int texture) => Textures.Remove(texture);

    public int CreateProgram(string vertexSource, string fragmentSource) => ++_lastHandle;

    public void SetTarget(int texture, PixelRect viewport) { }

    public void Clear(Color? color, bool depth, bool wholeTarget)
    {
        if (wholeTarget)
            Batches.Clear();
    }

    public void Draw(in DrawCall call, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices) =>
        Batches.Add((call.State, vertices.ToArray()));

    public void ReadPixels(PixelRect area, Span<byte> rgba) => rgba.Clear();
}
