using static Quibo.Content.Kit;

namespace Quibo.Content;

/// <summary>The consent tip. It hangs from the top edge, so moving "bg" up by its own height hides it.</summary>
internal static class ConsentTip
{
    public static SceneObject Build() =>
        ServiceContent.Layer("GDPRTip", ServiceContent.StripOrder,
            Group("bg",
                    Picture("Plate", Art.Slab(688, 124, 36, Palette.Ink, Color.Rgb(0x35203B), lip: 6)).At(0, -2),
                    Pill("Disc", 76, 76, Tone.Gold.Face).At(-284, -2).Holding(Glyph("shield", Tone.Gold, 0.9f)),
                    Label("Text", Style.Body.Sized(24).In(Color.White).LeftAligned(), width: 500, height: 100).At(23, -2))
                .At(Anchor.Top, 0, 0).Pivoted(Anchor.Top).Sized(Screen.CanvasWidth, 148)
                .With(new Button()));
}
