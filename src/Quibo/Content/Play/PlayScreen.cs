/*
 * Assembles the in-level screen as a hidden tree of scene objects around one GamePlayMainUI
 * component. Build needs a backdrop that carries a PlayBackdrop, as the one from Backdrop does. It
 * creates the component before the tree, because the part builders hook its click handlers, read
 * its plates and, for the purse and the reward, write references back into it. The component is
 * attached last, to the panel that holds those parts.
 */
using static Quibo.Content.Kit;

namespace Quibo.Content;

/// <summary>The in-level screen, and the scenery that stands behind the pieces while it shows.</summary>
internal static partial class PlayScreen
{
    // The percentages come to rest at three quarters of the size at which they are built.
    private const float ShareLabelZoom = 4 / 3f;

    private const int MostCuts = Levels.MostCuts, MostPieces = Levels.MostPieces;
    private const float IconPitch = 54;

    public static SceneObject Backdrop() =>
        Scenery("PlayBackdrop",
            Picture("Backdrops/play").Named("Play"),
            Picture("Backdrops/pass").Named("Pass").Hidden(),
            Picture("Backdrops/fail").Named("Fail").Hidden())
        .With(new PlayBackdrop()).Hidden();

    public static SceneObject Build(SceneObject backdrop)
    {
        var rating = RatingWindow.Build();
        // Spread into an array so that the plates are built once: the screen's list and the
        // children of "Plates" must be the same objects. Index 0 holds the plate for one icon.
        SceneObject[] plates = [.. Enumerable.Range(1, MostPieces).Select(RequirementsPlate)];
        var screen = new GamePlayMainUI
        {
            Backdrop = backdrop.Require<PlayBackdrop>(),
            RequirementPlates = plates,
            FailedShareColor = Tone.Red.Lip,
            _wndRate = rating,
        };

        return Panel("GamePlayMainUI",
        [
            Group("Text_Area_Root"),
            ShareLabel(),
            TopBar(screen),
            Requirements(screen),
            .. ResultBanners.All(),
            ResultBar.Build(screen),
            Reward(screen),
            Group("CrossPromoView"),
            Group("CrossPromoViewIpad"),
            HintPanel(screen),
            Group("hintPlayEnd").At(0, -440),

            // The cover fades towards black, so any light colour would turn muddy on the way: a run's first level has none.
            Fill("WhiteImage", Color.Clear).Hidden(),
            .. LifeEffects(),
            ChapterGift.Build(screen),
            rating,
        ]).With(screen).With(new WorldCarrier()).Hidden();
    }

    /// <summary>
    /// The group spans the canvas width with no height, so corner anchors reach the sides and y
    /// counts from the top. The hidden GDPR button, 64 from the right, overlaps the help button,
    /// which spans 24 to 198 from that edge.
    /// </summary>
    private static SceneObject TopBar(GamePlayMainUI screen) =>
        Group("Top",
            IconButton("BtnBack", Tone.White, "back").At(Anchor.TopLeft, 64, -63).OnClick(screen.OnClickQuit),
            Label("Text_LevelId", Style.Title, width: TitleWidth, height: 76).At(Anchor.Top, 0, -63),
            IconButton("GDPR", Tone.White, "shield").With(new GDPRButton()).At(Anchor.TopRight, -64, -63).Hidden(),
            HelpButton(screen).At(Anchor.TopRight, -111, -63))
        .Holding(Purses(screen))
        .Sized(Screen.CanvasWidth, 0).At(Anchor.Top, 0, 0);

    /// <summary>Its children are placed from the screen's left edge, 130 below the top.</summary>
    private static SceneObject Requirements(GamePlayMainUI screen) =>
        Group("TopLeft",
            Group("CutRoot",
                Group("Plates", screen.RequirementPlates),
                RowCaption("@1004").At(46, -41),
                IconRow("GridCut", MostCuts, CutIcon).At(208, -41)),
            Group("PieceRoot",
                RowCaption("@1005").At(46, -103),
                IconRow("GridPiece", MostPieces, PieceIcon).At(208, -104)),
            IconButton("ButtonRevert", Tone.Blue, "undo").At(656, -44).OnClick(screen.OnClickRevert).PoppingUp(),
            FailReason().At(360, -954))
        .Holding(SideButtons(screen))
        .At(Anchor.TopLeft, 0, -130);

