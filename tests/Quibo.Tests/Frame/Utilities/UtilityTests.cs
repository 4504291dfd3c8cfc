/*
 * Pins the results of static helpers in YXUtils and Common: plane geometry, fast approximations,
 * hue conversion, text parsing, click limits, name search, template placement and camera
 * snapshots. The pure functions are called directly. Helpers that depend on screen density, game
 * time, templates or a camera run inside a HeadlessGame, which each such test opens first and
 * disposes at its end. Many expected values are deliberately inexact or one-sided, so a change to
 * a helper's rounding or edge rule shows up here.
 */
using static Quibo.Content.Kit;
using static Quibo.Frame.YXUtils;

namespace Quibo.Tests.Frame;

public sealed class UtilityTests
{
    /// <summary>
    /// The corner order matters: the ring test below slices this array and expects its points back
    /// in the same direction.
    /// </summary>
    private static readonly Vector2[] Square = [new(0, 0), new(2, 0), new(2, 2), new(0, 2)];

    /// <summary>
    /// The area is half open: x runs over (0, 2] and y over [0, 2). A point on the edge shared by
    /// two adjoining squares therefore falls into one of them, not both.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(2, 1, true)]
    [InlineData(1, 0, true)]
    [InlineData(0, 1, false)]
    [InlineData(1, 2, false)]
    [InlineData(3, 1, false)]
    public void A_square_holds_its_right_and_bottom_edges(float x, float y, bool isInside) =>
        Assert.Equal(isInside, IsPointInPoly(new(x, y), Square));

    /// <summary>
    /// The segment runs from the origin to (length, 0) and the point lies at (x, 3). A foot exactly
    /// on the far end counts, but one on the start does not, although the closest point is right in
    /// both cases. For x = 8 the point is held at 4, so the distance is the root of 4² + 3², which
    /// is 5. A segment of length 0 yields its start.
    /// </summary>
    [Theory]
    [InlineData(4, 2, true, 2, 3)]
    [InlineData(4, 4, true, 4, 3)]
    [InlineData(4, 0, false, 0, 3)]
    [InlineData(4, 8, false, 4, 5)]
    [InlineData(0, 4, false, 0, 5)]
    public void The_closest_point_stays_on_the_segment(float length, float x, bool hasFoot, float closestX, float distance)
    {
        Assert.Equal(hasFoot, ClosestPointOnLine(Vector2.Zero, new(length, 0), new(x, 3), out var closest, out var d));
        Assert.Equal((new Vector2(closestX, 0), distance), (closest, d));
    }

    [Fact]
    public void Angles_are_signed_and_lines_cross()
    {
        // The sign gives the turning direction, and a half turn, which could carry either sign, is
        // fixed at -180. A zero vector has no direction and gives 0. The crossing at (3, 3) lies
        // beyond both pairs of points, so they define endless lines, not segments.
        Assert.Equal(90, CalcIncludedAngle(Vector2.UnitX, Vector2.UnitY), 1e-4f);
        Assert.Equal(-90, CalcIncludedAngle(Vector3.UnitZ, new Vector3(1, 9, 0)), 1e-4f);
        Assert.Equal(-180, CalcIncludedAngle(Vector2.UnitX, -Vector2.UnitX), 1e-4f);
        Assert.Equal(0, CalcIncludedAngle(Vector2.Zero, -Vector2.One));
        Assert.Equal(new Vector2(3, 3), CalcLineIntersection(new(0, 0), new(1, 1), new(3, 0), new(3, 1)));
        Assert.True(IsPointOnLine(Vector2.UnitY, Vector2.Zero, Vector2.UnitX) > 0);
    }

    [Fact]
    public void Simplifying_goes_all_the_way_round_the_ring()
    {
        // The first point (0, 1) lies on the edge from the last point (0, 2) to (0, 0), so it can
        // only be dropped when the end of the list is joined to its start. The result begins with
        // the last corner, hence the rotated expectation.
        OptimizePolygon([new(0, 1), new(0, 0.5f), new(0, 0), new(1, 0), .. Square[1..]], out var simplified, 0.01f);

        Assert.Equal([Square[3], .. Square[..3]], simplified);
    }

    [Fact]
    public void Quick_sums_give_their_known_values()
    {
        // Angles are in degrees and lose their fraction: 30.7 gives the sine of 30, and 390 wraps
        // round to 30 as well. The sine of 1 comes back with five decimals.
        Assert.Equal([0.5f, -0.5f, 0.5f, 0.01745f], ((float[])[30.7f, -30, 390, 1]).Select(HighPerformanceSin));
        Assert.Equal((1, 0), (HighPerformanceCos(0), Sqrt(0)));
        // This root is an approximation, about 0.17 percent low for 4, so the test holds the
        // approximate value instead of 2.
        Assert.Equal(1.99662f, Sqrt(4), 1e-5f);
        // Beyond a limit the value gives way softly: 12 becomes about 10.618, and -50 stops at -2,
        // which is 0.2 times 10 past the lower limit. An overshoot as small as 0.0005 returns the
        // bare limit.
        Assert.Equal(10 + 2 * MathF.Sin(0.1f * MathF.PI), Clamp(12, 0, 10, 0.2f, 1), 1e-5f);
        Assert.Equal((-2, 10), (Clamp(-50, 0, 10, 0.2f, 1), Clamp(10.0005f, 0, 10, 0.2f, 1)));
    }

