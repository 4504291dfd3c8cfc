namespace Quibo.Components;

/// <summary>
/// Lets an object with a mesh and a mesh collider be cut into two copies of itself, which push each other apart.
/// </summary>
public sealed class KVCuttingTool : Component
{
    private const float MassMarkRadius = 0.3f;

    private readonly KVMeshCutter mMeshCutter = new();
    private Vector3 mCutForceDir;
    private bool mIsLocked = true;
    private float mVolume = 1;

    /// <summary>The force, for each unit of mass, that pushes a new piece away from the cut.</summary>
    public float CutForce { get; set; } = 100;

    /// <summary>A piece no heavier than <see cref="DiscardMinMass"/> flies off and vanishes.</summary>
    public bool IsAutoDiscard { get; set; } = true;

    public float DiscardMinMass { get; set; } = 0.1f;

    public Vector3 DiscardForceDir { get; set; } = Vector3.One;

    public float DiscardForceScale { get; set; } = 1;

    /// <summary>Seconds until a discarded piece vanishes.</summary>
    public float DiscardDelay { get; set; } = 2;

    /// <summary>A discarded piece still bumps into things.</summary>
    public bool IsCollision { get; set; }

    /// <summary>This and the next three are handed to <see cref="KVMeshCutter.CutMesh"/>.</summary>
    public Vector2 SectionUvOffset { get; set; }

    public Vector2 SectionUvSize { get; set; } = Vector2.One;

    public bool IsQuad { get; set; } = true;

    public bool IsCenter { get; set; } = true;

    /// <summary>Marks the body's centre of mass.</summary>
    public bool IsDebug { get; set; }

    /// <summary>
    /// Replaces the object by its pieces behind and in front of a world plane. There are none before the object's first frame,
    /// once it has been discarded, or while it is scaled to nothing.
    /// </summary>
    public void Cut(Plane plane, out SceneObject? retGo1, out SceneObject? retGo2)
    {
        (retGo1, retGo2) = (null, null);
        if (mIsLocked || Owner.Get<MeshRenderer>()?.Mesh is not { } mesh || ToLocal(plane) is not { } localPlane)
            return;

        mMeshCutter.CutMesh(mesh, localPlane, out var behind, out var inFront, SectionUvOffset, SectionUvSize, IsQuad, IsCenter);
        (retGo1, retGo2) = (CreateNewObject(behind, -localPlane.Normal), CreateNewObject(inFront, localPlane.Normal));
        Owner.DestroyNow();
    }

    /// <summary>The volume of the box around the mesh, in the object's own space.</summary>
    public float QueryVolume() => mVolume;

    public void DoDestroy() => Owner.Destroy();

    protected override void OnFirstFrame()
    {
        if (Owner.Get<MeshRenderer>()?.Mesh is { } mesh && Owner.Get<MeshCollider3D>() is not null)
            mVolume = mesh.Bounds.Volume;
        else
            Log.Error("Need MeshFilter and MeshCollider!");
        InitForce();
    }

    protected override void OnRendered()
    {
        if (IsDebug && Owner.Get<RigidBody3D>() is { } body)
            DebugDraw.Sphere(body.WorldCenterOfMass, MassMarkRadius, Color.Black);
    }

    // A plane goes into another space by the transpose of the matrix that brings points out of it.
    private Plane? ToLocal(Plane worldPlane)
    {
        var local = Vector4.Transform(worldPlane.AsVector4(), Matrix4x4.Transpose(Transform.LocalToWorld)).AsPlane();
        return local.Normal.Normalized() == Vector3.Zero ? null : Plane.Normalize(local);
    }

    private SceneObject CreateNewObject(Mesh mesh, Vector3 force)
    {
        var piece = Owner.DraftCopy();
        piece.Require<MeshRenderer>().Mesh = mesh;
        piece.Get<MeshCollider3D>()?.Mesh = mesh;
        if (mVolume > 0)
            piece.Get<RigidBody3D>()?.Mass *= mesh.Bounds.Volume / mVolume;
        piece.Require<KVCuttingTool>().mCutForceDir = force;
        return piece.Place(Owner.Parent);
    }

    private void InitForce()
    {
        var body = Owner.Get<RigidBody3D>();
        if (body is not null && IsAutoDiscard && body.Mass <= DiscardMinMass)
        {
            Discard(body);
            return;
        }

        mIsLocked = false;
        body?.AddRelativeForce(mCutForceDir * body.Mass * CutForce);
    }

    private void Discard(RigidBody3D body)
    {
        body.FreeAxes = BodyAxes.All;
        body.AddForce((Transform.ToWorld(mCutForceDir) + DiscardForceDir) * DiscardForceScale * body.Mass);
        if (!IsCollision)
            Owner.Get<Collider3D>()?.IsTrigger = true;
        CallAfter(DiscardDelay, DoDestroy);
    }
}
