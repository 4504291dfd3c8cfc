using System.Runtime.InteropServices;

namespace Quibo.Engine.Ui;

/// <summary>
/// Keeps the art of its object's branch in one texture, so that a branch at rest costs one quad a frame however many layers it
/// has. The branch is still gathered in every frame. A shape that moves against the branch is drawn over the texture instead,
/// with every later shape that lies over it, until it has been still for a while; other changes make the texture again.
/// </summary>
public sealed class LayerCache : Component
{
    /// <summary>Pixels by which art that is laid on the pixel grid may seem to move while its branch moves.</summary>
    private const float GridNoise = 1.01f;

    /// <summary>Pixels within which a vertex is where it was.</summary>
    private const float Stillness = 0.01f;

    /// <summary>Frames for which a shape that moved must be still before it goes back into the texture.</summary>
    private const int Settling = 10;

    private readonly List<Batches.Shape> _shapes = [], _lastShapes = [], _madeShapes = [];
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    // The vertices against the branch's origin, in pixels: now, in the last frame, and when the texture was made.
    private List<Vertex> _places = [], _lastPlaces = [];
    private readonly List<Vertex> _madePlaces = [];
    private readonly List<bool> _moving = [], _over = [], _madeOver = [];
    private readonly List<int> _stillFor = [];

    // At most one texture is made for a screen, so that a screenful of new branches takes no one long frame.
    private static int _screenOfLastMaking;

    private RenderTarget? _texture;
    private Rect _texturePixels;
    private Vector2 _lastOrigin;
    private bool _isStale = true;

    /// <summary>Draws the branch through the cache: <paramref name="drawBranch"/> draws it as it is now.</summary>
    internal void Draw(Painter painter, Action<SceneObject, Painter> drawBranch)
    {
        var mark = painter.Here;
        painter.SeesAll = true;
        try
        {
            drawBranch(Owner, painter);
        }
        finally
        {
            painter.SeesAll = false;
        }

        _shapes.Clear();
        _vertices.Clear();
        _indices.Clear();
        if (!painter.TakeSince(mark, _shapes, _vertices, _indices))
        {
            Forget();
            return;
        }

        var origin = painter.ToPixels(Transform.Position);
        if (!IsUsable(painter))
        {
            Forget();
            DrawOver(painter, all: true);
            return;
        }

        Place(painter, origin);
        if (IsSameKind())
            Follow(isAtRest: Vector2.DistanceSquared(origin, _lastOrigin) <= Stillness * Stillness);
        else
            Restart();
        FindWhatLiesOver();

        _lastShapes.Clear();
        _lastShapes.AddRange(_shapes);
        (_places, _lastPlaces, _lastOrigin) = (_lastPlaces, _places, origin);

        var corner = Vector2.Round(origin);
        if (_isStale && _screenOfLastMaking == Renderer.ScreensDrawn)
        {
            DrawOver(painter, all: true);
            return;
        }

        if (_isStale)
            Make(painter, corner);
        if (_texture is not null)
            painter.DrawOnPixels(_texture, Rect.Between(_texturePixels.Min + corner, _texturePixels.Max + corner), Transform.Position);
        DrawOver(painter, all: _texture is null);
    }

    protected override void OnDisable() => Forget();

    private bool IsUsable(Painter painter)
    {
        foreach (var shape in _shapes)
        {
            if (shape.State.Scissor != painter.Clip || shape.Pixels == Batches.Anywhere)
                return false;
        }

        return true;
    }

    private void Place(Painter painter, Vector2 origin)
    {
        _places.Clear();
        foreach (var vertex in _vertices)
            _places.Add(vertex with { Position = (painter.ToPixels(vertex.Position) - origin).WithZ() });
    }

    // The clip is the same for all shapes and is laid on the texture; art is filtered while it is scaled.
    private bool IsSameKind()
    {
        if (_shapes.Count != _lastShapes.Count)
            return false;

        for (var i = 0; i < _shapes.Count; i++)
        {
            var (shape, last) = (_shapes[i], _lastShapes[i]);
            if (Kind(shape.State) != Kind(last.State) || shape.VertexCount != last.VertexCount)
                return false;
        }

        return true;
    }

    private static DrawState Kind(in DrawState state) => state with { Scissor = null, IsFiltered = false };

