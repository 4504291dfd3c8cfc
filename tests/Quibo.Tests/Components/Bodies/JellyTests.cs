/*
 * Runs KVJellyObject in simulated games and judges it by the mesh vertices, transforms, joints,
 * logged errors and pictures that come out. Each test creates its game first, then builds and
 * places nodes, and only then advances or steps time. Two tests let the physics play out, one
 * stops time so that just the weighting of the vertices is left, and one gives the jelly no mesh
 * to work on.
 */
using static Quibo.Tests.Stage;

namespace Quibo.Tests.Components;

public sealed class JellyTests
{
    [Fact]
    public void A_jelly_wobbles_when_it_is_jerked_and_settles_with_its_passengers()
    {
        using var game = Rendering();
        View(new(0.5f, 0.5f, -7), new(0.5f, -0.5f, 0));
        var jelly =
            new KVJellyObject { IsKinematic = true, JSpring = 60, JDamper = 1.5f, ViscosityFactor = 3, IsInterconnect = false };
        var look = Look(Solids.Sphere(), Green);
        var body = Node("jelly", default, look, jelly)
            .Holding(Node(jelly.MovingChildName, new(0.5f, 0, 0), Look(Solids.Cube(), Red)));
        (body.Transform.LocalScale, body.Children[0].Transform.LocalScale) = (new(2), new(0.1f));
        body.Place();
        game.Advance(8);
        // ToArray takes a copy, because the jelly goes on deforming the mesh and the rest shape is
        // needed for the comparison at the end.
        var (settled, passenger) = (look.Mesh!.Vertices.ToArray(), body.Children[0].Transform);
        var seat = passenger.LocalPosition;
        var before = game.Screenshot("jelly-0");

        jelly.ReferencePointRoot!.Children[1].Require<RigidBody3D>().AddForce(new(10, 0, 0), ForceMode.Impulse);
        game.Advance(0.2);
        // The ball has radius 1 here, and this point is √(1.3² + 0.3²) ≈ 1.33 from its centre. It
        // shows sky at rest and turns green only when the jelly bulges towards +x.
        AssertHue(Sky, before.At(new(1.3f, -0.3f, 0)));
        AssertHue(Green, game.Screenshot("jelly-1").At(new(1.3f, -0.3f, 0)));
        Assert.True(passenger.LocalPosition.X > seat.X + 0.2);
        game.Advance(0.4);
        game.Screenshot("jelly-2");
        // The passenger has now swung back past its seat, so the jelly oscillates and does not
        // just creep home.
        Assert.True(passenger.LocalPosition.X < seat.X - 0.1);

        game.Advance(8);
        Assert.All(settled.Zip(look.Mesh.Vertices), pair => AssertNear(pair.First, pair.Second));
        Assert.Equal(new Vector3(2), body.Transform.LocalScale);
    }

    [Fact]
    public void A_free_jelly_holds_together_on_the_ground_and_can_jump()
    {
        using var game = HeadlessGame.Empty();
        Ground();
        var jelly = new KVJellyObject { JSpring = 200, JDamper = 2 };
        var look = Look(Solids.Cube(), Green);
        Node("jelly", new(0, 1, 0), look, jelly).Place().Transform.Rotation = Maths.Euler(new(90, 0, 0));
        game.Advance(4);
        // Eight corners form 8 × 7 / 2 = 28 pairs, and there is one more spring for each corner.
        Assert.Equal(8 + 28, jelly.ReferencePointRoot!.GetAllBelow<SpringJoint3D>().Count());
        AssertNear(new Vector3(0, 0.1f, 0), jelly.Transform.Position, 0.05f);
        AssertNear(Vector3.One, look.Mesh!.Bounds.Size, 0.05f);

        jelly.Jump(300);
        game.Advance(0.5);
        Assert.True(jelly.Transform.Position.Y > 1.5);
    }

    /// <summary>
    /// The shares fit weights of 1 / distance², 2 being the ViscosityFactor. At x = 1 the two valid
    /// points are 1 and 2 away, which gives 1 / (1 + 1/4) = 0.8; at 1.5 they are equally far, which
    /// gives 0.5. A vertex right on a point follows it fully.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0.8)]
    [InlineData(1.5, 0.5)]
    public void A_vertex_follows_each_point_by_its_nearness_and_misnamed_points_are_left_out(float x, float share)
    {
        using var game = HeadlessGame.Empty();
        var root = Node("points", default)
            .Holding(Node("Point", default), Node("Pint", default), Node("MainPoint", default), Node("Point", new(3, 0, 0)))
            .Place();
        var look = new MeshRenderer { Mesh = new() { Vertices = [new(x, 0, 0)] } };
        Node("jelly", default, look, new KVJellyObject { ReferencePointRoot = root, ViscosityFactor = 2 }).Place();
        // Time stands still so that no physics moves the points. The first step comes before the
        // move, so the vertex is measured against points at rest.
        Time.Scale = 0;
        game.Step();
        root.Children[0].Transform.Position = Vector3.UnitZ;
        game.Step();

        AssertNear(new Vector3(x, 0, share), look.Mesh.Vertices[0]);
        Assert.Equal(["[KVJellyObject]: 参考点命名错误，只能是 MainPoint 或 Point!"], game.Errors);
    }

    [Fact]
    public void Without_a_mesh_it_says_so_and_builds_nothing()
    {
        using var game = HeadlessGame.Empty();
        Node("bare", default, new KVJellyObject()).Place();
        Node("empty", default, new MeshRenderer(), new KVJellyObject()).Place();
        // Three steps but one message for each node: the complaint must not come again every
        // frame.
        game.Step(3);

        Assert.Equal(["[KVJellyObject]: 没有 MeshFilter!", "[KVJellyObject]: 没有 Mesh!"], game.Errors);
        Assert.Empty(Scene.FindAll<RigidBody3D>());
    }
}
