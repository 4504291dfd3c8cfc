namespace Quibo.Engine.Scenes;

/// <summary>An object's position, rotation and scale: relative to its parent, and in the world.</summary>
public class Transform
{
    private Vector3 _localPosition;
    private Matrix4x4 _localToWorld;
    private bool _isStale = true;

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    public Transform? Parent => Owner.Parent?.Transform;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    /// <summary>The local turn about z in degrees, anticlockwise.</summary>
    public float LocalAngle
    {
        get => LocalRotation.ToEuler().Z;
        set => LocalRotation = Maths.Euler(new(0, 0, value));
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * LocalRotation : LocalRotation;
        set => LocalRotation = Quaternion.Normalize(Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value);
    }

    /// <summary>The product of the scales from the root down: exact unless an unevenly scaled parent is turned.</summary>
    public Vector3 WorldScale
    {
        get => LocalScale * (Parent?.WorldScale ?? Vector3.One);
        set
        {
            var inherited = Parent?.WorldScale ?? Vector3.One;
            if (inherited.X * inherited.Y * inherited.Z != 0)
                LocalScale = value / inherited;
        }
    }

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (_isStale)
            {
                _localToWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                _localToWorld.Translation = LocalPosition;
                if (Parent is { } parent)
                    _localToWorld *= parent.LocalToWorld;
                _isStale = false;
            }

            return _localToWorld;
        }
    }

    /// <summary>For an object scaled to nothing, every point maps to its origin.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 ToLocal(Vector3 worldPoint) => Vector3.Transform(worldPoint, WorldToLocal);

    /// <summary>Turns the object upright with its z towards a point, unless it stands on that point.</summary>
    public void LookAt(Vector3 worldPoint)
    {
        if (worldPoint != Position)
            Rotation = Rotations.Looking(worldPoint - Position);
    }

    /// <summary>Puts the object at its parent's origin, unturned and at scale 1.</summary>
    public void Reset() => (LocalPosition, LocalRotation, LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    internal virtual void CopyFrom(Transform other) =>
        (_localPosition, LocalRotation, LocalScale) = (other._localPosition, other.LocalRotation, other.LocalScale);

    internal void Invalidate()
    {
        // A stale transform has only stale descendants.
        if (_isStale)
            return;

        _isStale = true;
        for (var i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].Transform.Invalidate();
    }

    private protected void Change<T>(ref T member, T value)
    {
        member = value;
        Invalidate();
    }
}
