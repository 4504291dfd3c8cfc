/*
 * Tests the helpers in YXUtils for hit tests, bounds, merged colliders, skinned meshes and screen
 * captures. Each test builds a small scene of simple solids at round positions, calls a helper and
 * compares the result with numbers that follow from the geometry. The skin and watermark tests
 * need a rendering game, because they judge by the colours of pixels; the others work without
 * pictures.
 */
using static Quibo.Tests.Stage;

namespace Quibo.Tests.Frame;

public sealed class SolidUtilitiesTests
{
    [Fact]
    public void A_hit_test_sees_a_hidden_object_only_when_asked_for_every_hit()
    {
        using var game = HeadlessGame.Empty();
        View(new(0, 0, -10));
        // Seen from z -10, the unit cube at the origin hides the one at z 5.
        var (front, back) = (Block(default, Vector3.One), Block(new(0, 0, 5), Vector3.One));
        back.Layer = 2;
        var middle = Screen.Size / 2;

        Assert.True(YXUtils.IsScreenPointHitObject(middle, front));
        // The hit test fails for the hidden cube but still hands out what the ray met first, the
        // front one.
        Assert.False(YXUtils.IsScreenPointHitObject(middle, back, out var first));
        Assert.Equal(front, first.Collider?.Owner);
        Assert.True(YXUtils.IsWorldPointHitObject(default, back, out var behind, rayCastAll: true));
        // The near face of the back cube: 5 minus half an edge.
        AssertNear(new Vector3(0, 0, 4.5f), behind.Point);
        Assert.False(YXUtils.IsScreenPointHitObject(middle, front, camera: null));
        // The mask has only bit 2 set, so the ray passes the front cube and meets the one on layer
        // 2.
        Assert.True(YXUtils.ScreenPointRaycastClosestPoint(middle, out var onLayer, layerMask: 1 << 2));
        Assert.Equal(back, onLayer.Collider?.Owner);
        // The front cube's near face is 9.5 units from the camera, out of reach for a ray of 5.
        Assert.False(YXUtils.ScreenPointRaycastClosestPoint(middle, out _, distance: 5));
    }

    [Fact]
    public void Bounds_take_in_turned_children_and_leave_out_hidden_ones()
    {
        using var game = HeadlessGame.Empty();
        var root = Node("root", new(10, 10, 10), Look(Solids.Cube(), Red)).Holding(
            Node("turned", new(3, 0, 0), Look(Solids.Cube(), Red)).Turned(45),
            Node("hidden", new(0, 50, 0), Look(Solids.Cube(), Red)).Hidden()).Place();

        // The child sits at x 13 and is turned by 45 degrees, so it reaches 0.707 from its centre:
        // x up to 13.707 and y from 9.293 to 10.707. The root sets the lower x of 9.5. The hidden
        // cube would have raised the top to 60.5.
        var bounds = YXUtils.CalcObjectBoundsInWorld(root);
        AssertNear(new Vector3(9.5f, 9.293f, 9.5f), bounds.Min);
        AssertNear(new Vector3(13.707f, 10.707f, 10.5f), bounds.Max);
        // Asked about directly, a hidden object has nothing to measure and gives the default
        // value.
        Assert.Equal(default, YXUtils.CalcObjectBoundsInWorld(root.Child("hidden")));
    }

    [Fact]
    public void Merged_colliders_are_hit_where_their_parts_were()
    {
        using var game = HeadlessGame.Empty();
        // Turning the target by 90 degrees swings the child's offset from x 3 to y 3, so its cube
        // stands at world y 8. The merge has to keep that turn.
        var target = Node("target", new(0, 5, 0), new MeshCollider3D { Mesh = Solids.Cube() })
            .Holding(Node("part", new(3, 0, 0), new MeshCollider3D { Mesh = Solids.Cube() }, new RigidBody3D()))
            .Turned(90).Place();

        var merged = YXUtils.CombineMeshCollidersToTarget(target, destroyRigidbody: true);

        // The part itself stays, but its collider and, as asked, its rigid body are gone.
        Assert.Empty(target.Child("part").Components);
        // Exactly one hit at each height shows that the merged mesh stands in for both cubes and
        // no old collider remains.
        Assert.All([5, 8], y =>
            Assert.Equal(merged, Assert.Single(Physics3D.RaycastAll(new(new(0.1f, y, -9), Vector3.UnitZ))).Collider));
    }

