namespace Quibo.Play.Geometry;

/// <summary>Draws a piece's outline, or only those of its edges that lie on the cuts.</summary>
public sealed class ColliderLineRenderer2D : Drawable
{
    public Color color = Color.White;
    public float lineWidth = 1;

    /// <summary>Takes the place of <see cref="lineWidth"/> for the whole outline, which must not eat thin limbs.</summary>
    public float? outlineWidth;
    public bool smooth;
    public float lineOffset = -0.001f;
    public bool renderOutline;

    private Polygon poly = new();
    private List<Pair2f> _slicingLines = [];
    private (Matrix4x4 Pose, Polygon Polygon)? _inWorld;

    // Over every piece, yet still part of the world, so that the line which the player is drawing lies over it in turn.
    public ColliderLineRenderer2D() => SortingOrder = 1;

    private Polygon WorldPolygon
    {
        get
        {
            if (_inWorld?.Pose != Transform.LocalToWorld)
                _inWorld = (Transform.LocalToWorld, poly.ToWorldSpace(Transform));
            return _inWorld!.Value.Polygon;
        }
    }

    /// <summary>Keeps the caller's list itself.</summary>
    public void SetSlicingLine(List<Pair2f> slicingLines) => _slicingLines = slicingLines;

    /// <summary>Empties the list that it holds, which may be the caller's.</summary>
    public void ClearSlicingLine() => _slicingLines.Clear();

    protected override void OnFirstFrame() => poly = Polygon.CreateFromCollider(Owner) ?? poly;

    protected override void Draw(Painter painter)
    {
        if (!renderOutline && _slicingLines.Count == 0)
            return;

        Draw2D.SetColor(color);
        Draw2D.SetSmooth(smooth);
        Draw2D.SetBorder(false);
        Draw2D.SetLineWidth((renderOutline ? outlineWidth ?? lineWidth : lineWidth) / 2);

        var depth = Transform.Position.Z + lineOffset;
        if (renderOutline)
            Draw2D.DrawPolygon(WorldPolygon, depth);
        else
            Draw2D.DrawPolygonCuttingLine(WorldPolygon, _slicingLines, depth);
    }
}
