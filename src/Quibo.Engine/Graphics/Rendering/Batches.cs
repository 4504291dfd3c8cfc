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
    private int _flushes;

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

    /// <summary>Where the shapes that are begun from now on will start.</summary>
    public Mark Here => new(_shapes.Count, _states.Count, Vertices.Count, Indices.Count, _flushes);

    /// <summary>
    /// Takes out the shapes begun since a mark, with their vertices and their indices counted from their own first vertex.
    /// False, taking nothing, when they have gone to the GPU or carry shader parameters.
    /// </summary>
    public bool TakeSince(Mark mark, List<Shape> shapes, List<Vertex> vertices, List<int> indices)
    {
        if (mark.Flushes != _flushes || Uniforms.Count > 0)
            return false;

        for (var i = mark.Shapes; i < _shapes.Count; i++)
        {
            var entry = _shapes[i];
            var (nextVertex, nextIndex) = i + 1 < _shapes.Count
                ? (_shapes[i + 1].FirstVertex, _shapes[i + 1].FirstIndex)
                : (Vertices.Count, Indices.Count);
            shapes.Add(new Shape(
                _states[entry.Batch], entry.Pixels, vertices.Count, nextVertex - entry.FirstVertex, indices.Count, nextIndex - entry.FirstIndex));
            for (var index = entry.FirstIndex; index < nextIndex; index++)
                indices.Add(Indices[index] - entry.FirstVertex);
            vertices.AddRange(CollectionsMarshal.AsSpan(Vertices)[entry.FirstVertex..nextVertex]);
        }

        // Shapes only ever join states that are older than themselves, so those after the mark served none before it.
        _shapes.RemoveRange(mark.Shapes, _shapes.Count - mark.Shapes);
        _states.RemoveRange(mark.States, _states.Count - mark.States);
        Vertices.RemoveRange(mark.Vertices, Vertices.Count - mark.Vertices);
        Indices.RemoveRange(mark.Indices, Indices.Count - mark.Indices);
        return true;
    }

    /// <summary>Begins a shape that was taken out, in a state of its own.</summary>
    public void Add(in DrawState state, in Shape shape, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        BeginShape(state, shape.Pixels);
        var first = Vertices.Count;
        Vertices.AddRange(vertices.Slice(shape.FirstVertex, shape.VertexCount));
        foreach (var index in indices.Slice(shape.FirstIndex, shape.IndexCount))
            Indices.Add(first + index);
    }

    public void Flush(in Matrix4x4 viewProjection)
    {
        _flushes++;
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

    public readonly record struct Mark(int Shapes, int States, int Vertices, int Indices, int Flushes);

    /// <summary>A shape taken out: where its vertices and indices lie in the lists that it was taken into.</summary>
    public readonly record struct Shape(
        DrawState State, Rect Pixels, int FirstVertex, int VertexCount, int FirstIndex, int IndexCount);

    private readonly record struct Entry(int Batch, Rect Pixels, int FirstVertex, int FirstIndex);
}
