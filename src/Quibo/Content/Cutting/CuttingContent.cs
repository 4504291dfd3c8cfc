using static Quibo.Content.Kit;

namespace Quibo.Content;

/// <summary>The cut controller's object, and the looks of its lines and effects.</summary>
internal static class CuttingContent
{
    private const float CanvasUnit = 1 / Screen.CanvasUnitsPerWorldUnit;
    private const int LineTextureSize = 64;

    public static void Register()
    {
        Resources.Register<Texture>("Textures/LineTexture", () => EdgeDistances(at => Math.Abs(at.Y)));

        // A cap shows the right half, from its tip inwards, so the disc is centred on the seam where the texture repeats.
        Resources.Register<Texture>("Textures/LineEndTexture", () => EdgeDistances(at => float.Hypot(1 - Math.Abs(at.X), at.Y)));
        Resources.Register("Material/TextureMat", () => new Material());
        Resources.Register(SpriteMesh2D.ScanMaterial, () => new Material("Scan"));
        Resources.Register("Material/GraySprite", () => new Material("Gray"));
        Resources.RegisterTemplate(CutController.KnifeTemplate, KnifeFlash);
    }

    public static SceneObject SlicingController() =>
        Thing("SlicingController", Thing("SliceableObjects"), Thing("ScanObjects").Into(InFront), Thing("SplineRoot"))
            .With(new PicturePreloader())
            .With(new Rehearsal())
            .With(new LevelAnswers())
            .With(new CutController
            {
                lineWidth = 0.58f,
                helpLineWidth = 1.02f,

                // Between the result's banner and its gift bar.
                stage = new(Rect.Around(Vector2.Zero, new Vector2(688, 708) * CanvasUnit), new Vector2(128, 62) * CanvasUnit),
            });

    private static void InFront(SceneObject scans) => scans.Transform.LocalPosition = new(0, 0, -1);

    /// <summary>A blade of light along x that thins away, and the sparks that it strikes.</summary>
    private static SceneObject KnifeFlash()
    {
        const float BladeLife = 0.32f;
        var blade = new ParticleEffect([Art.Named("Effects/blade")], 1)
        {
            Lifetime = BladeLife,
            Scale = 0.75f,
            EndScale = 1.6f,
            Flutter = 0.25f / BladeLife,
        };
        var sparks = new ParticleEffect([Art.Named("Glyphs/spark")], 16)
        {
            Colors = [Color.White, Tone.Gold.Face, Tone.Gold.Glint!.Value],
            Birth = (0, 0.08f),
            Lifetime = (0.3f, 0.55f),
            Area = new(460, 8),
            Speed = (120, 380),
            Drag = 5,
            Scale = (0.4f, 0.9f),
            EndScale = 0.3f,
            Spin = (-200, 200),
        };
        return Thing("daoguang", Burst("Blade", blade), Burst("Sparks", sparks));

        static SceneObject Burst(string name, ParticleEffect effect) => Thing(name)
            .Into(burst => burst.Transform.LocalScale = new Vector3(CanvasUnit))
            .With(new ParticleSystem { Effect = effect, PlaysOnEnable = true, SortingLayerName = "Foreground" });
    }

    /// <summary>
    /// A texture for the "Line" shader. Its alpha falls from 1 in the middle to a half at the edge of the shape, which is
    /// where <paramref name="fromMiddle"/> gives 1 for a point between -1 and 1.
    /// </summary>
    private static PixelTexture EdgeDistances(Func<Vector2, float> fromMiddle)
    {
        var bitmap = new Bitmap(LineTextureSize, LineTextureSize);
        for (var y = 0; y < LineTextureSize; y++)
        {
            for (var x = 0; x < LineTextureSize; x++)
            {
                var point = new Vector2(2 * x + 1, 2 * y + 1) / LineTextureSize - Vector2.One;
                bitmap[x, y] = Color.White.WithAlpha(1 - fromMiddle(point) / 2);
            }
        }

        return new PixelTexture(bitmap, repeats: true);
    }
}
