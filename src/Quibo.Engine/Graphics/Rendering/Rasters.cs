namespace Quibo.Engine.Graphics;

/// <summary>The textures of the sprites in use, one for each size at which a sprite is shown.</summary>
internal static class Rasters
{
    /// <summary>Seconds for which a transient sprite's texture outlives its last use.</summary>
    private const double Lingering = 4;

    /// <summary>Art that is not shown yet goes to the GPU only in a frame that has sent fewer pixels than this.</summary>
    private const int PixelsToAFrame = 250_000;

    private static readonly Dictionary<(Sprite, Vector2), Raster> All = [];
    private static readonly List<int> Discarded = new(capacity: 256);
    private static bool _mustNotDelay;
    private static int _pixelsUploaded;

    /// <summary>The raster for drawing now. Its handle is 0 while a sprite that may be late is still being made.</summary>
    public static Raster Of(Sprite sprite, Vector2 size)
    {
        var raster = Find(sprite, size);
        if (_mustNotDelay || (raster.Handle == 0 && !sprite.MayBeLate))
            raster.Finish();
        else if (raster.AwaitsUpload)
            raster.Upload();
        raster.Request();
        return raster;
    }

    public static void Prepare(Sprite sprite, Vector2 size)
    {
        if (App.Host.Display.IsVisible)
            Find(sprite, size).Request();
    }

    /// <summary>Runs drawing whose result is kept, and so may show no missing or outdated art.</summary>
    public static void WithoutDelay(Action draw)
    {
        var before = _mustNotDelay;
        _mustNotDelay = true;
        try
        {
            draw();
        }
        finally
        {
            _mustNotDelay = before;
        }
    }

    /// <summary>Deletes a texture after this frame, as a batch may still refer to it.</summary>
    public static void Discard(int handle)
    {
        if (handle != 0)
            Discarded.Add(handle);
    }

    public static void CountUpload(Bitmap bitmap) => _pixelsUploaded += bitmap.Width * bitmap.Height;

    /// <summary>Releases what is no longer used, and uploads some of what has been prepared.</summary>
    public static void EndFrame()
    {
        foreach (var (key, raster) in All)
        {
            if (raster.Sprite.IsTransient && Time.UnscaledNow - raster.LastUsed > Lingering)
            {
                Discard(raster.Handle);
                All.Remove(key);
            }
            else if (raster.AwaitsUpload && _pixelsUploaded < PixelsToAFrame)
            {
                raster.Upload();
            }
        }

        _pixelsUploaded = 0;
        foreach (var handle in Discarded)
            App.Host.Gpu.DeleteTexture(handle);
        Discarded.Clear();
    }

    public static void ReleaseAll()
    {
        foreach (var raster in All.Values)
            Discard(raster.Handle);
        All.Clear();
    }

    private static Raster Find(Sprite sprite, Vector2 size)
    {
        // A stretched rectangle's size carries rounding noise.
        size = Vector2.Round(size * 4) / 4;
        if (!All.TryGetValue((sprite, size), out var raster))
            All[(sprite, size)] = raster = new Raster(sprite, size);
        raster.LastUsed = Time.UnscaledNow;
        return raster;
    }
}
