namespace Quibo.Engine.Widgets;

/// <summary>Any texture, stretched over the widget and tinted.</summary>
public sealed class WidgetTexture : Widget
{
    public Texture? Texture { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Texture is not null)
            painter.DrawSprite(Texture, Area, Transform.LocalToWorld, Color);
    }
}
