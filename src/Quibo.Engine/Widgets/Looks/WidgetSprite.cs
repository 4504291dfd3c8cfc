namespace Quibo.Engine.Widgets;

/// <summary>An entry of an atlas, stretched over the widget and tinted. Without an atlas it is a plain colour.</summary>
public sealed class WidgetSprite : Widget
{
    public WidgetAtlas? Atlas { get; set; }

    public string SpriteName { get; set; } = "";

    private Texture? Entry => Atlas?.Find(SpriteName);

    /// <summary>Takes the natural size of its entry.</summary>
    public void MakePixelPerfect() => Resize(Vector2.Round(Entry?.Size ?? Size));

    protected internal override void Draw(Painter painter)
    {
        if (Atlas is null || Entry is not null)
            painter.DrawSprite(Entry, Area, Transform.LocalToWorld, Color);
    }

    protected internal override void Prepare() => (Entry as Sprite)?.Prepare(Size);
}
