namespace Quibo.Engine.Graphics;

/// <summary>One sprite's texture at one size. After a resize the old one serves until a worker has made the new.</summary>
internal sealed class Raster(Sprite sprite, Vector2 size)
{
    private const int LargestSide = 4096;

    /// <summary>How often a frame that waits for drawing looks whether the game has been told to end.</summary>
    private static readonly TimeSpan HeedEndEvery = TimeSpan.FromMilliseconds(10);

    // Half of the cores are left to the frames that are drawn meanwhile.
    private static readonly TaskFactory Workers = new(
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Max(1, Environment.ProcessorCount / 2))
            .ConcurrentScheduler);

    // Lazy lets the main thread take over a job that is still queued, instead of waiting behind the others.
    private Lazy<Bitmap>? _job;

    public Sprite Sprite => sprite;

    public int Handle { get; private set; }

    public Vector2 PixelSize { get; private set; }

    public FlatCore? Core { get; private set; }

    public double LastUsed { get; set; }

    /// <summary>A worker has made new pixels, which are not on the GPU yet.</summary>
    public bool AwaitsUpload => _job is { IsValueCreated: true };

    private Vector2 WantedSize =>
        Vector2.Clamp(Vector2.Round(size * Screen.Scale * sprite.Density), Vector2.One, new(LargestSide));

    /// <summary>Sets a worker going, unless the texture is up to date or one is at it.</summary>
    public void Request()
    {
        if (_job is null && PixelSize != WantedSize)
            HandOver(_job = NewJob(WantedSize));
    }

    /// <summary>Brings the texture up to date, however long that takes, unless the game is told to end meanwhile.</summary>
    public void Finish()
    {
        if (!IsDrawnUnlessEnding())
            return;

        Upload();
        if (PixelSize != WantedSize)
            _job = NewJob(WantedSize);
        if (IsDrawnUnlessEnding())
            Upload();
    }

    /// <summary>Puts the job's pixels, if there is a job, on the GPU.</summary>
    public void Upload()
    {
        if (_job?.Value is not { } bitmap)
            return;

        Rasters.Discard(Handle);
        Handle = App.Host.Gpu.CreateTexture(bitmap.Width, bitmap.Height, bitmap.Bytes, repeats: false);
        PixelSize = new(bitmap.Width, bitmap.Height);
        Core = FlatCore.Of(bitmap);
        Rasters.CountUpload(bitmap);
        _job = null;
    }

    private static void HandOver(Lazy<Bitmap> job) => Workers.StartNew(() => job.Value);

    // The frame has another thread draw, so that it can stop waiting when the game is told to end: no drawing, whatever
    // the art, then holds up the save and the end. With no thread to be had, the frame draws when it takes the pixels.
    private bool IsDrawnUnlessEnding()
    {
        if (_job is not { IsValueCreated: false } job || DrawingThread.Draw(job) is not { } drawing)
            return true;

        while (!drawing.Wait(HeedEndEvery))
        {
            if (!App.IsRunning)
                return false;
        }

        return true;
    }

    private Lazy<Bitmap> NewJob(Vector2 pixelSize) => new(() => RasteriseOrBlank((int)pixelSize.X, (int)pixelSize.Y));

    private Bitmap RasteriseOrBlank(int width, int height)
    {
        try
        {
            return sprite.Rasterise(width, height);
        }
        catch (DataException damage)
        {
            // Reported as a fault, as damage met in a hook is, so that no run goes on with a picture that cannot be seen.
            Log.Fault(damage);
            return new Bitmap(width, height);
        }
    }
}
