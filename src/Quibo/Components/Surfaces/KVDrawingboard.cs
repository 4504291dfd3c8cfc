namespace Quibo.Components;

/// <summary>
/// Lets the player paint on a mesh, and counts on a coarse grid how much has been painted. Its object needs a mesh renderer and
/// a mesh collider that is not convex.
/// </summary>
public sealed partial class KVDrawingboard : Component
{
    /// <summary>In texture coordinates, what a stamp's centre keeps from the edge of <see cref="LimitRange"/>.</summary>
    private const float EdgeMargin = 0.01f;

    private static readonly Vector2 Middle = new(0.5f);

    private bool[,] mFillSign = new bool[1, 1];
    private int mCurFillCount;

    /// <summary>The steps of <see cref="DrawLine"/>, and the pixels between the stamps of a line on a texture.</summary>
    public int Linegap { get; set => field = Math.Max(value, 1); } = 8;

    /// <summary>
    /// Keeps the paint within a circle around the texture's centre, instead of within <see cref="LimitRange"/>.
    /// </summary>
    public bool IsCircleLimit { get; set; }

    /// <summary>In texture coordinates.</summary>
    public float CircleLimitRadius { get; set; } = 1;

    /// <summary>The share of the texture's width and height, around its centre, that can be painted.</summary>
    public Vector2 LimitRange { get; set; } = new(0.9f);

    /// <summary>What runs over one edge comes in at the other, for textures that tile.</summary>
    public bool IsSeamless { get; set; }

    /// <summary>Cells along each side of the grid.</summary>
    public int FillTileNum { get; set => field = Math.Max(value, 1); } = 10;

    /// <summary>Paints where the main camera sees the board at a screen point. Answers whether it does.</summary>
    /// <param name="scale">A factor on the brush's size.</param>
    public bool DrawPoint(Vector3 screenPoint, Color color, Vector2 scale) =>
        Camera.Main is { } camera && DrawPoint(camera.ScreenPointToRay(screenPoint.Xy()), color, scale);

    /// <summary>Paints where a ray meets the board, whatever is in front of it. Answers whether it does.</summary>
    public bool DrawPoint(Ray ray, Color color, Vector2 scale)
    {
        var hits = Physics3D.RaycastAll(ray)
            .FindAll(hit => hit.Collider is MeshCollider3D { IsConvex: false } mesh && mesh.Owner == Owner);
        foreach (var uv in hits.Select(hit => Limited(hit.Uv)))
        {
            Stamp(uv, color, scale);
            MarkFilled(uv);
        }

        return hits.Count > 0;
    }

    /// <summary>Paints evenly spaced points after one screen point, up to and including another.</summary>
    public void DrawLine(Vector3 start, Vector3 end, Color color, Vector2 scale)
    {
        for (var step = 1; step <= Linegap; step++)
            DrawPoint(Vector3.Lerp(start, end, (float)step / Linegap), color, scale);
    }

    /// <summary>Whether at least this share of the grid's cells has been painted.</summary>
    public bool IsFinishDraw(float passingRate) => passingRate <= (float)mCurFillCount / mFillSign.Length;

    public void Clear()
    {
        if (mRenderTexture is not null)
            ClearTexture(mRenderTexture, ClearColor);
        Array.Clear(mFillSign);
        mCurFillCount = 0;
    }

    protected override void OnCreate()
    {
        CreateNoneTexture();
        CreateBoard();
        CreateFilledSign();
        SetPaintBrushShader(PaintShader);
    }

    protected override void OnFirstFrame() => Clear();

    private void CreateFilledSign() => mFillSign = new bool[FillTileNum, FillTileNum];

    private Vector2 Limited(Vector2 uv)
    {
        if (IsCircleLimit)
            return Vector2.Lerp(Middle, uv, uv == Middle ? 0 : Math.Min(1, CircleLimitRadius / Vector2.Distance(uv, Middle)));

        var reach = Vector2.Max(LimitRange / 2 - new Vector2(EdgeMargin), Vector2.Zero);
        return Vector2.Clamp(uv, Middle - reach, Middle + reach);
    }

    private void MarkFilled(Vector2 uv)
    {
        var side = mFillSign.GetLength(0);
        var cell = Vector2.Clamp(uv * side, Vector2.Zero, new(side - 1));
        ref var isFilled = ref mFillSign[(int)cell.Y, (int)cell.X];
        if (!isFilled)
            mCurFillCount++;
        isFilled = true;
    }
}
