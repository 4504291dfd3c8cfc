/*
 * Pins down Polygon and the ring walks of VectorList2f, mostly on a square of 10 with a square
 * hole of 2. Box winds clockwise, and Frame gives its hole the opposite direction on purpose, so
 * that code depending on direction shows itself. Each test builds its own shapes, because
 * Normalize and ToOffset change the polygon they are called on.
 */
using static Quibo.Tests.Play.Geometry.Shapes;

namespace Quibo.Tests.Play.Geometry;

public class PolygonTests
{
    private static Polygon Frame() => Box(0, 0, 10, 10).With(Ring(4, 4, 6, 4, 6, 6, 4, 6));

    /// <summary>
    /// Left and bottom edges are outside, so of two boxes side by side only one holds a point on
    /// their common edge.
    /// </summary>
    [Theory]
    [InlineData(2, 2, true)]
    [InlineData(5, 5, false)]
    [InlineData(11, 5, false)]
    [InlineData(10, 5, true)]
    [InlineData(5, 10, true)]
    [InlineData(0, 5, false)]
    [InlineData(5, 0, false)]
    public void Holds_its_material_and_its_top_and_right_edges(float x, float y, bool inside) =>
        Assert.Equal(inside, Frame().PointInPoly(new(x, y)));

    [Fact]
    public void Normalising_turns_only_counter_clockwise_rings_and_keeps_the_area()
    {
        var frame = Frame();
        Assert.Equal(96, frame.GetArea());
        frame.Normalize();
        Assert.Equal(96, frame.GetArea());
        // The outline was clockwise already and stays as it is; the hole is reversed, so its last
        // point now comes first.
        Assert.Equal([0, 10, 10, 10, 10, 0, 0, 0], Coordinates(frame.pointsList));
        Assert.Equal([4, 6, 6, 6, 6, 4, 4, 4], Coordinates(frame.holesList[0].pointsList));
    }

    [Fact]
    public void Holds_another_polygon_only_clear_of_its_rings()
    {
        Assert.True(Frame().PolyInPoly(Box(1, 1, 3, 3)));
        // This box reaches over the hole's corner at (4, 4), and the next one over the outline.
        Assert.False(Frame().PolyInPoly(Box(1, 1, 5, 5)));
        Assert.False(Frame().PolyInPoly(Box(8, 8, 12, 12)));
        // Lying wholly inside counts as colliding, though no edges cross.
        Assert.True(MathHelper.PolyCollidePoly(Box(1, 1, 3, 3).pointsList, Frame().pointsList));
        Assert.False(MathHelper.PolyCollidePoly(Box(11, 1, 13, 3).pointsList, Frame().pointsList));
    }

    /// <summary>
    /// The diagonal meets two edges at every corner it passes. The outline's points come before the
    /// hole's, so the list does not follow the line.
    /// </summary>
    [Fact]
    public void Lists_crossings_ring_by_ring_and_each_vertex_once() =>
        Assert.Equal([0, 0, 10, 10, 4, 4, 6, 6], Coordinates(Frame().GetListSliceIntersectPoly(Segment(-1, -1, 11, 11))));

    [Fact]
    public void Offset_moves_the_ends_of_a_slit_once()
    {
        // Opening the hole puts the ends of the slit into the ring twice. Moving them once per
        // entry would shift them by twice the offset and spoil the area and centre.
        var opened = Assert.Single(LinearSlicer.Slice(Frame(), Segment(-1, 5, 5, 5)).polygons);
        Assert.Equal(96, opened.ToOffset(new(3, 7)).GetArea());
        // Read from the polygon that was offset, not from the result, so the move happens in
        // place: (5, 5) plus (3, 7).
        Assert.Equal(new Vector2(8, 12), Draw2D.GetCenterPoint(opened.pointsList).vector);
    }

    /// <summary>
    /// The size of 2 is half a side for the rectangle, but the distance from centre to corner for
    /// the others. The circle has 25 corners, so its area stays below 12.566.
    /// </summary>
    [Theory]
    [InlineData(Polygon.PolygonType.Rectangle, 4, 16)]
    [InlineData(Polygon.PolygonType.Circle, 25, 12.434)]
    [InlineData(Polygon.PolygonType.Pentagon, 5, 9.511)]
    [InlineData(Polygon.PolygonType.Hexagon, 6, 10.392)]
    public void Creates_regular_shapes(Polygon.PolygonType type, int corners, double area)
    {
        var shape = Polygon.Create(type, 2);
        Assert.Equal(corners, shape.pointsList.Count);
        Assert.Equal(area, shape.GetArea(), 0.001);
    }

    [Fact]
    public void Ring_walks_start_at_the_crossing()
    {
        var ring = Box(-1, -1, 1, 1).pointsList;
        Assert.Equal(
            [0, 1, 1, 1, 1, -1, -1, -1, -1, 1, 0, 1],
            Coordinates(VectorList2f.GetListStartingIntersectLine(ring, Segment(0, 2, 0, 0))));
        // With a whole slice, the second crossing appears where the ring passes it and once more
        // at the end, after the walk has closed at (0, 1).
        Assert.Equal(
            [0, 1, 1, 1, 1, -1, 0, -1, -1, -1, -1, 1, 0, 1, 0, -1],
            Coordinates(VectorList2f.GetListStartingIntersectSlice(ring, Ring(0, 2, 0, -2).pointsList)));
        Assert.Empty(VectorList2f.GetListStartingIntersectLine(ring, Segment(5, 2, 5, 0)));
        // A new point made from ring[0] does not start a walk; equal coordinates are not enough.
        Assert.Empty(VectorList2f.GetListStartingPoint(ring, new(ring[0])));
    }
}
