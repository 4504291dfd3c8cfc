/*
 * Pins down how the slicer divides, opens and refuses polygons, using small shapes whose areas can
 * be reckoned by hand. Slice handles a whole line, SingleSlice one stretch of it, and
 * SliceFromPoint the stretch around a point. Refusals show as an empty list of polygons, some with
 * a log message. Each test instance therefore listens to the static log from its constructor until
 * Dispose, and gathers the messages in its own list.
 */
using static Quibo.Tests.Play.Geometry.Shapes;

namespace Quibo.Tests.Play.Geometry;

public sealed class LinearSlicerTests : IDisposable
{
    private const string EndsInMaterial = "Sliceable: Incorrect Split 1: When it Happens";

    private readonly List<string> _log = [];

    public LinearSlicerTests() => Log.Written += Record;

    /// <summary>
    /// Log is static, so a handler left on it would keep this instance alive and recording during
    /// later tests.
    /// </summary>
    public void Dispose() => Log.Written -= Record;

    [Fact]
    public void Halves_share_the_crossings_and_keep_the_rings_order()
    {
        var result = LinearSlicer.Slice(Box(-1, -1, 1, 1), Segment(0, 2, 0, -2));

        Assert.Equal([0, 1, 0, -1], Coordinates(result.collisions));
        Assert.Equal(
            [[-1, 1, 0, 1, 0, -1, -1, -1], [0, 1, 1, 1, 1, -1, 0, -1]],
            result.polygons.Select(half => Coordinates(half.pointsList)));
        // The two crossings are the only points that both halves contain.
        Assert.Equal(result.collisions, result.polygons[0].pointsList.Intersect(result.polygons[1].pointsList));
    }

    /// <summary>
    /// In order: two cuts that end in the material, a miss, the top edge in both directions, a line
    /// that touches only the corner (1, 1), one that would shave off a corner of 0.0000005, a cut
    /// without length, and one that is not a number.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 0, 0)]
    [InlineData(0, 0.5f, 0, -0.5f)]
    [InlineData(3, 2, 3, -2)]
    [InlineData(-2, 1, 2, 1)]
    [InlineData(2, 1, -2, 1)]
    [InlineData(0, 2, 2, 0)]
    [InlineData(0, 1.999f, 1.999f, 0)]
    [InlineData(0, 1, 0, 1)]
    [InlineData(float.NaN, 2, 0, -2)]
    public void A_cut_that_stops_short_misses_or_only_grazes_splits_nothing(float ax, float ay, float bx, float by) =>
        Assert.Empty(LinearSlicer.Slice(Box(-1, -1, 1, 1), Segment(ax, ay, bx, by)).polygons);

    [Fact]
    public void Pieces_come_in_the_order_in_which_they_were_split_off()
    {
        // The fork has an area of 10. At y = 2 the left tip is 1, the right tip 2 and the body 7;
        // the tip that the cut meets first comes first and the other last.
        Assert.Equal([1, 7, 2], Areas(LinearSlicer.Slice(Fork(gap: 1), Segment(-1, 2, 5, 2))));
        Assert.Equal([2, 7, 1], Areas(LinearSlicer.Slice(Fork(gap: 1), Segment(5, 2, -1, 2))));
    }

    [Fact]
    public void Only_a_hairline_gap_between_parallel_walls_is_refused()
    {
        // The V-shaped notch is only about 0.002 wide at y = 2, narrower than the refused gap of
        // 0.005, yet it splits because its walls are not parallel.
        var notched = Ring(0, 0, 0, 3, 1, 3, 2, 1.999f, 3, 3, 4, 3, 4, 0);
        Assert.Equal(3, LinearSlicer.Slice(notched, Segment(-1, 2, 5, 2)).polygons.Count);
        Assert.Equal(3, LinearSlicer.Slice(Fork(gap: 0.02f), Segment(-1, 2, 5, 2)).polygons.Count);
        Assert.Empty(_log);

        var refused = LinearSlicer.Slice(Fork(gap: 0.005f), Segment(-1, 2, 5, 2));
        Assert.Empty(refused.polygons);
        // A refused cut still reports its crossings.
        Assert.Equal(4, refused.collisions.Count);
        Assert.Contains(EndsInMaterial, _log);
    }

    [Fact]
    public void A_cut_across_the_slit_of_an_opened_hole_frees_both_sides()
    {
        // The first cut ends in the left hole and leaves one polygon with a slit along y = 2 from
        // x = 0 to 2. The second crosses that slit at x = 1, freeing 1 by 2 below it and 1 by 4
        // above; 38 of the plate's 44 remain.
        var opened = Assert.Single(LinearSlicer.Slice(Plate(), Segment(-1, 2, 3, 2)).polygons);
        Assert.Equal([2, 4, 38], Areas(LinearSlicer.Slice(opened, Segment(1, -1, 1, 7))).Order());
    }