    [Fact]
    public void A_skin_moves_with_the_skeleton_that_it_was_handed_to()
    {
        using var game = Rendering();
        View(new(0, 0, -8));
        var skin = new SkinnedMeshRenderer { Mesh = Solids.Quad(), Material = Solid(Red) };
        var springs = new SpringSkeleton { DynamicRatio = 0 };
        var outfit = Node("outfit", default)
            .Holding(Node("coat", default, skin, springs), Node("tail", default), Node("arm", default));
        var (tail, arm) = (outfit.Child("tail").Transform, outfit.Child("arm").Transform);
        // The first two corners of the quad follow the tail and the last two the arm, so moving
        // one bone stretches the quad.
        BoneWeight[] weights = [new(0, Bone: 0), new(1, Bone: 0), new(2, Bone: 1), new(3, Bone: 1)];
        (skin.Bones, skin.RootBone, skin.LocalBounds) = ([tail, arm], tail, skin.Mesh.Bounds);
        skin.Skin = new Skin([Matrix4x4.Identity, Matrix4x4.Identity], weights);
        // The spring refers to one bone that the hero also has and one it lacks, to cover both
        // outcomes of the handover.
        springs.SpringBones = [new() { transform = arm, FixTransform = tail }];
        var hero = Node("hero", default).Holding(outfit, Node("arm", default)).Place();
        var ownArm = hero.Child("arm").Transform;

        // The hero's arm takes over from the outfit's bone of the same name. The tail has no
        // counterpart in the list.
        Assert.Same(skin, YXUtils.Skin2Skeleton(outfit, [ownArm]));
        ownArm.Position = new(1.5f, 0, 0);
        game.Step();

        // The coat now hangs directly on the hero, and the outfit with its own bones is no longer
        // there.
        Assert.Equal(["arm", "coat"], hero.Children.Select(child => child.Name));
        // The spring follows the hero's arm, while the reference to the unmatched tail is cleared.
        Assert.Equal((ownArm, null), (springs.SpringBones[0].transform, springs.SpringBones[0].FixTransform));
        var frame = game.Screenshot("skin");
        // The left edge stays at -0.5 and the right one moves from 0.5 to 2, so -0.4 and 1.9 lie
        // on the quad, and -0.6 and 2.1 just beside it.
        Assert.All([-0.4f, 1.9f], x => AssertHue(Red, frame.At(new(x, 0, 0))));
        Assert.All([-0.6f, 2.1f], x => AssertHue(Sky, frame.At(new(x, 0, 0))));
    }

    [Fact]
    public void The_watermark_fills_the_lower_right_corner_of_one_capture()
    {
        using var game = Rendering();
        View(new(3, 4, -8));
        WidgetRoot.Draft().Place();
        Resources.Register<Texture>("mark", () => Squares(60, [Red, Green]));

        var marked = YXUtils.CaptureScreenWithWaterMark3D("mark", isTransparent: false)!.Bitmap;
        // Pixels count from the bottom left. The mark fills roughly x 300 to 359 and y 0 to 29,
        // red at its left and green at its right end; the points at x 298 and y 31 lie just
        // outside.
        AssertHue(Red, marked[301, 28]);
        AssertHue(Green, marked[359, 0]);
        Assert.All([marked[298, 28], marked[301, 31]], beside => AssertHue(Sky, beside));
        // A plain capture afterwards shows the sky in the same corner, so the mark must not stay
        // in the scene.
        AssertHue(Sky, YXUtils.CaptureScreen(isTransparent: false)!.Bitmap[359, 0]);
    }
}
