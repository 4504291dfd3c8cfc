/*
 * Drives a TouchEventRelay on a single tile with taps and drags, and checks the order of its
 * events and the positions it keeps. The constructor places the tile and lets each event add a
 * word to one list, which Heard joins for comparison. The screen has 360 by 640 pixels for 720 by
 * 1280 units, so one pixel is two units.
 */
using static Quibo.Content.WidgetKit;
using static Quibo.Tests.WidgetFixtures;

namespace Quibo.Tests.Frame;

public sealed class TouchEventRelayTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Empty(new HeadlessHost { PixelSize = (360, 640) });
    private readonly TouchEventRelay _relay = new();
    private readonly List<string> _heard = [];

    public TouchEventRelayTests()
    {
        UiRoot(Tile("pad", side: 300).With(_relay)).Place();
        _relay.OnTouchBegin += _ => _heard.Add("begin");
        _relay.OnMoving += _ => _heard.Add("move");
        _relay.OnTouchEnd += _ => _heard.Add("end");
        _relay.OnSingleClick += _ => _heard.Add("click");
        _relay.OnDoubleTouch += _ => _heard.Add("double");
    }

    private string Heard => string.Join(' ', _heard);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Only_a_quick_second_tap_is_a_double_one()
    {
        _game.Tap("pad");
        _game.Advance(1);
        _game.Tap("pad");
        _game.Tap("pad");

        Assert.Equal("begin end click begin end click begin end click double", Heard);
    }

    [Fact]
    public void A_drag_keeps_its_positions_in_pixels_and_in_units_until_the_next_one_moves()
    {
        // The drag ends outside the tile, yet the relay hears it to the end. Units count from the
        // lower left corner, so the last touch is at (360 + 400, 640 - 40).
        _game.Drag(Ui(0, 0), Ui(400, -40), frames: 2);

        Assert.Equal("begin move move end", Heard);
        AssertNear(new(180, 320), _relay.PixelTouchBeginPos);
        AssertNear(new(200, -20), _relay.PixelTotalOffsetPos);
        AssertNear(new(760, 600), _relay.UiLastTouchPos);

        // A press alone leaves the total of the previous drag readable, and only a move replaces
        // the offsets.
        _game.Press(Ui(0, 0));
        _game.Step();
        AssertNear(new(400, -40), _relay.UiTotalOffsetPos);
        _game.Move(Ui(30, 0));
        _game.Step();
        AssertNear(new(30, 0), _relay.UiOffsetPos);
    }

    [Fact]
    public void Giving_up_the_focus_drops_the_rest_of_that_gesture()
    {
        // This handler is added after the one that notes "begin", so the word is noted before the
        // focus goes. The next tap begins normally.
        _relay.OnTouchBegin += sender => sender.RemoveEventFocus();

        _game.Drag(Ui(0, 0), Ui(100, 0));
        _game.Tap("pad");

        Assert.Equal("begin begin", Heard);
    }

    [Fact]
    public void Without_a_root_of_the_usual_name_units_stay_pixels()
    {
        _game.Tap("pad");
        // The root is renamed after the tap, so the units must be worked out when they are read.
        _game.Shown(WidgetRoot.ObjectName).Name = "Other";

        Assert.Equal(_relay.PixelTouchBeginPos, _relay.UiTouchBeginPos);
        Assert.True(_game.Logged("Pixel2Ui"));
    }
}
