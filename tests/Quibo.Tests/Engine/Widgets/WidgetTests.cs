/*
 * Plays small widget scenes in a headless game and checks drawing order, touch order, button
 * tints, list scrolling and allocation. A test builds its scene with the helpers of
 * WidgetFixtures, places it under a UiRoot, and sends fingers to points that Ui converts from
 * widget units. It then reads pixels, widget colours, list positions or the names that Noting has
 * put into the shared click list. The game is created first, since the scenes are placed into it.
 */
using static Quibo.Content.Kit;
using static Quibo.Content.WidgetKit;
using static Quibo.Tests.WidgetFixtures;

namespace Quibo.Tests.Engine;

public sealed class WidgetTests
{
    private readonly List<string> _clicks = [];

    [Fact]
    public void Widgets_are_drawn_over_the_canvas_by_panel_then_depth_faded_by_their_parents_and_clipped()
    {
        using var game = HeadlessGame.Empty(new HeadlessHost { Renders = true, PixelSize = (500, 640) });
        Fill("canvas", Color.Black).Place(game.Canvas);
        UiRoot(
            Thing("panel", Tile("window", side: 600, depth: -5, Blue))
                .With(new WidgetPanel { Depth = 1, ClipArea = Rect.Around(Vector2.Zero, new(40)) }),
            Tile("front", side: 100, depth: 2, Green),
            Tile("back", side: 200, depth: 1, Red),
            Piece("group", new Widget { Alpha = 0.5f }, 0, 0).Holding(Tile("faded")).At(0, 300)).Place();

        var screen = game.Screenshot();

        // The clip of 40 ends at 20, the green square at 50 and the red one at 100, so the points
        // 30, 70 and 120 each lie past one more layer. Blue wins at 0 in spite of its depth of -5,
        // because the depth of the panel counts before that of the widget.
        Assert.Equal([Blue, Green, Red, Color.Black], [screen.At(0, 0), screen.At(30, 0), screen.At(70, 0), screen.At(120, 0)]);
        AssertNear(new Color(0.5f, 0.5f, 0.5f), screen.At(0, 300));
    }

    [Fact]
    public void The_frontmost_unclipped_collider_takes_the_touch_from_all_behind_it()
    {
        using var game = HeadlessGame.Empty();
        Panel("canvas").OnClick(() => _clicks.Add("canvas")).Place(game.Canvas);
        // The button's collider is on the parent, while its depth of 2 is on a child without size;
        // it must still beat the square at depth 1. The hidden tile would win at 30, 70 and 120 if
        // inactive objects took touches.
        UiRoot(
            Thing("panel", Tile("window", side: 600, depth: -5).Noting(_clicks))
                .With(new WidgetPanel { Depth = 1, ClipArea = Rect.Around(Vector2.Zero, new(40)) }),
            Thing("button", Tile("sprite", side: 0, depth: 2)).With(new WidgetCollider { Size = new(100) }).Noting(_clicks),
            Tile("back", side: 200, depth: 1).Noting(_clicks),
            Tile("hidden", side: 600, depth: 9).Noting(_clicks).Hidden()).Place();

        foreach (var x in new[] { 0, 30, 70, 120 })
            game.Tap(Ui(x, 0));

        Assert.Equal(["window", "button", "back", "canvas"], _clicks);
    }

    [Fact]
    public void A_button_is_tinted_while_held_and_is_not_clicked_by_a_drag_a_lost_finger_or_while_disabled()
    {
        using var game = HeadlessGame.Empty();
        var tile = Tile("tile", side: 300, color: Red).Noting(_clicks);
        var (button, widget) = (tile.Require<WidgetButton>(), tile.Require<Widget>());
        button.TintTarget = tile;
        UiRoot(tile).Place();

        game.Press(Ui(0, 0));
        game.Step();
        Assert.Equal(Red * button.PressedTint, widget.Color);
        game.Notify(HostEventKind.FingerCancel);
        Assert.Equal(Red, widget.Color);

        // The drag ends at 50, well inside the tile, whose half side is 150, so the movement
        // itself forbids the click and not a release outside.
        game.Drag(Ui(0, 0), Ui(50, 0));
        button.Enabled = false;
        game.Tap(tile);
        Assert.Equal(Red * button.DisabledTint, widget.Color);
        Assert.Empty(_clicks);
    }

    [Fact]
    public void A_list_follows_the_finger_coasts_on_and_springs_back_from_either_end()
    {
        using var game = HeadlessGame.Empty();
        var list = TileList(ScrollMovement.Vertical);
        var start = list.Transform.LocalPosition.Y;
        float Scrolled() => list.Transform.LocalPosition.Y - start;

        game.Drag(Ui(0, -100), Ui(30, 100), frames: 10);
        Assert.InRange(Scrolled(), 199, 240);
        game.Advance(3);
        // Twelve tiles of 100 in a view of 400 leave 800 to scroll. The list must have coasted
        // past the 200 of the drag and yet have stopped short of that end.
        Assert.InRange(Scrolled(), 300, 799);
        Assert.Equal(0, list.Transform.LocalPosition.X);

        // The order matters: the first drag overshoots 800 from wherever the coasting stopped, and
        // the second starts from 800 and needs its momentum for the last 200.
        foreach (var (to, end) in new[] { (600, 800), (-600, 0) })
        {
            game.Drag(Ui(0, 0), Ui(0, to));
            game.Advance(4);
            Assert.Equal(end, Scrolled(), 0.01);
        }

        AssertNear(new(0, 200), list.Panel.View.Max.WithElement(0, 0) + list.Transform.LocalPosition.Xy());
    }

    [Fact]
    public void A_list_is_not_left_held_by_a_finger_whose_item_was_destroyed()
    {
        using var game = HeadlessGame.Empty();
        var list = TileList(ScrollMovement.Vertical);
        var start = list.Transform.LocalPosition.Y;
        // The first tile's top is at 200, so the centres lie at 150, 50 and so on, and this press
        // lands on tile 1, which is destroyed while held.
        game.Press(Ui(0, 50));
        game.Step();
        list.Owner.Child("1").DestroyNow();
        game.Release(Ui(0, 50));
        game.Step();

        game.Drag(Ui(0, -50), Ui(0, 50));

        Assert.True(list.Transform.LocalPosition.Y > start + 90);
    }

    [Fact]
    public void A_still_frame_of_widgets_allocates_nothing()
    {
        using var game = HeadlessGame.Empty(new HeadlessHost { Renders = true, IsVisible = true, PixelSize = (180, 320) });
        TileList(ScrollMovement.Vertical);
        MessageBox.Popup("Still", (int)MessageBox.Result.All, null, MessageBox.DefaultTemplate);
        // A second of frames lets the list and the message box settle, so that one-time
        // allocations fall before the measurement.
        game.Advance(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(10);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
