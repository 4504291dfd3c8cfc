using static Quibo.Tests.Play.Geometry.Shapes;

namespace Quibo.Tests.Play.Geometry;

public class PolygonTests
{
    private static Polygon Frame() => Box(0, 0, 10, 10).With(Ring(4, 4, 6, 4, 6, 6, 4, 6));

    [Theory]
    [InlineData(2, 2, true)]
    [InlineData(5, 5, false)]
    [InlineData(11, 5, false)]
    [InlineData(10, 5, true)]
    [InlineData(5, 10, true)]
    [InlineData(0, 5, false)]
    [InlineData(5, 0, false)]
    public void HoldsItsMaterialAndItsTopAndRightEdges(float x, float y, bool inside) =>
        Assert.Equal(inside, Frame().PointInPoly(new(x, y)));

    [Fact]
    public void NormalisingTurnsOnlyCounterClockwiseRingsAndKeepsTheArea()
    {
        var frame = Frame();
        Assert.Equal(96, frame.GetArea());
        frame.Normalize();
        Assert.Equal(96, frame.GetArea());
        Assert.Equal([0, 10, 10, 10, 10, 0, 0, 0], Coordinates(frame.pointsList));
        Assert.Equal([4, 6, 6, 6, 6, 4, 4, 4], Coordinates(frame.holesList[0].pointsList));
    }

    [Fact]
    public void HoldsAnotherPolygonOnlyClearOfItsRings()
    {
        Assert.True(Frame().PolyInPoly(Box(1, 1, 3, 3)));
        Assert.False(Frame().PolyInPoly(Box(1, 1, 5, 5)));
        Assert.False(Frame().PolyInPoly(Box(8, 8, 12, 12)));
        Assert.True(MathHelper.PolyCollidePoly(Box(1, 1, 3, 3).pointsList, Frame().pointsList));
        Assert.False(MathHelper.PolyCollidePoly(Box(11, 1, 13, 3).pointsList, Frame().pointsList));
    }

    [Fact]
    public void ListsCrossingsRingByRingAndEachVertexOnce() =>
        Assert.Equal([0, 0, 10, 10, 4, 4, 6, 6], Coordinates(Frame().GetListSliceIntersectPoly(Segment(-1, -1, 11, 11))));

    [Fact]
    public void OffsetMovesTheEndsOfASlitOnce()
    {
        var opened = Assert.Single(LinearSlicer.Slice(Frame(), Segment(-1, 5, 5, 5)).polygons);
        Assert.Equal(96, opened.ToOffset(new(3, 7)).GetArea());
        Assert.Equal(new Vector2(8, 12), Draw2D.GetCenterPoint(opened.pointsList).vector);
    }

    [Theory]
    [InlineData(Polygon.PolygonType.Rectangle, 4, 16)]
    [InlineData(Polygon.PolygonType.Circle, 25, 12.434)]
    [InlineData(Polygon.PolygonType.Pentagon, 5, 9.511)]
    [InlineData(Polygon.PolygonType.Hexagon, 6, 10.392)]
    public void CreatesRegularShapes(Polygon.PolygonType type, int corners, double area)
    {
        var shape = Polygon.Create(type, 2);
        Assert.Equal(corners, shape.pointsList.Count);
        Assert.Equal(area, shape.GetArea(), 0.001);
    }

    [Fact]
    public void RingWalksStartAtTheCrossing()
    {
        var ring = Box(-1, -1, 1, 1).pointsList;
        Assert.Equal(
            [0, 1, 1, 1, 1, -1, -1, -1, -1, 1, 0, 1],
            Coordinates(VectorList2f.GetListStartingIntersectLine(ring, Segment(0, 2, 0, 0))));
        Assert.Equal(
            [0, 1, 1, 1, 1, -1, 0, -1, -1, -1, -1, 1, 0, 1, 0, -1],
            Coordinates(VectorList2f.GetListStartingIntersectSlice(ring, Ring(0, 2, 0, -2).pointsList)));
        Assert.Empty(VectorList2f.GetListStartingIntersectLine(ring, Segment(5, 2, 5, 0)));
        Assert.Empty(VectorList2f.GetListStartingPoint(ring, new(ring[0])));
    }
}
