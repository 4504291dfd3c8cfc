namespace Quibo.Engine.Graphics;

/// <summary>The textures of the sprites in use, one for each size at which a sprite is shown.</summary>
internal static class Rasters
{
    /// <summary>Seconds for which a transient sprite's texture outlives its last use.</summary>
    private const double Lingering = 4;

    private static readonly Dictionary<(Sprite, Vector2), Raster> All = [];
    private static readonly List<int> Discarded = [];
    private static bool _mustNotDelay;

    /// <summary>The raster for drawing now. Its handle is 0 while a sprite that may be late is still being made.</summary>
    public static Raster Of(Sprite sprite, Vector2 size)
    {
        var raster = Find(sprite, size);
        raster.Refresh(wait: _mustNotDelay || (raster.Handle == 0 && !sprite.MayBeLate));
        return raster;
    }

    public static void Prepare(Sprite sprite, Vector2 size)
    {
        if (App.Host.Display.IsVisible)
            Find(sprite, size).Refresh(wait: false);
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

    public static void ReleaseUnused()
    {
        foreach (var (key, raster) in All)
        {
            if (raster.Sprite.IsTransient && Time.UnscaledNow - raster.LastUsed > Lingering)
            {
                Discard(raster.Handle);
                All.Remove(key);
            }
        }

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

/// <summary>One sprite's texture at one size. After a resize the old texture serves until a worker has made the new one.</summary>
internal sealed class Raster(Sprite sprite, Vector2 size)
{
    private const int LargestSide = 4096;

    private Lazy<Bitmap>? _job;

    public Sprite Sprite => sprite;

    public int Handle { get; private set; }

    public Vector2 PixelSize { get; private set; }

    public double LastUsed { get; set; }

    public void Refresh(bool wait)
    {
        var wanted = Vector2.Clamp(Vector2.Round(size * Screen.Scale * sprite.Density), Vector2.One, new(LargestSide));
        if (_job is not null && (wait || _job.IsValueCreated))
            Upload(_job.Value);
        if (_job is null && PixelSize != wanted)
            Begin(wanted, wait);
    }

    private void Begin(Vector2 pixelSize, bool wait)
    {
        // Lazy lets the main thread take over a job that is still queued, instead of waiting behind the others.
        var job = _job = new Lazy<Bitmap>(() => RasteriseOrBlank((int)pixelSize.X, (int)pixelSize.Y));
        if (wait)
            Upload(job.Value);
        else
            Task.Run(() => job.Value);
    }

    private Bitmap RasteriseOrBlank(int width, int height)
    {
        try
        {
            return sprite.Rasterise(width, height);
        }
        catch (DataException damage)
        {
            Log.Error(damage.Message);
            return new Bitmap(width, height);
        }
    }

    private void Upload(Bitmap bitmap)
    {
        Rasters.Discard(Handle);
        Handle = App.Host.Gpu.CreateTexture(bitmap.Width, bitmap.Height, bitmap.Bytes, repeats: false);
        PixelSize = new(bitmap.Width, bitmap.Height);
        _job = null;
    }
}
