/*
 * Plays mouse and touch input on one button at the centre of the canvas and checks its clicks, its
 * face, the selection and the pointer's shape. Input is queued on the headless game and takes
 * effect as frames are stepped, so tests that look at the state between a press and a release step
 * the game themselves. The click counter is the main witness: most cases are about presses that
 * must not raise it.
 */
using static Quibo.Content.Kit;

namespace Quibo.Tests.Engine;

public sealed class UiInputTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Empty();
    private readonly SceneObject _button;
    private int _clicks;

    public UiInputTests() => _button = TextButton("button", Tone.Green, "OK").OnClick(() => _clicks++).Place(_game.Canvas);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_click_is_a_press_and_a_release_on_the_same_button()
    {
        // Five world units up is off the button, so the first drag only presses it and the second
        // only releases over it.
        _game.Drag(Vector2.Zero, new(0, 5));
        _game.Drag(new(0, 5), Vector2.Zero);
        Assert.Equal(0, _clicks);
        Assert.Null(UiInput.Selected);

        // One unit to the side is still on the button, so moving during a press does not spoil the
        // click.
        _game.Drag(Vector2.Zero, new(1, 0));
        Assert.Equal(1, _clicks);
        Assert.Same(_button, UiInput.Selected);
    }

    [Fact]
    public void The_face_rises_under_the_mouse_sinks_under_a_press_and_is_never_left_down()
    {
        var face = _button.Child("Face").RectTransform;
        _game.Hover(Vector2.Zero);
        _game.Advance(seconds: 0.3);
        Assert.True(face.AnchoredPosition.Y > 0);

        _game.Press(Vector2.Zero);
        _game.Advance(seconds: 0.1);
        Assert.Equal(-6, face.AnchoredPosition.Y);

        // Hidden while held down: the face must be back at 0 although the release comes too late
        // to raise it.
        _button.SetActive(false);
        _game.Release(Vector2.Zero);
        _game.Step();
        Assert.Equal((0, 0), (face.AnchoredPosition.Y, _clicks));
    }

    [Fact]
    public void A_button_that_is_hidden_and_shown_again_forgets_its_press_and_notices_the_mouse()
    {
        _game.Hover(Vector2.Zero);
        _game.Press(Vector2.Zero);
        _game.Step();

        _button.SetActive(false);
        // No frame passes between hiding and showing, so the press has to be dropped by the hiding
        // itself. The mouse does not move either, yet the face must rise under it again.
        _button.SetActive(true);
        _game.Release(Vector2.Zero);
        _game.Advance(seconds: 0.3);

        Assert.Equal(0, _clicks);
        Assert.True(_button.Child("Face").RectTransform.AnchoredPosition.Y > 0);
    }

    [Fact]
    public void A_press_is_lost_with_the_focus()
    {
        _game.Press(Vector2.Zero);
        _game.Step();

        _game.Notify(HostEventKind.FocusLost);
        _game.Step();

        Assert.Empty(Touches.Current);
        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void The_pointer_is_a_hand_only_over_what_can_be_pressed()
    {
        _game.Hover(Vector2.Zero);
        _game.Step();
        Assert.True(_game.Host.ShowsHand);

        // The mouse stays where it is, so the pointer must be worked out anew each frame and not
        // only on movement.
        _button.Require<Button>().IsInteractable = false;
        _game.Step();
        Assert.False(_game.Host.ShowsHand);
    }

    [Fact]
    public void A_press_in_the_letterbox_reaches_nothing_that_waits_there_and_is_stopped_by_a_scrim()
    {
        _game.Host.PixelSize = (2560, 1440);
        // On this wide window the button, 720 from the centre, lies beside the canvas's shown
        // part, where the tap must not find it.
        _game.Tap(_button.At(720, 0));
        Assert.Equal((0, null), (_clicks, UiInput.Selected));

        // The scrim covers the letterbox too, so the same tap now ends on it.
        var scrim = Fill("scrim", Palette.Scrim).Blocking().Place(_game.Canvas);
        _game.Tap(_button);
        Assert.Same(scrim, UiInput.Selected);
    }

    [Fact]
    public void A_blocker_in_front_takes_the_press_unless_the_button_is_lifted_over_it()
    {
        // Placed after the button, the scrim lies in front of it.
        Fill("scrim", Palette.Scrim).Blocking().Place(_game.Canvas);
        _game.Tap(_button);
        Assert.Equal(0, _clicks);

        // A canvas of its own with a higher sorting order brings the button before the scrim
        // without moving it in the tree.
        _button.Add(new Canvas { SortingOrder = 1 });
        _game.Tap(_button);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void Nothing_is_pressed_where_it_is_clipped_shut_out_or_scaled_to_nothing()
    {
        var window = Group("window").Sized(60, 60).With(new ClipArea()).With(new CanvasGroup()).Place(_game.Canvas);
        _button.SetParent(window);
        // One world unit is 60 canvas units: on the button, but outside the window, which ends 30
        // from its centre.
        _game.Tap(new Vector2(1, 0));

        window.Require<CanvasGroup>().TakesInput = false;
        _game.Tap(Vector2.Zero);

        // Input is let in again first, so that the zero scale alone can stop the next tap.
        window.Require<CanvasGroup>().TakesInput = true;
        _button.Transform.LocalScale = Vector3.Zero;
        _game.Tap(Vector2.Zero);
        Assert.Equal(0, _clicks);

        _button.Transform.LocalScale = Vector3.One;
        // With every hindrance gone the same tap clicks, which shows that the earlier ones were
        // stopped and had not simply missed.
        _game.Tap(Vector2.Zero);
        Assert.Equal(1, _clicks);
    }
}
