/*
 * Exercises a ScrollViewSwapper grid that shows long lists through a small pool of Cell objects.
 * The constructor places the grid in a scroller and sets its creator before a test adds data.
 * FillWith adds numbered Datum items and steps a frame so that cells appear; a test then scrolls
 * or removes, advances the clock, and reads the outcome through InView and AssertShows. Both look
 * cells up by screen position, so they check what a player would see.
 */
using static Quibo.Content.Kit;
using static Quibo.Content.WidgetKit;
using static Quibo.Tests.WidgetFixtures;

namespace Quibo.Tests.Components;

// The view is four cells wide and four high.
public sealed class ScrollViewSwapperTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Empty();
    private readonly ScrollViewSwapper _grid = new() { MaxColumn = 4, CellWidth = 100, CellHeight = 100 };
    private readonly WidgetScrollView _view;

    public ScrollViewSwapperTests()
    {
        _view = UiRoot(Scroller(ScrollMovement.Vertical, Thing("grid").At(-150, 0).With(_grid)))
            .Place().Child<WidgetScrollView>("Scroller");
        _grid.OnCreateSubItem = () => Tile("item", side: 80).With(new Cell()).With(new ScrollViewDragger());
    }

    private bool IsBlocked => _game.Shows("ScrollView-Swapper-Event-Mask");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Ten_thousand_items_scroll_from_end_to_end_with_a_screenful_of_objects()
    {
        FillWith(10_000);
        AssertShows(0, 15);

        // The drag starts in the gap between two columns.
        _game.Drag(Ui(0, -100), Ui(0, 150), frames: 5);
        _game.Advance(3);
        Assert.True(_grid.Owner.GetAllBelow<Cell>().Max(cell => cell.Datum?.Number) > 32);

        // 10,000 items in four columns make 2,500 rows, 250,000 high, and the last four rows hold
        // 9,984 to 9,999.
        _view.SpringTo(new(0, 249_750, 0), strength: 3);
        _game.Advance(8);
        AssertShows(9_984, 9_999);

        _view.ResetPosition();
        _game.Step();
        AssertShows(0, 15);
        Assert.Equal(2, CellAt(0, 0)!.Shows);
        // Sixteen cells fill the view, so at most two more rows of four may exist, hidden cells
        // included.
        Assert.InRange(_grid.Owner.GetAllBelow<Cell>(includeInactive: true).Count(), 16, 24);
    }

    [Fact]
    public void A_removal_blocks_input_while_the_rest_close_up_and_a_newcomer_fades_in()
    {
        var data = FillWith(100);
        var doomed = CellAt(1, 0)!;
        // Removal goes by reference, not by the record's equality: this new Datum(2) equals an
        // item in the grid but is another object, so it alone stays in the caller's list.
        List<object?> wanted = [data[1], new Datum(2), data[50]];

        _grid.RemoveList(wanted);
        _game.Advance(0.4);
        Assert.Equal((true, true), (IsBlocked, doomed.IsDestroyed));
        Assert.Contains(_grid.Owner.GetAllBelow<Cell>(), cell => cell.Owner.Require<Widget>().Alpha is > 0 and < 1);
        _game.Advance(0.15);

        Assert.False(IsBlocked);
        Assert.Equal([new Datum(2)], wanted);
        Assert.Equal([0, .. Enumerable.Range(2, 15)], InView());
        Assert.Equal([data[49], data[51]], _grid.Query<Datum>(datum => datum.Number is >= 49 and <= 51));
    }

    [Fact]
    public void A_removal_during_another_still_leaves_every_item_in_its_cell()
    {
        var data = FillWith(100);

        // A removal still runs after 0.4 seconds, so a wait of 0.38 starts the next one in the
        // middle of the last.
        foreach (var chunk in data[..9].Chunk(3).Select(Enumerable.ToList))
        {
            _grid.RemoveList(chunk);
            Assert.Equal(3, chunk.Count);
            _game.Advance(0.38);
        }

        _game.Advance(0.2);
        AssertShows(9, 24);
        Assert.All(_grid.Owner.GetAllBelow<Cell>(), cell => Assert.Equal(Vector3.One, cell.Transform.LocalScale));
    }

    [Fact]
    public void Removing_a_stranger_blocks_nothing_and_removing_the_last_row_brings_the_view_back()
    {
        // 21 items fill five rows and one place of a sixth, 600 high, so 200 scrolls to the end.
        // Without item 20 the content is 500 high, and the view must come back to 100, where items
        // 4 to 19 show.
        var data = FillWith(21);
        _view.MoveRelative(new(0, 200));
        _game.Step();

        _grid.Remove(new Datum(0));
        Assert.False(IsBlocked);
        _grid.Remove(data[20]);
        // No item follows the last one, so nothing has to close up and the block ends sooner than
        // in the other removals.
        _game.Advance(0.18);
        Assert.True(IsBlocked);
        _game.Advance(0.03);
        Assert.False(IsBlocked);

        _game.Advance(2);
        AssertShows(4, 19);
    }

    [Theory]
    [InlineData(ScrollMovement.Vertical)]
    [InlineData(ScrollMovement.Free)]
    public void A_shorter_list_shows_nothing_of_the_longer_one_before_it(ScrollMovement movement)
    {
        _view.Movement = movement;
        FillWith(100);

        _grid.ClearData();
        FillWith(3);

        AssertShows(0, 2);
        // Three cells need 300 by 100; the height is still the view's 400, and free movement
        // widens the bounds to 400 too.
        Assert.Equal(new Vector2(movement == ScrollMovement.Free ? 400 : 300, 400), _view.ContentBounds.Size);
        _grid.ClearAll();
        _game.Step();
        Assert.Empty(_grid.Owner.Children);
    }

    [Fact]
    public void Without_a_creator_the_grid_says_what_is_missing()
    {
        (_grid.OnCreateSubItem, _grid.MaxColumn) = (null, 0);

        FillWith(1);

        Assert.Equal((1, true, true), (_grid.MaxColumn, _game.Logged("OnCreateSubItem"), _game.Shows("SubItem-Invalid")));
        Assert.Contains("OnDataChanged", Assert.Single(_game.Errors));
    }

    private List<Datum> FillWith(int count)
    {
        for (var number = 0; number < count; number++)
            _grid.Add(new Datum(number));
        _game.Step();
        return _grid.GetDataList<Datum>();
    }

    private static void AssertShows(int first, int last) => Assert.Equal(Enumerable.Range(first, last - first + 1), InView());

    /// <summary>
    /// Walks the sixteen places in reading order: place 6 is column 2, row 1. A place without a
    /// cell gives null, which OfType drops, so AssertShows(0, 2) also proves the other thirteen
    /// places empty.
    /// </summary>
    private static List<int> InView() =>
        [.. Enumerable.Range(0, 16).Select(place => CellAt(place % 4, place / 4)?.Datum?.Number).OfType<int>()];

    // What a finger would find at a place in the view.
    private static Cell? CellAt(int column, int row) =>
        UiInput.ObjectAt(Screen.FromCanvasPlane(Ui(column * 100 - 150, 150 - row * 100)))?.Get<Cell>();

    private sealed record Datum(int Number);

    private sealed class Cell : Component
    {
        public int Shows { get; private set; }

        public Datum? Datum { get; private set; }

        public void OnDataEnter(int showTimes) => Shows = showTimes;

        public void OnDataChanged(Datum datum) => Datum = datum;
    }
}
