using SkiaSharp;

namespace Quibo.Engine.Graphics;

/// <summary>One layer of a <see cref="ShapeSprite"/>. As in SVG, y points down; the origin is the sprite's centre.</summary>
public abstract record Shape(Color Color)
{
    /// <summary>Above 0, the shape is a round-ended line of this width instead of a filled area.</summary>
    public float Stroke { get; init; }

    public sealed record Box(Vector2 Center, Vector2 Size, float Radius, Color Color) : Shape(Color);

    /// <param name="Data">SVG path data.</param>
    public sealed record Path(string Data, Color Color) : Shape(Color);
}

/// <summary>A sprite of plain shapes given in code, for art whose size or colour varies: buttons, cards, bars.</summary>
public sealed class ShapeSprite(Vector2 size, params Shape[] layers) : Sprite
{
    private readonly Shape[] _layers = layers;

    public override Vector2 Size => size;

    /// <summary>The same art made larger by <paramref name="growth"/>: its boxes grow by as much and keep their corners.</summary>
    public ShapeSprite Grown(Vector2 growth) =>
        new(size + growth, [.. _layers.Select(layer => layer is Shape.Box box ? box with { Size = box.Size + growth } : layer)])
        {
            Density = Density,
            IsOpaque = IsOpaque,
            IsTransient = IsTransient,
            MayBeLate = MayBeLate,
        };

    // Equal recipes share one texture, however often a template is built.
    public override bool Equals(object? obj) =>
        obj is ShapeSprite other && (Size, Density) == (other.Size, other.Density) && _layers.SequenceEqual(other._layers);

    public override int GetHashCode() => HashCode.Combine(size, _layers.Length, _layers.Length > 0 ? _layers[0].Color : default);

    private protected override void Paint(SKCanvas canvas)
    {
        canvas.Translate(size.X / 2, size.Y / 2);
        foreach (var layer in _layers)
        {
            using var paint = NewPaint(layer.Color, layer.Stroke);
            if (layer is Shape.Box box)
            {
                var corner = box.Center - box.Size / 2;
                canvas.DrawRoundRect(corner.X, corner.Y, box.Size.X, box.Size.Y, box.Radius, box.Radius, paint);
            }
            else if (layer is Shape.Path outline)
            {
                using var path = SKPath.ParseSvgPathData(outline.Data);
                canvas.DrawPath(path, paint);
            }
        }
    }
}
