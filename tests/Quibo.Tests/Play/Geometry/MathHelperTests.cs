/*
 * Fixes the results of the small geometric functions that the polygon code rests on: crossings,
 * projections, end caps, segment tolerance and centroids. The functions are static and the tests
 * share no state. Many rows sit on a limit, such as a shared end, a segment without length or a
 * ring without area, where a changed comparison would show first.
 */
using static Quibo.Tests.Play.Geometry.Shapes;

namespace Quibo.Tests.Play.Geometry;

public class MathHelperTests
{
    [Fact]
    public void Segments_cross_at_their_ends_but_not_under_the_parallel_threshold()
    {
        Assert.Equal(new Vector2(2, 0), MathHelper.GetPointLineIntersectLine(Segment(0, 0, 2, 0), Segment(2, 0, 3, 3))?.vector);
        Assert.False(MathHelper.LineIntersectLine(Segment(0, 0, 2, 0), Segment(1, 1, 1, 3)));
        // Two segments of 0.08 cross at right angles at the origin, but their cross product is
        // only 0.0064, which LineIntersectLine takes for parallel. LineSegmentsIntersection still
        // finds the crossing.
        Assert.False(MathHelper.LineIntersectLine(Segment(-0.04f, 0, 0.04f, 0), Segment(0, -0.04f, 0, 0.04f)));
        Assert.True(MathHelper.LineSegmentsIntersection(new(-0.04f, 0), new(0.04f, 0), new(0, -0.04f), new(0, 0.04f), out _));
    }

    [Fact]
    public void Only_a_twisted_ring_crosses_itself()
    {
        Assert.False(MathHelper.SliceIntersectItself(Box(0, 0, 1, 1).pointsList));
        // The edges (0, 0) to (1, 1) and (1, 0) to (0, 1) cross in the middle. Neighbouring edges
        // that merely share a corner do not count, as the box shows.
        Assert.True(MathHelper.SliceIntersectItself(Ring(0, 0, 1, 1, 1, 0, 0, 1).pointsList));
    }

    /// <summary>
    /// The cap depends only on the signs of x and y, not on the slope: (4, 2) and (-4, -2) both
    /// give (0.5, -0.5). A segment without length is treated like a horizontal one.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 0, -0.5f)]
    [InlineData(0, 0, 0, -0.5f)]
    [InlineData(0, 4, 0.5f, 0)]
    [InlineData(4, 2, 0.5f, -0.5f)]
    [InlineData(-4, -2, 0.5f, -0.5f)]
    [InlineData(4, -2, 0.5f, 0.5f)]
    public void End_caps_lie_across_the_segment(float x, float y, float capX, float capY) =>
        Assert.Equal(
            [capX, capY, 0 - capX, 0 - capY, x + capX, y + capY, x - capX, y - capY],
            Coordinates(MathHelper.GetTranslationRect(new(0, 0), new(x, y), 0.5f)));

    [Theory]
    [InlineData(-1, 1, true)]
    [InlineData(0, 1, true)]
    [InlineData(0, 0, true)]
    [InlineData(0.1f, 1, false)]
    public void A_line_meets_segments_beyond_its_own_ends(float fromY, float toY, bool meets) =>
        Assert.Equal(meets, MathHelper.IsLineIntersectSegment(new(0, 0), new(1, 0), new(5, fromY), new(6, toY)));

    [Fact]
    public void Projects_and_reflects()
    {
        // The arguments are a point on the line, its direction and the point to project. The
        // direction need not have unit length, and the result may lie behind the start; a zero
        // direction gives the start itself.
        Assert.Equal(new Vector2(1, 7), MathHelper.NearestPointOnLine(new(1, 1), new(0, -3), new(5, 7)));
        Assert.Equal(new Vector2(1, 1), MathHelper.NearestPointOnLine(new(1, 1), Vector2.Zero, new(5, 7)));
        // Mirroring at the 45 degree line swaps x and y.
        Assert.Equal(0, Vector2.Distance(new(1, 3), MathHelper.ReflectAngle(new(3, 1), MathF.PI / 4).vector), 1e-5);
    }

    /// <summary>
    /// On a length of 1, a point 0.005 off the line still counts. On a length of 100, (30.001, 40)
    /// is only 0.0008 off and does not, since its cross product is 0.08 and not 0.005.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0.5f, 0.005f, true)]
    [InlineData(1, 0, 1.5f, 0, false)]
    [InlineData(0, 1, 0.005f, 0.5f, true)]
    [InlineData(60, 80, 30, 40, true)]
    [InlineData(60, 80, 30.001f, 40, false)]
    public void A_segments_tolerance_shrinks_with_its_length(float endX, float endY, float x, float y, bool onSegment) =>
        Assert.Equal(onSegment, Draw2D.IsOnSegment(new(0, 0), new(endX, endY), new(x, y)));

    /// <summary>
    /// The direction of the ring makes no difference. Points on one line enclose nothing and give
    /// the origin, while two points give their middle.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 0, 0, 0, 3, 6, 0 }, 2, 1)]
    [InlineData(new float[] { 0, 0, 6, 0, 0, 3 }, 2, 1)]
    [InlineData(new float[] { 1, 1, 2, 2, 3, 3 }, 0, 0)]
    [InlineData(new float[] { 1, 1, 3, 5 }, 2, 3)]
    public void Finds_the_centroid(float[] ring, float x, float y) =>
        Assert.Equal(new Vector2(x, y), Draw2D.GetCenterPoint(Ring(ring).pointsList).vector);
}
