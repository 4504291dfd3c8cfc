/*
 * Builds the scene in which the player answers the consent questions. Build makes a single Gdpr
 * script and passes it to the builder of each page; the builders bind its methods to their buttons
 * and store the objects that it needs in its fields. The four pages lie on top of each other in
 * one panel and all start hidden, as does the backdrop, so nothing of them shows until one is
 * activated. Choice, Purpose, Setting and Switch are the parts from which the pages are put
 * together.
 */
using static Quibo.Content.Kit;

namespace Quibo.Content;

/// <summary>The four consent pages. A label named "@" and a number is filled from the consent texts.</summary>
internal static class ConsentScene
{
    /// <summary>
    /// Texts and buttons share one width, which leaves a margin of (648 - 560) / 2 = 44 on either
    /// side of the card.
    /// </summary>
    private const float CardWidth = 648, TextWidth = 560, ButtonWidth = 560;
    /// <summary>
    /// The number of lines for which the scrolling height is reckoned. It has to keep up with the
    /// partner text, or lines past the fifteenth could not be scrolled into view.
    /// </summary>
    private const int LinkCount = 15;

    // Cuts through a line, which shows that the list goes on.
    private const float LinkBoxHeight = 298;

    private static readonly TextStyle Heading = Style.Message.Sized(40) with { LineSpacing = 1.2f };
    /// <summary>
    /// Must stay above LinkList, which is derived from it: static fields are initialised in the
    /// order of the text.
    /// </summary>
    private static readonly TextStyle Prose = Style.Body.Sized(25).LeftAligned();
    /// <summary>
    /// Without wrapping, each line of the text takes exactly one line on the screen, on which the
    /// height in PartnerLinks relies.
    /// </summary>
    private static readonly TextStyle LinkList =
        Prose.Sized(21) with { Wraps = false, LineSpacing = 2.1f, Alignment = Anchor.TopLeft };

    public static IEnumerable<SceneObject> Build()
    {
        // Made before the pages, because their buttons and callbacks capture it; attached to the
        // panel last, when its fields have their objects.
        var gdpr = new Gdpr();
        return
        [
            MainCamera(),
            Overlay("Canvas",
                Panel(nameof(Gdpr),
                        Picture("Backdrops/dots").Named("bg").Hidden().Into(backdrop => gdpr.bg = backdrop),
                        Welcome(gdpr).Into(page => gdpr.firstPage = page),
                        Purposes(gdpr).Into(page => gdpr.secondPage = page),
                        Switches(gdpr).Into(page => gdpr.thirdPage = page),
                        LastWord(gdpr).Into(page => gdpr.fourthPage = page))
                    .With(gdpr)),
            Toast.Build(),
        ];
    }

    private static SceneObject Welcome(Gdpr gdpr) => Page("FirstPage", 940,
        Label("@1001", Heading, width: 480, height: 110).At(0, 366),
        Label("@1002", Prose, width: TextWidth, height: 500).At(0, 44),
        Choice("BtnAccept", Tone.Green, "@1003", gdpr.FirstPageAccept).At(0, -278),
        Choice("BtnNext", Tone.White, "@1004", gdpr.FirstPageNext).At(0, -388));

    /// <summary>
    /// The rows are 122 high and 136 apart, which leaves gaps of 14. The two buttons stand where
    /// they stand on the first page.
    /// </summary>
    private static SceneObject Purposes(Gdpr gdpr) => Page("SecondPage", 940,
        Label("@1005", Heading, width: 480, height: 110).At(0, 366),
        Label("@1006", Style.Body.In(Palette.Caption), width: TextWidth, height: 76).At(0, 260),
        Purpose("@1007", "rank", Tone.Blue).At(0, 144),
        Purpose("@1008", "gear", Tone.Purple).At(0, 8),
        Purpose("@1009", "video", Tone.Red).At(0, -128),
        Choice("BtnAccept", Tone.Green, "@1003", gdpr.SecondPageAccept).At(0, -278),
        Choice("BtnNext", Tone.White, "@1010", gdpr.SecondPageNext).At(0, -388));

    /// <summary>
    /// The two buttons share one row here: 210 + 330 and a gap of 20 make up the usual 560, hence
    /// the uneven centres -175 and 115.
    /// </summary>
    private static SceneObject Switches(Gdpr gdpr) => Page("ThirdPage", 940,
        Label("@1011", Heading.Sized(33), width: TextWidth, height: 100).At(0, 372),
        Setting("Analytics", "@1012", "@1013", toggle => gdpr.switchbutton1 = toggle).At(0, 246),
        Setting("Advertising", "@1014", "@1015", toggle => gdpr.switchbutton2 = toggle).At(0, 118),
        Label("@1016", Style.Caption.Sized(24).LeftAligned(), width: TextWidth).At(0, 16),
        Pill("LinkBox", ButtonWidth, LinkBoxHeight, Palette.Ink, radius: 28).At(0, -162).Holding(PartnerLinks(gdpr)),
        Choice("BtnNext", Tone.White, "@1019", gdpr.ThirdPageNext, width: 210).At(-175, -388),
        Choice("BtnAccept", Tone.Green, "@1018", gdpr.ThirdPageAccept, width: 330).At(115, -388));

