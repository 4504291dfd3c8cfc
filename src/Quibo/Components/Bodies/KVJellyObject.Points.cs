/*
 * Builds and tunes the bodies behind the wobble: a main body and the points that springs tie to
 * it. On the first frame CreatePhysicsObject picks the root's children by name, gives them bodies
 * and balls, joins them and applies the settings. The rest positions collected here then shape the
 * viscosity maps, and OnFrame measures each point's offset against them. The maps have a column
 * for each collected point, so whoever collects the points anew must also recalculate the maps.
 */
namespace Quibo.Components;

public sealed partial class KVJellyObject
{
    public const string s_main_point_name = "MainPoint";
    public const string s_point_name = "Point";

    private const int DefaultPointCount = 8;

    private RigidBody3D? mMainRigidbody;
    private ReferencePoint[] mReferencePoints = [];

    /// <summary>The size of each point's ball.</summary>
    public float ReferencePointRadius { get; set; } = 0.1f;

    /// <summary>Springs also join every pair of reference points.</summary>
    public bool IsInterconnect { get; set; } = true;

    /// <summary>Holds the points as its children. Without one, a ring of them is made beside the object.</summary>
    public SceneObject? ReferencePointRoot { get; set; }

    /// <summary>The main point is moved by animation instead of by physics.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Of each point, as is <see cref="Drag"/>.</summary>
    public float Mass { get; set; } = 1;

    public float Drag { get; set; } = 0.1f;

    public float JDamper { get; set; }

    public float JSpring { get; set; } = 10;

    /// <summary>The main point's body, then the others. None without a main point.</summary>
    private RigidBody3D[] Bodies =>
        mMainRigidbody is null ? [] : [mMainRigidbody, .. mReferencePoints.Select(point => point.Target)];

    /// <summary>Pushes every point upwards.</summary>
    public void Jump(float force) => Array.ForEach(Bodies, body => body.AddForce(Vector3.UnitY * force));

    /// <summary>Hands changed settings to the points and their springs.</summary>
    public void RefreshPhysicsParam()
    {
        mMainRigidbody?.IsKinematic = IsKinematic;
        foreach (var body in Bodies)
        {
            (body.Mass, body.Drag) = (Mass, Drag);
            foreach (var spring in body.Owner.Components.OfType<SpringJoint3D>())
                (spring.Spring, spring.Damper) = (JSpring, JDamper);
        }
    }

    /// <summary>Lays the root over the object, and takes the points' present places as their rest.</summary>
    public void RefreshReferencePoints()
    {
        var root = ReferencePointRoot ??= CreateReferencePointsInfo();
        Align(root.Transform);
        // Renews only the rest positions, and with them the maps below; balls and springs come
        // from CreatePhysicsObject.
        CollectReferencePoints(root);
        CalcViscosityMaps();
    }

    /// <summary>
    /// The root becomes a sibling, not a child: OnFrame moves the object onto the main point, and
    /// points beneath the object would be carried along by that move.
    /// </summary>
    private SceneObject CreateReferencePointsInfo()
    {
        var root = SceneObject.Create(Owner.Name + "_ReferencePoints", Owner.Parent);
        root.Layer = Owner.Layer;
        Align(root.Transform);
        YXUtils.AddChild(root, SceneObject.Draft(s_main_point_name));

        // The full width and height serve as the ring's radii: for a mesh 2 wide and 1 high, point
        // 0 stands at (2, 0, 0) and point 2 at (0, 1, 0).
        var size = Owner.Get<MeshRenderer>()?.Mesh?.Bounds.Size ?? Vector3.Zero;
        for (var i = 0; i < DefaultPointCount; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / DefaultPointCount);
            YXUtils.AddChild(root, SceneObject.Draft(s_point_name)).Transform.LocalPosition = new Vector3(cos, sin, 0) * size;
        }

        return root;
    }

    /// <summary>
    /// Makes the points' local positions comparable with the mesh's vertices. The scale is copied
    /// as a local one, so it matches only under parents of equal scale.
    /// </summary>
    private void Align(Transform root) =>
        (root.Position, root.Rotation, root.LocalScale) = (Transform.Position, Transform.Rotation, Transform.LocalScale);

    private void CreatePhysicsObject(SceneObject root)
    {
        foreach (var child in root.Children)
        {
            // Springs already on a point go first, or those from Connect would pull in addition to
            // them.
            child.Components.OfType<SpringJoint3D>().ToList().ForEach(spring => spring.DestroyNow());
            if (child.Name == s_main_point_name)
            {
                if (mMainRigidbody is not null)
                    Log.Error("[KVJellyObject]: 只能有一个 MainPoint !");
                mMainRigidbody = AppendRigidbody(child);
            }
            else if (child.Name == s_point_name)
            {
                AppendRigidbody(child);
            }
            else
            {
                Log.Error("[KVJellyObject]: 参考点命名错误，只能是 MainPoint 或 Point!");
            }
        }

        // The order matters: Connect needs the collected points with their balls, and
        // RefreshPhysicsParam tunes the springs that Connect adds.
        CollectReferencePoints(root);
        Connect(Bodies);
        RefreshPhysicsParam();
    }

    private void CollectReferencePoints(SceneObject root) => mReferencePoints =
    [
        .. root.Children
            .Where(child => child.Name == s_point_name)
            .Select(child => new ReferencePoint(child.GetOrAdd<RigidBody3D>(), child.Transform.LocalPosition)),
    ];

    private RigidBody3D AppendRigidbody(SceneObject point)
    {
        point.Get<Collider3D>()?.DestroyNow();
        point.Add(new SphereCollider3D { Radius = ReferencePointRadius });
        return point.GetOrAdd<RigidBody3D>();
    }

    private void Connect(RigidBody3D[] bodies)
    {
        // Each point meets the main body and the points after it, so no pair is joined twice: 8
        // points get 8 springs to the main body and 7 + 6 + ... + 1 = 28 among themselves. Without
        // bodies the loop ends before bodies[0] is read.
        for (var i = 1; i < bodies.Length; i++)
        {
            var point = bodies[i].Owner;
            foreach (var other in bodies[(i + 1)..].Prepend(bodies[0]))
            {
                if (other == mMainRigidbody || IsInterconnect)
                    point.Add(new SpringJoint3D { ConnectedBody = other });
                // Applies to unsprung pairs too, so that overlapping balls do not push each other
                // away from their rest.
                Physics3D.IgnoreCollision(point.Require<SphereCollider3D>(), other.Owner.Require<SphereCollider3D>());
            }
        }
    }
}
