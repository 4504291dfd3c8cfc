/*
 * Checks the Water component: the grid and material settings it produces, the camera and texture
 * it uses for refraction, and the finished picture. Pool places a water named "pool" with the
 * shipped material and returns its renderer. That name matters, because the refraction camera's
 * name is derived from it. The camera tests use a host with IsVisible set and step a frame before
 * they look for the camera or its texture.
 */
using static Quibo.Tests.Stage;

namespace Quibo.Tests.Components;

public sealed class WaterTests
{
    [Fact]
    public void The_grid_faces_up_and_the_settings_reach_the_material()
    {
        using var game = HeadlessGame.Empty();
        var look = Pool(new Water { TileWidth = 2, TileHeight = 1, WaveDirection = 90, WaveSpeed = 3 });

        // No frame has been stepped, so the mesh and the settings must be ready once the water is
        // placed. Two tiles by one give six vertices in two rows of three and four triangles,
        // centred on the object.
        Assert.Equal(Bounds.Between(new(-1, 0, -0.5f), new(1, 0, 0.5f)), look.Mesh!.Bounds);
        Assert.Equal([0, 4, 1, 0, 3, 4, 1, 5, 2, 1, 4, 5], look.Mesh.Triangles);
        Assert.All(look.Mesh.Normals, normal => AssertNear(Vector3.UnitY, normal));
        AssertNear(new Vector3(0.1f, 0, 0), look.Material!.GetVector("_GDirectionAB").AsVector3(), 1e-6f);
        Assert.Equal(new Vector4(3, 0, 0, 0), look.Material.GetVector("_GSpeed"));
    }

    [Fact]
    public void Waters_of_one_name_share_a_refraction_camera_that_follows_the_main_one()
    {
        using var game = HeadlessGame.Empty(new HeadlessHost { IsVisible = true });
        // Has the name that the pool's camera will take, but is a plain object. The water must
        // destroy it and not adopt it.
        var impostor = SceneObject.Create("pool______korvo_refraction_camera");
        Pool(new Water { RenderTexturePrecision = 0.5f });
        Pool(new Water());
        game.Step();
        View(new(1, 2, 3));
        // The main camera has moved since the last step, and the refraction camera takes over its
        // position in this one.
        game.Step();

        var refraction = Assert.Single(Scene.FindAll<Camera>(), camera => !camera.IsMain);
        Assert.Equal((new Vector2(360, 640), new Vector3(1, 2, 3)), (refraction.PixelSize, refraction.Transform.Position));
        Assert.True(impostor.IsDestroyed);
    }

    [Fact]
    public void The_refraction_texture_outlives_the_water_but_not_the_scene()
    {
        var host = new HeadlessHost { IsVisible = true };
        using var game = HeadlessGame.Empty(host);
        var textures = ((RecordingGpu)host.Gpu).Textures.Values;
        var pool = Pool(new Water { RenderTexturePrecision = 0.5f });
        game.Step();
        pool.Owner.DestroyNow();
        game.Step();
        // 360 by 640 is the size that a precision of 0.5 gives. The same collection is read again
        // after the scene change, so it has to be a live view.
        Assert.Contains((360, 640), textures);

        Scene.Load("Other", new SceneDefinition(() => []));
        game.Step(2);
        Assert.DoesNotContain((360, 640), textures);
    }

    [Fact]
    public void What_lies_under_the_water_shows_through_the_less_the_deeper_it_is_and_the_waves_move()
    {
        using var game = Rendering();
        View(new(0, 9, -9));
        Block(new(0, -4.5f, 0), new(60, 1, 60));
        // These are the tops of three red blocks: 0.8 below the surface at height 0, 3.5 below it,
        // and 0.8 above. Each block is 4 high, so its centre is 2 lower.
        var (shallow, deep, island) = (new Vector3(-1.5f, -0.8f, -1), new Vector3(1.5f, -3.5f, 1), new Vector3(0, 0.8f, 4));
        Array.ForEach([shallow, deep, island], top => Block(top - new Vector3(0, 2, 0), new(2, 4, 2), Red));
        Pool(new Water { TileWidth = 60, TileHeight = 60, TileScale = 0.5f });
        game.Step();

        var first = game.Screenshot("water-0");
        AssertHue(Red, first.At(island));
        // Red must fade with depth: the shallow block shows clearly more of it than the deep one
        // and less than the dry island.
        Assert.InRange(first.At(shallow).R, first.At(deep).R + 0.15, first.At(island).R - 0.1);
        Assert.True(first.At(deep).B > first.At(deep).R);

        game.Advance(3);
        var waterline = island with { Y = 0, Z = 3 };
        var later = game.Screenshot("water-1");
        // Z = 3 is the island's front face. Seven heights from -0.15 to 0.15 are compared, since
        // it is enough that the water's edge has moved past one of them.
        Assert.Contains(Enumerable.Range(-3, 7), i => Differs(first, later, waterline + new Vector3(0, i / 20f, 0)));
    }

    private static bool Differs(Bitmap a, Bitmap b, Vector3 point) => Math.Abs(a.At(point).G - b.At(point).G) > 0.2;

    private static MeshRenderer Pool(Water water) =>
        Node("pool", default, new MeshRenderer { Material = Resources.Require<Material>("Material/Water") }, water)
            .Place().Require<MeshRenderer>();
}
