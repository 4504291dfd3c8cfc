/*
 * Checks what the engine draws, from layered frames down to single pictures. The tests build a
 * scene in a headless game and judge it by the pixels of a screenshot or render target, by the
 * number of batches, or by the texture sizes that a recording GPU holds. The tests that read
 * pixels back through a game ask its host for real rendering with Renders, and the others leave
 * that off. Two more tests hand a picture text that is cut short or that points outside itself,
 * and look at the log, the pixels and the requests a local server received.
 */
using static Quibo.Content.Kit;

namespace Quibo.Tests.Engine;

public sealed class RenderingTests
{
    /// <summary>
    /// The red half is the upper one, since y grows downwards in SVG. Rows of a screenshot count
    /// upwards instead, so red is expected at the higher row.
    /// </summary>
    private const string RedOverBlue =
        """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100">
        <path d="M-50-50H50V0H-50Z" fill="#f00"/><path d="M-50 0H50V50H-50Z" fill="#00f"/></svg>
        """;

    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    [Fact]
    public void Scenery_world_and_overlay_are_layered_clipped_and_faded_inside_the_letterbox()
    {
        using var game = HeadlessGame.Empty(new HeadlessHost { Renders = true, PixelSize = (500, 640) });
        // The veil reaches far past the 40 by 400 window, so whatever holds it inside is the clip.
        // The alpha sits on the group and not on the veil's own colour.
        Overlay("front",
            Group("window", Fill("veil", Color.White).Stretched(beyond: 500))
                .Sized(40, 400).With(new ClipArea()).With(new CanvasGroup { Alpha = 0.5f })).Place();
        Thing("picture").With(new SpriteRenderer { Sprite = new SvgSprite("picture", RedOverBlue) }).Place();
        Scenery("back", Fill("lawn", Green)).Place();

        var screen = game.Screenshot();

        // The window is too wide for the canvas. At a height of 640 the canvas takes 640 × 9 / 16
        // = 360 pixels, and the bars are not part of the screenshot.
        Assert.Equal((360, 640), (screen.Width, screen.Height));
        // The corner shows the scenery. Column 200 lies outside the clipped window, so rows 320
        // and 319 show the picture's two halves unveiled, on either side of the middle.
        Assert.Equal([Green, Red, Blue], [screen[0, 0], screen[200, 320], screen[200, 319]]);
        // Half of white over pure red gives a green of 0.5 × 1 + 0.5 × 0.
        Assert.Equal(0.5, screen[180, 330].G, 0.01);
        Assert.Equal(screen[180, 330], Bitmap.Decode(screen.EncodePng())![180, 330]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.5f)]
    public void A_card_with_a_large_plain_face_looks_like_its_art_in_every_pixel(float alpha)
    {
        using var game = HeadlessGame.Empty(new HeadlessHost { Renders = true });
        // The small red box breaks the plain blue face, so drawing the face as one flat colour
        // would lose it.
        var card = new ShapeSprite(
            Screen.CanvasSize,
            new Shape.Box(Vector2.Zero, new(600, 900), Radius: 60, Blue),
            new Shape.Box(new(180, -300), new(6, 6), Radius: 0, Red));
        Overlay("front", Fill("night", Color.Black), Picture("card", card).Tinted(Color.White.WithAlpha(alpha))).Place();

        var (shown, art) = (game.Screenshot().Bytes.ToArray(), card.Rasterise(720, 1280).Bytes.ToArray());

        var colorBytes = Enumerable.Range(0, art.Length).Where(index => index % 4 != 3);
        // Over black, a faded picture is its own colour times alpha, because the backing adds
        // nothing. The fourth byte of a pixel, its alpha, is left out, and 1.5 steps of 255 leave
        // room for rounding.
        Assert.InRange(colorBytes.Max(index => Math.Abs(shown[index] - art[index] * alpha)), 0, 1.5f);
    }

    /// <summary>
    /// The faces are 100 wide. At a pitch of 200 they stay apart, so the three faces can go in one
    /// batch and the three dots in a second. At 60 a face covers part of the dot before it, so the
    /// order must be kept: 3 buttons × 2 shapes = 6 batches.
    /// </summary>
    [Theory]
    [InlineData(200, 2)]
    [InlineData(60, 6)]
    public void Like_buttons_share_batches_unless_they_lie_on_each_other(float pitch, int batches)
    {
        using var game = HeadlessGame.Empty();
        var buttons = Enumerable.Range(-1, 3).Select(place =>
            Pill("face", 100, 100, Red).Holding(Pill("dot", 50, 50, Blue)).At(place * pitch, 0));
        Overlay("front", buttons).Place();

        Assert.Equal(batches, game.Draw().Count);
    }

