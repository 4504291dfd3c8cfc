namespace Quibo.Frame;

public sealed partial class YXUtils
{
    /// <summary>As a culling mask: whatever the camera sees anyway.</summary>
    public const int CameraOwnMask = -1;

    private static RenderTarget? s_lastCSRender;
    private static PixelTexture? s_lastCSTexture;
    private static bool s_lastCSIsTransparent;
    private static bool isCapFullScreen = true;
    private static Vector2 capSize;

    // The file that the last screenshot came from, kept whole: it may be gone, or on a server, when the screenshot is saved.
    private static byte[]? s_lastCSFromFile;

    /// <param name="_size">In pixels; used when not the whole screen is captured.</param>
    public static void SetCaptureScreenParm(bool isfullscreen, Vector2 _size) =>
        (isCapFullScreen, capSize) = (isfullscreen, _size);

    public static PixelTexture? CaptureScreen(bool isTransparent, int cullingMask = CameraOwnMask)
    {
        if (Camera.Main is { } camera)
            return CaptureScreen(camera, isTransparent, cullingMask);

        Log.Info("YXUtils CaptureScreen: not found the mainCamera.");
        return null;
    }

    /// <summary>Makes what a camera sees the last screenshot. The next capture of the same size reuses the texture.</summary>
    public static PixelTexture CaptureScreen(Camera camera, bool isTransparent, int cullingMask = CameraOwnMask)
    {
        var size = Vector2.Max(Vector2.One, isCapFullScreen ? Screen.Size : Vector2.Truncate(capSize));
        if (s_lastCSRender?.Size != size)
        {
            s_lastCSRender?.Dispose();
            s_lastCSRender = new RenderTarget((int)size.X, (int)size.Y);
        }

        // A camera without a background would let the capture before this one show through.
        var (ownMask, ownBackground) = (camera.CullingMask, camera.Background);
        camera.CullingMask = cullingMask == CameraOwnMask ? ownMask : cullingMask;
        camera.Background ??= Color.Clear;
        Renderer.DrawView(camera, s_lastCSRender);
        (camera.CullingMask, camera.Background) = (ownMask, ownBackground);
        return KeepScreenshot(s_lastCSRender.Read(), isTransparent);
    }

    /// <summary>A capture by the main camera, with a texture laid over its lower right corner at a widget's size.</summary>
    /// <exception cref="DataException">There is no such texture.</exception>
    public static PixelTexture? CaptureScreenWithWaterMark3D(
        string texResPath, bool isTransparent, int cullingMask = CameraOwnMask)
    {
        const float BeyondNearPlane = 0.01f;
        if (Camera.Main is not { } camera)
            return CaptureScreen(isTransparent, cullingMask);

        var texture = Resources.Require<Texture>(texResPath);
        var mark = InstantiatePrefab("Prefabs/WaterMark3D", camera.Owner);
        mark.Require<MeshRenderer>().Material?.MainTexture = texture;

        var (pixels, depth) = (Ui2Pixel(texture.Size), camera.Near + BeyondNearPlane);
        var lowerLeft = camera.Transform.ToLocal(camera.ScreenToWorld(new(Screen.Width - pixels.X, 0), depth));
        var upperRight = camera.Transform.ToLocal(camera.ScreenToWorld(new(Screen.Width, pixels.Y), depth));
        mark.Transform.LocalPosition = (lowerLeft + upperRight) / 2;
        mark.Transform.LocalScale = (upperRight - lowerLeft) with { Z = 1 };

        var capture = CaptureScreen(camera, isTransparent, cullingMask);
        mark.DestroyNow();
        (texture as PixelTexture)?.Dispose();
        return capture;
    }

    /// <summary>Makes an image file, given by path or URL, the last screenshot. Null when it cannot be had within 3 s.</summary>
    public static PixelTexture? CaptureScreenFromFile(string fullPath)
    {
        ReleaseLastScreenshot();
        if (Fetch.PictureWithBytes(fullPath) is var (picture, file))
            (s_lastCSTexture, s_lastCSFromFile) = (new PixelTexture(picture), file);
        return s_lastCSTexture;
    }

    /// <summary>Replaces the last screenshot by a part of the last render, in pixels from its lower left.</summary>
    public static PixelTexture? ClipCaptureScreenTexture(int x, int y, int w, int h)
    {
        if (LastCapture() is not var (render, _))
            return null;
        if (x >= 0 && y >= 0 && w > 0 && h > 0 && w <= render.Width - x && h <= render.Height - y)
            return KeepScreenshot(render.Read().Crop(new PixelRect(x, y, w, h)), isTransparent: false);

        Log.Error($"The clip ({x}, {y}, {w}, {h}) does not lie within the capture of {render.Width} by {render.Height} pixels.");
        return null;
    }

    public static PixelTexture? GetLastScreenshotTexture2D() => s_lastCSTexture;

    public static void ReleaseLastScreenshot()
    {
        s_lastCSRender?.Dispose();
        s_lastCSTexture?.Dispose();
        (s_lastCSRender, s_lastCSTexture, s_lastCSFromFile) = (null, null, null);
    }

    private static (RenderTarget Render, PixelTexture Screenshot)? LastCapture()
    {
        if (s_lastCSRender is not null && s_lastCSTexture is not null)
            return (s_lastCSRender, s_lastCSTexture);

        Log.Error("Please use CaptureScreen before call me!");
        return null;
    }

    private static PixelTexture KeepScreenshot(Bitmap pixels, bool isTransparent)
    {
        (s_lastCSIsTransparent, s_lastCSFromFile) = (isTransparent, null);
        if (!isTransparent)
            pixels.Flatten();

        if (s_lastCSTexture?.Size == new Vector2(pixels.Width, pixels.Height))
        {
            s_lastCSTexture.Replace(pixels);
            return s_lastCSTexture;
        }

        s_lastCSTexture?.Dispose();
        return s_lastCSTexture = new PixelTexture(pixels);
    }
}
