/*
 * Checks KVSpriteSheet, which plays the tiles of a texture, scrolls it and moves the vertices of
 * its quad, and AutoRotate, which spins an object. The sheet tests colour their tiles differently,
 * so that a screenshot tells which part of the texture is shown. The clock is advanced by whole
 * seconds between checks, to match speeds given per second.
 */
using static Quibo.Tests.Stage;

namespace Quibo.Tests.Components;

public sealed class SpriteSheetTests
{
    [Fact]
    public void Tiles_are_shown_in_reading_order_and_start_over()
    {
        using var game = Rendering();
        View(new(0, 0, -2));
        var look = Look(Solids.Quad(), Color.White, Squares(8, [Red, Green], [Blue, Sand]));
        Node("sheet", default, look, new KVSpriteSheet { TileX = 2, TileY = 2, Frames = 1, WaveRange = 0 }).Place();
        // At one tile a second, starting half a second in puts each screenshot in the middle of a
        // tile's time, away from the change. The fifth is red again.
        game.Advance(0.5);

        foreach (var (index, tile) in new[] { Red, Green, Blue, Sand, Red }.Index())
        {
            var frame = game.Screenshot($"sheet-{index}");
            Assert.All([-0.45f, 0.45f], corner => AssertHue(tile, frame.At(new(corner, corner, 0))));
            game.Advance(1);
        }
    }

    [Fact]
    public void The_texture_scrolls_round_and_the_vertices_bob_on_this_object_alone()
    {
        using var game = Rendering();
        View(new(0, 0, -2));
        var look = Look(Solids.Quad(), Color.White, Squares(8, [Red, Green]));
        var (shared, material) = (look.Mesh!, look.Material!);
        Node("sheet", default, look, new KVSpriteSheet { TileX = 1, TileY = 1, RollingSpeedX = 0.5f, WaveFrequency = 360 })
            .Place();
        // ToList runs the steps here, once. Left lazy, Min and Max would each play another second
        // and the scroll would be off.
        var heights = Enumerable.Range(0, App.TargetFrameRate).Select(_ =>
        {
            game.Step();
            return look.Mesh!.Vertices[0].Y;
        }).ToList();

        // 360 degrees a second is one full wave in the second sampled, so the corner at -0.5
        // reaches both ends, 0.1 below and above.
        AssertNear(new Vector2(-0.6f, -0.4f), new Vector2(heights.Min(), heights.Max()));
        // This point showed green at first; half a texture of scrolling brings red there.
        AssertHue(Red, game.Screenshot("sheet-scrolled").At(new(0.25f, 0, 0)));
        // The mesh and material taken before placing are unchanged, so other objects that use them
        // do not move along.
        Assert.Equal((-0.5f, Vector2.Zero), (shared.Vertices[0].Y, material.TextureOffset));
    }

    [Fact]
    public void A_sheet_without_its_parts_says_so_once()
    {
        using var game = HeadlessGame.Empty();
        Node("sheet", default, new KVSpriteSheet()).Place();
        game.Step(5);

        Assert.Equal(["Need a MeshRender and material!!!!", "Need a mMeshFilter and mesh!!!!"], game.Errors);
    }

    [Fact]
    public void A_spinner_turns_about_its_own_axis()
    {
        using var game = HeadlessGame.Empty();
        var spinner = Node("spinner", default, new AutoRotate { speed = new(0, 90, 0) }).Turned(90).Place();
        game.Advance(1);

        // The spinner is tilted first, so its own Y axis is not the world's. A quarter turn about
        // its own axis leaves Forward pointing up, while a turn about the world's would keep
        // Forward at its old height.
        AssertNear(Vector3.UnitY, spinner.Transform.Forward);
    }
}
