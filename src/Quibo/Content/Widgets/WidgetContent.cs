/*
 * Supplies the framework with the message box, advert mask, watermark, loading scenes and button
 * bounce that it looks up by name. Register hands over builder methods, not finished objects, so
 * nothing is built until a builder is called; it has to run before any of these names is asked
 * for. The builders put their drafts together from the parts in WidgetKit and share one scale of
 * panel depths.
 */
using static Quibo.Content.Kit;
using static Quibo.Content.WidgetKit;

namespace Quibo.Content;

/// <summary>The templates, scenes and clip that the framework's widget facilities load by name.</summary>
public static class WidgetContent
{
    /// <summary>A watermark template that puts the game's logo into the lower right corner of a whole screen.</summary>
    public const string WatermarkTemplate = "UI/Prefab/Watermark";

    /// <summary>
    /// Every panel depth here derives from this: 99 for the advert mask, 100 for the message box,
    /// 200 for the watermark. Changing one expression can therefore change which covers which.
    /// </summary>
    private const int PopupDepth = 100;

    // Over any other root, and under the splash.
    private const float LoadingCameraDepth = 50;

    internal static void Register()
    {
        Resources.RegisterTemplate(MessageBox.DefaultTemplate, MessageCard);
        Resources.RegisterTemplate(Common.AdsMaskTemplate, AdsMask);
        Resources.RegisterTemplate(WatermarkTemplate, Watermark);
        Resources.Register(ButtonEffect.ClipPath, ButtonBounce);
        Scene.Register(LoadingScene.DefaultScene, () => [LoadingCover()]);
        Scene.Register(LoadingBlankScene.SceneName, () => [Thing("Blank").With(new LoadingBlankScene())]);
    }

    /// <summary>
    /// Buttons 172 wide at a pitch of 190 leave gaps of 18. Each takes depths 3 to 5, which keeps
    /// it above the card at 2.
    /// </summary>
    private static SceneObject MessageCard() =>
        Thing("MessageBox",
            Cover("mask", Palette.Scrim),
            Piece("content", new Widget { Depth = 1 }, 620, 360).Holding(
                Drawing("Mascot", Art.Named("Icons/orange"), depth: 1).At(0, 234),
                Drawing("Card", Art.Slab(620, 360, 48, Palette.Card, Palette.CardLip, lip: 12), depth: 2),
                Drawing("Paws", Art.Named("Dialog/paws"), depth: 3).At(0, 178),
                Words("Description", Style.Message, "", depth: 3, width: 520, height: 160).At(0, 66),
                Thing("Buttons",
                    PushButton("No", Tone.Red, Wording.Of("No", "否"), depth: 3, width: 172),
                    PushButton("Yes", Tone.Green, Wording.Of("Yes", "是"), depth: 3, width: 172),
                    PushButton("Ok", Tone.Blue, Common.GetString("@1017"), depth: 3, width: 172))
                    .At(0, -88).With(new WidgetRow { Pitch = 190 })))
            .With(new WidgetPanel { Depth = PopupDepth });

    private static SceneObject AdsMask() =>
        Piece("AdsMask", new WidgetSprite { Color = Palette.Sand }, 0, 0)
            .With(new WidgetPanel { Depth = PopupDepth - 1 })
            .With(new WidgetAnchor());

    private static SceneObject Watermark() =>
        Thing("Watermark", Piece("Texture", new WidgetTexture(), 0, 0), Logo(scale: 0.35f).At(230, -570))
            .With(new WidgetPanel { Depth = 2 * PopupDepth })
            .Hidden();

    private static SceneObject LoadingCover() =>
        WidgetRoot.Draft("Loading", LoadingCameraDepth)
            .Holding(Cover("Widget", Palette.Background).Holding(Logo(scale: 0.8f)))
            .With(new LoadingFade01())
            .With(new LoadingScene());

    /// <summary>
    /// Drawing has already given the widget the sprite's natural size, so one factor scales both
    /// sides and keeps the proportions.
    /// </summary>
    private static SceneObject Logo(float scale) =>
        Drawing("Logo", Art.Named("Login/logo"), depth: 1).With<Widget>(logo => logo.Resize(logo.Size * scale));

    /// <summary>
    /// Shrinks to 0.9 in the first 0.06 seconds, then spends the other 0.18 returning, overshooting
    /// full size before it settles.
    /// </summary>
    private static AnimationClip ButtonBounce() =>
        new AnimationClip("Button", length: 0.24f).Animate("", Channel.Scale, (0, 1), (0.06f, 0.9f), (0.24f, 1, Ease.OutBack));
}
