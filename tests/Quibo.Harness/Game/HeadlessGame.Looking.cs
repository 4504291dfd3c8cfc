namespace Quibo.Harness;

// A path starts with the name of any active object and goes on through its children: "LoginPanel/Center/BtnStart".
public sealed partial class HeadlessGame
{
    /// <summary>The folder into which <see cref="Screenshot"/> also writes its pictures, when this variable names one.</summary>
    public const string ScreenshotFolderVariable = "QUIBO_SCREENSHOTS";

    public SceneObject Canvas => Shown("Canvas");

    public static Vector2 CenterOf(SceneObject target) =>
        target.Transform.ToWorld(target.Transform is RectTransform rect ? rect.Rect.Center.WithZ() : Vector3.Zero).Xy();

    public bool Shows(string path) => Scene.Find(path) is not null;

    public SceneObject Shown(string path) => Scene.Find(path) ?? throw new InvalidOperationException($"\"{path}\" is not shown.");

    /// <summary>The first text on or below a shown object.</summary>
    public string TextOf(string path) => Shown(path).GetAllBelow<Text>().First().Value;

    /// <summary>Draws the screen as it stands and answers the batches. Needs a host that does not render.</summary>
    public IReadOnlyList<(DrawState State, Vertex[] Vertices)> Draw()
    {
        Screenshot();
        return ((RecordingGpu)Host.Gpu).Batches;
    }

    /// <summary>The screen as it stands. Blank unless the host <see cref="HeadlessHost.Renders"/>.</summary>
    public Bitmap Screenshot(string? name = null)
    {
        var picture = Renderer.Capture();
        ThrowFaults();
        if (name is not null && Environment.GetEnvironmentVariable(ScreenshotFolderVariable) is { Length: > 0 } folder)
            File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png"), picture.EncodePng());
        return picture;
    }
}
