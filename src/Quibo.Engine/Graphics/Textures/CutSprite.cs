using SkiaSharp;

namespace Quibo.Engine.Graphics;

/// <summary>
/// What lies to the left of a line through another sprite, with a rim along the cut. The line runs from
/// <paramref name="from"/> to <paramref name="to"/>, measured from the sprite's centre with y up.
/// </summary>
public sealed class CutSprite(Sprite whole, Vector2 from, Vector2 to, Color rim, float rimWidth) : Sprite
{
    public override Vector2 Size => whole.Size;

    private protected override void Paint(SKCanvas canvas)
    {
        var upright = canvas.TotalMatrix;
        var (direction, reach) = (to - from, Size.Length() + from.Length());
        canvas.Translate(Size.X / 2 + from.X, Size.Y / 2 - from.Y);
        canvas.RotateRadians(-MathF.Atan2(direction.Y, direction.X));
        canvas.ClipRect(new SKRect(-reach, -reach, reach, 0), antialias: true);
        var alongLine = canvas.TotalMatrix;

        canvas.SetMatrix(upright);
        whole.PaintOn(canvas);

        canvas.SetMatrix(alongLine);
        using var paint = NewPaint(rim, strokeWidth: 2 * rimWidth);
        paint.BlendMode = SKBlendMode.SrcATop;
        canvas.DrawLine(-reach, 0, reach, 0, paint);
    }
}
