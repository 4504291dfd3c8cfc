namespace Quibo.Engine.Ui;

/// <summary>Text in the object's rectangle, with colour markup. It is set again only when something about it changes.</summary>
public class Text : Graphic
{
    private readonly TextBlock _block = new();

    public string Value { get; set; } = "";

    /// <summary>Setting the style also sets <see cref="Graphic.Color"/>, which decides from then on.</summary>
    public TextStyle Style
    {
        get;
        set => (field, Color) = (value, value.Color);
    } = new(24, Color.White);

    public TextLayout Layout => Current.Layout;

    /// <summary>Where the block of lines stands, in the object's own space.</summary>
    public Rect Block => Current.Bounds;

    private TextBlock Current => _block.Set(Value, Style, RectTransform.Rect);

    protected internal override void Draw(Painter painter) => Current.Draw(painter, Transform.LocalToWorld, Color);
}
