/*
 * Tests how a dialog opens and closes: its timing, the pose it ends in, its completion callbacks
 * and the mask behind it. NewDialog places a bare dialog on the canvas of an empty headless game,
 * and the tests drive it with Show, Hide and simulated time. Several run once for each popup mode,
 * since the modes move, scale and fade differently. Two canvas groups, "mask" and "content" in
 * that order, carry the transparency that is checked.
 */
using static Quibo.Frame.DialogBase;

namespace Quibo.Tests.Frame;

public sealed class DialogTests
{
    /// <summary>
    /// Read from the enum, so a newly added mode is tested without a change here.
    /// </summary>
    public static TheoryData<DialogPopupMode> Modes => [.. Enum.GetValues<DialogPopupMode>()];

    [Theory]
    [MemberData(nameof(Modes))]
    public void A_dialog_comes_and_goes_in_real_time_and_its_mask_never_uncovers_the_screen(DialogPopupMode mode)
    {
        using var game = HeadlessGame.Empty();
        var dialog = NewDialog(game);
        var ends = new List<double>();
        // With game time stopped, the dialog can finish only if its animation runs on real time.
        Time.Scale = 0;

        dialog.Show(() => ends.Add(game.Host.Elapsed), mode);
        // The mask is checked inside the condition, so a gap at any moment it is evaluated fails
        // the test, not just one at the end.
        game.AdvanceUntil(() => MaskCoversScreen() && ends.Count == 1, withinSeconds: 1);
        Assert.Equal(Vector3.Zero, dialog.Transform.Position);
        Assert.Equal(Screen.CanvasSize, dialog.RectTransform.Size * dialog.Transform.LocalScale.X);

        dialog.Hide(() => ends.Add(game.Host.Elapsed), autoDestroy: true);
        // IsDestroyed comes first because the mask can no longer be hit once the dialog is gone.
        // The right-hand side never ends the wait: it throws or yields false.
        game.AdvanceUntil(() => dialog.IsDestroyed || !MaskCoversScreen(), withinSeconds: 1);
        // Hide is called as soon as the show has completed, so the gap between the two callbacks
        // is the length of the hide.
        Assert.Equal(0.35, ends[1] - ends[0], tolerance: 0.02);

        static bool MaskCoversScreen()
        {
            // Two opposite corners stand for the whole screen, and the mask must be the topmost
            // object at both.
            Assert.All((Vector2[])[Vector2.Zero, Screen.Size], corner => Assert.Equal("mask", UiInput.ObjectAt(corner)?.Name));
            return true;
        }
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void The_latest_show_or_hide_is_the_only_one_that_completes(DialogPopupMode mode)
    {
        using var game = HeadlessGame.Empty();
        var dialog = NewDialog(game);
        var completed = new List<string>();

        dialog.Show(() => completed.Add("first show"), mode);
        game.Advance(0.1);
        // Interrupts the show after 0.1 seconds and is itself interrupted 0.1 seconds later. Its
        // callback and its pending destruction must both be dropped, or the dialog would vanish
        // under the second show.
        dialog.Hide(() => completed.Add("hide"), autoDestroy: true);
        game.Advance(0.1);
        dialog.Show(() => completed.Add("second show"), mode);
        game.Advance(1);

        Assert.Equal(["second show"], completed);
        Assert.All(dialog.Owner.GetAllBelow<CanvasGroup>(), group => Assert.Equal(1, group.Alpha));
    }

    [Fact]
    public void A_hide_early_in_the_show_ends_transparent_and_may_keep_the_dialog()
    {
        using var game = HeadlessGame.Empty();
        var dialog = NewDialog(game);

        dialog.Show(delay: 1, onshowed: null, DialogPopupMode.ScaleOutbackWithAlpha);
        // One second of delay and 0.1 of animation, so the hide starts from a half-finished pose
        // and must still reach its proper end.
        game.Advance(1.1);
        dialog.Hide(autoDestroy: false);
        game.Advance(1);

        Assert.Equal([0, 0], dialog.Owner.GetAllBelow<CanvasGroup>().Select(group => group.Alpha));
        Assert.Equal(new Vector3(0.85f), dialog.Transform.LocalScale);
    }

    /// <summary>
    /// The numbers are the final x, y, scale, mask alpha and content alpha. A dialog that moves out
    /// keeps its content opaque, 1280 units up or left, while the scaling one stays in place and
    /// fades.
    /// </summary>
    [Theory]
    [InlineData(DialogPopupMode.ScaleOutbackWithAlpha, 0, 0, 0.85f, 0, 0)]
    [InlineData(DialogPopupMode.ShowOnlyWithMove, 0, 1280, 1, 0, 1)]
    [InlineData(DialogPopupMode.ShowFromRightMoveInto, -1280, 0, 1, 1, 1)]
    public void A_kept_dialog_stays_in_the_last_pose_of_its_hide(
        DialogPopupMode mode, float x, float y, float scale, float maskAlpha, float contentAlpha)
    {
        using var game = HeadlessGame.Empty();
        var dialog = NewDialog(game);

        dialog.Show(null, mode);
        game.Advance(1);
        dialog.Hide(autoDestroy: false);
        game.Advance(1);

        Assert.True(dialog.Owner.IsActive);
        Assert.Equal((new Vector3(x, y, 0), new Vector3(scale)), (dialog.Transform.LocalPosition, dialog.Transform.LocalScale));
        Assert.Equal(
            [("mask", maskAlpha), ("content", contentAlpha)],
            dialog.Owner.GetAllBelow<CanvasGroup>().Select(group => (group.Owner.Name, group.Alpha)));
    }

    [Fact]
    public void A_dialog_that_was_never_shown_hides_as_the_first_mode_does()
    {
        using var game = HeadlessGame.Empty();
        var dialog = NewDialog(game);

        dialog.Hide();
        // Just short of the 0.35 seconds a hide takes: already transparent, but not yet destroyed.
        // The next 0.05 seconds pass the end, and a plain Hide destroys the dialog.
        game.Advance(0.32);
        Assert.Equal((false, Vector3.Zero), (dialog.IsDestroyed, dialog.Transform.LocalPosition));
        Assert.Equal([0, 0], dialog.Owner.GetAllBelow<CanvasGroup>().Select(group => group.Alpha));
        game.Advance(0.05);
        Assert.True(dialog.IsDestroyed);
    }

    [Theory]
    [InlineData("mask", "Need a content in the gameobject!")]
    [InlineData("content", "Need a mask in the gameobject!")]
    public void A_template_that_lacks_a_child_is_reported(string onlyChild, string error)
    {
        using var game = HeadlessGame.Empty();

        // Placing the panel is enough to trigger the check, with no call to Show. One missing
        // child must give exactly one error.
        Kit.Panel("Dialog", Kit.Panel(onlyChild)).With(new DialogBase()).Place(game.Canvas);

        Assert.Equal([error], game.Errors);
    }

    private static DialogBase NewDialog(HeadlessGame game) =>
        Kit.Dialog<DialogBase>(_ => []).Place(game.Canvas).Require<DialogBase>();
}
