/*
 * Checks screen captures: rendering the camera into a texture, clipping it, stamping a watermark
 * on it, and saving or loading it. YXUtils keeps the last render and the last screenshot between
 * calls, so the order of calls matters: a clip or watermark needs a capture before it. The
 * constructor builds one scene for all tests, a red square on a blue background and a hidden
 * watermark template. The square's lower left corner lies at the screen's centre, pixel (180,
 * 320), so a pixel on either side of it shows an exact position.
 */
using static Quibo.Content.Kit;
using static Quibo.Content.WidgetKit;
using static Quibo.Tests.WidgetFixtures;

namespace Quibo.Tests.Frame;

public sealed class CaptureTests : IDisposable
{
    private const string NoCapture = "Please use CaptureScreen before call me!";

    private readonly HeadlessGame _game = HeadlessGame.Empty(new HeadlessHost { Renders = true, PixelSize = (360, 640) });
    /// <summary>
    /// The mark has depth 1, so it is drawn over the child named Texture at depth 0.
    /// </summary>
    private readonly SceneObject _template =
        Thing("stamp", Piece("Texture", new WidgetTexture(), 0, 0), Tile("mark", 40, 1, Green));

    // A red square of 200 units, on layer 1, stands on the upper right of the screen's centre.
    public CaptureTests()
    {
        var square = new ShapeSprite(new(200), new Shape.Box(Vector2.Zero, new(200), 0, Red));
        var picture = Thing("picture").With(new SpriteRenderer { Sprite = square }).Place();
        (picture.Layer, picture.Transform.Position) = (1, Ui(100, 100).WithZ());
        Camera.Main!.Background = Blue;
        UiRoot(_template.Hidden()).Place();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_capture_honours_its_mask_transparency_and_size_and_leaves_the_camera_as_it_was()
    {
        var first = YXUtils.CaptureScreen(isTransparent: false)!;
        Assert.Equal([Red, Blue], [first.Bitmap.At(50, 50), first.Bitmap.At(50, -50)]);

        Camera.Main!.Background = null;
        // The mask 1 holds layer 0 only, so the square on layer 1 disappears. The second capture
        // writes into the texture of the first, so pixels needed later must be read before it.
        Assert.Same(first, YXUtils.CaptureScreen(isTransparent: true, cullingMask: 1));
        Assert.Equal(Color.Clear, first.Bitmap.At(50, 50));

        YXUtils.SetCaptureScreenParm(isfullscreen: false, new(128.9f, 64));
        var small = YXUtils.CaptureScreen(isTransparent: false)!.Bitmap;
        // The width is cut to 128, not rounded. The centre is then (64, 32), and the two points
        // lie four pixels to either side of it; with no background an opaque capture is black.
        Assert.Equal((128, 64, Red, Color.Black), (small.Width, small.Height, small[68, 36], small[60, 28]));
        // The mask of the second capture and the texture rendered into must not stay on the
        // camera.
        Assert.Equal((null, ~0), (Camera.Main.Target, Camera.Main.CullingMask));
    }

    [Fact]
    public void A_clip_is_a_part_of_the_last_render()
    {
        Assert.Null(YXUtils.ClipCaptureScreenTexture(0, 0, 1, 1));
        Assert.Equal([NoCapture], _game.Errors);
        YXUtils.CaptureScreen(isTransparent: false);

        // This small clip shows that the next one is cut from the render: its corner at 170, 315
        // would lie outside a picture of 5 by 5.
        YXUtils.ClipCaptureScreenTexture(0, 0, 5, 5);
        var clip = YXUtils.ClipCaptureScreenTexture(170, 315, 20, 10)!;

        // The clip starts at (170, 315), so its pixel (10, 5) is the screen's (180, 320), the
        // square's corner; one to the left or one below is still background.
        Assert.Equal([Blue, Blue, Red], [clip.Bitmap[9, 5], clip.Bitmap[10, 4], clip.Bitmap[10, 5]]);
        // 350 + 20 goes past the width of 360. The refusal leaves the earlier clip as the last
        // screenshot.
        Assert.Null(YXUtils.ClipCaptureScreenTexture(350, 0, 20, 10));
        Assert.Same(clip, YXUtils.GetLastScreenshotTexture2D());
    }

    [Fact]
    public void A_watermark_is_stamped_on_the_screenshot_even_when_that_is_a_clip()
    {
        YXUtils.CaptureScreen(isTransparent: false);
        YXUtils.ClipCaptureScreenTexture(240, 320, 80, 60);

        // Begin comes before the stamping, which hides the template again when it is done.
        YXUtils.AppendWatermarkBegin(_template);
        var stamped = YXUtils.AppendWatermark(_template)!.Bitmap;

        Assert.Equal((80, 60, false), (stamped.Width, stamped.Height, _template.IsActive));
        // The square is 100 pixels wide and ends at 280, which is column 40 of a clip starting at
        // 240. The mark of 40 units covers 20 pixels around the clip's centre (40, 30), so its
        // first column is 30.
        Assert.Equal([Red, Blue, Green, Red], [stamped[39, 0], stamped[40, 0], stamped[30, 30], stamped[29, 30]]);
    }

    [Fact]
    public void A_deferred_watermark_replaces_an_earlier_request_and_restores_the_camera()
    {
        SceneObject.Create("application").Add<YXApplication>();
        App.TargetFrameRate = 30;
        var (depth, stamps) = (EventCamera.Main!.Depth, new List<PixelTexture>());
        YXUtils.AppendWatermarkTemplate(_template, stamps.Add, 0, cameraDepth: -5);
        Assert.Equal([NoCapture], _game.Errors);

        YXUtils.CaptureScreen(isTransparent: false);
        YXUtils.AppendWatermarkTemplate(_template, stamps.Add, 9, cameraDepth: -5);
        // Were the request for 9 seconds still the one in force, no stamp could come within the
        // three frames run here.
        YXUtils.AppendWatermarkTemplate(_template, stamps.Add, 0.05f, cameraDepth: -5);
        _game.Step(2);
        Assert.Empty(stamps);
        // While the stamp is pending the mark must not show on the screen; at this point, inside
        // the mark, there is still background.
        Assert.Equal(Blue, _game.Screenshot().At(-10, -10));

        _game.Step();
        Assert.Equal(Green, Assert.Single(stamps).Bitmap.At(-10, -10));
        Assert.Equal((depth, false), (EventCamera.Main.Depth, _template.IsActive));
    }

    [Fact]
    public void The_shipped_watermark_changes_only_the_corner()
    {
        var template = YXUtils.InstantiatePrefab(WidgetContent.WatermarkTemplate, _template.Parent);
        Thing("gift").With(new SpriteRenderer { Sprite = Art.Named("Icons/orange") }).At(-2, -3).Place();
        var corner = new PixelRect(230, 0, 130, 70);
        var above = new PixelRect(0, corner.Height, 360, 640 - corner.Height);
        var before = YXUtils.CaptureScreen(isTransparent: false)!.Bitmap;
        // Both parts are cut out before the stamping, since later renders may reuse the texture of
        // this capture.
        var (cornerBefore, aboveBefore) = (before.Crop(corner), before.Crop(above));

        YXUtils.AppendWatermarkBegin(template);
        _game.Screenshot("watermark");
        var stamped = YXUtils.AppendWatermark(template)!.Bitmap;

        Assert.True(aboveBefore.Bytes.SequenceEqual(stamped.Crop(above).Bytes));
        Assert.False(cornerBefore.Bytes.SequenceEqual(stamped.Crop(corner).Bytes));
    }

    [Fact]
    public void A_picture_goes_into_the_platforms_album_under_the_date_and_time()
    {
        var album = YXUtils.GetWritableFolderPath("album");
        RecordingPlatform.Attach().Answers[YXUtils.ACTION_RETSTR_GET_ALBUM_PATH] = album;
        _game.Host.Now = new DateTimeOffset(2026, 3, 4, 17, 6, 7, TimeSpan.FromHours(8));

        YXUtils.SaveTextureToSystemAlbum(YXUtils.CaptureScreen(isTransparent: false)!, "ignored");

        // The name is made of year, month, day, hour, minute and second of the host's clock; the
        // name passed in is not used.
        Assert.Equal(Red, YXUtils.CaptureScreenFromFile(Path.Combine(album, "20260304170607.png"))!.Bitmap.At(50, 50));
    }

    [Fact]
    public void A_screenshot_is_saved_as_png_and_one_from_a_file_or_a_server_byte_for_byte()
    {
        var folder = YXUtils.GetWritableFolderPath("shots");
        RecordingPlatform.Attach().Answers[YXUtils.ACTION_RETSTR_TEMPORARY_PATH] = folder;
        Assert.Null(YXUtils.SaveLastScreenshot(isTransparent: false));

        YXUtils.CaptureScreen(isTransparent: false);
        var saved = YXUtils.SaveLastScreenshot(isTransparent: false)!;
        Assert.Equal(Path.Combine(folder, "screenshot.png"), saved);

        // Three bytes after the end of the PNG do not disturb its decoding but would be lost if
        // the picture were encoded again, so finding them in the copy proves that the source's
        // bytes were kept.
        byte[] marked = [.. File.ReadAllBytes(saved), 1, 2, 3];
        File.WriteAllBytes(saved, marked);
        using var server = new LoopbackServer(_ => new(200, marked));
        foreach (var source in new[] { saved, "file://" + saved, server.Address })
        {
            Assert.Equal(Red, YXUtils.CaptureScreenFromFile(source)!.Bitmap.At(50, 50));
            Assert.True(YXUtils.SaveLastScreenshot(folder + "/copy.png", isTransparent: false));
            Assert.Equal(marked, File.ReadAllBytes(folder + "/copy.png"));
        }

        Assert.Null(YXUtils.CaptureScreenFromFile(folder + "/missing.png"));
        // The failed load has left no screenshot to save. An existing target is not the reason,
        // for copy.png was overwritten in the loop.
        Assert.False(YXUtils.SaveLastScreenshot(saved, isTransparent: false));
    }
}