    private void Restart()
    {
        _isStale = true;
        (_moving.Capacity, _stillFor.Capacity) = (Math.Max(_moving.Capacity, _shapes.Count), Math.Max(_stillFor.Capacity, _shapes.Count));
        _moving.Clear();
        _stillFor.Clear();
        for (var i = 0; i < _shapes.Count; i++)
        {
            _moving.Add(false);
            _stillFor.Add(0);
        }
    }

    private void Follow(bool isAtRest)
    {
        // The texture may not have been made for the shapes since they changed.
        if (_madeShapes.Count != _shapes.Count)
        {
            _isStale = true;
            return;
        }

        for (var i = 0; i < _shapes.Count; i++)
        {
            var (shape, made) = (_shapes[i], _madeShapes[i].State.IsFiltered);
            if (!_moving[i])
            {
                if (Differs(_madePlaces, shape, GridNoise) || shape.State.IsFiltered != made)
                    (_moving[i], _stillFor[i], _isStale) = (true, 0, true);
                else if (isAtRest && Differs(_madePlaces, shape, Stillness))
                    _isStale = true;
            }
            else if (Differs(_lastPlaces, shape, Stillness) || shape.State.IsFiltered != _lastShapes[i].State.IsFiltered)
            {
                _stillFor[i] = 0;
            }
            else if (++_stillFor[i] >= Settling)
            {
                (_moving[i], _isStale) = (false, true);
            }
        }
    }

    private bool Differs(List<Vertex> before, in Batches.Shape shape, float distance)
    {
        if (before.Count != _places.Count)
            return true;

        for (var v = shape.FirstVertex; v < shape.FirstVertex + shape.VertexCount; v++)
        {
            var (then, now) = (before[v], _places[v]);
            if (then.Color != now.Color || then.Uv != now.Uv || Vector3.DistanceSquared(then.Position, now.Position) > distance * distance)
                return true;
        }

        return false;
    }

    // A shape that moves, or that comes after one that lies under it, must be drawn over the texture.
    private void FindWhatLiesOver()
    {
        _over.Clear();
        for (var i = 0; i < _shapes.Count; i++)
        {
            var over = _moving[i];
            for (var below = 0; below < i && !over; below++)
                over = _over[below] && _shapes[below].Pixels.Overlaps(_shapes[i].Pixels);
            _over.Add(over);
        }

        _isStale |= !_over.SequenceEqual(_madeOver);
    }

    private void Make(Painter painter, Vector2 corner)
    {
        (_isStale, _screenOfLastMaking) = (false, Renderer.ScreensDrawn);
        _madePlaces.Clear();
        _madePlaces.AddRange(_lastPlaces);
        _madeShapes.Clear();
        _madeShapes.AddRange(_shapes);
        _madeOver.Clear();
        _madeOver.AddRange(_over);

        var pixels = default(Rect?);
        for (var i = 0; i < _shapes.Count; i++)
        {
            if (!_over[i])
                pixels = pixels?.Union(_shapes[i].Pixels) ?? _shapes[i].Pixels;
        }

        if (pixels is not { Width: >= 1, Height: >= 1 } bounds)
        {
            Release();
            return;
        }

        var half = new Vector2(0.5f);
        var (min, max) = (Vector2.Round(bounds.Min - corner - half), Vector2.Round(bounds.Max - corner + half));
        _texturePixels = Rect.Between(min, max);
        if (_texture is null || _texture.Size != max - min)
        {
            Release();
            _texture = new RenderTarget((int)(max.X - min.X), (int)(max.Y - min.Y));
        }

        painter.DrawAside(_texture, corner + min, () =>
        {
            for (var i = 0; i < _shapes.Count; i++)
            {
                if (!_over[i])
                    Add(painter, i, _shapes[i].State with { Scissor = null });
            }

            painter.Flush();
        });
    }

    private void DrawOver(Painter painter, bool all)
    {
        for (var i = 0; i < _shapes.Count; i++)
        {
            if (all || _over[i])
                Add(painter, i, _shapes[i].State);
        }
    }

    private void Add(Painter painter, int shape, in DrawState state) =>
        painter.Add(state, _shapes[shape], CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_indices));

    private void Forget()
    {
        _lastShapes.Clear();
        _madeOver.Clear();
        _isStale = true;
        Release();
    }

    private void Release()
    {
        _texture?.Dispose();
        _texture = null;
    }
}
