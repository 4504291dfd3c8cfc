/*
 * Plays the bone solvers on straight chains along z and checks where the last bone ends up. Chain
 * builds the nodes, fills in Bones and places the root; a test then may add a limit or an
 * animation, calls Play, and lets the game advance. xUnit creates the class anew for every test
 * case, so each has its own game, which Dispose ends. Rest poses are simple enough that the
 * expected positions follow from plain geometry.
 */
using KVIK;
using static Quibo.Tests.Stage;

namespace Quibo.Tests.Components;

public sealed class KinematicsTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Empty();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_chain_reaches_its_target_within_its_limits_once_it_plays()
    {
        var arm = Chain(new IKCCD { IterationNum = 10, Weight = 5, IKTailPos = new(1, -1, 1) }, bones: 3);
        arm.Bones[1].Trans!.Owner.Add(new RotationLimitHinge { axis = Vector3.UnitX, min = 0, max = 90 });
        _game.Advance(1);
        // A second has passed without Play, and the arm must not have moved, although it has a
        // position to reach for.
        AssertNear(new Vector3(0, 0, 2), Tail(arm));

        arm.Play();
        _game.Advance(3);
        AssertNear(arm.IKTailPos, Tail(arm));

        // The target is only 0.5 from the root. The elbow bends 90° at most, so two bones of
        // length 1 cannot bring the tail nearer than √(1² + 1²) = √2, and it stops at that
        // distance in the target's direction. The target also takes precedence over IKTailPos,
        // which is still set.
        arm.IKTailTarget = Node("too near", new(0, -0.5f, 0)).Place().Transform;
        _game.Advance(3);
        AssertNear(new Vector3(0, -MathF.Sqrt(2), 0), Tail(arm));
    }

    [Fact]
    public void A_copy_bends_its_own_bones_and_skips_those_that_are_missing()
    {
        var original = Chain(new IKCCD { Weight = 20, IKTailPos = new(2, 0, 0) }, bones: 3);
        var copy = original.Owner.Copy().Require<IKCCD>();
        copy.Bones = [new Bone(), .. copy.Bones];
        // Index 2 is the middle joint, since an empty bone was put in front. With it missing the
        // arm stays straight, and the root alone turns it to (2, 0, 0).
        copy.Bones[2].Trans = null;
        copy.Play();
        _game.Advance(1);

        AssertNear(new Vector3(2, 0, 0), Tail(copy));
        AssertNear(new Vector3(0, 0, 2), Tail(original));
    }

    [Fact]
    public void An_animated_chain_fades_to_the_target_and_back_to_its_animation()
    {
        var arm = Chain(new IKAnim { Weight = 60, IKTailPos = new(1, 0, 0) }, bones: 2);
        // The clip keeps setting the root's angle to 0, so the solver has to blend against a pose
        // that returns each frame, and there is something to fade back to.
        arm.Owner.Playing(new AnimationClip("pose", 1) { Loops = true }.Hold("", Channel.Angle, 0));
        arm.Play();
        _game.Advance(0.15);
        // The whole swing is 90°. After 0.15 seconds it must be under way, neither just begun nor
        // nearly done.
        Assert.InRange(Rotations.Angle(Vector3.UnitZ, Tail(arm)), 30, 60);
        _game.Advance(1);
        AssertNear(Vector3.UnitX, Tail(arm));

        arm.Stop();
        _game.Advance(0.15);
        Assert.InRange(Rotations.Angle(Vector3.UnitZ, Tail(arm)), 30, 60);
        _game.Advance(0.2);
        AssertNear(Vector3.UnitZ, Tail(arm));
    }

    /// <summary>
    /// The tolerance is taken off the bearing and the rest is capped at 45°: 30 − 10 = 20, while
    /// 120 ends at 45 and 8 lies within the tolerance of 10, so nothing turns.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 30)]
    [InlineData(120, 0, 45)]
    [InlineData(8, 10, 0)]
    [InlineData(30, 10, 20)]
    public void A_head_turns_between_its_tolerance_and_its_limit_and_returns_when_stopped(
        float bearing, float tolerance, float turn)
    {
        var target = Node("target", Rotations.About(Vector3.UnitY, bearing).Turn(new(0, 0, 5))).Place().Transform;
        var head = Chain(new IKLookAt { IKTailTarget = target, Tolerance = tolerance, EyesIKUpdate = true }, bones: 2);
        head.Owner.Playing(new AnimationClip("pose", 1) { Loops = true }.Hold("", Channel.Angle, 0));
        head.Play();
        _game.Advance(2);
        AssertNear(Rotations.About(Vector3.UnitY, turn).Turn(Vector3.UnitZ), Tail(head));

        head.Stop();
        _game.Advance(2);
        // Stop lets go of the target but keeps its last position, so the head turns back from
        // where it was looking.
        Assert.Equal((null, target.Position), (head.IKTailTarget, head.GetTailPos()));
        AssertNear(Vector3.UnitZ, Tail(head));
    }

    [Fact]
    public void Eyes_alone_can_be_turned_at_once()
    {
        var eyes = Chain(new IKLookAt { HeadIKUpdate = false, EyesIKUpdate = true, IKTailPos = new(0, 100, 0) }, bones: 4);
        _game.Step();
        // Works without Play and needs no time to pass, as the angles are read right after the
        // call.
        eyes.LookAtImmediate();

        // The first two bones stay still and the last two act as eyes. The target is almost
        // straight up, so both stop at 30°. The fourth hangs from the third, yet it stands at 30°
        // as well and not at 60°.
        Assert.Equal([0, 0, 30, 30], eyes.Bones.Select(bone => MathF.Round(Rotations.Angle(Vector3.UnitZ, bone.Trans!.Forward))));
    }

    private static Vector3 Tail(IKProcessor chain) => chain.Bones[^1].Trans!.Position;

    /// <summary>Bones one unit apart along z, from the origin.</summary>
    private static T Chain<T>(T processor, int bones)
        where T : IKProcessor
    {
        var root = Node("root", default, processor);
        // The chain has no branches, so the last descendant is its end, and each new bone hangs
        // one unit beyond it.
        for (var i = 1; i < bones; i++)
            root.SelfAndDescendants().Last().Holding(Node("bone", Vector3.UnitZ));
        processor.Bones = [.. root.SelfAndDescendants().Select(each => new Bone { Trans = each.Transform })];
        root.Place();
        return processor;
    }
}
