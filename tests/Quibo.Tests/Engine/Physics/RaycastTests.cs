/*
 * Checks what a ray hits, where and in what order, for box, sphere, mesh and convex colliders.
 * Colliders are placed in a headless game and asked about at once, without stepping it, so answers
 * must follow the objects' present state. Most distances come from one ray that starts at z = -10
 * and looks along z.
 */
using static Quibo.Tests.Stage;

namespace Quibo.Tests.Engine;

public sealed class RaycastTests : IDisposable
{
    private static readonly Ray Ahead = new(new(0, 0, -10), Vector3.UnitZ);

    private readonly HeadlessGame _game = HeadlessGame.Empty();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("mesh")]
    [InlineData("hull")]
    public void A_ray_meets_the_front_of_a_collider_as_it_now_stands_but_not_from_within(string kind)
    {
        Collider3D collider = kind switch
        {
            "box" => new BoxCollider3D(),
            "sphere" => new SphereCollider3D(),
            _ => new MeshCollider3D { Mesh = Solids.Cube(), IsConvex = kind == "hull" },
        };
        var thing = Node("thing", default, collider).Place().Transform;
        // A collider one unit wide has its front at z = -0.5, which is 9.5 from the start.
        Assert.Equal(9.5, Physics3D.Raycast(Ahead)!.Value.Distance, 0.001);

        (thing.Position, thing.LocalScale, thing.Rotation) = (new(0, 0, 1), new(4, 1, 1), Maths.Euler(new(0, 90, 0)));
        // The quarter turn lays the stretched x axis along z, so the front is at 1 - 4 / 2 = -1.
        var hit = Physics3D.Raycast(Ahead)!.Value;
        AssertNear(new Vector3(0, 0, -1), hit.Point);
        AssertNear(-Vector3.UnitZ, hit.Normal);
        Assert.Null(Physics3D.Raycast(Ahead with { Origin = thing.Position }));
        Assert.Null(Physics3D.Raycast(Ahead with { Direction = -Vector3.UnitZ }));
    }

    [Fact]
    public void Hits_come_nearest_first_within_the_distance_and_the_layers()
    {
        // The far block is placed first, so the order of the hits cannot come from the order of
        // placing.
        var (far, near) = (Block(new(0, 0, 5), Vector3.One), Block(default, Vector3.One));
        far.Layer = 3;

        Assert.Equal([near, far], Physics3D.RaycastAll(Ahead).Select(hit => hit.Collider!.Owner));
        Assert.Equal(far, Physics3D.Raycast(Ahead, layerMask: 1 << 3)?.Collider?.Owner);
        Assert.Null(Physics3D.Raycast(Ahead, maxDistance: 9));
        near.SetActive(false);
        Assert.Equal(far, Physics3D.Raycast(Ahead)?.Collider?.Owner);
    }

    [Fact]
    public void A_mesh_answers_texture_coordinates_even_where_faces_share_corners()
    {
        Node("cube", default, new MeshCollider3D { Mesh = Solids.Cube() }).Place();
        // All three corners lie at one point, so this triangle has no area and must give no hit.
        Node("empty", default, new MeshCollider3D { Mesh = new() { Vertices = new Vector3[3], Triangles = [0, 1, 2] } }).Place();
        Node("flat", new(0, 0, 4), new MeshCollider3D { Mesh = Solids.Quad(), IsConvex = true }).Place();
        Assert.Equal([9.5, 14], Physics3D.RaycastAll(Ahead).Select(hit => Math.Round(hit.Distance, 2)));

        // On a face one unit wide a coordinate is the offset from its middle plus 0.5: 0.25 gives
        // 0.75 and -0.4 gives 0.1. The second ray meets another face, where z = 0.2 gives 0.7 and
        // y = 0.3 gives 0.8.
        AssertNear(new Vector2(0.75f, 0.1f), Physics3D.Raycast(Ahead with { Origin = new(0.25f, -0.4f, -3) })!.Value.Uv);
        AssertNear(new Vector2(0.7f, 0.8f), Physics3D.Raycast(new Ray(new(3, 0.3f, 0.2f), -Vector3.UnitX))!.Value.Uv);
    }
}
