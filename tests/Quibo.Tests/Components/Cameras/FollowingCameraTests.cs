/*
 * Drives a following camera in a headless game and checks where it stands, how it turns and what
 * stops it. The constructor puts the target at the origin and runs one frame; with smoothing off,
 * that frame sets the camera at its full offset, (12, 8, 0). The tests then change settings or
 * send touches, and step the game before they read the result.
 */
using static Quibo.Tests.Stage;

namespace Quibo.Tests.Components;

public sealed class FollowingCameraTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Empty(new HeadlessHost { PixelSize = (360, 640) });
    private readonly AutoFollowingCamera _camera = new() { OpenSmooth = false };

    public FollowingCameraTests()
    {
        _camera.Target = Node("hero", default).Place();
        View(Vector3.One).Owner.Add(_camera);
        _game.Step();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void It_glides_after_its_target_and_stays_when_that_is_gone()
    {
        AssertNear(new Vector3(12, 8, 0), _camera.Transform.Position);

        (_camera.OpenSmooth, _camera.Angle, _camera.Target!.Transform.Position) = (true, 90, new(5, 0, 0));
        _game.Advance(0.5);
        // The goal is x = 5, so the camera is still on its way from 12. At 90° its offset points
        // along -z.
        Assert.InRange(_camera.Transform.Position.X, 8, 10);
        _game.Advance(10);
        AssertNear(Vector2.Zero, Over(new(5, 0, 0)));

        _camera.Target.DestroyNow();
        _game.Advance(1);
        AssertNear(new Vector3(5, 8, -12), _camera.Transform.Position);
    }

    [Theory]
    [InlineData(40, 50, true, 5, 7.5)]
    [InlineData(200, -500, true, 11.25, 10)]
    [InlineData(40, 50, false, 0, 8)]
    public void A_finger_turns_and_lifts_it_by_interface_units(float x, float y, bool canControl, double angle, double height)
    {
        _camera.CanControl = canControl;
        _game.Drag(Vector2.Zero, new Vector2(x, y) / Screen.CanvasUnitsPerWorldUnit, frames: 1);

        // 40 units turn it by 5°, but 200 by 11.25° and not 25°, and -500 lifts it to 10 and not
        // 13: both are limited.
        Assert.Equal(angle, _camera.Angle, 0.001);
        Assert.Equal(height, _camera.Height, 0.001);
    }

    [Fact]
    public void Spreading_two_fingers_brings_it_nearer()
    {
        _game.Press(Vector2.Zero);
        _game.Press(new(2.4f, 0), finger: 1);
        _game.Step();
        _game.Move(new(3.6f, 0), finger: 1);
        _game.Step();

        AssertNear(new Vector3(11.8f, 8, 0), _camera.Transform.Position);
    }

    [Fact]
    public void It_stops_at_a_wall_or_turns_clear_of_it()
    {
        _camera.FixCameraAngle = false;
        Block(new(6.5f, 0, 0), new(1, 40, 4));
        _game.Step();
        // The wall's near face is at x = 6, half way along the line to (12, 8, 0), hence the
        // height of 4.
        AssertNear(new Vector3(6, 4, 0), _camera.Transform.Position);
        Assert.Equal(6, _camera.CalcDistanceTargetToBoundary(), 0.001);
        Assert.Equal(float.MaxValue, _camera.CalcDistanceTargetToBoundary(90));

        // The wall's edge is 18.4° to either side, and the camera leaves by the side that it is on.
        (_camera.FixCameraAngle, _camera.Angle) = (true, -3);
        _game.Step();
        // The edge is at atan(2/6), and 19 is the next whole degree.
        Assert.Equal(-19, _camera.Angle, 0.001);

        _camera.Angle = -25;
        _game.Drag(Vector2.Zero, new(5, 0));
        Assert.Equal(-19, _camera.Angle, 0.001);
    }
}
