/*
 * Checks the mesh that KVFluidWave builds: how far it spreads, how waves move its vertices, and
 * what remains when they end. Pour places the fluid, steps one frame so that the mesh exists, and
 * returns that mesh, which the tests read again after advancing the clock. Two tests need no
 * picture and run headless; the one for touches also compares screenshots.
 */
using static Quibo.Tests.Stage;

namespace Quibo.Tests.Components;

public sealed class FluidWaveTests
{
    [Fact]
    public void It_spreads_to_the_walls_that_reach_its_level()
    {
        using var game = HeadlessGame.Empty();
        // The wall's near face is at x = 4 and its top at y = 2. It stops fluid at level 1, whose
        // bounds end at 4, but not at level 3, which spreads to the full radius of 10.
        Block(new(4.5f, 1, 0), new(1, 2, 40));
        var fluid = new KVFluidWave();
        var mesh = Pour(game, fluid);
        Assert.Equal((15 * 12 + 12 + 2, (6 * 15 + 6) * 12), (mesh.Vertices.Length, mesh.Triangles.Length));
        AssertNear(new Vector3(-10, 0, -10), mesh.Bounds.Min);
        AssertNear(new Vector3(4, 1, 10), mesh.Bounds.Max);

        fluid.BaseHeight = 3;
        game.Step();
        AssertNear(new Vector3(10, 3, 10), mesh.Bounds.Max);
        Assert.Equal(10, mesh.Vertices.Where(vertex => vertex.Y == 0).Max(vertex => vertex.X), 0.01);
        // The ray comes down beyond the wall, so a hit at height 3 shows that the collider has
        // followed the new surface.
        AssertNear(new Vector3(9, 3, 0), Physics3D.Raycast(new(new(9, 9, 0), -Vector3.UnitY))!.Value.Point);
    }

    [Fact]
    public void A_touch_starts_a_wave_that_travels_outwards_and_dies_down()
    {
        using var game = Rendering();
        View(new(0, 12, -15));
        Ground();
        var touches = 0;
        var fluid = new KVFluidWave { MaxRadius = 4, Precision = 48, PrecisionCircle = 32 };
        (fluid.MoveSpeed, fluid.Frequency, fluid.MaxRange) = (2, 9, 0.4f);
        fluid.OnTouch += _ => touches++;
        var mesh = Pour(game, fluid);
        var calm = game.Screenshot("fluid-calm");
        Assert.True(calm.At(Vector3.UnitY) is { R: < 0.5f, B: > 0.7f });

        game.Tap(Over(new(1, 1, 0)));
        game.Advance(1);
        // Still vertices lie on the floor at 0 or on the surface at 1, so any other height belongs
        // to the wave. At speed 2 its front is about 2 from the touched point after one second.
        var stirred = mesh.Vertices.Where(vertex => vertex.Y is not (0 or 1)).ToList();
        Assert.Equal(2.05, stirred.Max(vertex => Vector2.Distance(vertex.Xz(), Vector2.UnitX)), 0.1);
        Assert.Equal(1, touches);
        Assert.False(game.Screenshot("fluid-wave").Bytes.SequenceEqual(calm.Bytes));

        game.Advance(4);
        Assert.True(game.Screenshot().Bytes.SequenceEqual(calm.Bytes));
    }

    [Fact]
    public void Waves_add_up_to_a_limit_never_dig_below_the_floor_and_only_endless_ones_stay()
    {
        using var game = HeadlessGame.Empty();
        var fluid = new KVFluidWave { IsDebug = true, Frequency = MathF.PI, Duration = 2 };
        var mesh = Pour(game, fluid);
        fluid.AddWaveInWorldPosition(default, 5, 1, MathF.PI, 0, duration: -1, 0, 0);
        for (var i = 0; i < 12; i++)
            fluid.AddWaveInLocalPosition(default);

        game.Advance(0.5);
        // At a frequency of pi the crest comes after half a second and the trough after one and a
        // half. Thirteen waves together lift the centre by 10 and no more, and in the trough the
        // surface stops at the floor.
        Assert.Equal(1 + 10, mesh.Vertices[0].Y, 0.1);
        game.Advance(1);
        Assert.Equal(0, mesh.Vertices[0].Y);
        game.Advance(8);
        // The twelve waves with a Duration of 2 have run out by now; the one with a duration of -1
        // is still counted.
        Assert.Equal("Wave Count: 1", game.Log.Last().Message);
    }

    private static Mesh Pour(HeadlessGame game, KVFluidWave fluid)
    {
        Node("fluid", default, fluid).Place();
        game.Step();
        return fluid.Owner.Require<MeshRenderer>().Mesh!;
    }
}