    [Fact]
    public void Every_hue_survives_the_round_trip()
    {
        Assert.All(Enumerable.Range(0, 360), hue => Assert.Equal(hue, RGB2Hue(Hue2RGB(hue, 1)), 1e-3f));
        // A negative hue is accepted, and the second argument becomes the alpha. White has equal
        // channels and so no hue of its own, for which 0 is returned.
        Assert.Equal(new Color(0, 1, 0, 0.5f), Hue2RGB(-120, 0.5f));
        Assert.Equal(0, RGB2Hue(Color.White));
    }

    [Fact]
    public void Texts_are_parsed_and_digested()
    {
        // An unreadable component becomes 0 while its neighbours keep their values.
        // ParsePositionString is stricter: one missing number voids the whole text, so "{12}"
        // gives zero and not (12, 0).
        Assert.Equal(new Vector3(1.5f, 0, -3), ParseVector3String("(1.5, x, -3)"));
        Assert.Equal(new Vector2(1.5f, -2), ParseVector2String("(1.5, -2)"));
        Assert.All((string[])["", "{12}", ",5}", "1,"], text => Assert.Equal(Vector2.Zero, ParsePositionString(text)));
        // The digest is upper-case hex, and a character outside ASCII is digested as a question
        // mark.
        Assert.Equal(("900150983CD24FB0D6963F7D28E17F72", Md5("?")), (Md5("abc"), Md5("é")));
    }

    [Fact]
    public void Density_counts_only_when_the_screen_reports_it()
    {
        using var game = HeadlessGame.Empty();
        Assert.Equal(10, Dp2Pixel(10));

        // The scale is the density over 160, so 320 doubles 10 to 20 and halves it on the way
        // back. Before a density is set, the scale is 1.
        game.Host.Dpi = 320;
        Assert.Equal((20, 5), (Dp2Pixel(10), Pixel2Dp(10)));
    }

    [Fact]
    public void A_refused_click_does_not_lengthen_the_wait()
    {
        using var game = HeadlessGame.Empty();
        // The repeat under the same key is refused at once, while the call without a key has a
        // wait of its own. At 0.6 seconds "play" is accepted although it was refused only 0.3
        // seconds earlier, so the wait counts from the last accepted click.
        var accepted = new List<bool> { CanClick("play", 0.5f), CanClick("play", 0.5f), CanClick(0.5f) };
        game.Advance(seconds: 0.3);
        accepted.Add(CanClick("play", 0.5f));
        game.Advance(seconds: 0.3);
        accepted.Add(CanClick("play", 0.5f));

        Assert.Equal([true, false, true, false, true], accepted);
    }

    [Fact]
    public void A_variant_may_be_empty_and_a_text_without_variants_is_itself()
    {
        using var game = HeadlessGame.Empty();
        // Three bars separate variants, so the trailing ones add an empty variant, while two bars
        // are plain text. With three even chances, 40 draws miss one of them less than once in a
        // million runs.
        var drawn = Enumerable.Range(0, 40).Select(_ => getRandomString("a|||b|||")).ToHashSet();

        Assert.Equal(["", "a", "b"], drawn.Order(StringComparer.Ordinal));
        Assert.Equal("a||b", getRandomString("a||b"));
    }

    [Fact]
    public void The_search_by_name_tries_all_children_before_it_descends()
    {
        // A holds deep and comes before near, so a depth-first search would return deep first. The
        // root bears the name too but is not a match for itself, and FindObjectByName does not go
        // below the direct children.
        var (deep, near) = (Thing("n"), Thing("n"));
        var root = Thing("n", Thing("A", deep), near);

        Assert.Same(near, FindObjectByNameInAllChildren(root, "n"));
        near.Name = "other";
        Assert.Same(deep, FindObjectByNameInAllChildren(root, "n"));
        Assert.Null(FindObjectByName(root, "n"));
    }

    [Fact]
    public void Templates_are_placed_as_asked_and_their_named_texts_are_filled()
    {
        using var game = HeadlessGame.Empty();
        Resources.RegisterTemplate("Sample", () => Group("Sample", Label("@1017", Style.Body)).At(30, 0));
        var parent = Thing("Parent").At(1, 2).Turned(90).Place();

        Assert.Equal(30, InstantiatePrefab("Sample", game.Canvas).Transform.LocalPosition.X);
        var posed = InstantiatePrefab("Sample", Vector3.UnitX, Quaternion.Identity, parent).Transform;
        Stage.AssertNear(Vector3.UnitX, posed.Position, within: 1e-5f);
        Stage.AssertNear(Vector3.UnitX, posed.Rotation.Turn(Vector3.UnitX), within: 1e-5f);

        var dump = Common.InstantiateDump("Sample", game.Canvas, layerFollowParent: true);
        Assert.Equal((Vector3.Zero, "OK"), (dump.Transform.LocalPosition, dump.Child<Text>("@1017").Value));
    }

    [Fact]
    public void A_snapshot_shows_the_view_and_leaves_the_camera_on_the_screen()
    {
        using var game = HeadlessGame.Empty(new HeadlessHost { Renders = true });

        using var snapshot = Common.Snapshoot(Camera.Main!, 8, 4);

        // Pixel (7, 3) is the last of the 8 by 4 picture, so the view has to fill it up to the
        // corner. A null target means that the camera draws to the screen again.
        Assert.Equal((new Vector2(8, 4), Palette.Background), (snapshot.Size, snapshot.Bitmap[7, 3]));
        Assert.Null(Camera.Main!.Target);
    }
}
