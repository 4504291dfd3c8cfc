namespace Quibo.Engine.Graphics;

/// <summary>
/// Draws a frame: each camera's view of the world, the main camera's immediate drawing, the overlay canvases, and then the
/// cameras that lie over those.
/// </summary>
public static class Renderer
{
    private const float CanvasDepthRange = 1000;

    internal static readonly Painter Painter = new();

    private static readonly List<Camera> Cameras = [];
    private static readonly List<Drawable> InWorld = [];
    private static readonly Material DepthOnly = new("Depth") { Blend = Blend.Opaque, TestsDepth = true, WritesDepth = true };
    private static Vector3 _eye, _gaze;
    private static Camera? _drawing;

    /// <summary>
    /// Raised when everything has moved and the screen is about to be drawn. Handlers may draw views of their own.
    /// </summary>
    public static event Action? BeforeDrawing;

    /// <summary>Counts the screens drawn, captures included.</summary>
    internal static int ScreensDrawn { get; private set; }

    /// <summary>The screen as it stands now, with all of its art in place.</summary>
    public static Bitmap Capture()
    {
        Rasters.WithoutDelay(DrawScreen);
        SetCanvasView();
        return Bitmap.ReadFromGpu(Screen.Viewport);
    }

    /// <summary>Draws one camera's view now, into its target.</summary>
    public static void DrawView(Camera camera)
    {
        Gather();
        Rasters.WithoutDelay(() => Draw(camera));
    }

    /// <summary>Draws one camera's view now, into a target other than its own.</summary>
    public static void DrawView(Camera camera, RenderTarget target)
    {
        var ownTarget = camera.Target;
        camera.Target = target;
        DrawView(camera);
        camera.Target = ownTarget;
    }

    /// <summary>Runs drawing code on a render target, over what is there. It spans (0, 0) to (1, 1), with y up.</summary>
    public static void DrawInto(RenderTarget target, Action<Painter> draw)
    {
        var view = Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, 1, 0, 1, -1, 1);
        Painter.SetView(target.Handle, target.Area, view);
        Rasters.WithoutDelay(() => draw(Painter));
        Painter.Flush();
        if (_drawing is { } interrupted)
            SetView(interrupted, interrupted.Target);
    }

    /// <summary>Starts rasterising the art of some trees, their hidden parts last, so that showing it costs no frame.</summary>
    public static void Prepare(params IEnumerable<SceneObject> roots)
    {
        if (!App.Host.Display.IsVisible)
            return;

        var drawables = roots.SelectMany(root => root.GetAllBelow<Drawable>(includeInactive: true)).ToList();
        foreach (var drawable in drawables.Where(each => each.IsActive).Concat(drawables.Where(each => !each.IsActive)))
            drawable.Prepare();
    }

    /// <summary>Frees the textures of all sprites. Those still in use are rasterised again when next drawn.</summary>
    public static void ReleaseSpriteTextures() => Rasters.ReleaseAll();

    internal static void Present()
    {
        DrawScreen();
        App.Host.Display.Present();
        Rasters.EndFrame();
    }

    private static void DrawScreen()
    {
        ScreensDrawn++;
        Log.Guard(BeforeDrawing);
        Gather();
        SetCanvasView();
        App.Host.Gpu.Clear(Screen.LetterboxColor, depth: false, wholeTarget: true);
        DrawCameras(overCanvases: false);

        SetCanvasView();
        foreach (var canvas in Canvas.Sorted())
        {
            if (canvas.IsOverlay)
                Draw(canvas);
        }

        Painter.Flush();
        DrawCameras(overCanvases: true);
    }

    private static void DrawCameras(bool overCanvases)
    {
        foreach (var camera in Cameras)
        {
            if (camera.Depth > Camera.CanvasDepth == overCanvases)
                Draw(camera);
        }
    }

    private static void SetCanvasView()
    {
        var size = Screen.CanvasPlaneSize;
        var view = Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, -CanvasDepthRange, CanvasDepthRange);
        Painter.SetView(0, Screen.Viewport, view);
    }

    private static void Gather()
    {
        Cameras.Clear();
        InWorld.Clear();
        for (var i = 0; i < Lifecycle.Active.Count; i++)
        {
            switch (Lifecycle.Active[i])
            {
                case Camera camera:
                    Cameras.Add(camera);
                    break;
                case Canvas { IsOverlay: false } backdrop:
                    InWorld.Add(backdrop);
                    break;
                case Drawable drawable when drawable.Owner.GetAbove<Canvas>() is null:
                    InWorld.Add(drawable);
                    break;
            }
        }

        Cameras.Sort(static (a, b) => (a.Depth, a.Slot).CompareTo((b.Depth, b.Slot)));
    }

    private static void Draw(Camera camera)
    {
        if (camera.RendersDepth)
            DrawDepth(camera);

        SetView(_drawing = camera, camera.Target);
        App.Host.Gpu.Clear(camera.Background, depth: camera.CullingMask != 0);

        (_eye, _gaze) = (camera.Transform.Position, camera.Transform.Forward);
        InWorld.Sort(static (a, b) => SortKey(a).CompareTo(SortKey(b)));
        foreach (var drawable in InWorld)
        {
            if (drawable.IsSeenBy(camera))
                Draw(drawable);
        }

        if (camera.IsMain)
            Lifecycle.RunRendered();
        Painter.Flush();
        _drawing = null;
    }

    private static void DrawDepth(Camera camera)
    {
        SetView(camera, camera.DepthTexture);
        App.Host.Gpu.Clear(Color.White, depth: true);
        foreach (var drawable in InWorld)
        {
            if (drawable is MeshRenderer { Material.WritesDepth: true } solid && solid.IsSeenBy(camera))
                solid.DrawWith(DepthOnly, Painter);
        }
    }

    private static void SetView(Camera camera, RenderTarget? target) =>
        Painter.SetView(target?.Handle ?? 0, target?.Area ?? Screen.Viewport, camera.View * camera.Projection);

    // Solid meshes go first, as translucent ones must be drawn over them.
    private static (int, int, bool, float, int) SortKey(Drawable drawable) => (
        drawable.SortingLayer,
        drawable.SortingOrder,
        drawable is not MeshRenderer { Material.WritesDepth: true },
        -Vector3.Dot(drawable.Transform.Position - _eye, _gaze),
        drawable.Slot);

    private static void Draw(Drawable drawable)
    {
        (Painter.Alpha, Painter.Clip) = (1, null);
        Log.Guard(drawable, static each => each.Draw(Painter));
    }
}
