namespace Quibo.Engine.Graphics;

/// <summary>The share that one bone, given by its index, has in moving one vertex. A vertex's shares add up to 1.</summary>
public readonly record struct BoneWeight(int Vertex, int Bone, float Weight = 1);

/// <summary>How a mesh hangs on a list of bones.</summary>
/// <param name="BindPoses">For each bone, from the mesh's space to that bone's, with the skeleton at rest.</param>
public sealed record Skin(Matrix4x4[] BindPoses, BoneWeight[] Weights);

/// <summary>Shows a mesh that bends with its bones. The weight of a missing bone stays with the renderer's own object.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    private readonly Mesh _posed = new();
    private Matrix4x4[] _boneToWorld = [];

    public Skin? Skin { get; set; }

    public Transform[] Bones { get; set; } = [];

    /// <summary>The bone in whose space <see cref="LocalBounds"/> is given.</summary>
    public Transform? RootBone { get; set; }

    public Bounds LocalBounds { get; set; }

    /// <summary>Moves each bone's part of the mesh to another bone. A bone that has no replacement is dropped.</summary>
    public void ReplaceBones(Func<Transform, Transform?> replacementOf)
    {
        var replaced = Array.ConvertAll(Bones, bone => replacementOf(bone));
        var kept = Enumerable.Range(0, replaced.Length).Where(index => replaced[index] is not null).ToList();
        Bones = [.. replaced.OfType<Transform>()];
        RootBone = RootBone is null ? null : replacementOf(RootBone);
        if (Skin is var (bindPoses, weights))
        {
            Skin = new Skin(
                [.. kept.Select(index => bindPoses[index])],
                [.. weights.Select(share => share with { Bone = kept.IndexOf(share.Bone) }).Where(share => share.Bone >= 0)]);
        }
    }

    internal override void DrawWith(Material material, Painter painter)
    {
        if (Mesh is null || Skin is null)
        {
            base.DrawWith(material, painter);
            return;
        }

        PoseBones(Skin);
        (_posed.Triangles, _posed.Uvs, _posed.Colors) = (Mesh.Triangles, Mesh.Uvs, Mesh.Colors);
        _posed.Vertices = Posed(Mesh.Vertices, _posed.Vertices, Skin, Vector3.Transform);
        _posed.Normals = Posed(Mesh.Normals, _posed.Normals, Skin, Vector3.TransformNormal);
        painter.DrawMesh(_posed, Matrix4x4.Identity, material);
    }

    private void PoseBones(Skin skin)
    {
        Array.Resize(ref _boneToWorld, skin.BindPoses.Length);
        for (var i = 0; i < _boneToWorld.Length; i++)
        {
            var isPresent = i < Bones.Length && !Bones[i].Owner.IsDestroyed;
            _boneToWorld[i] = isPresent ? skin.BindPoses[i] * Bones[i].LocalToWorld : Transform.LocalToWorld;
        }
    }

    private Vector3[] Posed(Vector3[] rest, Vector3[] posed, Skin skin, Func<Vector3, Matrix4x4, Vector3> move)
    {
        var unbent = Transform.LocalToWorld;
        Array.Resize(ref posed, rest.Length);
        for (var i = 0; i < rest.Length; i++)
            posed[i] = move(rest[i], unbent);

        foreach (var (vertex, bone, weight) in skin.Weights)
        {
            if (vertex < rest.Length)
                posed[vertex] += (move(rest[vertex], _boneToWorld[bone]) - move(rest[vertex], unbent)) * weight;
        }

        return posed;
    }
}
