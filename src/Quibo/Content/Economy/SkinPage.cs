/*
 * Drafts the skin page as one SkinDialog: a preview card with its buttons, a scrolling grid with a
 * cell for each skin template, and a bar with the purse. Dialog makes the component first and
 * hands it to the lambda, so the showcase can wire its clicks while it is drafted. Each cell
 * instead fills the fields of a SkinItem of its own with its parts. The two clips take their names
 * from SkinDialog and are attached without a default.
 */
using static Quibo.Content.EconomyContent;
using static Quibo.Content.Kit;

namespace Quibo.Content;

/// <summary>The skins: a preview with its button over a grid. It hangs from the top edge, with which it comes down.</summary>
internal static class SkinPage
{
    private const int Columns = 4;
    private const float ButtonWidth = 280, ButtonHeight = 80;
    /// <summary>
    /// The pitches leave room for a cell's gold frame, which is 168 by 173, so neighbouring frames
    /// do not overlap.
    /// </summary>
    private const float CellWidth = 156, CellHeight = 156, ColumnPitch = 172, RowPitch = 174;

    private static readonly Color Stage = Color.Rgb(0xDDF3FB);

    public static SceneObject Build()
    {
        var page = Dialog<SkinDialog>(dialog =>
            [Page(), Showcase(dialog).At(Anchor.Top, 0, -548), Grid().At(Anchor.Top, 0, -901)]);
        var skins = page.Require<SkinDialog>();
        // Five swings make seven keys 0.09 s apart, the last at 0.54 s, so the purse is upright
        // again before the clip ends.
        var shake = new AnimationClip(SkinDialog.TooFewCoinsState, 0.6f).Wiggle("", 0, degrees: 7, swings: 5);
        return page.Holding(TopBar(
            BackButton(skins.OnClickGoBack),
            PageTitle(Common.GetString("@1056")),
            Purse("Gold", Coin, "TextGold").Refillable(skins.OnClickShop).At(251, 0).With(new Animator { Clips = [shake] })));
    }

    /// <summary>Its parts are placed from the middle of its button.</summary>
    private static SceneObject Showcase(SkinDialog dialog) =>
        Group("SkinRoot",
            Card("Card", 672, 480, radius: 36).At(0, 176),
            Pill("Skin", 632, 336, Stage, radius: 24).At(0, 228)
                .Holding(Picture("Icons/orange").Resized(1.25f).At(0, 16), Line()),
            PriceTip().At(0, 98),
            TextButton("chooseButton", Tone.Blue, Common.GetString("@1037"), ButtonWidth, ButtonHeight)
                .OnClick(dialog.OnClickUse),
            Pill("currentButton", ButtonWidth, ButtonHeight, Palette.Sand).Holding(
                Picture("Economy/check").At(-92, 0),
                Label("Text", Style.Title.Sized(36), Common.GetString("@1036"), 170).At(22, 0)),
            BuyButton().OnClick(dialog.OnClickBuy));

    /// <summary>The cut line with a skin at either end, which a hand draws across the stage.</summary>
    private static SceneObject Line()
    {
        const float Reach = 230, DrawTime = 0.7f, Lifted = 1.1f;
        // Paths start below "xian", which holds the Animator, so a renamed group loses its track.
        // The cut fills over the same 0.1 to 0.7 s in which the right skin travels. That skin pops
        // by its image alone, since popping "r" would scale the hand too.
        var clip = new AnimationClip(SkinDialog.PreviewState, Lifted)
            .Pop("root/all/l", 0)
            .Pop("root/all/r/R_Sprite", 0)
            .Animate("root/all/cut", Channel.Fill, (0.1f, 0), (DrawTime, 1))
            .Animate("root/all/r", Channel.X, (0.1f, -Reach), (DrawTime, Reach))
            .Animate("root/all/r/hand", Channel.Alpha, (0, 0), (0.1f, 1), (Lifted - 0.2f, 1), (Lifted, 0));
        // Twelve dashes of 20 with gaps of 20 run from -230 to 230, just the sprite's width, so
        // the literal 230 must follow Reach.
        var dashes = Enumerable.Range(0, 12).Select(dash => $"M{dash * 40 - 230} 0h20");
        var cut = new ShapeSprite(new(2 * Reach, 12), new Shape.Path(string.Concat(dashes), Color.Black) { Stroke = 8 });

        return Group("xian", Group("root", Group("all",
                Picture("cut", cut),
                Group("l", SkinImage("L_Sprite", 150)).At(-Reach, 0),
                Group("r", SkinImage("R_Sprite", 150), Picture("Icons/hand").Resized(0.7f).Turned(30).At(14, -20))).Turned(5)))
            .At(0, 34).With(new Animator { Clips = [clip] });
    }

