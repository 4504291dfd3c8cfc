/*
 * Exercises turning colliders into polygons and cutting those polygons, in an empty game that
 * xUnit's new class instance per test case creates and disposes again. The cutting tests place an
 * object named Cake, call the static LinearSliceAll and then read the list of sliceable objects.
 * New pieces join that list at once, while the source leaves it only when frames run, so it
 * matters where a test steps or advances the game.
 */
using static Quibo.Tests.Play.Geometry.Shapes;

namespace Quibo.Tests.Play.Geometry;

public sealed class SliceableTests : IDisposable
{
    /// <summary>
    /// Both cuts reach 9 units either way from the origin, past the edges of the shapes they are
    /// used on, so they cross them completely.
    /// </summary>
    private static readonly Pair2f Upright = Segment(0, -9, 0, 9), Level = Segment(-9, 0, 9, 0);

    private readonly HeadlessGame _game = HeadlessGame.Empty();

    private static IEnumerable<string> Names => Sliceable.GetList().Select(each => each.Owner.Name);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_kind_of_collider_gives_its_shape()
    {
        // A 2 by 4 capsule is a 2 by 2 rectangle plus two half circles of radius 1, hence 4 + π.
        // The last case is 16 minus the hole's 4, so 12; its ring from 5 to 6 lies outside the
        // first one, adds neither area nor size, and causes the log entry checked below.
        var offset = new Vector2(1, 2);
        (Collider2D Collider, float Area, Vector2 Size)[] cases =
        [
            (new BoxCollider2D { Size = new(2, 4) }, 8, new(2, 4)),
            (new CircleCollider2D { Radius = 1 }, MathF.PI, new(2, 2)),
            (new CapsuleCollider2D { Size = new(2, 4) }, 4 + MathF.PI, new(2, 4)),
            (new CapsuleCollider2D { Size = new(4, 2), Direction = CapsuleDirection.Horizontal }, 4 + MathF.PI, new(4, 2)),
            (Paths(Box(-2, -2, 2, 2), Box(-1, -1, 1, 1), Box(5, 5, 6, 6)), 12, new(4, 4)),
        ];
        foreach (var (collider, area, size) in cases)
        {
            collider.Offset = offset;
            var shape = Polygon.CreateFromCollider(Kit.Thing("Shape").With(collider))!;
            Assert.Equal(area, shape.GetArea(), 0.1);
            Assert.Equal([offset, size], new[] { shape.GetBounds().Center, shape.GetBounds().Size }, Within(0.03f));
        }

        Assert.True(_game.Logged("Path is not a hole"));
        Assert.Null(Polygon.CreateFromCollider(Kit.Thing("Bare")));
    }

    [Fact]
    public void Pieces_take_their_sources_place_name_and_motion()
    {
        // The box spans x -1.5 to 2.5 before the turn, so after 90 degrees it spans y -1.5 to 2.5.
        // The level cut leaves centres at y -0.75 and 1.25, and one second at velocity 1 moves
        // both to x 1.
        var source = Place(new BoxCollider2D { Size = new(4, 2), Offset = new(0.5f, 0) }, new Rigidbody2D());
        source.Transform.LocalAngle = 90;
        source.Owner.Require<Rigidbody2D>().Velocity = new(1, 0);

        var pieces = Assert.Single(Sliceable.LinearSliceAll(Level)).pieceObjects;
        Assert.Equal(["Cake", "Cake (1)", "Cake (2)"], Names);
        _game.Advance(1);

        Assert.Equal(["Cake (1)", "Cake (2)"], Names);
        Assert.All(pieces, piece => Assert.Null(piece.Get<BoxCollider2D>()));
        var bounds = pieces.Select(piece => piece.Require<Sliceable>().GetPolygonToSlice()!.GetBounds()).OrderBy(each => each.Y);
        Assert.Equal([new(1, -0.75f), new(1, 1.25f)], bounds.Select(each => each.Center), Within(0.03f));
    }