    [Fact]
    public void Holes_move_into_the_half_that_holds_them()
    {
        var plate = Plate();
        var halves = LinearSlicer.Slice(plate, Segment(5, -1, 5, 7)).polygons;
        Assert.Equal(plate.holesList, halves.Select(half => Assert.Single(half.holesList)));
    }

    [Fact]
    public void Cutting_off_a_peninsula_keeps_the_other_holes()
    {
        var (onPeninsula, elsewhere) = (Box(4.5f, 3, 5.5f, 4), Box(1, 8.5f, 2, 9.5f));
        // A U-shaped hole, around a peninsula that hangs from its open top between x = 4 and 6.
        var horseshoe = Ring(2, 2, 2, 8, 4, 8, 4, 2.5f, 6, 2.5f, 6, 8, 8, 8, 8, 2);
        var plate = Box(0, 0, 10, 10).With(onPeninsula, horseshoe, elsewhere);

        foreach (var cut in new[] { LinearSlicer.Slice, LinearSlicer.SingleSlice })
        {
            // Both ends lie in the arms of the same hole. The cut frees 2 by 3.5 less the small
            // hole, which is 6; the plate's 73 less 6 leaves 67.
            var result = cut(plate, Segment(3, 6, 7, 6));
            Assert.Equal([6, 67], Areas(result));
            Assert.Equal([onPeninsula], result.polygons[0].holesList);
            Assert.Contains(elsewhere, result.polygons[1].holesList);
        }
    }

    /// <summary>
    /// The first cut divides the plate. The next two open the left hole into the outline, from
    /// either end, and the last joins the two holes into one, so each of these leaves one hole.
    /// </summary>
    [Theory]
    [InlineData(5, -1, 5, 7, new[] { 1, 1 })]
    [InlineData(-1, 2, 3, 2, new[] { 1 })]
    [InlineData(3, 2, -1, 2, new[] { 1 })]
    [InlineData(3, 2, 6.5f, 2, new[] { 1 })]
    public void A_single_stretch_divides_opens_or_joins(float ax, float ay, float bx, float by, int[] holesLeft)
    {
        var result = LinearSlicer.SingleSlice(Plate(), Segment(ax, ay, bx, by));
        Assert.Equal(holesLeft, result.polygons.Select(piece => piece.holesList.Count));
        Assert.Equal(44, Areas(result).Sum());
    }

    [Fact]
    public void Single_stretches_say_why_they_are_refused()
    {
        var plate = Plate();
        var hole = plate.holesList[0];
        Slice2D[] refusals =
        [
            LinearSlicer.SingleSlice(plate, Segment(-1, 2, 1, 2)),
            LinearSlicer.SingleSlice(plate, Segment(-1, 2, 9, 2)),
            LinearSlicer.SliceWithTwoHoles(plate, Segment(3, 2, 3, 2.5f), hole, hole),
            LinearSlicer.SingleSlice(Fork(gap: 1), Segment(-1, 2, 5, 2)),
        ];

        Assert.All(refusals, refusal => Assert.Empty(refusal.polygons));
        // Four refusals leave three messages, in the order of the calls: the cut that crosses the
        // fork four times adds none.
        Assert.Equal(
            [
                EndsInMaterial,
                "Sliceable: Slice Intersect Holes (Point Slicer?)",
                "Sliceable: Incorrect Split 2: Cannot Split Into Same Hole",
            ],
            _log);
    }

    [Fact]
    public void A_cut_from_a_point_splits_only_the_stretch_that_holds_it()
    {
        // Rotation 0 runs along x. From (3, 2) only the right tip comes off, as 2 of 10, while
        // (1.5, 2) lies in the gap and so splits nothing.
        Assert.Equal([2, 8], Areas(LinearSlicerExtended.SliceFromPoint(Fork(gap: 1), new(3, 2), rotation: 0)).Order());
        Assert.Empty(LinearSlicerExtended.SliceFromPoint(Fork(gap: 1), new(1.5f, 2), rotation: 0).polygons);
    }

    /// <summary>A U of 4 by 3 whose gap starts at x = 1 and y = 1.</summary>
    private static Polygon Fork(float gap) => Ring(0, 0, 0, 3, 1, 3, 1, 1, 1 + gap, 1, 1 + gap, 3, 4, 3, 4, 0);

    /// <summary>
    /// The area is 48 less holes of 3 and 1, so 44.
    /// </summary>
    private static Polygon Plate() => Box(0, 0, 8, 6).With(Box(2, 1.5f, 4, 3), Box(6, 1.5f, 7, 2.5f));

    private static float[] Areas(Slice2D result) => [.. result.polygons.Select(piece => piece.GetArea())];

    private void Record(LogEntry entry) => _log.Add(entry.Message);
}
