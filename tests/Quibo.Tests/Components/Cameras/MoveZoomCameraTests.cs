/*
 * Checks a camera that is dragged over the ground, zoomed by a pinch and moved by calls. Smoothing
 * is off unless a test turns it on, so one frame is enough to reach the goal. Most checks project
 * a ground point back with Over, which shows whether it is still under the finger.
 */
using static Quibo.Tests.Stage;

namespace Quibo.Tests.Components;

public sealed class MoveZoomCameraTests : IDisposable
{
    private static readonly Vector3 Start = new(0, 16, -12), Spot = new(2, 0, 3);

    private readonly HeadlessGame _game = HeadlessGame.Empty();
    private readonly KVCameraMoveZoom _camera = new() { MoveSmoothness = 0, ZoomInRatio = 20 };

    public MoveZoomCameraTests()
    {
        View(Start).Owner.Add(_camera);
        _game.Step();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_ground_stays_under_the_finger()
    {
        _game.Drag(Over(Spot), new(-3, -5));
        AssertNear(new Vector2(-3, -5), Over(Spot));
        Assert.Equal(Start.Y, _camera.Transform.Position.Y, 0.001);
    }

    [Fact]
    public void A_pinch_zooms_about_its_centre_up_to_the_limit_and_hands_over_to_the_finger_that_stays()
    {
        var (distances, center, apart) = (new List<float>(), Over(Spot), new Vector2(1.2f, 0));
        _camera.OnZoom += (_, distance) => distances.Add(MathF.Round(distance, 2));
        _game.Press(center - apart);
        _game.Press(center + apart, finger: 1);
        _game.Step();
        // The fingers go from 2.4 apart to 3.6, which takes the distance from 20 to 18. At 12
        // apart the zoom is stopped by the near limit of 10.
        foreach (var spread in (float[])[1.5f, 5])
        {
            _game.Move(center - apart * spread);
            _game.Move(center + apart * spread, finger: 1);
            _game.Step();
            AssertNear(center, Over(Spot));
        }

        Assert.Equal([18, 10], distances);

        _game.Release(center + apart * 5, finger: 1);
        _game.Step();
        // Read after the release, this is the ground under the finger that stays, and it has to
        // follow that finger without a jump.
        _camera.CalcHitGroundPointByScreenPos(Screen.FromCanvasPlane(center - apart * 5), out var held);
        _game.Move(Vector2.Zero);
        _game.Step();
        AssertNear(Vector2.Zero, Over(held));
    }

    [Fact]
    public void Targets_are_brought_into_view_as_far_as_the_region_allows()
    {
        _camera.MoveToTarget(Spot, new(0.25f, 0.75f));
        // x moves from 0.25 to the region's edge at 0.4, while y = 0.75 is already inside.
        _camera.LimitTargetInViewPortRegion(Spot, 0.4f, 0.1f, 0.9f, 0.9f);
        _camera.FixPositionToDest();
        AssertNear(new Vector2(0.4f, 0.75f), OnScreen(Spot) / Screen.Size);

        _camera.GroundRegionPolys = [new(-5, -5), new(-5, 5), new(5, 5), new(5, -5)];
        _camera.MoveToTarget(new(30, 0, 2));
        _game.Step();
        AssertNear(Vector2.Zero, Over(new(5, 0, 2)));
    }

    [Fact]
    public void It_glides_to_a_distance_within_its_limits()
    {
        _camera.MoveSmoothness = 1;
        _camera.SetCameraDisToGround(80);
        _game.Advance(1);

        // 80 is cut to 50, and in one second the gap of 30 shrinks by a factor of e, to about 39
        // in distance.
        Assert.Equal(50 - 30 / Math.E, _camera.CalcDistanceOfPointToGround(_camera.Transform.Position), 0.3);
        AssertNear(Start * 2.5f, _camera.ClampCameraDis(Start * 3, -Start, 10, 50));
        // A point below the ground is brought back above it, at the least distance: 10 is half of
        // Start's 20.
        AssertNear(Start / 2, _camera.ClampCameraDis(-Start, -Start, 10, 50));
        Assert.False(_camera.CalcHitGroundPointByViewPoint(new(0.5f, 9), out _));
    }

    [Fact]
    public void Drags_are_ignored_from_an_obstacle_and_from_before_a_pause_ended()
    {
        (Block(Spot, Vector3.One).Layer, _camera.ObstacleLayer) = (3, 1 << 3);
        _game.Drag(Over(Spot), new(-3, -5));

        _camera.Pause();
        _game.Press(Vector2.Zero);
        _game.Step();
        // The finger went down during the pause, so its move afterwards is no drag.
        _camera.Play(needSavePos: true);
        _game.Move(new(3, 3));
        _game.Step();
        AssertNear(Start, _camera.Transform.Position);
    }
}