    [Fact]
    public void Two_cuts_in_one_frame_do_not_split_the_source_twice()
    {
        // The source is still listed when the second cut comes. The doubled suffixes show that
        // this cut divided the two pieces and left the source alone.
        Place(Paths(Box(-1, -1, 1, 1)));
        Sliceable.LinearSliceAll(Upright);
        Sliceable.LinearSliceAll(Level);
        _game.Step();
        Assert.Equal(["Cake (1) (1)", "Cake (1) (2)", "Cake (2) (1)", "Cake (2) (2)"], Names);
    }

    [Fact]
    public void Islands_part_at_the_first_frame_and_each_gets_its_mesh()
    {
        var look = new Material();
        // The two boxes do not touch, so one frame without a cut is enough to part them, into
        // areas 1 and 2.
        Kit.Thing("Cake").With(Paths(Box(0, 0, 1, 1), Box(2, 0, 4, 1)))
            .With(new Sliceable { textureType = Sliceable.TextureType.Mesh, material = look }).Place();
        _game.Step();

        var renderers = Sliceable.GetList().ConvertAll(each => each.Owner.Require<MeshRenderer>());
        Assert.Equal([(1, look), (2, look)], renderers.Select(each => (MeshTests.AreaOf(each.Mesh!), each.Material)));
    }

    [Fact]
    public void A_filter_a_veto_and_the_limit_each_stop_a_cut()
    {
        var source = Place(Paths(Box(-1, -1, 1, 1)));
        (source.slicingLimit, source.maxSlices, source.slicingLayer) = (true, 1, Sliceable.SlicingLayer.Layer3);
        var filter = Slice2DLayer.Create();
        filter.SetLayerType(Slice2DLayer.Type.Selected);
        var (allowed, told) = (true, 0);
        source.AddEvent(_ => allowed);
        source.AddResultEvent(pieces => told += pieces.Count);

        // The filter has no layer selected yet, so it refuses the cut before the veto or the limit
        // matters.
        Assert.Empty(Sliceable.LinearSliceAll(Upright, filter));
        filter.SetLayer(2, true);
        allowed = false;
        Assert.Empty(Sliceable.LinearSliceAll(Upright, filter));
        allowed = true;
        Assert.Single(Sliceable.LinearSliceAll(Upright, filter));
        // The level cut would cross both pieces, but the one permitted slice is used up. The total
        // of 2 comes from the single successful cut; refused cuts report nothing.
        Assert.Empty(Sliceable.LinearSliceAll(Level, filter));
        Assert.Equal(2, told);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_collider_mesh_keeps_its_place_and_takes_its_sorting(bool hasMaterial)
    {
        var mesh = new Mesh2D { material = hasMaterial ? new Material() : null, sortingLayerName = "Foreground", sortingOrder = 3 };
        var shape = Kit.Thing("Shape").With(Paths(Box(0, 0, 1, 1))).With<Collider2D>(collider => collider.Offset = Vector2.One)
            .With(mesh).Place();
        _game.Step();

        // The unit square keeps the collider's offset of one, and its two triangles take six
        // indices, with or without a material.
        Assert.Equal(new Rect(1, 1, 1, 1), Polygon.CreateFromCollider(shape)!.GetBounds());
        Assert.True(shape.Get<MeshRenderer>() is { SortingLayer: 1, SortingOrder: 3, Mesh.Triangles.Length: 6 });
    }

    private static PolygonCollider2D Paths(params Polygon[] rings) =>
        new() { Paths = [.. rings.Select(ring => ring.pointsList.Select(point => point.vector).ToArray())] };

    /// <summary>
    /// Sliceable is added after the collider it reads, and the frame stepped here lets it start
    /// before a test cuts it.
    /// </summary>
    private Sliceable Place(params Component[] components)
    {
        var cake = SceneObject.Create("Cake");
        Array.ForEach(components, component => cake.Add(component));
        var sliceable = cake.Add<Sliceable>();
        _game.Step();
        return sliceable;
    }
}
