namespace Quibo.Tests.Play.Geometry;

/// <summary>A shipped outline in the running engine.</summary>
public sealed class PictureGeometryTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Empty();
    private readonly Polygon _outline = LevelOutline.Load("level1")!.ToPolygon();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_missing_outline_is_null_and_a_damaged_one_is_refused()
    {
        Assert.Null(LevelOutline.Load("level0"));
        Assert.All(
            ["null", "{}", """{"PictureHash":"","Ring":[0,0,1,1,2],"Holes":[]}"""],
            json => Assert.ThrowsAny<System.Text.Json.JsonException>(() => LevelOutline.Parse(json)));
    }

    [Fact]
    public void Goes_to_world_space_and_back_with_its_holes()
    {
        var transform = SceneObject.Create("Picture").Transform;
        (transform.Position, transform.LocalScale, transform.LocalAngle) = (new(10, 0, 3), new(2), 90);
        var local = _outline.With(Shapes.Box(0, 0, 1, 1));
        var world = local.ToWorldSpace(transform);

        Assert.Equal(4 * local.GetArea(), world.GetArea(), 0.001);
        Assert.NotNull(world.PointInHole(new(9, 1)));
        Assert.Equal(0, Vector2f.Distance(local.pointsList[0], world.ToLocalSpace(transform).pointsList[0]), 0.0001);
    }

    [Fact]
    public void An_explosion_loses_no_area()
    {
        var pieces = LinearSlicerExtended.PointExplode(_outline, new(0, 0)).polygons;
        Assert.InRange(pieces.Count, 5, 2 * Sliceable.explosionPieces);
        Assert.Equal(_outline.GetArea(), pieces.Sum(piece => piece.GetArea()), 0.001);
        Assert.Empty(LinearSlicerExtended.PointExplode(_outline, new(9, 9)).polygons);
    }
}
