namespace Quibo.Engine.Ui;

/// <summary>The side from which a partly filled image grows.</summary>
public enum FillOrigin
{
    Left,
    Top,
}

/// <summary>A texture stretched over the object's rectangle and tinted; without one, a plain colour.</summary>
public sealed class Image : Graphic
{
    public Texture? Sprite { get; set; }

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    public FillOrigin FillOrigin { get; set; }

    /// <summary>Fits the texture into the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    private Rect Area
    {
        get
        {
            var area = RectTransform.Rect;
            if (!KeepsAspect || Sprite is null)
                return area;

            var room = area.Size / Sprite.Size;
            return Rect.Around(area.Center, Sprite.Size * Math.Min(room.X, room.Y));
        }
    }

    private Rect FilledPart => FillOrigin == FillOrigin.Left ? new(0, 0, FillAmount, 1) : new(0, 1 - FillAmount, 1, FillAmount);

    protected internal override void Draw(Painter painter) =>
        painter.DrawSprite(Sprite, Area, Transform.LocalToWorld, Color, FilledPart);

    protected internal override void Prepare() => (Sprite as Sprite)?.Prepare(Area.Size);
}
