/*
 * Plays scripted touches and checks the gesture steps that the processor reports, which the
 * constructor turns into short texts in _heard. Places are in pixels, with x = 0 units at pixel
 * 360. Distances are fractions of the 720 pixel width, so fingers 180 apart give 0.25.
 */
using System.Globalization;
using static Quibo.Content.Kit;
using static Quibo.Content.WidgetKit;
using static Quibo.Tests.WidgetFixtures;

namespace Quibo.Tests.Components;

public sealed class GestureProcessorTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Empty();
    private readonly KVGestureProcessor _gestures = new();
    private readonly List<string> _heard = [];

    public GestureProcessorTests()
    {
        SceneObject.Create("gestures").Add(_gestures);
        _gestures.onSingleTouchBegin += at => Note($"begin {at.X:0}");
        _gestures.onSingleMoving += at => Note($"move {at.X:0}");
        _gestures.onSingleTouchEnd += at => Note($"end {at.X:0}");
        _gestures.onDoubleTouchBegin += (at, d) => Note($"pinch {at.X:0} {d:0.##}");
        _gestures.onDoubleMoving += d => Note($"spread {d:0.##}");
        _gestures.onDoubleTouchEnd += (at, d) => Note($"part {at.X:0} {d:0.##}");
    }

    public void Dispose() => _game.Dispose();

    // Frames are parted by "|". "a+0" puts finger a down at x = 0 units, "a>9" moves it and "a-9" lifts it.
    [Theory]
    [InlineData("a+0||a>40|a-40", "begin 360, move 400, end 400")]
    [InlineData("a+0 b+180||b>360|a-0|b>300|b-300", "pinch 450 0.25, spread 0.5, part 720 0, move 660, end 660")]
    [InlineData("a+0|b+72|c+200|a>20 c>220", "begin 360, pinch 396 0.1")]
    public void Fingers_become_gesture_steps(string script, string expected)
    {
        // Lifting one of two fingers gives "part" at the other with distance 0, and that finger
        // goes on without a new "begin". Once a third is down, moves are not reported.
        Play(script);
        Assert.Equal(expected, string.Join(", ", _heard));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_gesture_that_starts_on_the_interface_is_ignored_until_every_finger_is_up(bool isWidget)
    {
        if (isWidget)
            UiRoot(Tile("tile")).Place();
        else
            Pill("pill", 100, 100, Red).Blocking().Place(_game.Canvas);

        // "b" lands beside the obstacle and outlasts "a", yet stays unheard. The touch at 100
        // begins with no finger down, so it counts.
        Play("a+0|b+200|a-0|b>250|b-250|a+100|a-100");
        _gestures.UIObstacle = false;
        Play("a+0");

        Assert.Equal(["begin 460", "end 460", "begin 360"], _heard);
    }

    /// <summary>
    /// Invariant formatting keeps the decimal point under any culture.
    /// </summary>
    private void Note(FormattableString step) => _heard.Add(FormattableString.Invariant(step));

    private void Play(string script)
    {
        foreach (var frame in script.Split('|'))
        {
            foreach (var act in frame.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                // The second character is the action, so the minus in "a-9" does not make the
                // number negative.
                Action<Vector2, int> send = act[1] switch { '+' => _game.Press, '>' => _game.Move, _ => _game.Release };
                send(Ui(int.Parse(act[2..], CultureInfo.InvariantCulture), 0), act[0] - 'a');
            }

            _game.Step();
        }
    }
}
