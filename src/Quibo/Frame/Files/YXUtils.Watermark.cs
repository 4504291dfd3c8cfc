namespace Quibo.Frame;

// A watermark template is a hidden tree of widgets below "UI Root", in which one named "Texture" shows the screenshot.
public sealed partial class YXUtils
{
    private static AppendWatermarkInfo? s_watermarkInfo;

    public delegate void EventAppendWatermarkOver(PixelTexture resultTexture);

    public static WidgetTexture? GetWatermarkTemplateTexture(SceneObject? watermarkTemplate)
    {
        var widget = FindComponent<WidgetTexture>(watermarkTemplate, "Texture");
        if (widget is null && watermarkTemplate is not null)
            Log.Error("Error Watermark Template!");
        return widget;
    }

    /// <summary>Puts the last screenshot into the template, pixel for pixel, and shows the template.</summary>
    public static void AppendWatermarkBegin(SceneObject watermarkTemplate)
    {
        if (GetWatermarkTemplateTexture(watermarkTemplate) is { } widget && s_lastCSTexture is { } screenshot)
        {
            widget.Texture = screenshot;
            widget.Resize(Vector2.Round(Pixel2Ui(screenshot.Size)));
        }

        watermarkTemplate.SetActive(true);
    }

    /// <summary>Draws the widgets over the last render, hides the template, and answers the stamped screenshot.</summary>
    public static PixelTexture? AppendWatermark(SceneObject watermarkTemplate)
    {
        var stamped = LastCapture() is var (render, screenshot) ? Stamp(render, screenshot.Bitmap) : null;
        watermarkTemplate.SetActive(false);
        return stamped;
    }

    /// <summary>Stamps the last screenshot after a wait. It replaces any request that is still waiting.</summary>
    /// <param name="cameraDepth">The toolkit camera's depth meanwhile; a low one keeps the template out of sight.</param>
    public static void AppendWatermarkTemplate(
        SceneObject watermarkTemplate, EventAppendWatermarkOver? callback, float waitTime, float cameraDepth)
    {
        TakeWatermarkRequest()?.CurWatermarkTemp.SetActive(false);
        if (LastCapture() is null)
            return;

        var camera = EventCamera.Main;
        s_watermarkInfo = new(watermarkTemplate, camera, camera?.Depth ?? 0, callback) { WaitTime = waitTime };
        camera?.Depth = cameraDepth;
        AppendWatermarkBegin(watermarkTemplate);
    }

    /// <summary>Counts the wait down, and stamps in the frame after the one in which it ran out.</summary>
    public static void LateUpdateAppendWatermark()
    {
        if (s_watermarkInfo is { WaitTime: >= 0 } waiting)
            waiting.WaitTime -= Time.Delta;
        else if (TakeWatermarkRequest() is { } due && AppendWatermark(due.CurWatermarkTemp) is { } stamped)
            due.OnAppendWatermarkOver?.Invoke(stamped);
    }

    private static AppendWatermarkInfo? TakeWatermarkRequest()
    {
        var request = s_watermarkInfo;
        s_watermarkInfo = null;
        request?.UiCamera?.Depth = request.UiCameraDepth;
        return request;
    }

    // The widgets keep the pixel size that they have on the screen, so the template's copy of the screenshot is the
    // screenshot again, also when that is a clip or a capture of another size.
    private static PixelTexture? Stamp(RenderTarget render, Bitmap screenshot)
    {
        if (EventCamera.Main is not { } camera)
        {
            Log.Error($"A watermark needs a scene with a \"{WidgetRoot.ObjectName}\".");
            return null;
        }

        var (width, height) = (screenshot.Width, screenshot.Height);
        var ownSize = camera.OrthographicSize;
        camera.OrthographicSize *= (float)render.Height / Screen.Height;
        Renderer.DrawView(camera, render);
        camera.OrthographicSize = ownSize;

        var middle = new PixelRect((render.Width - width) / 2, (render.Height - height) / 2, width, height);
        return KeepScreenshot(render.Read().Crop(middle), s_lastCSIsTransparent);
    }

    /// <param name="UiCameraDepth">The camera's depth before the request, which is restored after it.</param>
    private sealed record AppendWatermarkInfo(
        SceneObject CurWatermarkTemp, Camera? UiCamera, float UiCameraDepth, EventAppendWatermarkOver? OnAppendWatermarkOver)
    {
        public float WaitTime { get; set; }
    }
}
