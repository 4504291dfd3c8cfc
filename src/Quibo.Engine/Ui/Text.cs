namespace Quibo.Engine.Ui;

/// <summary>Text in the object's rectangle, with colour markup. It is set again only when something about it changes.</summary>
public class Text : Graphic
{
    private (string Value, TextStyle Style, Vector2 Box) _setFor;
    private TextLayout? _layout;
    private TextSprite? _sprite;

    public string Value { get; set; } = "";

    /// <summary>Setting the style also sets <see cref="Graphic.Color"/>, which decides from then on.</summary>
    public TextStyle Style
    {
        get;
        set => (field, Color) = (value, value.Color);
    } = new(24, Color.White);

    public TextLayout Layout
    {
        get
        {
            var wanted = (Value, Style, RectTransform.Size);
            if (_layout is null || wanted != _setFor)
                (_setFor, _layout, _sprite) = (wanted, new TextLayout(Value, Style, RectTransform.Size), null);
            return _layout;
        }
    }

    /// <summary>Where the block of lines stands, in the object's own space.</summary>
    public Rect Block
    {
        get
        {
            var (area, size) = (RectTransform.Rect, Layout.Size);
            var corner = area.Min + (area.Size - size) * Style.Alignment;
            return Rect.Between(corner, corner + size);
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (Value.Length == 0)
            return;

        // The hue is part of the texture, as markup and shadows have their own; the alpha is not, so fading is free.
        var (block, hue) = (Block, Color.WithAlpha(1));
        if (_sprite?.Color != hue)
            _sprite = new TextSprite(Layout, hue) { IsTransient = true };
        painter.DrawSprite(_sprite, block.Grow(_sprite.Margin), Transform.LocalToWorld, Color.White.WithAlpha(Color.A));
    }
}
