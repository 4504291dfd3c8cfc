using System.Runtime.InteropServices;

namespace Quibo.Engine.Graphics;

/// <summary>
/// The shapes that wait for the GPU. A shape joins an earlier batch of its state when nothing drawn since lies under it, so
/// that a grid of like buttons takes few more batches than one of them.
/// </summary>
internal sealed class Batches
{
    /// <summary>The bounds of a shape whose place is not known: it passes nothing, and nothing passes it.</summary>
    public static readonly Rect Anywhere = Rect.Around(Vector2.Zero, new(1e6f));

    // Enough for the game's screens, so that no list has to grow in the middle of a stroke.
    private const int ShapeRoom = 512, VertexRoom = 8192, IndexRoom = 2 * VertexRoom;

    private readonly List<DrawState> _states = new(ShapeRoom);
    private readonly List<Entry> _shapes = new(ShapeRoom);
    private readonly List<Vertex> _batchVertices = new(VertexRoom);
    private readonly List<int> _batchIndices = new(IndexRoom);

    /// <summary>What is added to these two belongs to the shape that was begun last.</summary>
    public List<Vertex> Vertices { get; } = new(VertexRoom);

    public List<int> Indices { get; } = new(IndexRoom);

    /// <summary>The shader's parameters. A shape that has any must be alone between two flushes.</summary>
    public List<Uniform> Uniforms { get; } = [];

    public void BeginShape(in DrawState state, Rect pixels)
    {
        var earliest = 0;
        foreach (var shape in _shapes)
        {
            if (shape.Batch > earliest && shape.Pixels.Overlaps(pixels))
                earliest = shape.Batch;
        }

        var batch = _states.IndexOf(state, earliest);
        if (batch < 0)
        {
            batch = _states.Count;
            _states.Add(state);
        }

        _shapes.Add(new Entry(batch, pixels, Vertices.Count, Indices.Count));
    }

    public void Flush(in Matrix4x4 viewProjection)
    {
        // It marks where the last shape ends.
        _shapes.Add(new Entry(Batch: -1, default, Vertices.Count, Indices.Count));
        for (var batch = 0; batch < _states.Count; batch++)
        {
            Gather(batch);
            var call = new DrawCall(_states[batch], viewProjection, Uniforms);
            if (_batchIndices.Count > 0)
                App.Host.Gpu.Draw(call, CollectionsMarshal.AsSpan(_batchVertices), CollectionsMarshal.AsSpan(_batchIndices));
        }

        _states.Clear();
        _shapes.Clear();
        Vertices.Clear();
        Indices.Clear();
        Uniforms.Clear();
    }

    private void Gather(int batch)
    {
        _batchVertices.Clear();
        _batchIndices.Clear();
        for (var i = 0; i < _shapes.Count; i++)
        {
            if (_shapes[i].Batch != batch)
                continue;

            var (shape, next) = (_shapes[i], _shapes[i + 1]);
            for (var index = shape.FirstIndex; index < next.FirstIndex; index++)
                _batchIndices.Add(Indices[index] - shape.FirstVertex + _batchVertices.Count);
            _batchVertices.AddRange(CollectionsMarshal.AsSpan(Vertices)[shape.FirstVertex..next.FirstVertex]);
        }
    }

    private readonly record struct Entry(int Batch, Rect Pixels, int FirstVertex, int FirstIndex);
}
