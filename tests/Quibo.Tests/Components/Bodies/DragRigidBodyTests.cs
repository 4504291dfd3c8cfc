/*
 * Drags a crate with simulated fingers in a headless game and checks where it ends up, which
 * events are raised and whether its physics settings come back. The constructor builds the same
 * stage for each test and gives the crate settings that differ from those it has while held. Hold
 * does the shared part, press, move and wait, and the tests go on from there with the finger still
 * down.
 */
using static Quibo.Tests.Stage;

namespace Quibo.Tests.Components;

public sealed class DragRigidBodyTests : IDisposable
{
    private static readonly Vector3 Start = new(0, 0.5f, 0), Aloft = new(2, 4, 0);

    private readonly HeadlessGame _game = HeadlessGame.Empty();
    private readonly KVDragRigidBody _drag = new() { IsOpenAntiShake = true };
    private readonly SurfaceMaterial _rubber = new(1, 1);
    private readonly List<string> _heard = [];
    private readonly RigidBody3D _body;

    public DragRigidBodyTests()
    {
        View(new(0, 0.5f, -12), Start);
        Ground();
        _body = Crate(Start, _drag);
        (_body.Drag, _body.Mass, Collider.Material) = (0.25f, 7, _rubber);
        _drag.OnTouchBegin += _ => _heard.Add("begin");
        _drag.OnMoving += _ => _heard.Add("move");
        _drag.OnTouchEnd += _ => _heard.Add("end");
    }

    private Collider3D Collider => _body.Owner.Require<Collider3D>();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_body_follows_its_own_finger_and_gets_its_settings_back(bool isOrthographic)
    {
        Camera.Main!.IsOrthographic = isOrthographic;
        Hold(Start, Aloft);
        // A second finger that comes and goes over the body must neither end the drag nor raise
        // events of its own, as the list at the end shows.
        _game.Press(Over(Aloft), finger: 1);
        _game.Release(Over(Aloft), finger: 1);
        _game.Advance(0.5);
        AssertNear(Aloft, _body.Transform.Position, 0.05f);
        Assert.Equal((10, false, 0), (_body.Drag, _body.UseGravity, Collider.Material!.DynamicFriction));

        _game.Release(Over(Aloft));
        _game.Advance(2);
        Assert.Equal(0.5, _body.Transform.Position.Y, 0.05);
        // The angular drag of 0.05 comes with the crate, as the constructor sets only drag, mass
        // and material.
        Assert.Equal((0.25f, 0.05f, true, _rubber), (_body.Drag, _body.AngularDrag, _body.UseGravity, Collider.Material));
        Assert.Equal(["begin", "move", "end"], _heard);
    }

    [Fact]
    public void It_is_lifted_towards_the_camera_and_follows_only_along_the_scaled_axes()
    {
        (_drag.ApproachDistance, _drag.MoveScale) = (3, new(1, 0, 1));
        Hold(Start, Aloft);

        // Seen from z = -12, the finger over x = 2 at distance 12 is over 2 * 9 / 12 = 1.5 once
        // the body is 3 nearer. Y stays at 0.5, as its scale is 0.
        AssertNear(new Vector3(1.5f, 0.5f, -3), _body.Transform.Position, 0.05f);
    }

    [Fact]
    public void Held_by_a_corner_it_is_that_corner_which_follows()
    {
        (_drag.IsCenter, _drag.OpenAngularLimit) = (false, true);
        var corner = new Vector3(0.4f, 0.4f, -0.5f);
        // The target keeps the corner's depth, so the finger moves in the plane in which it took
        // hold.
        Hold(Start + corner, Aloft with { Z = corner.Z });

        AssertNear(Aloft with { Z = corner.Z }, _body.Transform.ToWorld(corner), 0.05f);
        Assert.True(Rotations.Angle(Quaternion.Identity, _body.Transform.Rotation) > 5);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_drag_that_is_broken_off_drops_the_body_without_an_event(bool byRequest)
    {
        Hold(Start, Aloft);
        if (byRequest)
            _drag.RemoveFoucs();
        else
            _drag.Enabled = false;
        // The finger is lifted after the drag is already over, so no end is heard.
        _game.Release(Vector2.Zero);
        _game.Advance(2);

        Assert.Equal(0.5, _body.Transform.Position.Y, 0.05);
        Assert.Equal(["begin", "move"], _heard);
    }

    private void Hold(Vector3 from, Vector3 to)
    {
        _game.Press(Over(from));
        // Lets the press take effect before the finger moves.
        _game.Step();
        _game.Move(Over(to));
        _game.Advance(3);
    }
}
