/*
 * Tests the message box in a running game: that its texts fit and OK closes it, and how it blocks
 * cutting during a level. AtLevelSix starts a level through the menu, and TwoFingersCut then tries
 * a real cut and reports whether the picture gained pieces. The restart test breaks into running
 * animations to see that none is left half done.
 */
namespace Quibo.Tests.Frame;

public sealed class MessageDialogTests
{
    private const string Ok = "MessageDialog/content/BtnOk";

    [Theory]
    [InlineData("en-GB", "OK")]
    [InlineData("zh-CN", "确定")]
    public void Every_message_fits_its_card_at_a_readable_size_and_OK_closes_it(string culture, string ok)
    {
        using var game = HeadlessGame.Launch(new HeadlessHost { Culture = culture, Renders = true });
        // The messages share one game, so each round relies on the previous dialog having gone.
        foreach (var key in (string[])["@1015", "@1016", "@1026", "@1035"])
        {
            MessageDialog.ShowDialog(Common.GetString(key));
            game.Advance(0.4);
            game.Screenshot($"message-{culture}-{key[1..]}");

            var message = game.Shown("MessageDialog/content/Message/Content/Text").Require<Text>();
            Assert.InRange(message.Layout.FontSize, 32, 38);
            Assert.Equal((Common.GetString(key), ok), (message.Value, game.TextOf(Ok)));

            // The tap runs inside SoundsOf, so only sounds it causes are looked at.
            Assert.Contains("button", game.SoundsOf(() => game.Tap(Ok)));
            game.Advance(0.4);
            Assert.False(game.Shows("MessageDialog"));
        }
    }

    [Fact]
    public void During_a_level_nothing_is_cut_until_OK_is_pressed()
    {
        using var game = AtLevelSix();
        MessageDialog.ShowDialog("Wait");
        game.Advance(0.4);
        // The level is already running here, so a failed cut is down to the open dialog.
        Assert.False(TwoFingersCut(game));

        game.Tap(Ok);
        // No time passes after the tap, so cutting must be allowed again at once and not when the
        // dialog has finished closing.
        Assert.True(TwoFingersCut(game));
    }

    [Fact]
    public void Over_a_menu_OK_does_not_let_the_level_that_was_left_be_cut()
    {
        using var game = AtLevelSix();
        GameManager.Instance!.BackToLevelPanel(isUnlockNewChapter: false);
        game.Advance(1);
        MessageDialog.ShowDialog("Locked");
        game.Advance(0.4);

        game.Tap(Ok);
        // Closing a dialog must not simply switch cutting on: the level was left before the dialog
        // opened, so it has to stay off.
        Assert.False(TwoFingersCut(game));
    }

    [Fact]
    public void A_level_that_starts_again_leaves_no_dialog_or_toast_hanging_half_way()
    {
        using var game = AtLevelSix();
        TipsPanel.Instance.ShowTips("Fading");
        // A toast is partly faded after 2.6 seconds, so the restart catches it in the middle.
        game.Advance(2.6);
        MessageDialog.ShowDialog("Wait");
        RestartLevel();
        // The open dialog outlives the restart and must end fully opaque, although its opening was
        // cut off.
        Assert.Equal(1, game.Shown("MessageDialog/content").Require<CanvasGroup>().Alpha);
        Assert.False(game.Shows("TipsPanel/Bubble/Text"));

        game.Tap(Ok);
        RestartLevel();
        Assert.False(game.Shows("MessageDialog"));

        // Waits 0.1 seconds before the restart, so that whatever was just begun, showing or
        // hiding, is still under way.
        void RestartLevel()
        {
            game.Advance(0.1);
            GameManager.Instance!.ResetGame(isClearHelpLine: false);
            game.Advance(0.5);
        }
    }

    private static HeadlessGame AtLevelSix()
    {
        // The save has to unlock level 6 before launch, as the start button is tapped without
        // choosing a level.
        var game = HeadlessGame.Launch(save: Saves.AtLevel(6));
        game.Advance(2);
        game.Tap("BtnStart");
        game.Advance(2);
        return game;
    }

    // Two fingers cut whatever lies in front of the picture, so only the controller's own switch can stop them.
    private static bool TwoFingersCut(HeadlessGame game)
    {
        var before = game.Cutter.Pieces.Count();
        // Both fingers go down before either is lifted, forming a vertical line at x 0.1 from y 8
        // to -8. The step after each event lets the game take it in before the next.
        foreach (var act in (Action<Vector2, int>[])[game.Press, game.Release])
        {
            act(new(0.1f, 8), 1);
            act(new(0.1f, -8), 2);
            game.Step();
        }

        game.Step();
        return game.Cutter.Pieces.Count() > before;
    }
}
