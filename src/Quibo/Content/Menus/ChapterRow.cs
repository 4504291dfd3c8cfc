/*
 * Builds one row of the chapter list as a tree of named objects, with a ChapterItem to drive it
 * and an animator for the unlocking. The card, the banner and a hidden cover are stacked in that
 * order, so the cover lies on top when it shows. The unlock clip finds its targets by their path
 * of names below the row and reports back by raising ChapterItem methods, so renaming an object
 * means changing the clip too.
 */
using static Quibo.Content.Kit;

namespace Quibo.Content;

/// <summary>One chapter in the level selection: a banner over a card with three rows of four level buttons.</summary>
internal static class ChapterRow
{
    public const float Height = 664;

    private const float Width = 672, CardHeight = 590, CardRadius = 36, CardY = -13;
    private const int Columns = 4;

    /// <summary>Multiplied by a chapter's colour, it gives the colour of a lip.</summary>
    private static readonly Color Shade = Color.Rgb(0xE4C9D3);

    public static SceneObject Build() =>
        Group("ChapterItem", Levels().At(0, CardY), Banner().At(0, 270), Unlocking().At(0, CardY - 30).Hidden())
            .Sized(Screen.CanvasWidth, Height)
            .With(new ChapterItem())
            .With(new LayerCache())
            .With(new Animator { Clips = [UnlockClip()] });

    private static SceneObject Levels()
    {
        // Integer division gives the row and the remainder the column. Slot 6 is in column 2 of
        // row 1, so it stands at x = 162 * 0.5 = 81 and y = 0. Three rows are centred on the
        // panel; a slot from 12 on would land below them.
        var buttons = Enumerable.Range(0, Tables.Levels.PerChapter)
            .Select(slot => LevelButton.Build().At(162 * (slot % Columns - 1.5f), 168 * (1 - slot / Columns)));
        return Picture("Panel_1", Art.Slab(Width, CardHeight, CardRadius, Palette.Card, Palette.PanelLip, lip: 8))
            .Holding(Group("Panel", buttons).At(0, -29));
    }

    private static SceneObject Banner()
    {
        // Each half is 376 wide and centred 148 from the middle, so the two overlap by 80 there
        // and together span -336 to 336, the card's full width.
        var lipHalf = Art.Slab(Width / 2 + 40, 84, 30, Shade, Shade, lip: 0);
        return Group("Title",
            Picture("title_bg_1", lipHalf).At(20 - Width / 4, -7),
            Picture("title_bg_2", lipHalf).At(Width / 4 - 20, -7),
            Picture("ChapterIcon/Chapter1").Named("ChapterBg"),
            Label("Chapter_theme", Style.Title.Sized(34).LeftAligned() with { LetterSpacing = 1 }, width: 280).At(-166, 0),
            Label("Chapter_label", Style.Title.Sized(24), width: 194).At(207, 0));
    }

    /// <summary>
    /// The cover starts hidden and the unlock clip activates it. Sparks begin when their group is
    /// enabled, which the clip does at the moment the lock opens.
    /// </summary>
    private static SceneObject Unlocking() =>
        Pill("unlockNew", Width - 16, CardHeight - 76, Palette.Card.WithAlpha(0.94f), CardRadius).Holding(
            Group("Padlock", Picture("Level/shackle").At(0, 70), Picture("Level/lock-body")).At(0, 40),
            Group("Sparks").At(0, 70).With(new ParticleSystem { Effect = Sparks(), PlaysOnEnable = true }),
            Label("Message", Style.Message.Sized(34), StringsTemplate.Tem("@1020")!.text, 600, 110).At(0, -120));

    private static ParticleEffect Sparks() => new([Art.Named("Glyphs/spark")], Count: 18)
    {
        Colors = [Tone.Gold.Face, Tone.Red.Face, Tone.Blue.Face, Tone.Green.Face],
        Lifetime = (0.6f, 1),
        Speed = (450, 900),
        Drag = 4,
        Scale = (0.8f, 1.5f),
    };

    /// <summary>
    /// The padlock shakes until Opens; then the shackle springs up from 70, the height it is built
    /// at, while sparks, message and sound start together. The cover stays opaque until 2.2 seconds
    /// and is gone at 2.5, when the last event tells the ChapterItem that the animation is over.
    /// </summary>
    private static AnimationClip UnlockClip()
    {
        const float Opens = 0.8f, Fades = 2.2f, Length = 2.5f;
        return new AnimationClip(ChapterItem.UnlockState, Length)
            .Hold("unlockNew", Channel.Active, 1)
            .Animate("unlockNew", Channel.Alpha, (Fades, 1), (Length, 0))
            .Animate("unlockNew/Padlock", Channel.Angle,
                (0.2f, 0), (0.32f, 10), (0.44f, -10), (0.56f, 10), (0.68f, -10), (Opens, 0))
            .Animate("unlockNew/Padlock/shackle", Channel.Y, (Opens, 70), (Opens + 0.25f, 92, Ease.OutBack))
            .Animate("unlockNew/Sparks", Channel.Active, (0, 0), (Opens, 1))
            .PopIn("unlockNew/Message", Opens)
            .Raise(Opens, nameof(ChapterItem.PlayUnlockSound))
            .Raise(Length, nameof(ChapterItem.DisableUnlockAnimation));
    }
}
