/*
 * Rebuilds a body's shapes and centre of mass from the colliders it carries. CenterOfMass calls
 * FollowShape first, so poses and pushes use a current centre. A rebuild happens only when the
 * mass, a collider or its placement differs from the last build.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quibo.Engine.Physics;

internal sealed partial class Mover
{
    /// <summary>A collider that has shifted less than this on its body has only been rounded differently.</summary>
    private const float PlacementTolerance = 1e-3f;

    private readonly List<Placement> _shapedFor = [];
    /// <summary>
    /// Starts at 0, below the least mass a body can have, so the first call always builds.
    /// </summary>
    private float _massSet;

    /// <summary>The centre of mass from the object's origin, along its axes and in world units.</summary>
    private Vector3 _localCenter;

    private void FollowShape()
    {
        if (_massSet == source.Mass && !HaveCollidersChanged())
            return;

        _shapedFor.Clear();
        _shapedFor.AddRange(Physics3D.Colliders.Where(each => Carrying(each.Owner) == this).Select(PlacementOf));
        var parts = _shapedFor.SelectMany(each => each.MakeShapes(), (each, shape) => (each.Collider, Shape: shape)).ToList();
        // The body stands at the centre of mass, so when that shifts, clearing _matched makes
        // Follow place the body again.
        var center = CenterOf(parts.Select(part => part.Shape));
        if (center != _localCenter)
            (_localCenter, _matched) = (center, null);

        ClearShapes();
        // Shapes lie about the centre, not the object's origin: with the centre at x = 2, a box at
        // x = 3 is added at x = 1.
        foreach (var (collider, shape) in parts)
            AddShape(Placed(shape, -center, Quaternion.Identity), collider);
        // Adding shapes leaves the mass alone, so it is set once, after the last.
        Body.SetMassInertia(_massSet = source.Mass);
    }

    private bool HaveCollidersChanged()
    {
        var count = 0;
        foreach (var collider in Physics3D.Colliders)
        {
            if (Carrying(collider.Owner) != this)
                continue;
            // The count is checked first, as one collider more than recorded would run past the
            // list.
            if (count == _shapedFor.Count || !_shapedFor[count++].Matches(PlacementOf(collider)))
                return true;
        }

        // Fewer colliders than recorded also count as a change.
        return count != _shapedFor.Count;
    }

    private Placement PlacementOf(Collider3D collider)
    {
        var (undo, own) = (Quaternion.Conjugate(Transform.Rotation), collider.Transform);
        var rotation = own == Transform ? Quaternion.Identity : undo * own.Rotation;
        return new(collider, collider.Version, undo.Turn(own.Position - Transform.Position), rotation, own.WorldScale);
    }

    private static Vector3 CenterOf(IEnumerable<RigidBodyShape> shapes)
    {
        var (moment, total) = (Vector3.Zero, 0f);
        foreach (var shape in shapes)
        {
            shape.CalculateMassInertia(out _, out var center, out var mass);
            (moment, total) = (moment + (Vector3)center * mass, total + mass);
        }

        // Masses of 1 at x = 0 and 3 at x = 4 give 12 / 4 = 3; without shapes, the centre is the
        // object's origin.
        return total > 0 ? moment / total : default;
    }

    private static RigidBodyShape Placed(RigidBodyShape shape, Vector3 offset, Quaternion rotation) =>
        offset == default && rotation.IsIdentity
            ? shape
            : new TransformedShape(shape, offset, JMatrix.CreateFromQuaternion(rotation));

    /// <summary>A collider as it lies on its body.</summary>
    private readonly record struct Placement(Collider3D Collider, int Version, Vector3 Offset, Quaternion Rotation, Vector3 Scale)
    {
        public bool Matches(Placement other) =>
            (Collider, Version, Scale) == (other.Collider, other.Version, other.Scale)
            && Vector3.Distance(Offset, other.Offset) < PlacementTolerance
            && Rotations.AreSame(Rotation, other.Rotation);

        public IEnumerable<RigidBodyShape> MakeShapes()
        {
            foreach (var shape in Collider.MakeShapes(Scale, needsVolume: true))
                yield return Placed(shape, Offset, Rotation);
        }
    }
}
