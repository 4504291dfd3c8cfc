/*
 * Checks what Draw2D sends to the graphics device, without a window. Each test sets Draw2D's
 * static state, then passes a drawing call to Drawn, which runs it in a headless game and returns
 * the vertices that the recording device received. Describe reduces a group of vertices to its
 * bounds and colour, so the tests compare shapes and not vertex order.
 */
using static Quibo.Tests.Play.Geometry.Shapes;

namespace Quibo.Tests.Play.Geometry;

public sealed class Draw2DTests : IDisposable
{
    private static readonly Color Green = new(0, 1, 0);

    private readonly HeadlessGame _game = HeadlessGame.Empty();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_bordered_dash_is_a_black_core_on_a_round_ended_layer()
    {
        // The width set here does not show in the result: the layer reaches 0.2 to each side and
        // the core 0.1. The dash covers x from 0.5 to 1.5, and the layer's ends add 0.2 each.
        Draw2D.SetLineWidth(0.5f);
        Draw2D.SetBorder(true);

        var quads = Drawn(() => Draw2D.DrawStrippedLine(Ring(0, 0, 2, 0).pointsList, 2, Green)).Chunk(4).Select(Describe);

        Assert.Equal(
            [
                (new(0.5f, -0.2f, 1, 0.4f), Green),
                (new(0.3f, -0.2f, 0.2f, 0.4f), Green),
                (new(1.5f, -0.2f, 0.2f, 0.4f), Green),
                (new(0.5f, -0.1f, 1, 0.2f), Color.Black),
            ],
            quads);
        // The call does not restore the caller's width and colour; it leaves those of the core,
        // its last pass.
        Assert.Equal((0.1f, Color.Black), (Draw2D.lineWidth, Draw2D.setColor));
    }

    [Fact]
    public void Only_the_edges_on_a_cut_are_drawn()
    {
        var quad = Drawn(() => Draw2D.DrawPolygonCuttingLine(Box(0, 0, 2, 1), [Segment(2, -5, 2, 5), Segment(-5, 3, 5, 3)]));
        // The bounds span all vertices drawn, so any further edge would widen them.
        Assert.Equal((new(1.8f, 0, 0.4f, 1), Color.White), Describe(quad));
    }

    [Theory]
    [InlineData(false, 8 * 2)]
    [InlineData(true, 8 * 3 * 4)]
    public void A_polygon_is_drawn_with_its_holes(bool smooth, int vertices)
    {
        // Outline and hole have 8 edges together: 2 vertices each as plain lines, or three quads
        // of 4 when smooth.
        Draw2D.SetSmooth(smooth);
        Assert.Equal(vertices, Drawn(() => Draw2D.DrawPolygon(Box(0, 0, 3, 3).With(Box(1, 1, 2, 2)))).Length);
    }

    [Fact]
    public void Squares_reach_their_size_and_a_border_leaves_the_colour_alone()
    {
        Draw2D.SetColor(Green);
        Assert.Equal((new(0, 1, 2, 2), Green), Describe(Drawn(() => Draw2D.DrawSquare(new(1, 2), 1))));

        // DrawSquare took 1 as half a side, while DrawLineSquare takes 2 as the whole side, hence
        // the same bounds.
        Draw2D.SetBorder(true);
        var passes = Drawn(() => Draw2D.DrawLineSquare(new(1, 2), 2)).Chunk(8).Select(Describe);
        Assert.Equal([(new(0, 1, 2, 2), Color.Black), (new(0, 1, 2, 2), Green)], passes);
    }

    private static (Rect Bounds, Color Color) Describe(Vertex[] vertices)
    {
        var box = new Polygon(vertices.Select(vertex => vertex.Position.Xy())).GetBounds();
        var (min, size) = (Vector2.Round(box.Min * 100) / 100, Vector2.Round(box.Size * 100) / 100);
        return (new(min.X, min.Y, size.X, size.Y), Color.Unpack(vertices[0].Color));
    }

    private Vertex[] Drawn(Action draw)
    {
        var batches = ((RecordingGpu)_game.Host.Gpu).Batches;
        // Batches pile up on the device, so what was drawn earlier must go first.
        batches.Clear();
        using var target = new RenderTarget(1, 1);
        Renderer.DrawInto(target, _ => draw());
        return [.. batches.SelectMany(batch => batch.Vertices)];
    }
}
