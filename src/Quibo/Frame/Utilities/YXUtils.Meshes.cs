namespace Quibo.Frame;

public sealed partial class YXUtils
{
    /// <summary>The box around the meshes on and below an object. An object without a mesh counts as its position.</summary>
    public static Bounds CalcObjectBoundsInWorld(SceneObject go) => go.IsActive
        ? go.SelfAndDescendants().Where(each => each.IsActive).Select(OwnBoundsInWorld).Aggregate((all, next) => all.Union(next))
        : default;

    /// <summary>Replaces the active mesh colliders on and below an object by one on the object itself.</summary>
    public static MeshCollider3D CombineMeshCollidersToTarget(SceneObject target, bool destroyRigidbody)
    {
        var parts = new List<(Mesh, Matrix4x4)>();
        foreach (var collider in target.GetAllBelow<MeshCollider3D>().ToList())
        {
            if (collider.Mesh is { } mesh)
                parts.Add((mesh, collider.Transform.LocalToWorld * target.Transform.WorldToLocal));
            collider.DestroyNow();
            if (destroyRigidbody)
                collider.Owner.Get<RigidBody3D>()?.DestroyNow();
        }

        return target.Add(new MeshCollider3D { Mesh = Mesh.Combine(parts) });
    }

    /// <summary>
    /// Takes the first skinned mesh out of an object, hangs it on the bones of the same names in another skeleton, and destroys
    /// the rest of the object. Without a skinned mesh, it answers null and changes nothing.
    /// </summary>
    public static SkinnedMeshRenderer? Skin2Skeleton(SceneObject newSkinObject, Transform[] targetBones)
    {
        if (newSkinObject.GetAllBelow<SkinnedMeshRenderer>().FirstOrDefault() is not { } skin)
            return null;

        skin.Owner.SetParent(newSkinObject.Parent, keepWorldPose: true);
        skin.ReplaceBones(Namesake);
        if (skin.Owner.Get<SpringSkeleton>() is { } springs)
        {
            foreach (var collider in springs.SpringColliders)
                collider.transform = Namesake(collider.transform);
            foreach (var bone in springs.SpringBones)
                (bone.transform, bone.FixTransform) = (Namesake(bone.transform), null);
        }

        if (skin.Owner != newSkinObject)
            newSkinObject.Destroy();
        return skin;

        Transform? Namesake(Transform? bone) => Array.Find(targetBones, target => target.Owner.Name == bone?.Owner.Name);
    }

    private static Bounds OwnBoundsInWorld(SceneObject go) => go.Get<MeshRenderer>() switch
    {
        SkinnedMeshRenderer { RootBone: { } root } skin => skin.LocalBounds.Transformed(root.LocalToWorld),
        { Mesh: { } mesh } => mesh.Bounds.Transformed(go.Transform.LocalToWorld),
        _ => new Bounds(go.Transform.Position, Vector3.Zero),
    };
}
