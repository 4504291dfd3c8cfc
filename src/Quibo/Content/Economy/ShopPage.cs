/*
 * Builds the shop dialog around one ShopCoinTab, which is created first and passed through the
 * helpers. The tab sits on the object that holds the stall, yet its fields also point to the purse
 * in the header and to the flying coins, which are added to the page afterwards. Closing is the
 * ShopDialog's task, while the video button reports to the tab.
 */
using static Quibo.Content.EconomyContent;
using static Quibo.Content.Kit;

namespace Quibo.Content;

/// <summary>The shop: a stall with an awning and a heap of coins. It hangs from the top edge, with which it comes down.</summary>
internal static class ShopPage
{
    /// <summary>
    /// The stall's card is 720 high and centred 20 below the tab's middle, so it spans 60 to 780 of
    /// this height.
    /// </summary>
    private const float TabHeight = 800;

    public static SceneObject Build()
    {
        var tab = new ShopCoinTab();
        // The component is ignored here and fetched from the finished page below, where the back
        // button needs it.
        var page = Dialog<ShopDialog>(_ => [Page(), CoinTab(tab).At(Anchor.Top, 0, -600)]);
        // The purse is a local because the tab takes its icon and label before the purse goes into
        // the header.
        var purse = Purse("coinBg", Coin, "lblCoinCount").At(251, 0);
        (tab.coinIcon, tab.lblCoinCount) = (purse.Child("Icon"), purse.Child<Text>("lblCoinCount"));
        return page.Holding(
            TopBar(BackButton(page.Require<ShopDialog>().OnClickClose), PageTitle(Wording.Of("Shop", "商店")), purse),
            Group("Coins").Into(root => tab.Root_CoinAnime = root.Transform),
            Flier(Coin, coin => tab.Obj_CoinAnime = coin));
    }

    private static SceneObject CoinTab(ShopCoinTab tab) =>
        Group("CoinTab", Panel("Viewport", Stall(tab)).Into(viewport => tab.ViewportRectTransform = viewport.RectTransform))
            .Sized(Screen.CanvasWidth, TabHeight)
            .With(tab);

    private static SceneObject Stall(ShopCoinTab tab) =>
        Card("Stall", 600, 720).At(Anchor.Top, 0, -TabHeight / 2 - 20).Holding(
            Pill("Stage", 536, 420, Sunny, radius: 30).At(0, 116).Holding(
                Twinkle(Color.White, 1.5f, period: 2.4f).At(-196, 60),
                Twinkle(Color.White, 1.1f, period: 1.8f).At(200, 84),
                Twinkle(Tone.Gold.Face, 0.9f, period: 2.1f).At(214, -110),
                Twinkle(Tone.Gold.Face, 0.7f, period: 1.5f).At(-220, -130),
                Picture("TurnTable/zp_06").Resized(3.3f).At(0, -34)),
            Picture("Economy/awning").At(0, 344),
            Label("Offer", Style.Message.Sized(32), Wording.Of("Watch a video for free coins!", "观看视频，免费领金币！"), 520, 60)
                .At(0, -150),
            VideoButton(tab).At(0, -258));

    private static SceneObject VideoButton(ShopCoinTab tab)
    {
        // The caption is kept apart as it is both a child of the button and its only rider.
        var caption = Group("Text",
            Icon(Coin, 58).Named("Coin").At(-72, 0),
            Label("Amount", Style.On(Tone.Green, 46), $"+{ShopCoinTab.CoinsForVideo}").At(32, 0));
        var button = Button("BtnVideoCoin", Tone.Green, 340, 100).Holding(caption, VideoBadge("Video").At(158, 44));
        // The first handler passes the button object itself to the tab, so the button must exist
        // before its handlers are added.
        return button
            .With<Button>(pressable => (tab.Btn_VideoCoin, pressable.Riders) = (pressable, [caption.RectTransform]))
            .OnClick(() => tab.ButtonEvent_LastClickBtnPurchase(button))
            .OnClick(tab.ButtonEvent_VidoeCoin);
    }
}
