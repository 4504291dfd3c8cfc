/*
 * Paints brush stamps and clears into a render texture that the board's own material shows. A
 * texture coordinate goes through Stamp, which turns it into pixels, then RenderToTexture, which
 * sets up the brush material, and ends in Draw, which places a quad on the target.
 * CreateNoneTexture has to run before the first clear, which draws with the texture it loads.
 */
namespace Quibo.Components;

// Positions on a texture are pixels from its upper left corner.
public sealed partial class KVDrawingboard
{
    internal const string NoneTexturePath = "Textures/none_texture";

    private const string ClearShader = "KVShader/CoverDest";

    private readonly Mesh _quad = Solids.Quad();
    private RenderTarget? mRenderTexture;
    private Texture? mNoneTexture;
    private Material? mPaintMat;

    /// <summary>The board's width in pixels.</summary>
    public int TextureWith { get; set; } = 256;

    public int TextureHeigth { get; set; } = 256;

    public Texture? PaintBrush { get; set; }

    public string PaintShader { get; set; } = "KVShader/Draw Texture";

    public Color ClearColor { get; set; } = new(1, 1, 1, 0);

    /// <summary>With a shader that does not exist, the brush leaves no mark.</summary>
    public void SetPaintBrushShader(string name) => mPaintMat = Shaders.Exists(name) ? new Material(name) : null;

    public void ClearTexture(RenderTarget texture, Color color)
    {
        // Without the shader the old pixels stay.
        if (!Shaders.Exists(ClearShader))
            return;

        // Opaque blending makes the colour replace what is there; blended by alpha, a clear colour
        // with alpha 0 would leave the old paint visible.
        var cover = new Material(ClearShader) { MainTexture = mNoneTexture, Color = color, Blend = Blend.Opaque };
        Draw(texture, cover, texture.Size / 2, texture.Size);
    }

    /// <summary>One stamp of a brush, centred on a position.</summary>
    public void RenderToTexture(RenderTarget destination, Texture brush, Vector2 position, Color color, Vector2 scale)
    {
        if (mPaintMat is null)
            return;

        (mPaintMat.MainTexture, mPaintMat.Color) = (brush, color);
        Draw(destination, mPaintMat, position, brush.Size * scale);
    }

    /// <summary>A line of stamps, <see cref="Linegap"/> pixels apart.</summary>
    public void RenderToTexture(RenderTarget destination, Texture brush, Vector2 start, Vector2 end, Color color, Vector2 scale)
    {
        var length = Vector2.Distance(start, end);
        // The end gets a stamp only if the length is a multiple of the gap: 20 pixels with a gap
        // of 8 are stamped at 0, 8 and 16.
        for (var travelled = 0; travelled <= length; travelled += Linegap)
            RenderToTexture(destination, brush, Vector2.Lerp(start, end, Maths.InverseLerp(0, length, travelled)), color, scale);
    }

    protected override void OnDestroy()
    {
        // The loaded texture only loses its reference, while the render texture was created here
        // and is disposed here.
        mRenderTexture?.Dispose();
        (mRenderTexture, mNoneTexture) = (null, null);
    }

    private void CreateNoneTexture()
    {
        mNoneTexture = Resources.Load<Texture>(NoneTexturePath);
        // A brush chosen beforehand is kept.
        PaintBrush ??= mNoneTexture;
    }

    private void CreateBoard()
    {
        // The size is read here once, so later changes to the properties do not resize the board.
        mRenderTexture = new RenderTarget(TextureWith, TextureHeigth);
        var renderer = Owner.Require<MeshRenderer>();
        // The copy keeps the painting off other objects that use the same material.
        renderer.Material = renderer.Material?.Copy() ?? new Material();
        renderer.Material.MainTexture = mRenderTexture;
    }

    private void Stamp(Vector2 uv, Color color, Vector2 scale)
    {
        if (mRenderTexture is null || PaintBrush is null)
            return;

        var (size, reach) = (mRenderTexture.Size, IsSeamless ? 1 : 0);
        // V grows upwards but pixel rows grow downwards: on 256 by 256, (0.25, 0.75) becomes pixel
        // (64, 64).
        var position = new Vector2(uv.X, 1 - uv.Y) * size;
        // A seamless board gets nine stamps, each a whole texture apart, so what overhangs one
        // edge is drawn by a neighbour at the opposite one.
        for (var across = -reach; across <= reach; across++)
        {
            for (var down = -reach; down <= reach; down++)
                RenderToTexture(mRenderTexture, PaintBrush, position + new Vector2(across, down) * size, color, scale);
        }
    }

    private void Draw(RenderTarget destination, Material material, Vector2 center, Vector2 size)
    {
        // Size and centre become fractions of the target, with Y flipped back: a 64 pixel brush at
        // (64, 64) on 256 is scaled to 0.25 and centred at (0.25, 0.75).
        var placement = Matrix4x4.CreateScale((size / destination.Size).WithZ(1))
            * Matrix4x4.CreateTranslation(center.X / destination.Width, 1 - center.Y / destination.Height, 0);
        Renderer.DrawInto(destination, painter => painter.DrawMesh(_quad, placement, material));
    }
}
