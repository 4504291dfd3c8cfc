/*
 * Traces small SVG pictures, which Trace wraps in a fixed view box of 600 by 600, and checks the
 * refusals and the outlines that come out. Pictures have 60 to the unit and y down; outlines have
 * y up.
 */
using System.Text;
using Quibo.Baker;

namespace Quibo.Tests.Baker;

public class OutlineTracerTests
{
    /// <summary>
    /// Places in the messages are in picture coordinates: the square hole from (20, 30) to (28, 38)
    /// is reported at its middle, (24, 34).
    /// </summary>
    [Theory]
    [InlineData("", "it is empty")]
    [InlineData("""<circle r="270"/>""", "it is out of bounds")]
    [InlineData("""<circle r="500"/>""", "it is out of bounds")]
    [InlineData("""<circle r="90"/><circle cx="150" cy="40" r="9"/>""", "it falls into 2 regions, a loose one near (150, 40)")]
    [InlineData("""<path d="M-90-90H90V90H-90ZM20 30v8h8v-8Z"/>""", "it has a pinhole near (24, 34)")]
    [InlineData("""<path d="M-90-90H0V-40H-40V40H40V-40H.6V-90H90V90H-90Z"/>""", "it has a gap or a hole too narrow")]
    [InlineData("<circle", "it cannot be read")]
    public void Refuses_a_faulty_picture_by_name(string shapes, string reason) =>
        Assert.StartsWith($"sample.svg: {reason}", Assert.Throws<BakeException>(() => Trace(shapes)).Message);

    [Fact]
    public void The_outline_runs_just_clear_of_the_picture_with_y_up()
    {
        var outline = Trace(
            """<circle transform="translate(60-120)" r="120" fill="none" stroke="#000" stroke-width="60"/>""");
        var hole = Assert.Single(outline.holesList);

        // The stroke runs from radius 90 to 150 in the picture, or 1.5 to 2.5 units, so both rings
        // must keep at least 0.015 away from it.
        Assert.All(Radii(outline), radius => Assert.InRange(radius, 2.515f, 2.54f));
        Assert.All(Radii(hole), radius => Assert.InRange(radius, 1.455f, 1.485f));

        // Takes the middle of each edge as well as its start, since a long chord comes nearer to
        // the centre there.
        static IEnumerable<float> Radii(Polygon ring) =>
            from edge in Pair2f.GetList(ring.pointsList)
            from along in new[] { 0, 0.5f }
            select Vector2.Distance(Vector2f.Lerp(edge.A, edge.B, along), new(1, 2));
    }

    [Fact]
    public void A_narrow_gap_stays_open()
    {
        // The gap is 2 wide here, against the 0.6 that is refused, so the inside is joined to the
        // outside and is no hole.
        var outline = Trace("""<path d="M-90-90H0V-40H-40V40H40V-40H2V-90H90V90H-90Z"/>""");
        Assert.Empty(outline.holesList);
        Assert.False(outline.PointInPoly(new(0, 0)));
    }

    private static Polygon Trace(string shapes)
    {
        string svg = $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="-300 -300 600 600">{shapes}</svg>""";
        return OutlineTracer.Trace(new("sample", Encoding.UTF8.GetBytes(svg))).ToPolygon();
    }
}
