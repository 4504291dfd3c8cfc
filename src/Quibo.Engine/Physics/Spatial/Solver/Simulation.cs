using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Quibo.Engine.Physics;

/// <summary>The physics library's world, kept in step with the scene. It lasts from the first active body to the last.</summary>
internal sealed class Simulation : IBroadPhaseFilter
{
    public const float Substep = Time.FixedStep / Substeps;

    private const int Substeps = 2;

    /// <summary>Surfaces that pass each other more slowly than this hold by their static friction.</summary>
    private const float SlidingSpeed = 0.05f;

    private static Simulation? _current;

    // Nothing sleeps: scenes are small, and a sleeper would miss its support being moved from under it.
    private readonly World _world = new() { SubstepCount = Substeps, AllowDeactivation = false };
    private readonly List<Mover> _movers = [];
    private readonly Dictionary<Collider3D, Obstacle> _obstacles = [];
    private readonly Dictionary<ulong, Collider3D> _colliderOfShape = [];

    private Simulation()
    {
        _world.BroadPhaseFilter = this;
        _world.PreSubStep += _ => ApplyFriction();
        Lifecycle.AfterFixedStep += Step;
    }

    public static Mover Add(RigidBody3D body)
    {
        var simulation = _current ??= new Simulation();
        simulation._movers.Add(new Mover(body, simulation._world.CreateRigidBody(), simulation._colliderOfShape));
        return simulation._movers[^1];
    }

    public static void Remove(Mover mover)
    {
        var simulation = _current!;
        simulation._movers.Remove(mover);
        mover.Remove();
        if (simulation._movers.Count > 0)
            return;

        Lifecycle.AfterFixedStep -= simulation.Step;
        simulation._world.Dispose();
        _current = null;
    }

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = ((RigidBodyShape)proxyA, (RigidBodyShape)proxyB);

        // A new contact takes its bounce from its bodies, straight after this call.
        var bounce = MaterialOf(a.ShapeId).BounceOn(MaterialOf(b.ShapeId));
        a.RigidBody!.Restitution = b.RigidBody!.Restitution = Maths.Clamp01(bounce);
        return _colliderOfShape[a.ShapeId].CollidesWith(_colliderOfShape[b.ShapeId]);
    }

    private void Step()
    {
        FollowObstacles();
        _movers.ForEach(static mover => mover.BeginStep());
        _world.Step(Time.FixedStep, multiThread: false);
        _movers.ForEach(static mover => mover.MoveObject());
    }

    private void FollowObstacles()
    {
        foreach (var (collider, obstacle) in _obstacles)
        {
            if (collider.IsActive && Mover.Carrying(collider.Owner) is null)
                continue;

            obstacle.Remove();
            _obstacles.Remove(collider);
        }

        foreach (var collider in Physics3D.Colliders)
        {
            if (Mover.Carrying(collider.Owner) is not null)
                continue;

            if (!_obstacles.TryGetValue(collider, out var obstacle))
                _obstacles[collider] = obstacle = new Obstacle(collider, _world.CreateRigidBody(), _colliderOfShape);
            obstacle.Follow();
        }
    }

    // The library has one friction to a body; here each collider has its own, so each contact is told.
    private void ApplyFriction()
    {
        foreach (ref var contact in _world.RawData.ActiveContacts)
        {
            var (a, b) = (MaterialOf(contact.Key.Key1), MaterialOf(contact.Key.Key2));
            var isSliding = (contact.Body1.Data.Velocity - contact.Body2.Data.Velocity).Length() > SlidingSpeed;
            contact.Friction = a.FrictionOn(b, isSliding);
        }
    }

    private SurfaceMaterial MaterialOf(ulong shape) =>
        _colliderOfShape.GetValueOrDefault(shape)?.Material ?? SurfaceMaterial.Plain;
}
