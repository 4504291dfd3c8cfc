/*
 * Builds one level button and hands its changeable parts to a LevelItem, which is created first
 * because the parts are stored in its fields while the tree is being built. The visible parts sit
 * in a body inside a fixed press area, and the highlight animator is attached to that body. Its
 * two clips, one at rest and one pulsing, set the same channels, so changing from one to the other
 * leaves nothing behind.
 */
using static Quibo.Content.Kit;

namespace Quibo.Content;

/// <summary>A level's round button, with every part that any of its states shows.</summary>
internal static class LevelButton
{
    /// <summary>
    /// The press area of 140 must stay below the spacing of the buttons in a chapter row, 162
    /// across and 168 down, or neighbours would overlap.
    /// </summary>
    private const float Reach = 140, Inside = 110, IconSize = 87;
    private const float PulseTime = 1.8f;

    private static readonly Color GiftBackground = Color.Rgb(0xFFF1C2), GiftSpark = Color.Rgb(0xFFB81F);

    /// <summary>From ink, for the chapter's pale colour, to white.</summary>
    private static readonly Channel Whiteness =
        new((label, amount) => label.Require<Text>().Color = Color.Lerp(Palette.Ink, Color.White, amount));

    public static SceneObject Build()
    {
        // The animator is kept in the item and attached to the body below, so the empty path in
        // its clips means the body and the press area keeps its size while the button pulses.
        var item = new LevelItem { highlight = new Animator { Clips = [Resting(), Pulsing()] } };
        // Select is lazy: the stars are built, and added to starsIcon from left to right, as Group
        // enumerates them. Enumerating the sequence twice would add them twice.
        var body = Group("Body",
            Pill("Halo", 150, 150, Tone.Gold.Glint!.Value).At(0, -3).Holding(Pill("Inside", 118, 118, Color.White).At(0, 3)),
            Picture("Level/ring").With<Image>(ring => item.imageCircle = ring),
            Group("Icon").Sized(IconSize, IconSize).At(0, 1).With(item.levelIcon = new Image { KeepsAspect = true }),
            Gift().Into(gift => item.bgChapterGift = gift),
            Picture("Level/veil").Named("Lock").Holding(Picture("Level/padlock").At(0, -50))
                .Into(cover => item.levelLock = cover).With<Image>(veil => item.imgLevelLock = veil),
            Number(item).At(-45, 50),
            Group("Stars", Enumerable.Range(0, 3).Select(_ => Picture("Icons/star-rim").Resized(0.66f).Into(item.starsIcon.Add)))
                .At(0, -62).With(new RowLayout { Pitch = 36, Radius = 110 }),
            Picture("Icons/crown-rim").Named("Crown").Resized(0.8f).Turned(-26).At(41, 54).Into(crown => item.crown = crown));
        return Pressable("LevelItem", Reach, Reach, body.With(item.highlight)).With(item).OnClick(item.OnClickItem);
    }

    private static SceneObject Number(LevelItem item) =>
        Picture("Number", BadgeSprite(new(Vector2.Zero, new(56, 38), 19, Color.White)))
            .With<Image>(badge => item.levelBadge = badge)
            .Holding(
                Picture("Rim", BadgeSprite(new(Vector2.Zero, new(58, 40), 20, Palette.Card) { Stroke = 4 })),
                Pill("Next", 55, 37, Tone.Green.Lip),
                Label("Text", Style.Title.Sized(24), width: 44).With<Text>(text => item.textLevel = text));

    /// <summary>
    /// Fill and rim share one canvas of 64 by 46, so they line up at the same centre. The rim's box
    /// of 58 by 40 leaves 3 units on each side for its stroke.
    /// </summary>
    private static ShapeSprite BadgeSprite(Shape.Box shape) => new(new(64, 46), shape);

    /// <summary>
    /// The gift rests for 2.3 of every 3 seconds, then rocks with shrinking swings and ends at
    /// angle 0, where the loop begins again. The two sparks have different periods, so they drift
    /// out of step.
    /// </summary>
    private static SceneObject Gift() =>
        Pill("Gift", Inside, Inside, GiftBackground).Holding(
            Picture("Icons/gift").Resized(1.45f).At(0, -2).Playing(
                new AnimationClip("wiggle", 3) { Loops = true }
                    .Animate("", Channel.Angle, (2.3f, 0), (2.42f, 7), (2.56f, -7), (2.7f, 5), (2.84f, -3), (3, 0))),
            Twinkle(GiftSpark, 0.6f, period: 1.7f).At(-40, 20),
            Twinkle(GiftSpark, 0.5f, period: 2.3f).At(43, 8));

    /// <summary>
    /// A clip of no length serves as a pose. It turns off the halo and the green badge, returns the
    /// number to ink and the scale to 1, undoing whatever the pulse had reached.
    /// </summary>
    private static AnimationClip Resting() => Marked(new AnimationClip(LevelItem.RestState, 0), 0).Hold("", Channel.Scale, 1);

    private static AnimationClip Pulsing() =>
        Marked(new AnimationClip(LevelItem.NextState, PulseTime) { Loops = true }, 1).Sway("", Channel.Scale, 0.98f, 1.06f);

    /// <summary>
    /// Holds the three marks of the next level at one value, 1 for on and 0 for off. A mark added
    /// here is handled by both clips.
    /// </summary>
    private static AnimationClip Marked(AnimationClip clip, float on) =>
        clip.Hold("Halo", Channel.Active, on).Hold("Number/Next", Channel.Active, on).Hold("Number/Text", Whiteness, on);
}
