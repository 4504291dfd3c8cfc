/*
 * Builds the objects of two dialogs, one selling lives for coins or a video and one shown on
 * quitting a level. Each public method gives Dialog a function that receives the dialog's
 * component and returns its parts. As the parts are made, those that the dialog needs later are
 * stored in its fields, and its methods become their click handlers. The offer helpers take the
 * same component, so they do their own wiring.
 */
using static Quibo.Content.EconomyContent;
using static Quibo.Content.Kit;

namespace Quibo.Content;

/// <summary>The dialog with the two offers of lives, and the one that warns of losing a life.</summary>
internal static class LifeCards
{
    /// <summary>
    /// At x -140 and 140 this width reaches from 12 to 268 on either side, which leaves a gap of 24
    /// in the middle and stays inside a card 600 wide. The quit dialog's buttons rely on the same
    /// sum.
    /// </summary>
    private const float OfferWidth = 256, OfferY = -140;

    /// <summary>
    /// The counter's icon and text are looked up by the child names that Purse and LifePurse give
    /// them, so a name changed there must change here too.
    /// </summary>
    public static SceneObject AddLife() => Dialog<AddLifeDialog>(dialog =>
    [
        Group("Panel",
            MascotCard(600, 600),
            Label("Title", Style.Title, Common.GetString("@1063"), 420).At(0, 224),
            BuyOffer(dialog).At(-140, OfferY),
            VideoOffer(dialog).At(140, OfferY),
            Label("Tip", Style.Caption.Sized(24), Common.GetString("@1073"), 520).At(0, -248),
            CloseButton("BtnClose").At(280, 272).OnClick(dialog.OnClickClose)).At(0, -20),
        dialog.top = TopBar(
            Band(),
            LifePurse("Lives").At(-245, 0).Into(purse =>
                (dialog.lifeIcon, dialog.textLives) = (purse.Child("Icon"), purse.Child<Text>("textLifeCount"))),
            Purse("Gold", Coin, "TextGold").Refillable(dialog.OnClickBuyGold).At(251, 0)
                .Into(purse => dialog.textTopGold = purse.Child<Text>("TextGold"))),
        Group("Hearts").Into(root => dialog.Root_CoinAnime = root.Transform),
        Flier(Heart, heart => dialog.Obj_CoinAnime = heart),
    ]);

    /// <summary>
    /// The message is created without a text and handed over as lblMsg, while the cost is fixed at
    /// -1.
    /// </summary>
    public static SceneObject QuitLevel() => Dialog<QuitLevelDialog>(dialog =>
    [
        MascotCard(600, 560),
        Pill("Stage", 536, 170, Rosy, radius: 30).At(0, 150).Holding(
            Hearts.Broken("Heart", size: 124, parted: 5).At(-50, 0),
            Label("Cost", Style.Title.Sized(60).In(Tone.Red.Lip), "-1").At(74, 0)),
        Label("Message", Style.Message.Sized(32), width: 520, height: 140).At(0, -30).With<Text>(label => dialog.lblMsg = label),
        TextButton("BtnExit", Tone.Red, Common.GetString("@1061"), OfferWidth).At(-140, -184).OnClick(dialog.OnClickExit),
        TextButton("BtnKeepPlaying", Tone.Green, Common.GetString("@1060"), OfferWidth).At(140, -184)
            .OnClick(dialog.OnClickKeepPlaying),
        dialog.top = TopBar(Band(), LifePurse("Lives").Into(purse => dialog.textLifeCount = purse.Child<Text>("textLifeCount"))),
    ]);

    private static SceneObject BuyOffer(AddLifeDialog dialog)
    {
        var tooDear = new TextStyle(40, Palette.Alert) { Outline = Color.White, OutlineWidth = 7 };
        var price = Price("Price", Style.On(Tone.Green), tooDear).With<PriceLabel>(label => dialog.textGold = label);
        // Held parts are placed from the button's middle: the tile, 244 high and centred at 186,
        // starts at 64, so 20 above the button's top edge at 44.
        return Button("BtnBuyOne", Tone.Green, OfferWidth, 88, Icon(Coin, 52).At(-36, 0), price.At(30, 0))
            .Holding(Offer(lives: 1, Rosy), Icon(Heart, 124).Named("Heart1").At(0, 222))
            .OnClick(dialog.OnClickBuyOne);
    }

    private static SceneObject VideoOffer(AddLifeDialog dialog) =>
        Button("BtnGetFiveLivesByWatchVideo", Tone.Blue, OfferWidth, 88,
                Glyph("video", Tone.Blue).At(-60, 0),
                Label("Text", Style.On(Tone.Blue, 38), Wording.Of("Free", "免费"), 130).At(28, 0))
            .Holding(Offer(AddLifeDialog.LivesForVideo, Sunny), Picture("TurnTable/lf").Resized(1.75f).Named("Heart5").At(0, 222))
            .OnClick(dialog.OnClickGetOneByWatchVideo);

    /// <summary>The tile that stands on an offer's button.</summary>
    private static SceneObject Offer(int lives, Color color) =>
        Pill("Tile", OfferWidth, 244, color, radius: 30).At(0, 186).Holding(
            Twinkle(Color.White, 1, period: 2.2f).At(-94, 88),
            Twinkle(Color.White, 0.8f, period: 1.7f).At(92, -50),
            Label("Amount", Style.Title.Sized(48), $"+{lives}").At(0, -76));
}