    private static SceneObject RequirementsPlate(int icons)
    {
        // Grows by one icon pitch per icon while the left edge stays at 24. For 3 icons the width
        // is 176 + 162 = 338 and the centre 193, so the right edge is 362, which is 46 beyond the
        // last icon's centre at 208 + 2 * 54 = 316.
        var width = 176 + icons * IconPitch;
        return Plate($"Plate{icons}", width, 132, radius: 28).At(24 + width / 2, -72)
            .Holding(Pill("Rule", width - 42, 3, Palette.Background));
    }

    private static SceneObject RowCaption(string key) =>
        Label("Caption", Style.Caption.LeftAligned(), Common.GetString(key), width: 132).Pivoted(Anchor.Left);

    /// <summary>
    /// Takes a factory rather than an object so that each slot gets its own icon; slot i stands 54
    /// * i to the right of the first.
    /// </summary>
    private static SceneObject IconRow(string name, int count, Func<SceneObject> icon) =>
        Group(name, Enumerable.Range(0, count).Select(i => icon().At(IconPitch * i, 0)));

    private static SceneObject CutIcon() =>
        Group("Cut",
            Picture("Glyphs/cut").Named("Normal").Resized(0.9f).Tinted(Tone.Red.Face),
            Picture("Glyphs/cut").Named("Use").Resized(0.84f).Tinted(Color.Rgb(0xD9CBC2)))
        .With(new GameUICutNode());

    /// <summary>
    /// The three pictures lie on one another and none is hidden at build.
    /// </summary>
    private static SceneObject PieceIcon() =>
        Group("Piece",
            Picture("GamePlay/piece").Named("Normal").Resized(0.95f),
            Picture("GamePlay/piece-used").Named("Use").Resized(0.95f).PoppingUp(),
            Picture("GamePlay/piece-wrong").Named("Wrong").Resized(0.95f))
        .With(new GameUIPieceNode());

    /// <summary>
    /// The text sits on the pill itself, and the clip's empty path means this same object, so plate
    /// and words fade and grow as one.
    /// </summary>
    private static SceneObject FailReason() =>
        Pill("Text_FailReason", 592, 80, Palette.Ink)
            .With(new Text { Style = new TextStyle(34, Color.White) })
            .Playing(new AnimationClip("Appear", 0.2f)
                .Animate("", Channel.Alpha, (0, 0), (0.15f, 1))
                .Animate("", Channel.Scale, (0, 0.85f), (0.2f, 1, Ease.OutCubic)))
            .Hidden();

    private static SceneObject ShareLabel()
    {
        // Built at 36 * 4/3 = 48 on a plate of 160 by 72, which come to rest at 36 and 120 by 54.
        // AreaText is handed this label's Text so that it can write the percentage.
        var text = Label("Text", Style.Title.Sized(36 * ShareLabelZoom), "0%");
        return Picture("Text_Area", SharePlate(new Vector2(120, 54) * ShareLabelZoom))
            .Holding(text).With(new AreaText { textPercent = text.Require<Text>() });
    }

    /// <summary>What a percentage stands on. The shadow goes all round, so that it also stands out on a white picture.</summary>
    public static Sprite SharePlate(Vector2 size) => new ShapeSprite(
        size + new Vector2(6, 16),
        new Shape.Box(new(0, 2.5f), size + new Vector2(5, 10), size.Y / 2 + 2.5f, Palette.Ink.WithAlpha(0.22f)),
        new Shape.Box(Vector2.Zero, size, size.Y / 2, Color.White));
}
