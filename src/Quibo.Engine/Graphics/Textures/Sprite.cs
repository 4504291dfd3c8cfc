using SkiaSharp;

namespace Quibo.Engine.Graphics;

/// <summary>Vector art, rasterised for the real pixels of whatever size it is shown at.</summary>
public abstract class Sprite : Texture
{
    /// <summary>Texels to a pixel. Above 1 for art that is shown enlarged by its transform.</summary>
    public float Density { get; init; } = 1;

    /// <summary>It covers its whole rectangle, so it can be drawn without blending.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>Its textures are released once it has been out of view for a few seconds.</summary>
    public bool IsTransient { get; init; }

    /// <summary>A frame does not wait for it: it appears when a worker has rasterised it.</summary>
    public bool MayBeLate { get; init; }

    internal override int Handle => Rasters.Of(this, Size).Handle;

    /// <summary>Starts rasterising it off the main thread, for its natural size or the one given.</summary>
    public void Prepare(Vector2? size = null) => Rasters.Prepare(this, size ?? Size);

    /// <summary>The art stretched over a bitmap of this size. Safe on any thread.</summary>
    public Bitmap Rasterise(int width, int height) => Bitmap.Paint(width, height, canvas =>
    {
        canvas.Scale(width / Size.X, height / Size.Y);
        Paint(canvas);
    });

    /// <summary>The art in its own proportions, in the middle of a square bitmap.</summary>
    public Bitmap RasteriseInSquare(int side) => Bitmap.Paint(side, side, canvas =>
    {
        var longest = Math.Max(Size.X, Size.Y);
        canvas.Scale(side / longest);
        canvas.Translate((longest - Size.X) / 2, (longest - Size.Y) / 2);
        Paint(canvas);
    });

    internal void PaintOn(SKCanvas canvas) => Paint(canvas);

    public override Bitmap Read() => Rasterise((int)MathF.Ceiling(Size.X), (int)MathF.Ceiling(Size.Y));

    /// <summary>Paints the art from (0, 0) at the upper left to its natural size.</summary>
    private protected abstract void Paint(SKCanvas canvas);

    private protected static SKPaint NewPaint(Color color, float strokeWidth = 0) => new()
    {
        ColorF = new SKColorF(color.R, color.G, color.B, color.A),
        IsAntialias = true,
        IsStroke = strokeWidth > 0,
        StrokeWidth = strokeWidth,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
}
