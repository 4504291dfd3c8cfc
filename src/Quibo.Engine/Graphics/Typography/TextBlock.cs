namespace Quibo.Engine.Graphics;

/// <summary>Text placed in an area. It is set and rasterised again only when something about it changes.</summary>
internal sealed class TextBlock
{
    private (string Value, TextStyle Style, Vector2 Box, bool Literal) _setFor;
    private TextSprite? _sprite;

    public TextLayout Layout { get; private set; } = null!;

    /// <summary>Where the lines stand within the area.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>Brings the block up to date; it has no layout before the first call.</summary>
    /// <param name="literal">Shows the value as it is, reading no markup.</param>
    public TextBlock Set(string value, TextStyle style, Rect area, bool literal = false)
    {
        if ((value, style, area.Size, literal) != _setFor)
        {
            (_setFor, Layout, _sprite) =
                ((value, style, area.Size, literal), new TextLayout(value, style, area.Size, literal), null);
        }

        var corner = area.Min + (area.Size - Layout.Size) * style.Alignment;
        Bounds = Rect.Between(corner, corner + Layout.Size);
        return this;
    }

    public void Draw(Painter painter, in Matrix4x4 toWorld, Color color)
    {
        if (SpriteIn(color) is { } sprite)
            painter.DrawSprite(sprite, Bounds.Grow(sprite.Margin), toWorld, Color.White.WithAlpha(color.A));
    }

    public void Prepare(Color color)
    {
        if (SpriteIn(color) is { } sprite)
            sprite.Prepare(Bounds.Grow(sprite.Margin).Size);
    }

    private TextSprite? SpriteIn(Color color)
    {
        // The hue is part of the texture, as markup and shadows have their own; the alpha is not, so fading is free.
        var hue = color.WithAlpha(1);
        if (_setFor.Value.Length > 0 && _sprite?.Color != hue)
            _sprite = new TextSprite(Layout, hue) { IsTransient = true };
        return _sprite;
    }
}
