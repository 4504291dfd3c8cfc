namespace Korvo;

/// <summary>A launch image over everything else, which outlives scene loads until it is hidden.</summary>
public sealed partial class StaticSplash : Component
{
    /// <summary>The folder, below the streaming folder, of the launch images that come with the game.</summary>
    public const string DefaultFolder = "Splash";

    private const float FadeTime = 0.3f;
    private const float CameraDepth = 99;

    // Far enough from any scene's content for neither camera to see the other's.
    private const float Remoteness = 1000;

    private static StaticSplash? sLastStaticSplash;
    private static string sLastSplashPath = "";

    private readonly Material _material = new("KVShader/Color");

    /// <summary>Shows the image of this folder that fits the screen; it is ready when this returns.</summary>
    public static void Show(string splashPath)
    {
        if (sLastStaticSplash.IsAlive())
        {
            Log.Error("仅能存在一个静态Splash!");
            return;
        }

        sLastSplashPath = splashPath;
        sLastStaticSplash = SceneObject.Create("__StaticSplash__").Add<StaticSplash>();
    }

    /// <summary>Fades the splash out after a delay. Another may be shown at once.</summary>
    public static void Hide(float delayTime)
    {
        if (sLastStaticSplash.IsAlive())
            sLastStaticSplash.Fadeout(delayTime);
        else
            Log.Error("需要先调用StaticSplash.Show");
        sLastStaticSplash = null;
    }

    /// <summary>The launch image that fits the screen, or null when it cannot be had.</summary>
    public PixelTexture? LoadSplashTexture()
    {
        var file = Path.Join(Resources.StreamingFolder, sLastSplashPath, LaunchImage.BestFor(Screen.Size).Name + ".png");
        return Fetch.Picture(file) is { } picture ? new PixelTexture(picture.Flatten()) : null;
    }

    public void Fadeout(float delayTime) =>
        Tween.To(() => _material.Color.A, alpha => _material.Color = _material.Color.WithAlpha(alpha), 0, FadeTime)
            .Ease(Ease.Linear).Delay(delayTime).Target(this).SurviveKillAll().OnComplete(Owner.Destroy);

    protected override void OnCreate()
    {
        Owner.SurvivesSceneLoads = true;
        Transform.Position = new(Remoteness);
        var camera = Owner.Add(new Camera { IsOrthographic = false, Depth = CameraDepth });
        var view = 2 * Transform.ToLocal(camera.ScreenToWorld(Screen.Size, distance: 1)).Xy();

        _material.MainTexture = LoadSplashTexture();
        var size = _material.MainTexture?.Size ?? view;
        var room = view / size;

        var quad = SceneObject.Create("__splashQuad", Owner);
        quad.Add(new MeshRenderer { Mesh = Solids.Quad(), Material = _material });
        quad.Transform.LocalPosition = Vector3.UnitZ;
        quad.Transform.LocalScale = (size * Math.Max(room.X, room.Y)).WithZ(1);
    }

    protected override void OnDestroy() => (_material.MainTexture as PixelTexture)?.Dispose();
}