    [Fact]
    public void Immediate_drawing_lands_in_a_render_target()
    {
        using var game = HeadlessGame.Empty(new HeadlessHost { Renders = true });
        using var target = new RenderTarget(8, 8);

        Renderer.DrawInto(target, _ =>
        {
            ImmediateBatch.Begin(new Material { Color = Red }, BatchShape.Quads);
            // Corners run from 0 to 1 across the target, so a quad up to 0.5 fills rows 0 to 3 of
            // 8 and leaves row 4 clear.
            foreach (var corner in new Vector2[] { new(0, 0), new(0, 0.5f), new(1, 0.5f), new(1, 0) })
                ImmediateBatch.Vertex(corner.WithZ());
        });

        var pixels = target.Read();
        Assert.Equal([Red, Color.Clear], [pixels[7, 3], pixels[7, 4]]);
    }

    [Fact]
    public void Art_follows_the_windows_real_size_and_transient_art_is_released()
    {
        using var game = HeadlessGame.Empty(new HeadlessHost { IsVisible = true });
        var textures = ((RecordingGpu)game.Host.Gpu).Textures;
        var picture = Picture("picture", new SvgSprite("picture", RedOverBlue) { IsTransient = true }).Place(game.Canvas);
        game.Step();
        Assert.Contains((100, 100), textures.Values);

        // Twice the size on screen needs twice the texels, 200 for 100. The new drawing may take
        // some frames, hence the wait, after which the old texture must be gone.
        game.Host.PixelSize = (1440, 2560);
        game.Await(() => textures.ContainsValue((200, 200)));
        Assert.DoesNotContain((100, 100), textures.Values);

        picture.SetActive(false);
        game.Advance(seconds: 5);
        Assert.DoesNotContain((200, 200), textures.Values);
    }

    // It is met on a worker, and ends the run as damage met in a hook does.
    [Theory]
    [InlineData(120)]
    [InlineData(-7)]
    public void A_damaged_picture_is_a_fault_that_names_it_and_where_it_breaks(int cutAt)
    {
        using var game = HeadlessGame.Empty(new HeadlessHost { IsVisible = true });
        game.ToleratesFaults = true;
        var torn = RedOverBlue[..(cutAt > 0 ? cutAt : RedOverBlue.Length + cutAt)];
        Picture("picture", new SvgSprite("/data/torn.svg", torn)).Place(game.Canvas);

        game.Step(frames: 3);

        var fault = Assert.IsType<DataException>(Assert.Single(game.Log, entry => entry.Fault is not null).Fault);
        Assert.Matches(@"^/data/torn\.svg: it cannot be read \(.+ Line 2, position \d+\.\)\.$", fault.Message);
    }

    [Fact]
    public void A_picture_draws_only_what_it_holds_and_reaches_for_no_address_or_file()
    {
        using var server = new LoopbackServer(_ => new LoopbackReply(200, RedSquare));
        var folder = Directory.CreateTempSubdirectory("quibo-outside-").FullName;
        File.WriteAllText(Path.Combine(folder, "red.svg"), RedSquare);
        try
        {
            // At 40 by 10 a unit is one pixel, so the two uses and the image would show red in the
            // first three squares of ten if they were followed. The entity and the font leave no
            // such mark, and show up as requests to the server.
            var picture = new SvgSprite("/data/greedy.svg", $$"""
                <!DOCTYPE svg [<!ENTITY far SYSTEM "{{server.Address}}/entity.txt">]>
                <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="0 0 40 10">
                <style>@font-face { font-family: Far; src: url({{server.Address}}/font.ttf); }</style>
                <use href="file://{{folder}}/red.svg#a"/><use x="10" xlink:href="{{server.Address}}/red.svg#a"/>
                <image x="20" width="10" height="10" href="{{server.Address}}/red.png"/>
                <text x="30" y="9" font-family="Far" font-size="2">x&far;</text></svg>
                """).Rasterise(40, 10);

            Assert.Equal([], server.Requests.Select(request => request.Path));
            Assert.Equal([Color.Clear, Color.Clear, Color.Clear], [picture[5, 5], picture[15, 5], picture[25, 5]]);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Served for whatever path is asked and also written to the file, so a reference that was
    /// followed would paint red.
    /// </summary>
    private const string RedSquare =
        """<svg xmlns="http://www.w3.org/2000/svg"><rect id="a" width="10" height="10" fill="#f00"/></svg>""";
}
