/*
 * Sends touches at moments when a dialog, an advert or a finished cut should make the game ignore
 * them. Gestures are built from presses, releases and single frames, so the order of the calls and
 * the steps between them are what is tested. A cut is made either by one finger dragged along the
 * line or by two fingers holding its ends.
 */
using Quibo.Tests.Play.Cutting;
using Quibo.Tests.Services;
using static Quibo.Tests.Play.Paths;

namespace Quibo.Tests.WholeGame;

/// <summary>Moves at awkward moments, each of which once broke a rule.</summary>
public class QuickFingersTests
{
    /// <summary>
    /// Looked up anew at each use from the current level, so a level with a row must be open first.
    /// </summary>
    private static (Vector2 Start, Vector2 End) IdealCut => Levels.RowInPlay(GameManager.CurrentLevel)!.HintLines()[0];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void No_cut_is_made_behind_an_advert(int fingers)
    {
        using var game = OpenLevel.At(7);
        game.Press(IdealCut.Start);
        game.Step();
        GameAds.Instance!.Show_RewardedVideo((int)AdsManager.ERewardVideoType.GetHelp);
        // The second finger lands when the advert has already been asked for, while the first was
        // down before it.
        if (fingers == 2)
            game.Press(IdealCut.End, finger: 1);
        game.Step();

        // One finger ends its drag at the far end of the line; with two, each is lifted where it
        // was pressed.
        game.Release(fingers == 2 ? IdealCut.Start : IdealCut.End);
        game.Release(IdealCut.End, finger: 1);
        game.Step(3);

        Assert.Equal((true, 0), (game.Shows("VideoCard"), game.Cutter.GetPlayerSliceCount()));
    }

    [Fact]
    public void A_closing_dialog_lets_no_cut_through_the_one_below_it()
    {
        using var game = OpenLevel.At(7);
        ShopDialog.ShowDialog();
        MessageDialog.ShowDialog("Over the shop");
        game.Advance(0.5);
        game.Tap("MessageDialog/content/BtnOk");

        // No time is advanced after the tap, so the message is still closing over the shop when
        // the fingers land.
        game.Press(IdealCut.Start);
        game.Press(IdealCut.End, finger: 1);
        game.Release(IdealCut.Start);
        game.Release(IdealCut.End, finger: 1);
        game.Step(3);

        Assert.Equal(0, game.Cutter.GetPlayerSliceCount());
    }

    [Fact]
    public void Back_in_the_frame_after_the_last_cut_is_ignored()
    {
        // A level of one cut, so that the cut below ends it.
        using var game = OpenLevel.At(OpenLevel.OneCut);
        var back = HeadlessGame.CenterOf(game.Shown(Back));
        game.Press(IdealCut.Start);
        game.Press(IdealCut.End, finger: 1);
        game.Press(back, finger: 2);
        game.Step();
        game.Release(IdealCut.Start);
        game.Release(IdealCut.End, finger: 1);
        game.Step();
        // The back button was pressed before the cut and is let go one frame after it, when the
        // result is already due.
        game.Release(back, finger: 2);

        game.AwaitResult();
        Assert.False(game.Shows("LevelPanel"));
    }

    [Fact]
    public void A_double_click_on_share_opens_one_sheet()
    {
        using var game = HeadlessGame.Launch();
        game.Advance(2);
        game.Tap("BtnShare");
        game.Tap("BtnShare");
        game.Advance(1);
        game.Await(() => game.Shows(nameof(ShareSheet)));

        game.CloseSheet(nameof(ShareSheet));
        // Had the second tap opened another sheet, it would still show after the first is closed.
        Assert.False(game.Shows(nameof(ShareSheet)));
    }

    [Fact]
    public void Interstitials_do_not_pile_up()
    {
        using var game = Advertising.Launch("InterstitialSort=3,1");
        GameAds.Instance!.MainAds_ShowInterstitial(GameAds.Instance);
        GameAds.Instance.MainAds_ShowInterstitial(GameAds.Instance);

        game.CloseSheet("InterstitialCard");
        Assert.False(game.Shows("InterstitialCard"));
    }
}