    /// <summary>
    /// The card is 300 lower than the others, so its buttons sit 150 higher, which keeps the same
    /// 40 units between the last button and the card's edge.
    /// </summary>
    private static SceneObject LastWord(Gdpr gdpr) => Page("FourthPage", 640,
        Label("@1020", Style.Body.Sized(28), width: TextWidth, height: 310).At(0, 118),
        Choice("BtnAccept", Tone.Green, "@1021", gdpr.FourthPageAccept).At(0, -128),
        Choice("BtnNext", Tone.White, "@1022", gdpr.FourthPageNext).At(0, -238));

    /// <summary>A hidden card over whose top the mascot looks.</summary>
    private static SceneObject Page(string name, float height, params SceneObject[] content) =>
        Group(name, MascotCard(CardWidth, height))
            .Holding(content)
            .At(0, -24)
            .Playing(new AnimationClip("turn", 0.3f).Animate("", Channel.Scale, (0, 0.94f), (0.3f, 1, Ease.OutBack)))
            .Hidden();

    // On a card, a white face would not show.
    private static SceneObject Choice(string name, Tone tone, string key, Action press, float width = ButtonWidth) =>
        Button(name, tone == Tone.White ? tone with { Face = Palette.Sand } : tone, width, 84,
                Label(key, Style.On(tone, 34), width: width - 44))
            .OnClick(Sheets.WithSound(press));

    /// <summary>
    /// The disc ends 182 left of the middle and the text begins at 50 - 426 / 2 = -163, so a wider
    /// label would run into it.
    /// </summary>
    private static SceneObject Purpose(string key, string glyph, Tone tone) =>
        Pill("Purpose", ButtonWidth, 122, Palette.Background, radius: 28).Holding(
            Picture("Disc", Art.Slab(76, 76, 38, tone.Face, tone.Lip, lip: 4)).At(Anchor.Left, 60, 2)
                .Holding(Glyph(glyph, tone, 0.9f)),
            Label(key, Prose.Sized(22) with { LineSpacing = 1.3f }, width: 426, height: 104).At(50, 0));

    /// <summary>
    /// The callback receives the SwitchButton that Switch has put on its object, and through it the
    /// page stores the toggle in the script. Both labels end at 266, though they differ in width.
    /// </summary>
    private static SceneObject Setting(string name, string titleKey, string partnersKey, Action<SwitchButton> remember) =>
        Pill(name, ButtonWidth, 112, Palette.Background, radius: 28).Holding(
            Switch().At(Anchor.Left, 72, 0).With(remember),
            Label(titleKey, Style.Counter.Sized(28).LeftAligned(), width: 400).At(66, 17),
            Label(partnersKey, Style.Caption.Sized(22).LeftAligned(), width: 336).At(98, -20));

    private static SceneObject Switch()
    {
        // The press areas of 120 by 100 are larger than the track, so that a finger finds them.
        // Both tracks lie on the same spot, and the toggle holds a button for each state.
        const float Width = 85, Height = 48, Knob = 56;
        var toggle = new SwitchButton();
        var knobLook = Pill("Rim", Knob, Knob, Palette.CardLip).Holding(Pill("Knob", Knob - 7, Knob - 7, Color.White));
        // The knob is anchored and pivoted at the left, so an x of 0 is the left end of the track
        // and 85 - 56 = 29 the right end.
        return Group("Switch",
                Pressable("Off", 120, 100, Pill("Track", Width, Height, Tone.Grey.Glint!.Value))
                    .With<Button>(off => toggle.closebg = off),
                Pressable("On", 120, 100, Pill("Track", Width, Height, Tone.Green.Face)).With<Button>(on => toggle.openbg = on),
                Pressable("Dot", Knob, Knob, knobLook)
                    .At(Anchor.Left, 0, 0).Pivoted(Anchor.Left).Into(knob => toggle.dot = knob.RectTransform))
            .Sized(Width, Height)
            .With(toggle);
    }

    private static SceneObject PartnerLinks(Gdpr gdpr)
    {
        // A line takes 21 * 2.1 = 44.1 units. The text object is 16 lines or 705.6 high, while the
        // scrolled height is 15 lines and the top margin of 20, that is 681.5.
        var pitch = LinkList.Size * LinkList.LineSpacing;
        var list = Group("@1017").At(Anchor.Top, 0, -20).Pivoted(Anchor.Top).Sized(510, (LinkCount + 1) * pitch)
            .With(new CText { Style = LinkList })
            .Into(text => gdpr.LineText = text);
        return Scrolling("Links", LinkCount * pitch + 20, list).Sized(ButtonWidth, LinkBoxHeight);
    }
}
