using Jitter2.Collision.Shapes;

namespace Quibo.Engine.Physics;

/// <summary>A solid shape that rays hit and bodies bump into. It moves with the nearest body on or above its object.</summary>
public abstract class Collider3D : Component
{
    /// <summary>A flat shape is given this depth, as the solver needs a volume.</summary>
    private const float LeastThickness = 1e-3f;

    private readonly HashSet<Collider3D> _ignored = [];
    private (int Version, Vector3 Scale, RigidBodyShape[] Shapes)? _forRays;

    /// <summary>Bodies pass through a trigger; rays still hit it.</summary>
    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>Null is a plain surface with some grip and no bounce.</summary>
    public SurfaceMaterial? Material { get; set; }

    /// <summary>Counts the changes after which its shapes and contacts must be made anew.</summary>
    internal int Version { get; private set; }

    internal bool CollidesWith(Collider3D other) => !IsTrigger && !other.IsTrigger && !_ignored.Contains(other);

    internal void Ignore(Collider3D other)
    {
        _ignored.Add(other);
        Version++;
    }

    /// <summary>New shapes at the given scale, about the object's origin and along its axes.</summary>
    /// <param name="needsVolume">Asks for solids that have a mass, where a shell of triangles would not do.</param>
    internal abstract IEnumerable<RigidBodyShape> MakeShapes(Vector3 scale, bool needsVolume);

    internal RayHit? Raycast(Ray ray, float maxDistance, int layerMask)
    {
        if (!Owner.IsOnLayers(layerMask) || ray.Direction == default)
            return null;

        var (rotation, scale) = (Transform.Rotation, Transform.WorldScale);
        if (_forRays is not { } made || (made.Version, made.Scale) != (Version, scale))
            _forRays = made = (Version, scale, [.. MakeShapes(scale, needsVolume: false)]);

        var undo = Quaternion.Conjugate(rotation);
        var local = new Ray(undo.Turn(ray.Origin - Transform.Position), undo.Turn(ray.Direction));
        RayHit? nearest = null;
        foreach (var shape in made.Shapes)
        {
            var isHit = shape.LocalRayCast(local.Origin, local.Direction, out var normal, out var distance);
            if (isHit && distance > 0 && distance <= (nearest?.Distance ?? maxDistance))
                nearest = new(this, ray.At(distance), rotation.Turn(normal), distance, UvAt(shape, local.At(distance)));
        }

        return nearest;
    }

    protected override void OnEnable() => Physics3D.Colliders.Add(this);

    protected override void OnDisable() => Physics3D.Colliders.Remove(this);

    private protected static RigidBodyShape Box(Vector3 center, Vector3 size) =>
        Shifted(new BoxShape(Vector3.Max(Vector3.Abs(size), new(LeastThickness))), center);

    private protected static RigidBodyShape Sphere(float radius) => new SphereShape(Math.Max(radius, LeastThickness));

    private protected virtual Vector2 UvAt(RigidBodyShape shape, Vector3 point) => default;

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Version++;
    }

    private static RigidBodyShape Shifted(RigidBodyShape shape, Vector3 offset) =>
        offset == default ? shape : new TransformedShape(shape, offset);
}
