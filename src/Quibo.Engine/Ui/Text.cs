namespace Quibo.Engine.Ui;

/// <summary>
/// Text in the object's rectangle, with colour markup unless it is literal. It is set again only when something about it
/// changes.
/// </summary>
public class Text : Graphic
{
    private readonly TextBlock _block = new();
    private (TextLayout?, Rect) _populatedFor;

    public string Value
    {
        get;
        set => Change(ref field, value);
    } = "";

    /// <summary>
    /// Shows the value as it is, reading no markup: for text from outside the game's own data, such as a path, a server's
    /// reply or the save.
    /// </summary>
    public bool IsLiteral
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Setting the style also sets <see cref="Graphic.Color"/>, which decides from then on.</summary>
    public TextStyle Style
    {
        get;
        set => (field, Color) = (value, value.Color);
    } = new(24, Color.White);

    public TextLayout Layout => Current.Layout;

    /// <summary>What is set and drawn, for a kind of text that rewrites its value.</summary>
    protected virtual string ShownValue => Value;

    private TextBlock Current
    {
        get
        {
            _block.Set(ShownValue, Style, RectTransform.Rect, IsLiteral);
            if (_populatedFor != (_block.Layout, _block.Bounds))
            {
                _populatedFor = (_block.Layout, _block.Bounds);
                OnPopulateMesh(_block.Layout, _block.Bounds);
            }

            return _block;
        }
    }

    /// <summary>The value has changed.</summary>
    protected virtual void SetVerticesDirty() => _populatedFor = default;

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(value, field))
            return;

        field = value;
        SetVerticesDirty();
    }

    /// <summary>The text has been set anew or has moved within its object, and is about to be used.</summary>
    protected virtual void OnPopulateMesh(TextLayout toFill, Rect block) { }

    protected internal override void Draw(Painter painter) => Current.Draw(painter, Transform.LocalToWorld, Color);

    // Hidden text would be released, or changed, before it is shown.
    protected internal override void Prepare()
    {
        if (IsActive)
            Current.Prepare(Color);
    }
}
