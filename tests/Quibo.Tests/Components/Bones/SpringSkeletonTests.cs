/*
 * Swings a tail of a single bone and checks its tip after jumps, falls and wind. The constructor
 * builds body, tail and tip for every test, and fills in SpringBones before the body is placed.
 * The tip rests one unit from the joint along x, so its position gives the tail's direction
 * directly.
 */
using static Quibo.Tests.Stage;

namespace Quibo.Tests.Components;

public sealed class SpringSkeletonTests : IDisposable
{
    private readonly HeadlessGame _game = Rendering();
    private readonly SpringSkeleton _skeleton = new();
    private readonly Transform _tip;

    public SpringSkeletonTests()
    {
        var body = Node("body", default, _skeleton).Holding(Node("tail", default).Holding(Node("tip", Vector3.UnitX)));
        _tip = body.Child("tail/tip").Transform;
        _skeleton.SpringBones = [new() { transform = _tip.Parent, FixTransform = _tip }];
        body.Place();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_tail_lags_behind_a_jump_and_settles_with_a_slight_droop()
    {
        _skeleton.Transform.Position = Vector3.UnitY;
        _game.Step();
        // The joint has jumped to (0, 1, 0) while the tip lags at about (1, 0, 0). The tail now
        // points along (1, −1) / √2, which puts the tip at (0.707, 1 − 0.707).
        AssertNear(new Vector3(0.707f, 0.293f, 0), _tip.Position, 0.02f);

        _game.Advance(10);
        AssertNear(new Vector3(1, 0.99f, 0), _tip.Position, 0.002f);
    }

    [Fact]
    public void A_falling_tail_comes_to_rest_on_a_collider_as_the_aids_show()
    {
        var ball = Node("ball", new(0.6f, -0.8f, 0)).Place().Transform;
        (_skeleton.SpringColliders, _skeleton.Gravity) = ([new() { transform = ball, Radius = 0.2f }], new(0, -0.03f, 0));
        _skeleton.SetScale(2);
        _game.Advance(3);
        // The tip rests farther out than the ball's own radius of 0.2, because SetScale enlarges
        // the distances that count. Its distance from the joint must remain 1 all the while.
        Assert.Equal(0.5, Vector3.Distance(_tip.Position, ball.Position), 0.01);
        Assert.Equal(1, _tip.Position.Length(), 0.001);

        View(new(0.5f, 0, -3), new(0.5f, 0, 0));
        // The ball has no renderer, so only sky is seen until the editing aids are switched on.
        AssertHue(Sky, _game.Screenshot().At(ball.Position + new Vector3(0.2f)));
        DebugDraw.ShowsEditingAids = true;
        Assert.True(_game.Screenshot("spring-aids").At(ball.Position + new Vector3(0.2f)) is { G: > 0.85f, B: < 0.7f });
    }

    [Fact]
    public void Wind_sways_a_tail_gently_to_both_sides_unless_it_is_switched_off()
    {
        _skeleton.RandomGravity = new(0, 0, 0.01f);
        // ToList runs the 900 steps once. Without it, every query below would step the game again
        // and see different values.
        var sway = Enumerable.Range(0, 900).Select(_ =>
        {
            _game.Step();
            return _tip.Position.Z;
        }).ToList();
        Assert.True(sway.Min() < -0.03 && sway.Max() > 0.03);
        Assert.All(sway.Zip(sway.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.02));

        _skeleton.SetEnable(false);
        _game.Step();
        Assert.Equal(Vector3.UnitX, _tip.Position);

        (_skeleton.DynamicRatio, _tip.Parent!.LocalAngle) = (0, 90);
        // With a DynamicRatio of 0 the tail follows the angle it is given, so 90° moves the tip
        // from x to y.
        _game.Step();
        AssertNear(Vector3.UnitY, _tip.Position);
    }
}
