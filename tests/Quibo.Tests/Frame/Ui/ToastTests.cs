/*
 * Tests the short messages that appear over the game and fade by themselves. ShowTips starts one,
 * and the tests move time on to points before, within and after the fade and read the colour's
 * alpha. A toast follows game time, so setting Time.Scale to 0 holds it still. The last tests
 * check that it is drawn above dialogs and that a failing save is announced once.
 */
namespace Quibo.Tests.Frame;

public sealed class ToastTests
{
    private const string Words = "TipsPanel/Bubble/Text";
    private const string Background = "TipsPanel/Bubble/Background";

    [Fact]
    public void A_toast_stays_then_fades_and_a_new_one_starts_afresh()
    {
        using var game = HeadlessGame.Launch();
        Assert.False(game.Shows(Background));

        TipsPanel.Instance.ShowTips("first");
        // About the middle of the fade, hence an alpha near one half.
        game.Advance(2.75);
        Assert.InRange(Alpha(Background), 0.4f, 0.6f);

        TipsPanel.Instance.ShowTips("second");
        // The second toast is at full strength after 2.4 seconds of its own, so the first one's
        // fade and clock have been dropped. By 3.1 seconds it is gone.
        game.Advance(2.4);
        Assert.Equal(("second", 1, 1), (game.TextOf(Words), Alpha(Words), Alpha(Background)));

        game.Advance(0.7);
        Assert.False(game.Shows(Words) || game.Shows(Background));

        TipsPanel.Instance.ShowTips("third");
        TipsPanel.Instance.HideTips();
        // No frame passes after HideTips, so it must take effect at once and without a fade.
        Assert.False(game.Shows(Words) || game.Shows(Background));

        float Alpha(string path) => game.Shown(path).Require<Graphic>().Color.A;
    }

    [Fact]
    public void A_toast_waits_and_stops_fading_while_the_game_is_paused()
    {
        using var game = HeadlessGame.Launch();
        TipsPanel.Instance.ShowTips("paused");
        Time.Scale = 0;
        game.Advance(5);
        Assert.Equal(1, game.Shown(Words).Require<Graphic>().Color.A);

        Time.Scale = 1;
        // The five paused seconds did not count: the fade is half way after 2.75 seconds of
        // running time.
        game.Advance(2.75);
        Time.Scale = 0;
        var fading = game.Shown(Words).Require<Graphic>().Color.A;
        game.Advance(5);
        Assert.Equal(fading, game.Shown(Words).Require<Graphic>().Color.A);
        Assert.InRange(fading, 0.4f, 0.6f);
    }

    [Fact]
    public void A_toast_is_drawn_over_a_dialog_that_opens_later()
    {
        using var game = HeadlessGame.Launch(new HeadlessHost { Renders = true });
        TipsPanel.Instance.ShowTips(Common.GetString("@1072"));
        MessageDialog.ShowDialog("");
        game.Advance(0.5);

        // A point 4.5 units right of the bubble's centre, turned from canvas units into the pixels
        // that the screenshot is indexed by.
        var besideWords = Screen.FromCanvasPlane(HeadlessGame.CenterOf(game.Shown(Background)) + new Vector2(4.5f, 0));
        // The background's own colour, unmixed, shows that the dialog and its mask lie beneath the
        // toast.
        Assert.Equal(Palette.Ink, game.Screenshot("toast")[(int)besideWords.X, (int)besideWords.Y]);
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_told_once()
    {
        var host = new HeadlessHost();
        // A plain file under the folder's name keeps the folder from being created, so no save can
        // be written.
        File.WriteAllText(host.Files.SaveFolder, "A file stands where the folder should be.");
        using var game = HeadlessGame.Launch(host);

        game.Await(() => game.Shows(Words));
        Assert.Equal("Your progress is not being saved.", game.TextOf(Words));

        // Outlasts the first toast, so one seen at the end could only be new.
        game.Advance(4);
        // Changes saved data before the flush, so that the failing write is tried again.
        GameData.ModGoldCount(1);
        KeyValueStore.Flush();
        game.Step();
        Assert.False(game.Shows(Words));
    }
}
