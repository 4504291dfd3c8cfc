/*
 * Builds the rating dialog and connects it to a WndRate, which receives the five stars and the
 * Rate button while the tree is being built. The stars are created in order from 1 to 5, so their
 * place in the window's list is their index minus one. A blocking scrim lies behind the card, and
 * the opening clip fades the whole window while the card pops in.
 */
using static Quibo.Content.Kit;

namespace Quibo.Content;

/// <summary>The rating window: an orange looking over a card with five stars, "Later" and "Rate". It is built hidden.</summary>
public static class RatingWindow
{
    private const int StarCount = 5;
    private const float StarPitch = 98, ButtonWidth = 236, ButtonHeight = 88;

    public static SceneObject Build()
    {
        var window = new WndRate();
        // The two captions stand two pitches from the middle, directly below the first and the
        // last star.
        var card = MascotCard(580, 490).Holding(
            Label("Title", Style.Title, Wording.Of("Enjoying Quibo?", "喜欢 Quibo 吗？"), 500).At(0, 166),
            Label("Hint", Style.Caption, Wording.Of("Tap a star to tell us.", "点亮星星，给我们打个分吧。"), 500).At(0, 114),
            Group("Stars", Enumerable.Range(1, StarCount).Select(index => Star(window, index))).At(0, 24),
            Label("Worst", Style.Caption.Sized(22), StringsTemplate.Tem("@1049")!.text).At(-2 * StarPitch, -44),
            Label("Best", Style.Caption.Sized(22), StringsTemplate.Tem("@1048")!.text).At(2 * StarPitch, -44),
            TextButton("BtnLater", Tone.Blue, Wording.Of("Later", "以后再说"), ButtonWidth).At(-130, -152).OnClick(window.Later),
            RateButton(window).At(130, -152));
        return Fill("WndRate", Palette.Scrim).Blocking()
            .Holding(card.At(0, -20))
            .With(window)
            .Playing(new AnimationClip("open", 0.3f)
                .FadeIn("", at: 0)
                .PopIn("Card", start: 0, length: 0.3f))
            .Hidden();
    }

    /// <summary>
    /// Stars are centred on the middle index, (5 + 1) / 2 = 3: star 1 stands at -196, star 3 at 0
    /// and star 5 at 196. Both looks are built as children and kept in the RateStar, the lit one on
    /// top.
    /// </summary>
    private static SceneObject Star(WndRate window, int index)
    {
        var star = new RateStar
        {
            index = index,
            inactive = Picture("Icons/star-off").Resized(1.7f),
            active = Picture("Icons/star-rim").Resized(1.7f).Playing(new AnimationClip("light", 0.3f)
                .Animate("", Channel.Scale, (0, 0.6f), (0.3f, 1, Ease.OutBack))),
        };
        window.stars.Add(star);
        return Pressable($"Star{index}", StarPitch, StarPitch, star.inactive, star.active)
            .At((index - (StarCount + 1) / 2f) * StarPitch, 0)
            .With(star);
    }

    private static SceneObject RateButton(WndRate window)
    {
        var caption = Wording.Of("Rate", "评分");
        // One unit larger than the button each way, so that no green shows around the grey slab.
        var slab = Art.Slab(ButtonWidth + 1, ButtonHeight + 1, 30, Palette.Sand, Palette.CardLip, lip: 8);
        // The white tone has no glyph shadow, so the caption stays flat; In then replaces its ink
        // with a faint caption colour.
        var greyedOut = Picture("GreyedOut", slab)
            .Holding(Label("Text", Style.On(Tone.White).In(Palette.Caption.WithAlpha(0.55f)), caption));
        // The grey slab lies over the green button and is also registered as its Cover, so it must
        // be built before this callback runs.
        return TextButton("BtnRate", Tone.Green, caption, ButtonWidth, ButtonHeight)
            .Holding(greyedOut)
            .With<Button>(button => (window.btnRate, button.Cover) = (button, greyedOut))
            .OnClick(window.Rate);
    }
}
