namespace Quibo.Engine.Widgets;

/// <summary>
/// Text in a widget's rectangle, with colour markup unless it is literal. A width or height of 0 sets no limit.
/// </summary>
public sealed class WidgetLabel : Widget
{
    private readonly TextBlock _block = new();

    public string Text { get; set; } = "";

    /// <inheritdoc cref="Ui.Text.IsLiteral"/>
    public bool IsLiteral { get; set; }

    /// <inheritdoc cref="Ui.Text.Style"/>
    public TextStyle Style
    {
        get;
        set => (field, Color) = (value, value.Color);
    } = new(24, Color.White);

    protected internal override void Draw(Painter painter) =>
        _block.Set(Text, Style, Area, IsLiteral).Draw(painter, Transform.LocalToWorld, Color);
}
