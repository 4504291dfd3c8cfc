/*
 * Checks how raw presses, moves and releases become the touches that a frame sees. Input is sent
 * to a headless game, and Watch then steps it and gathers the phase and rounded x of each current
 * touch.
 */
using static Quibo.Engine.Input.TouchPhase;

namespace Quibo.Tests.Engine;

public sealed class TouchesTests : IDisposable
{
    // Wider than the canvas, so there are bars at the sides.
    private readonly HeadlessGame _game = HeadlessGame.Empty(new HeadlessHost { PixelSize = (1000, 640) });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Strokes_that_fall_between_two_frames_are_played_out_one_phase_at_a_time()
    {
        _game.Press(Vector2.Zero);
        _game.Move(new(1, 0));
        _game.Release(new(2, 0));
        _game.Press(new(-1, 0));
        _game.Release(new(-1, 0));

        // The canvas is 360 wide with its middle at 180, and a unit is 30 pixels. Moved already
        // reports the release's place, 180 + 2 × 30 = 240, and the last two of the seven frames
        // see nothing.
        Assert.Equal([(Began, 180), (Moved, 240), (Ended, 240), (Began, 150), (Ended, 150)], Watch(frames: 7));
    }

    [Fact]
    public void A_pause_cancels_a_held_finger_and_its_late_release_is_ignored()
    {
        _game.Press(Vector2.Zero);
        Assert.Equal([(Began, 180), (Stationary, 180)], Watch(frames: 2));

        _game.Notify(HostEventKind.Paused);
        _game.Host.Send(new HostEvent(HostEventKind.Resumed));
        _game.Release(new(3, 0));

        Assert.Equal([(Cancelled, 180)], Watch(frames: 3));
    }

    private List<(TouchPhase, int)> Watch(int frames)
    {
        var seen = new List<(TouchPhase, int)>();
        for (; frames > 0; frames--)
        {
            _game.Step();
            seen.AddRange(Touches.Current.Select(touch => (touch.Phase, (int)MathF.Round(touch.Position.X))));
        }

        return seen;
    }
}
