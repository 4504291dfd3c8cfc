namespace Quibo.Play;

/// <summary>
/// The scenery behind the pieces: one of the children "Play", "Pass" and "Fail". Each fills the screen, so two are drawn
/// only during a fade.
/// </summary>
public sealed class PlayBackdrop : Component
{
    private const float FadeTime = 0.3f;

    public void ShowPlay() => ShowOnly(Owner.Child("Play"));

    public void FadeToPass() => FadeTo(Owner.Child("Pass"));

    public void FadeToFail() => FadeTo(Owner.Child("Fail"));

    protected override void OnEnable() => Camera.Main?.CullingMask = ~0;

    // The last level's pieces stay in the world, but behind a menu they need not be drawn.
    protected override void OnDisable() => Camera.Main?.CullingMask = 0;

    private void FadeTo(SceneObject scenery)
    {
        var image = scenery.Require<Image>();
        image.Color = Color.White.WithAlpha(0);
        scenery.SetActive(true);
        image.FadeTo(1, FadeTime).OnComplete(() => ShowOnly(scenery));
    }

    private void ShowOnly(SceneObject scenery)
    {
        foreach (var child in Owner.Children)
            child.SetActive(child == scenery);
    }
}
