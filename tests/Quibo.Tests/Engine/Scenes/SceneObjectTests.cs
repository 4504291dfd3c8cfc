/*
 * Checks how scene objects copy, take their place in the world and receive messages. Each test
 * builds a small tree in its own headless game and compares poses through Near, which allows for
 * rounding. Linker is the component under test for copies and messages, with references, a list, a
 * delegate and plain values.
 */
using static Quibo.Content.Kit;

namespace Quibo.Tests.Engine;

public sealed class SceneObjectTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Empty();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_copy_carries_settings_and_points_into_itself()
    {
        var (outside, inside) = (SceneObject.Create("outside"), Thing("inside").At(1, 2));
        var linker = new Linker { Near = inside.Transform, Links = [inside, outside], Amount = 7, Scratch = 3 };
        linker.Handler = () => { };
        var original = Thing("original", inside).With(linker).Place();

        var copy = original.Copy();

        var copied = copy.Require<Linker>();
        Assert.Same(copy.Child("inside").Transform, copied.Near);
        // References into the copied tree are redirected to the copy, those to objects outside it
        // are kept, and the copy has a list of its own.
        Assert.Equal([copy.Child("inside"), outside], copied.Links);
        Assert.Equal([inside, outside], linker.Links);
        Assert.Equal(new Vector3(1, 2, 0), copied.Near!.LocalPosition);
        // AmountAtCreation is 7 only because the settings are in place before OnCreate runs.
        Assert.Equal((7, 7, 0, null), (copied.Amount, copied.AmountAtCreation, copied.Scratch, copied.Handler));
    }

    [Fact]
    public void World_poses_follow_the_parent_and_can_be_kept_when_it_changes()
    {
        var child = Thing("child").At(1, 0);
        var parent = Thing("parent", child).At(5, 0).Place();
        Near(new(6, 0, 0), child.Transform.Position);

        // The child's (1, 0) is doubled to (2, 0), turned to (0, 2) and moved by the parent's (5,
        // 0) to (5, 2).
        parent.Turned(90).Transform.LocalScale = new Vector3(2);
        Near(new(5, 2, 0), child.Transform.Position);

        child.SetParent(null, keepWorldPose: true);
        Near(new(5, 2, 0), child.Transform.LocalPosition);
        Near(new(2), child.Transform.LocalScale);
        Assert.Equal(90, child.Transform.LocalAngle, 0.01);
    }

    [Fact]
    public void Angles_survive_a_round_trip_and_a_positive_yaw_turns_x_towards_the_viewer()
    {
        // Angles come back between 0 and 360, so -50 reads as 310.
        Near(new(30, 200, 310), Maths.Euler(new(30, 200, -50)).ToEuler());
        Near(-Vector3.UnitZ, Vector3.Transform(Vector3.UnitX, Maths.Euler(new(0, 90, 0))));
    }

    [Fact]
    public void Rectangles_hang_on_their_anchors_and_stretch_with_their_parent()
    {
        var corner = Group("corner").Sized(100, 40).At(Anchor.TopRight, -60, -40);
        var panel = Panel("panel", corner).Place(_game.Canvas).RectTransform;
        // The corner is 300 right of and 600 above the middle of a 720 by 1280 canvas, at 60
        // canvas units to one world unit.
        Near(new(5, 10, 0), corner.Transform.Position);

        // Raises the top edge by 120, from 640 to 760; 40 below it is 720, which is 12 in the
        // world.
        panel.OffsetMax = new Vector2(0, 120);

        Assert.Equal(new Vector2(720, 1400), panel.Size);
        Near(new(5, 12, 0), corner.Transform.Position);
        corner.Transform.LocalPosition = Vector3.Zero;
        Assert.Equal(new Vector2(-360, -700), corner.RectTransform.AnchoredPosition);
    }

    [Fact]
    public void A_message_reaches_private_methods_and_never_the_engines_own()
    {
        var linker = Thing("receiver").With(new Linker()).Place().Require<Linker>();

        Scene.Broadcast("Take", 4);
        // An argument that does not fit the parameter is passed over, and Amount stays 4.
        Scene.Broadcast("Take", "not a number");

        Assert.Equal(4, linker.Amount);
        Assert.False(linker.Owner.SendMessage(nameof(Component.DestroyNow)));
    }

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}.");

    private sealed class Linker : Component
    {
        public Transform? Near;
        public Action? Handler;

        public List<SceneObject> Links { get; set; } = [];

        public int Amount { get; set; }

        [NotCopied]
        public int Scratch { get; set; }

        public int AmountAtCreation { get; private set; }

        protected override void OnCreate() => AmountAtCreation = Amount;

        internal void Take(int amount) => Amount = amount;
    }
}
