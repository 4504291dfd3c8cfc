/*
 * Moves a scroll area over a recycling list of fifty rows by finger and by wheel, and checks the
 * offset and the rows pressed. Three rows of 200 fill the view of 600, so the offset runs from 0
 * to 9400. Pointer positions are in world units from the centre of the screen and offsets in
 * canvas units, with 60 of these to a world unit. Rows are named by index as the list takes them,
 * which is how a test knows the row it has hit.
 */
using static Quibo.Content.Kit;

namespace Quibo.Tests.Engine;

public sealed class ScrollingTests : IDisposable
{
    private const float ViewHeight = 600, RowHeight = 200;
    private const int Rows = 50;

    private readonly HeadlessGame _game = HeadlessGame.Empty();
    private readonly List<string> _pressed = [];
    private readonly RecyclingList _list = new() { RowHeight = RowHeight };
    private readonly ScrollArea _area;

    public ScrollingTests()
    {
        // The name is read at the press and not when the row is built, because a row is renamed
        // each time it serves another index. The template must be in place before Init asks for
        // rows.
        _list.Templates["Row"] = new(() =>
            Group("Row").Sized(600, RowHeight).Into(row => row.OnClick(() => _pressed.Add(row.Name))));
        _area = Scrolling("List", 0).Sized(600, ViewHeight).With(_list).Place(_game.Canvas).Require<ScrollArea>();
        _list.Init(Rows, (list, index) => list.TakeRow("Row").Owner.Named($"Row{index}").Require<ListRow>());
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Content_follows_the_finger_and_a_drag_is_never_a_press()
    {
        Hold(from: Vector2.Zero, to: new(0, 2));
        _game.Release(new(0, 2));
        _game.Advance(1);

        // Two world units are 120 canvas units.
        Assert.Equal(120, _area.Offset, 0.5f);
        Assert.Empty(_pressed);

        _game.Tap(Vector2.Zero);
        // The tap is 300 below the top of the view, and 120 + 300 = 420 falls in the row that
        // spans 400 to 600.
        Assert.Equal(["Row2"], _pressed);
    }

    [Fact]
    public void A_fling_coasts_to_a_rest()
    {
        _game.Drag(new(0, -2), new(0, 2));
        var released = _area.Offset;
        _game.Advance(4);
        var rest = _area.Offset;
        // One more frame without movement shows that the content has stopped and is not merely
        // slow.
        _game.Step();

        Assert.InRange(rest - released, 500, 2000);
        Assert.Equal(rest, _area.Offset);
    }

    [Fact]
    public void A_press_stops_a_fling_and_presses_nothing()
    {
        _game.Drag(new(0, -2), new(0, 2));
        // Five frames on, the fling is still under way when the tap comes.
        _game.Step(5);
        var caught = _area.Offset;
        _game.Tap(Vector2.Zero);
        _game.Advance(1);

        Assert.Equal(caught, _area.Offset);
        Assert.Empty(_pressed);
    }

    [Theory]
    [InlineData(0, -4, 0)]
    [InlineData(Rows, 4, Rows * RowHeight - ViewHeight)]
    public void An_end_gives_way_and_springs_back(int row, float pull, float end)
    {
        // The second case asks for row 50, one past the last, to begin at the end of the list,
        // 10,000 - 600 = 9400.
        _list.ShowAtTop(row);
        Hold(from: Vector2.Zero, to: new(0, pull));
        // Past an end the content follows only a part of the finger's way: of the 240 units
        // pulled, between 48 and 144.
        Assert.InRange((_area.Offset - end) / (pull * Screen.CanvasUnitsPerWorldUnit), 0.2f, 0.6f);

        _game.Release(new(0, pull));
        _game.Advance(1.5);
        Assert.Equal(end, _area.Offset);

        // The same pull in a single frame is a fast throw at the end, which must also settle
        // exactly on it.
        _game.Drag(Vector2.Zero, new(0, pull), frames: 1);
        _game.Advance(1.5);
        Assert.Equal(end, _area.Offset);
    }

    [Fact]
    public void Wheel_notches_add_up_and_stop_at_the_end()
    {
        _game.Scroll(Vector2.Zero, -1);
        _game.Advance(1);
        var step = _area.Offset;
        _game.Scroll(Vector2.Zero, -1);
        // Two notches with no time advanced between them must both count, not the last alone.
        _game.Scroll(Vector2.Zero, -1);
        _game.Advance(1);
        Assert.True(step > 0);
        Assert.Equal(3 * step, _area.Offset);

        _game.Scroll(Vector2.Zero, 20);
        _game.Advance(1);
        Assert.Equal(0, _area.Offset);
    }

    [Fact]
    public void A_second_finger_takes_over_without_a_jump()
    {
        Hold(from: Vector2.Zero, to: new(0, 2));
        _game.Press(new(1, -3), finger: 1);
        _game.Step();
        _game.Move(new(0, 4));
        _game.Move(new(1, -2), finger: 1);
        _game.Step();

        // The first finger brought 120. After the second lands, only its own move of one unit
        // counts, 60 more; the first finger's further two units would have added 120.
        Assert.Equal(180, _area.Offset, 0.5f);
    }

    [Fact]
    public void A_few_rows_serve_the_whole_list_and_always_fill_the_view()
    {
        while (_area.Offset < _area.MaxOffset)
        {
            _game.Scroll(Vector2.Zero, -2);
            // Looks one unit inside the top and the bottom of the view, where a missing row would
            // show first. At offset 120 the lower point is at 120 + 599 = 719, which is row 3.
            foreach (var depth in new[] { 1, ViewHeight - 1 })
            {
                var point = new Vector2(0, ViewHeight / 2 - depth) / Screen.CanvasUnitsPerWorldUnit;
                var expected = (int)((_area.Offset + depth) / RowHeight);
                Assert.Equal($"Row{expected}", UiInput.ObjectAt(Screen.FromCanvasPlane(point))?.Name);
            }
        }

        // Three rows fill the view when aligned and four when not, so a handful must do for all
        // fifty.
        Assert.InRange(_area.Content.Owner.Children.Count, 4, 7);
    }

    /// <summary>
    /// Leaves the finger down for the caller to release or go on with. The half second at rest
    /// takes the speed out of the drag, so that a release does not fling the content.
    /// </summary>
    private void Hold(Vector2 from, Vector2 to)
    {
        _game.Press(from);
        _game.Step();
        _game.Move(to);
        _game.Advance(0.5);
    }
}
