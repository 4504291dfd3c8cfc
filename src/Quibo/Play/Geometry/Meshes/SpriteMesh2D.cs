namespace Quibo.Play.Geometry;

/// <summary>Replaces its object's sprite by a textured mesh in the shape of the collider, and plays its effects.</summary>
public sealed class SpriteMesh2D : Component
{
    public const string ScanMaterial = "Material/saomiao";

    /// <summary>Seconds in which the scan crosses the whole picture.</summary>
    private const float ScanTime = 0.74f;
    private const float ScanEndSoundDelay = 0.64f;

    public Texture? texture;
    public Color color;

    /// <summary>The sprite's size in world units.</summary>
    public Vector2 scale;

    private int sortingLayerID;
    private int sortingOrder;
    private bool added;

    /// <summary>Plays the scan on a copy that lies over the piece.</summary>
    /// <param name="percent">How far up the picture the piece begins, from 0 to 1.</param>
    /// <param name="angle">The picture's turn in degrees.</param>
    public void SetFlash(float percent, float angle)
    {
        var copy = Owner.DraftCopy();
        copy.Get<ColliderLineRenderer2D>()?.Enabled = false;
        StartRoutine(ChangeMaterial(copy.Place(Scene.Find("ScanObjects")), percent, angle));
    }

    public IEnumerable<Wait> ChangeMaterial(SceneObject copy, float percent, float angle)
    {
        yield return Wait.Frame;
        if (!copy.IsAlive())
            yield break;

        var scan = copy.GetOrAdd<MeshRenderer>().Material = TexturedMaterial(ScanMaterial);
        scan?.SetFloat("_jiaodu", 360 - angle);
        copy.Add<UvMove>().SetRunningTime(Math.Max(percent, 0) * ScanTime);
        Common.PlaySoundEffect("SFX:scan");
        yield return Wait.Seconds(ScanEndSoundDelay);
        Common.PlaySoundEffect("SFX:scanEnd");
    }

    public void SetGray() => Owner.GetOrAdd<MeshRenderer>().Material = TexturedMaterial("Material/GraySprite");

    // Whenever in a frame the object was made, its mesh is there before it is drawn.
    protected override void OnFirstFrame() => OnFrame();

    protected override void OnFrame()
    {
        if (added)
            return;

        if (Owner.Get<SpriteRenderer>() is { Sprite: { } sprite } renderer)
            TakeOver(renderer, sprite);
        if (texture is not null && Polygon.CreateFromCollider(Owner) is { } polygon)
            Build(polygon);
    }

    private void TakeOver(SpriteRenderer renderer, Sprite sprite)
    {
        (texture, color, scale) = (sprite, renderer.Color, sprite.Size / Screen.CanvasUnitsPerWorldUnit);
        (sortingLayerID, sortingOrder) = (renderer.SortingLayer, renderer.SortingOrder);
        renderer.DestroyNow();
    }

    private void Build(Polygon polygon)
    {
        added = true;
        var renderer = PolygonGenerator2D.GenerateMesh(Owner, polygon, scale);
        renderer.Material = new Material { MainTexture = texture, Color = color };
        (renderer.SortingLayer, renderer.SortingOrder) = (sortingLayerID, sortingOrder);
    }

    private Material? TexturedMaterial(string path)
    {
        var material = Resources.Load<Material>(path)?.Copy();
        material?.MainTexture = texture;
        return material;
    }
}
