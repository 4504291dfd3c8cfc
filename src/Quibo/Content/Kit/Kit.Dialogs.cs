namespace Quibo.Content;

public static partial class Kit
{
    // A dialog's root shrinks, or travels a screen's height, and takes its mask along.
    private const float MaskOverhang = 1.25f * Screen.CanvasHeight;

    /// <summary>
    /// A dialog named after its component: the scrim "mask", which takes every press that misses, and over it "content",
    /// which covers the root and holds what <paramref name="content"/> builds for the component.
    /// </summary>
    public static SceneObject Dialog<T>(Func<T, IEnumerable<SceneObject>> content)
        where T : DialogBase, new()
    {
        var dialog = new T();
        return Panel(typeof(T).Name,
                Fill("mask", Palette.Scrim).Stretched(MaskOverhang).Blocking().With(new CanvasGroup()),
                Panel("content", content(dialog)).With(new CanvasGroup()))
            .With(dialog);
    }

    /// <summary>A card over whose top the mascot looks.</summary>
    public static SceneObject MascotCard(float width, float height) =>
        Group("Card",
            Picture("Icons/orange").Resized(0.92f).At(0, height / 2 + 50),
            Card("Sheet", width, height),
            Picture("Dialog/paws").At(0, height / 2 - 2));
}