    private static SceneObject PriceTip()
    {
        // The first words align right and the last ones left, so short translations stay close to
        // the price.
        var words = Style.Caption.Sized(24).In(Palette.Ink);
        return Pill("Tips", 400, 48, Color.White).Holding(
            Label("Spend", words with { Alignment = new(1, 0.5f) }, Common.GetString("@1039"), 100).At(-142, 0),
            Icon(Coin, 34).At(-64, 0),
            InkPrice("textGoldRequired", 28).At(0, 0),
            Label("Unlock", words.LeftAligned(), Common.GetString("@1040"), 130).At(116, 0));
    }

    /// <summary>Drawn in white and grey, as the dialog tints it.</summary>
    private static SceneObject BuyButton()
    {
        // The whole picture is the button's face, so lip and caption move with it. OnClick finds
        // the Button added here and adds no second one.
        var button = Picture("buyButton", Art.Slab(ButtonWidth, ButtonHeight, 27, Color.White, Color.Rgb(0xC4C4C4), lip: 8));
        var caption = new TextStyle(40, Color.White) { Shadow = Color.Black.WithAlpha(0.22f) };
        return button
            .Holding(Label("buyButtonText", caption, Common.GetString("@1038"), ButtonWidth - 44))
            .With(new Button { Face = button.RectTransform, Sink = 3, PressedScale = 0.96f });
    }

    private static SceneObject Grid()
    {
        var count = SkinTemplate.Dic().Count;
        // Index 5 is column 1 of row 1, at x = -86 and y = -267. The 1.5 is half of Columns - 1,
        // which centres the row.
        var cells = Enumerable.Range(0, count).Select(index =>
            Cell(index + 1).At(Anchor.Top, ColumnPitch * (index % Columns - 1.5f), -RowPitch * (index / Columns + 0.5f) - 6));
        // A part-filled row counts whole: 10 skins take 3 rows, 536 high, which just fills the
        // window.
        var height = MathF.Ceiling((float)count / Columns) * RowPitch + 14;
        return Scrolling("Scroll View", height, cells).Sized(Screen.CanvasWidth, 3 * RowPitch + 14);
    }

    private static SceneObject Cell(int number)
    {
        // Made first, because the calls below store parts in it as their arguments are evaluated.
        var item = new SkinItem();
        return Pressable($"Skin {number}", CellWidth, CellHeight,
                item.goTouch = Pill("Frame", CellWidth + 12, CellHeight + 17, Tone.Gold.Face, radius: 34).At(0, -2.5f),
                Plate("Plate", CellWidth, CellHeight, radius: 28),
                SkinImage("Skin", 128).At(0, 16).With<Image>(image => item.imageSkin = image),
                item.priceNode = Pill("Price", 132, 38, Palette.Background).At(0, -51).Holding(
                    Icon(Coin, 28).At(-45, 0),
                    InkPrice("Text", 24).At(14, 0).With<PriceLabel>(label => item.textPrice = label)),
                item.goLock = Picture("Level/padlock").Resized(0.8f).At(55, 55),
                item.goUsing = Picture("Economy/check").At(0, -51))
            .With(item).With(new SkinPanelScrollIndexCallback()).OnClick(item.OnClickItem);
    }

    private static SceneObject SkinImage(string name, float size) => Group(name).Sized(size, size).With(new Image());

    private static SceneObject InkPrice(string name, float size) =>
        Price(name, Style.Counter.Sized(size), Style.Counter.Sized(size).In(Palette.Alert));
}
