using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quibo.Engine.Graphics;

/// <summary>Pixels in memory: premultiplied RGBA, rows from the bottom up, as the GPU holds them.</summary>
public sealed class Bitmap(int width, int height)
{
    private readonly uint[] _pixels = new uint[width * height];

    public int Width => width;

    public int Height => height;

    public Span<byte> Bytes => MemoryMarshal.AsBytes(_pixels.AsSpan());

    private SKImageInfo Format => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public Color this[int x, int y]
    {
        get => Color.Unpack(_pixels[y * width + x]);
        set => _pixels[y * width + x] = value.Pack();
    }

    /// <summary>Reads a PNG or JPEG file's bytes; null when they are neither.</summary>
    public static Bitmap? Decode(byte[] encoded)
    {
        using var image = encoded.Length == 0 ? null : SKImage.FromEncodedData(encoded);
        return image is null
            ? null
            : Paint(image.Width, image.Height, canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default));
    }

    public byte[] EncodePng(bool withAlpha = true)
    {
        var topFirst = new Bitmap(width, height);
        for (var y = 0; y < height; y++)
            Row(y).CopyTo(topFirst.Row(height - 1 - y));

        using var image = SKImage.FromPixelCopy(withAlpha ? Format : Format.WithAlphaType(SKAlphaType.Opaque), topFirst.Bytes);
        using var encoded = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return encoded.ToArray();
    }

    /// <summary>A copy of an area, which must lie within the bitmap.</summary>
    public Bitmap Crop(PixelRect area)
    {
        var part = new Bitmap(area.Width, area.Height);
        for (var y = 0; y < area.Height; y++)
            Row(area.Y + y).Slice(area.X, area.Width).CopyTo(part.Row(y));
        return part;
    }

    /// <summary>A smaller copy, in which every pixel of this one has its say.</summary>
    public Bitmap Shrunk(int newWidth, int newHeight)
    {
        using var image = SKImage.FromPixelCopy(Format, Bytes);
        return Paint(newWidth, newHeight, canvas =>
        {
            canvas.ResetMatrix();
            var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            canvas.DrawImage(image, SKRect.Create(newWidth, newHeight), sampling);
        });
    }

    /// <summary>Makes it opaque, as if it lay on black, and answers itself.</summary>
    public Bitmap Flatten()
    {
        var black = Color.Black.Pack();
        foreach (ref var pixel in _pixels.AsSpan())
            pixel |= black;
        return this;
    }

    internal static Bitmap ReadFromGpu(PixelRect area)
    {
        var bitmap = new Bitmap(area.Width, area.Height);
        App.Host.Gpu.ReadPixels(area, bitmap.Bytes);
        return bitmap;
    }

    /// <summary>Paints a new bitmap on a canvas whose origin is at the upper left, with y down.</summary>
    internal static Bitmap Paint(int width, int height, Action<SKCanvas> paint)
    {
        var bitmap = new Bitmap(width, height);
        using var pinned = new PinnedGCHandle<uint[]>(bitmap._pixels);
        using var surface = SKSurface.Create(bitmap.Format, Marshal.UnsafeAddrOfPinnedArrayElement(bitmap._pixels, 0));
        surface.Canvas.Translate(0, height);
        surface.Canvas.Scale(1, -1);
        paint(surface.Canvas);
        return bitmap;
    }

    internal Span<uint> Row(int y) => _pixels.AsSpan(y * width, width);
}
