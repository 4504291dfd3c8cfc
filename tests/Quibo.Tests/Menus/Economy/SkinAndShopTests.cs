/*
 * Plays through the coin shop and the skin dialog, checking that videos pay, that skins cost coins
 * and that a bought or chosen skin takes effect. Games come from Variants.Launch with a set number
 * of coins, and the tests compare both the stored values in GameData and what the screen shows.
 * Offered tells which of the skin dialog's buttons a player sees.
 */
using static Quibo.Tests.Menus.Variants;

namespace Quibo.Tests.Menus;

public sealed class SkinAndShopTests
{
    private const string LeaveShop = "ShopDialog/Top/BtnBack", LeaveSkins = "SkinDialog/Top/BtnBack";

    [Fact]
    public void A_video_gives_a_hundred_coins_which_are_counted_up()
    {
        using var game = Launch(Gold, coins: 120);
        game.TapAndSettle("BtnStore");
        game.TapForNativeVideo("BtnVideoCoin", watchesToEnd: false);
        game.TapForNativeVideo("BtnVideoCoin");
        Assert.Equal(220, GameData.GetGoldCount());

        // Samples the label once a frame for 60 frames. Every value from 120 to 220 has three
        // digits, so ordinal text order is also number order, and repeated values are allowed.
        var shown = new List<string>();
        for (var frame = 0; frame < 60; frame++, game.Step())
            shown.Add(game.TextOf("coinBg"));
        Assert.Equal(shown.Order(StringComparer.Ordinal), shown);
        Assert.StartsWith("12", shown[0], StringComparison.Ordinal);
        Assert.Equal("220", shown[^1]);

        // The shop is left right after this second video, so the credit must not depend on the
        // label finishing its count.
        game.TapForNativeVideo("BtnVideoCoin");
        game.TapAndSettle(LeaveShop);
        Assert.Equal((320, null), (GameData.GetGoldCount(), ShopDialog.Instance));
    }

    [Fact]
    public void A_video_pays_even_when_the_shop_has_gone_meanwhile()
    {
        using var game = Launch(Gold);
        game.TapAndSettle("BtnStore");
        // The video is played by hand here, because the shop has to close between its start and
        // the report of the reward.
        RecordingPlatform.Attach().Answers[YXUtils.ACTION_RETSTR_ADCOLONY_IS_READY] = "1";
        game.Tap("BtnVideoCoin");
        game.TapAndSettle(LeaveShop);
        RecordingPlatform.Report(YXUtils._ACTION_VOID_CALLBACK_ADCOLONY_REWARD);
        RecordingPlatform.Report(YXUtils._ACTION_VOID_CALLBACK_ADCOLONY_VIDEO_STOP);

        Assert.Equal((100, null), (GameData.GetGoldCount(), ShopDialog.Instance));
    }

    [Fact]
    public void A_skin_that_is_too_dear_can_be_bought_after_a_visit_to_the_shop()
    {
        // One coin short of the price of 300.
        using var game = Launch(Gold, coins: 299);
        game.TapAndSettle("Layout/BtnSkin");
        Assert.Equal(["currentButton"], Offered(game));

        game.Tap("Skin 2");
        var (dialog, button) = (SkinDialog.Instance!, game.Shown("buyButton").Require<Image>());
        Assert.Equal(("300", dialog.NotEnoughMoneyToUnlockColor), (game.TextOf("textGoldRequired"), button.Color));
        // With too few coins this tap leads to the shop and takes nothing.
        game.TapAndSettle("buyButton");
        Assert.Equal((299, false), (GameData.GetGoldCount(), GameData.GetIsOwnedSkin(2)));

        game.TapForNativeVideo("BtnVideoCoin");
        game.TapAndSettle(LeaveShop);
        // The same button image, fetched before the shop visit, must change colour now that 299 +
        // 100 = 399 coins cover the price. Buying then leaves 99.
        Assert.Equal(dialog.EnoughMoneyToUnlockColor, button.Color);
        game.Tap("buyButton");
        Assert.Equal(("99", 2), (game.TextOf("SkinDialog/Top/Gold"), GameData.GetCurrentSkinId()));
        Assert.Equal(["currentButton"], Offered(game));

        game.Tap("Skin 1");
        Assert.Equal(["chooseButton"], Offered(game));
        game.Tap("chooseButton");
        game.Restart();
        Assert.Equal((99, 1, true), (GameData.GetGoldCount(), GameData.GetCurrentSkinId(), GameData.GetIsOwnedSkin(2)));
    }

    [Fact]
    public void A_skin_bought_after_a_pass_marks_the_next_levels_cut_line()
    {
        // Rendering is switched on because the test ends by reading a pixel from a screenshot.
        using var game = Launch(Life, coins: 500, host: new HeadlessHost { Renders = true });
        var (start, pink) = (new Vector2(-5, -7), Color.Rgb(0xFF7FA8));
        game.PressStart();
        game.PassLevel();
        game.TapAndSettle("TopLeft/BtnSkin");
        game.Tap("Skin 3");
        game.Tap("buyButton");
        game.TapAndSettle(LeaveSkins);
        game.Tap("Bottom/BtnNextLevel");
        game.Advance(1.5);

        // Press and move each get a frame of their own, so the game sees a drag from one point to
        // the other.
        game.Press(start);
        game.Step();
        game.Move(start + new Vector2(4, 0));
        game.Step();
        var belowTheHeartsFace = Screen.FromCanvasPlane(start - new Vector2(0, 0.18f));
        Assert.Equal(pink, game.Screenshot()[(int)belowTheHeartsFace.X, (int)belowTheHeartsFace.Y]);
    }

    [Fact]
    public void All_twelve_skins_are_drawn_and_no_two_alike()
    {
        using var game = HeadlessGame.Empty();
        // Base64 makes each picture a string, which compares by content where arrays compare by
        // reference.
        var pictures = Enumerable.Range(1, 12).Select(id => SkinOffer.Numbered(id)!.Sprite!.Rasterise(36, 36).EncodePng());
        Assert.Distinct(pictures.Select(Convert.ToBase64String));
    }

    /// <summary>
    /// Keeps only the names on show, so an expected list of one also proves that the other three
    /// are hidden.
    /// </summary>
    private static IEnumerable<string> Offered(HeadlessGame game) =>
        ((string[])["buyButton", "Tips", "chooseButton", "currentButton"]).Where(name => game.Shows("SkinRoot/" + name));
}
