namespace Quibo.Engine.Graphics;

/// <summary>Shows a sprite in the world at its natural size, centred on the object.</summary>
public sealed class SpriteRenderer : Drawable
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not { } sprite)
            return;

        var toWorld = Matrix4x4.CreateScale(1 / Screen.CanvasUnitsPerWorldUnit) * Transform.LocalToWorld;
        painter.DrawSprite(sprite, Rect.Around(Vector2.Zero, sprite.Size), toWorld, Color);
    }

    protected internal override void Prepare() => Sprite?.Prepare();
}
