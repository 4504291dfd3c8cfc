/*
 * Drags a scroll view by touches and checks where its content comes to rest. The content may shift
 * by half the difference between its span and the container: (300 - 200) / 2 = 50 up and down, and
 * (200 - 100) / 2 = 50 sideways. Touch sends one action and runs one frame, and a longer Advance
 * lets the content settle before Place is read.
 */
using static Quibo.Content.Kit;
using static Quibo.Content.WidgetKit;
using static Quibo.Tests.WidgetFixtures;

namespace Quibo.Tests.Components;

// The items' positions span 200 by 300 around the origin, in a container of 100 by 200.
public sealed class KVScrollviewTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Empty();
    private readonly KVScrollview _view = new() { ContainerSize = new(100, 200), DragScale = new(0, 1) };
    private readonly SceneObject _content = Thing("lsv__Grid", Item("low").At(-100, -150), Item("high").At(100, 150));

    public KVScrollviewTests()
    {
        var root = UiRoot(Thing("view", _content).With(_view).Hidden()).Place();
        root.Child("view").SetActive(true);
    }

    private Vector2 Place => _content.Transform.LocalPosition.Xy();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_content_trails_the_holding_finger_on_its_free_axis_and_carries_on_by_the_last_step()
    {
        var travelled = Vector2.Zero;
        _view.OnScrolling += (_, delta) => travelled += delta;

        Touch(() => _game.Press(Ui(0, 0)));
        Touch(() => _game.Move(Ui(50, 18)));
        // One frame covers 3 of the 18 units. The 50 sideways count for nothing, because DragScale
        // has 0 for x.
        AssertNear(new(0, 3), Place, 0.01f);

        Touch(() => _game.Press(Ui(0, 0), finger: 1));
        Touch(() => _game.Move(Ui(0, -200), finger: 1));
        Touch(() => _game.Release(Ui(0, -200), finger: 1));
        Touch(() => _game.Move(Ui(50, 30)));
        Touch(() => _game.Release(Ui(50, 30)));
        _game.Advance(4);

        // The finger was let go at 30 after a last step of 12, from 18 to 30, which gives 42. The
        // second finger's 200 have no part in it.
        AssertNear(new(0, 42), Place);
        AssertNear(Place, travelled);
    }

    [Theory]
    [InlineData(200, -90, -50)]
    [InlineData(200, 300, 50)]
    [InlineData(340, -90, -20)]
    public void Released_content_leaves_no_gap_if_large_and_does_not_overhang_if_small(float container, float dragged, float rest)
    {
        _view.ContainerSize = new(100, container);

        _game.Drag(Ui(0, 0), Ui(0, dragged));
        _game.Advance(4);

        // With a container of 340 the content is the smaller one, and it may shift by (340 - 300)
        // / 2 = 20.
        AssertNear(new(0, rest), Place);
    }

    [Fact]
    public void Giving_up_the_focus_ends_the_drag_and_the_ends_can_be_asked_for()
    {
        Touch(() => _game.Press(Ui(0, 0)));
        Touch(() => _game.Move(Ui(0, 100)));
        _view.RemoveEventFocus();
        Touch(() => _game.Move(Ui(0, -100)));

        _view.MoveToTop();
        _game.Advance(2);
        // The calls set x to one end or the other although dragging cannot move it. y rests at 50,
        // its limit.
        AssertNear(new(50, 50), Place);
        _view.MoveToBottom();
        _game.Advance(2);
        AssertNear(new(-50, 50), Place);
    }

    [Fact]
    public void An_item_destroyed_under_the_finger_does_not_lock_the_view()
    {
        // The item under the finger is gone before the release, so a new drag must work without
        // that item having seen the end of the touch.
        Touch(() => _game.Press(Ui(0, 0), finger: 3));
        _content.Child("high").DestroyNow();
        Touch(() => _game.Release(Ui(0, 0), finger: 3));

        _game.Drag(Ui(0, 0), Ui(0, 200));
        _game.Advance(4);

        AssertNear(new(0, 50), Place);
    }

    [Fact]
    public void A_view_without_content_makes_it_and_keeps_it_still()
    {
        var empty = SceneObject.Create("empty").Add<KVScrollview>();

        _game.Advance(1);

        Assert.Equal(Vector3.Zero, empty.Owner.Child("lsv__Grid").Transform.LocalPosition);
    }

    /// <summary>
    /// At 600 a side the items overlap around the origin, where the touches begin.
    /// </summary>
    private static SceneObject Item(string name) => Tile(name, side: 600).With(new KVScrollviewDragItem());

    private void Touch(Action send)
    {
        send();
        _game.Step();
    }
}
