/*
 * Paints on a KVDrawingboard and checks the colours in its texture or in a screenshot. The board
 * is a quad one unit wide around the origin with a mesh collider, and its brush is white above and
 * black below, so a tint shows in the upper half of a stamp. Tests aim by screen point, by ray
 * through Paint, or by texture pixel through RenderToTexture. Read pixels count upwards from the
 * bottom of a texture of 256 by 256.
 */
using static Quibo.Tests.Stage;

namespace Quibo.Tests.Components;

public sealed class DrawingboardTests : IDisposable
{
    private readonly HeadlessGame _game = Rendering();
    private readonly KVDrawingboard _board = new() { PaintBrush = Squares(8, [Color.White], [Color.Black]), ClearColor = Sand };

    public DrawingboardTests()
    {
        View(new(0.6f, 0.3f, -2));
        Node("board", default, Look(Solids.Quad(), Color.White), new MeshCollider3D { Mesh = Solids.Quad() }, _board).Place();
        _game.Step();
    }

    private RenderTarget Texture => (RenderTarget)_board.Owner.Require<MeshRenderer>().Material!.MainTexture!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_brush_lands_upright_tinted_and_scaled_where_the_board_is_seen_until_it_is_cleared()
    {
        // The point lies at a quarter and three quarters of the board, pixel (64, 192). The scaled
        // stamp covers about 48 to 80 across and 176 to 208 up, and the samples below lie just
        // inside and just outside these borders.
        Assert.True(_board.DrawPoint(OnScreen(new(-0.25f, 0.25f, 0)).WithZ(), Red, new(4, 2)));
        Assert.False(_board.DrawPoint(Vector3.Zero, Red, Vector2.One));
        _board.DrawLine(OnScreen(new(-0.4f, -0.3f, 0)).WithZ(), OnScreen(new(0.3f, -0.1f, 0)).WithZ(), Blue, Vector2.One);

        var pixels = Texture.Read();
        Assert.All([pixels[49, 206], pixels[78, 195]], inside => AssertHue(Red, inside));
        Assert.Equal(Color.Black, pixels[64, 180]);
        Assert.All([pixels[46, 206], pixels[64, 210]], outside => AssertHue(Sand, outside));
        var frame = _game.Screenshot("board");
        // 0.015 above the line's end is about 4 pixels, in the tinted half of the last stamp. The
        // same height above the start is bare, so the line does not stamp its first point.
        AssertHue(Blue, frame.At(new(0.3f, -0.085f, 0)));
        Assert.All([new(-0.4f, -0.285f, 0), new Vector3(0.395f, -0.06f, 0)], beyond => AssertHue(Sand, frame.At(beyond)));

        _board.ClearColor = Color.Clear;
        _board.Clear();
        Assert.Equal((Color.Clear, false), (Texture.Read()[64, 200], _board.IsFinishDraw(0.01f)));
    }

    [Theory]
    [InlineData("range", 0.001, 0.001, 15, 15)]
    [InlineData("circle", 0.999, 0.5, 192, 128)]
    [InlineData("seamless", 0.995, 0.5, 1, 128)]
    public void Limits_move_a_stamp_and_a_seamless_one_wraps(string setting, float u, float v, int x, int y)
    {
        _board.IsCircleLimit = setting != "range";
        (_board.CircleLimitRadius, _board.IsSeamless) = setting == "circle" ? (0.25f, false) : (1, setting == "seamless");
        Paint(u, v);

        // The centre of a stamp is the border between its halves, so the sample is taken 4 pixels
        // higher. For the circle, a radius of 0.25 around the middle stops the stamp at 0.75 of
        // 256, which is 192.
        AssertHue(Red, Texture.Read()[x, y + 4]);
    }

    [Fact]
    public void Each_cell_counts_once_even_at_the_very_edge()
    {
        _board.IsCircleLimit = true;
        // The 98 stamps hit 49 spots twice, a tenth of the board apart. If repeats counted, half
        // of the board would be passed here; the fiftieth spot, in the far corner, is what reaches
        // it.
        for (var stamp = 0; stamp < 2 * 49; stamp++)
            Paint(0.05f + stamp % 49 % 10 / 10f, 0.05f + stamp % 49 / 10 / 10f);
        Assert.False(_board.IsFinishDraw(0.5f));

        Paint(1, 1);
        Assert.True(_board.IsFinishDraw(0.5f));
    }

    [Fact]
    public void A_line_of_stamps_keeps_its_gap_and_an_unknown_shader_paints_nothing()
    {
        _board.Linegap = 20;
        _board.RenderToTexture(Texture, _board.PaintBrush!, new(20, 56), new(70, 56), Red, Vector2.One);
        _board.SetPaintBrushShader("no such shader");
        _board.RenderToTexture(Texture, _board.PaintBrush!, new(100, 56), Red, Vector2.One);

        var pixels = Texture.Read();
        // RenderToTexture counts y from the top, so 56 is 200 from the bottom, plus 4 for the
        // tinted half. The line from 20 to 70 stamps 20, 40 and 60; 80 would lie past its end, and
        // the stamp at 100 is missing because its shader is unknown.
        Assert.Equal([20, 40, 60], Enumerable.Range(0, 25).Select(i => i * 10).Where(x => pixels[x, 204].G < 0.5));
        Assert.Empty(_game.Errors);
    }

    private void Paint(float u, float v) =>
        _board.DrawPoint(new Ray(new(u - 0.5f, v - 0.5f, -1), Vector3.UnitZ), Red, Vector2.One);
}
