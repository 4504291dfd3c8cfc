namespace Quibo.Engine.Graphics;

/// <summary>Something that a material or an image can show.</summary>
public abstract class Texture
{
    /// <summary>The natural size: canvas units for a sprite, pixels for the others.</summary>
    public abstract Vector2 Size { get; }

    internal abstract int Handle { get; }

    /// <summary>Its pixels at its natural size.</summary>
    public abstract Bitmap Read();
}

/// <summary>A texture of fixed pixels. It reaches the GPU when first drawn and stays there until disposed.</summary>
public sealed class PixelTexture(Bitmap bitmap, bool repeats = false) : Texture, IDisposable
{
    private int _handle;

    public Bitmap Bitmap => bitmap;

    public override Vector2 Size => new(bitmap.Width, bitmap.Height);

    internal override int Handle =>
        _handle != 0 ? _handle : _handle = App.Host.Gpu.CreateTexture(bitmap.Width, bitmap.Height, bitmap.Bytes, repeats);

    /// <summary>Takes over the pixels of a bitmap of its own size.</summary>
    public void Replace(Bitmap pixels)
    {
        pixels.Bytes.CopyTo(bitmap.Bytes);
        Dispose();
    }

    public override Bitmap Read() => bitmap;

    public void Dispose() => Rasters.Discard(Interlocked.Exchange(ref _handle, 0));
}

/// <summary>A texture that cameras and <see cref="Renderer.DrawInto"/> can draw on. It starts transparent.</summary>
public sealed class RenderTarget(int width, int height) : Texture, IDisposable
{
    private int _handle;

    public int Width => width;

    public int Height => height;

    public override Vector2 Size => new(width, height);

    internal PixelRect Area => new(0, 0, width, height);

    internal override int Handle => _handle != 0 ? _handle : _handle = App.Host.Gpu.CreateTexture(width, height, [], false);

    public override Bitmap Read()
    {
        Renderer.Painter.SetView(Handle, Area, Matrix4x4.Identity);
        return Bitmap.ReadFromGpu(Area);
    }

    public void Dispose() => Rasters.Discard(Interlocked.Exchange(ref _handle, 0));
}
