namespace Quibo.Play.Geometry;

/// <summary>Lets cuts split its object. An object that is split is replaced by one copy of itself for each piece.</summary>
public sealed partial class Sliceable : Component
{
    /// <summary>An explosion stops once it has made this many pieces.</summary>
    public static int explosionPieces = 15;
    public static SliceType complexSliceType = SliceType.Regular;

    private static readonly List<Sliceable> sliceableList = [];

    public TextureType textureType = TextureType.Sprite;
    public SlicingLayer slicingLayer = SlicingLayer.Layer1;

    /// <summary>Whether cutting stops once <see cref="sliceCounter"/> has reached <see cref="maxSlices"/>.</summary>
    public bool slicingLimit;

    /// <summary>How many cuts produced this object.</summary>
    public int sliceCounter;
    public int maxSlices = 10;

    /// <summary>The look of <see cref="TextureType.Mesh"/>.</summary>
    public Material? material;

    private Polygon.ColliderType colliderType = Polygon.ColliderType.Polygon;

    /// <summary>Asked before a split; answering false cancels it.</summary>
    public delegate bool Slice2DEvent(Slice2D slice);

    public delegate void Slice2DResultEvent(List<SceneObject> pieces);

    private event Slice2DEvent? sliceEvent;

    private event Slice2DResultEvent? sliceResultEvent;

    public enum TextureType { Sprite, Mesh, None }

    public enum SlicingLayer { Layer1, Layer2, Layer3, Layer4, Layer5, Layer6, Layer7, Layer8 }

    public enum SliceType { Regular, SliceHole, FillSlicedHole }

    /// <summary>The enabled sliceables, in the order in which they were enabled.</summary>
    public static List<Sliceable> GetList() => [.. sliceableList];

    public Polygon.ColliderType GetColliderType() => colliderType;

    public int GetLayerID() => (int)slicingLayer;

    public void AddEvent(Slice2DEvent handler) => sliceEvent += handler;

    public void AddResultEvent(Slice2DResultEvent handler) => sliceResultEvent += handler;

    public bool MatchLayers(Slice2DLayer? sliceLayer) =>
        sliceLayer is null || sliceLayer.GetLayerType() == Slice2DLayer.Type.All || sliceLayer.GetLayerState(GetLayerID());

    /// <summary>Finds the collider, parts the object into its islands if it has several, and gives it its mesh.</summary>
    public void Initialize()
    {
        colliderType = Polygon.GetColliderType(Owner);
        if (Polygon.GetListFromCollider(Owner) is { Count: > 1 } islands)
            PerformResult(islands);

        if (textureType == TextureType.Mesh && Polygon.CreateFromCollider(Owner) is { } polygon)
            PolygonGenerator2D.GenerateMesh(Owner, polygon, Vector2.One).Material = material;
        else if (textureType == TextureType.Sprite && Owner.Get<SpriteRenderer>() is not null)
            Owner.GetOrAdd<SpriteMesh2D>();
    }

    protected override void OnEnable() => sliceableList.Add(this);

    protected override void OnDisable() => sliceableList.Remove(this);

    protected override void OnFirstFrame() => Initialize();
}
