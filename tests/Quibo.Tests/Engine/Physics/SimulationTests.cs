/*
 * Checks the motion of rigid bodies: resting, forces, friction and bounce, turning, springs and
 * kinematic pushing. Each test places bodies in a headless game, advances it by some seconds and
 * compares positions or speeds with what mechanics predicts, within a tolerance. Crates are one
 * unit wide and the ground's top is at y = 0, so a resting crate has its centre at 0.5.
 */
using static Quibo.Tests.Stage;

namespace Quibo.Tests.Engine;

public sealed class SimulationTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Empty();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("box", true)]
    [InlineData("mesh", true)]
    [InlineData("trigger", false)]
    [InlineData("ignored", false)]
    [InlineData("hidden", false)]
    public void A_body_rests_on_the_ground_unless_that_stops_being_solid_for_it(string ground, bool rests)
    {
        var floor = Ground().Require<Collider3D>();
        if (ground == "mesh")
        {
            floor.Owner.Add(new MeshCollider3D { Mesh = Solids.Cube() });
            // The box goes at once, so that the crate can rest on nothing but the mesh.
            floor.DestroyNow();
        }

        var crate = Crate(new(0, 2, 0));
        _game.Advance(2);
        AssertNear(new Vector3(0, 0.5f, 0), crate.Transform.Position, 0.05f);

        // The ground changes after the crate has come to rest on it, so a settled body must notice
        // and fall.
        floor.IsTrigger = ground == "trigger";
        floor.Owner.SetActive(ground != "hidden");
        if (ground == "ignored")
            Physics3D.IgnoreCollision(floor, crate.Owner.Require<Collider3D>());
        _game.Advance(1);
        Assert.Equal(rests, crate.Transform.Position.Y > 0);
    }

    /// <summary>
    /// The force is given once and lasts one step of 0.02 s. With a mass of 4 that makes 10 / 4 ×
    /// 0.02 = 0.05, without the mass 0.2, without the time 2.5, and without either 10. After one
    /// second the distance equals the speed.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.05)]
    [InlineData(ForceMode.Acceleration, 0.2)]
    [InlineData(ForceMode.Impulse, 2.5)]
    [InlineData(ForceMode.VelocityChange, 10)]
    public void Each_force_mode_gives_its_own_speed(ForceMode mode, double speed)
    {
        var crate = Crate(default);
        (crate.Mass, crate.UseGravity) = (4, false);
        crate.AddForce(new(10, 0, 0), mode);
        _game.Advance(1);

        Assert.Equal(speed, crate.Transform.Position.X, speed * 0.03);
    }

    [Fact]
    public void Materials_decide_how_far_a_body_slides_and_whether_it_bounces()
    {
        Ground();
        var (rough, icy, bouncy) = (Crate(new(0, 0.5f, 0)), Crate(new(0, 0.5f, 3)), Crate(new(0, 3, 6)));
        // Minimum lets this zero friction win over the ground's, as Maximum below does for the
        // bounce.
        icy.Owner.Require<Collider3D>().Material = new(0, 0) { FrictionCombine = Combine.Minimum };
        bouncy.Owner.Require<Collider3D>().Material = new(Bounciness: 0.8f) { BounceCombine = Combine.Maximum };
        rough.Velocity = icy.Velocity = new(3, 0, 0);
        _game.Advance(1.2);

        // Friction of 0.6 stops a body after v² / (2μg), here 9 / 11.77 = 0.76.
        Assert.Equal(3 * 3 / (2 * 0.6 * 9.81), rough.Transform.Position.X, 0.15);
        Assert.Equal(3, icy.Velocity.X, 0.01);
        Assert.InRange(bouncy.Transform.Position.Y, 1.3, 2.5);
    }

    [Fact]
    public void A_body_turns_about_the_centre_of_its_colliders_and_keeps_to_its_free_axes()
    {
        var body = Node("body", default, new RigidBody3D { UseGravity = false, FreeAxes = BodyAxes.All & ~BodyAxes.MoveY })
            .Holding(Node("part", new(2, 0, 0), new BoxCollider3D())).Place().Require<RigidBody3D>();
        (body.AngularVelocity, body.AngularDrag) = (new(0, MathF.PI, 0), 0);
        body.AddForce(Vector3.UnitY, ForceMode.Impulse);
        _game.Advance(1);

        // The only collider sits at x = 2, so half a turn about it carries the body's own origin
        // from 0 to 4. The upward push does nothing, since MoveY is not free.
        AssertNear(new Vector3(2, 0, 0), body.WorldCenterOfMass);
        AssertNear(new Vector3(4, 0, 0), body.Transform.Position, 0.2f);
    }

    [Fact]
    public void Bodies_at_rest_allocate_nothing()
    {
        Ground();
        Crate(new(0, 0.5f, 0), new SpringJoint3D { ConnectedBody = Crate(new(2, 0.5f, 0)) });
        // Lets the bodies settle first, so that the measured second holds no work of starting up.
        _game.Advance(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _game.Advance(1);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1e6f)]
    public void The_stiffest_spring_stays_calm_even_with_a_negative_damper(float damper)
    {
        var hook = Node("hook", new(0, 1, 0), new RigidBody3D { IsKinematic = true }).Place().Require<RigidBody3D>();
        var weight = Crate(default, new SpringJoint3D { ConnectedBody = hook, Spring = 1e7f, Damper = damper });
        weight.Velocity = new(50, 0, 0);
        _game.Advance(0.5);
        hook.Transform.Position += Vector3.UnitX;
        _game.Advance(0.5);

        // The spring is at rest where the weight started, one below the hook, so the weight must
        // follow the hook's step of one along x. At this stiffness the sag is too small to count.
        AssertNear(Vector3.UnitX, weight.Transform.Position);
    }

    [Fact]
    public void A_kinematic_body_follows_its_object_and_pushes_what_is_in_its_way()
    {
        Ground();
        var (pusher, crate) = (Crate(new(-2, 0.6f, 0)), Crate(new(0, 0.5f, 0)));
        pusher.IsKinematic = true;
        pusher.Transform.MoveTo(new(2, 0.6f, 0), 2).Ease(Ease.Linear);
        _game.Advance(2.5);

        AssertNear(new Vector3(2, 0.6f, 0), pusher.Transform.Position);
        // The pusher ends at 2 with its front at 2.5, so the crate's centre must be at about 3 or
        // beyond.
        Assert.InRange(crate.Transform.Position.X, 2.9, 4);
    }

    [Fact]
    public void A_weight_on_a_spring_swings_and_hangs_as_its_settings_say_and_falls_without_it()
    {
        var hook = Node("hook", new(0, 1, 0), new RigidBody3D { IsKinematic = true }).Place().Require<RigidBody3D>();
        var weight = Crate(default, new SpringJoint3D { ConnectedBody = hook, Spring = 20, Damper = 2 });

        // Half a swing takes π / √19 s, in which the overshoot shrinks to 0.49 of the sag.
        _game.Advance(0.72);
        Assert.Equal(-9.81 / 20 * 1.49, weight.Transform.Position.Y, 0.03);
        _game.Advance(5);
        // The weight comes to rest where the spring's pull equals gravity, at a sag of mg / k =
        // 9.81 / 20 = 0.49.
        Assert.Equal(-9.81 / 20, weight.Transform.Position.Y, 0.02);

        hook.Owner.Destroy();
        _game.Advance(1);
        // A second of free fall adds about 4.9 to that sag.
        Assert.True(weight.Transform.Position.Y < -4);
    }
}
