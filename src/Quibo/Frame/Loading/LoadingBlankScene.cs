namespace Quibo.Frame;

/// <summary>The one thing in the empty scene: it frees what the scene before it used.</summary>
public sealed class LoadingBlankScene : Component
{
    public const string SceneName = "LoadingBlankScene";

    protected override void OnCreate()
    {
        Renderer.ReleaseSpriteTextures();
        Resources.ReleaseUnused();
    }
}
