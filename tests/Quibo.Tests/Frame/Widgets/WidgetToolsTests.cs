/*
 * Exercises the YXWidgetTools helpers that build, copy, recolour, fade and scroll widgets. Each
 * test sets up a small widget tree in an empty game, calls the helpers, lets time pass and
 * compares what the widgets then hold. AtlasOf supplies images of 120 by 60, from which button and
 * sprite sizes follow, and Counter shows which component a button calls.
 */
using static Quibo.Content.Kit;
using static Quibo.Content.WidgetKit;
using static Quibo.Frame.YXWidgetTools;
using static Quibo.Tests.WidgetFixtures;

namespace Quibo.Tests.Frame;

public sealed class WidgetToolsTests
{
    [Fact]
    public void Sprites_and_buttons_are_built_from_an_atlas_and_can_move_to_another()
    {
        using var game = HeadlessGame.Empty();
        // The second atlas has no "pill", so the button's own sprite must stay with the first one
        // when the children are moved over, while the "dot" can follow.
        var (atlas, other) = (AtlasOf("pill", "dot"), AtlasOf("dot"));
        var root = UiRoot().Place();
        // Both counters sit on the same object, so a call sent to the object by name would reach
        // both. Only the given target may count.
        var (target, bystander) = (root.Add<Counter>(), root.Add<Counter>());

        var button = AddButton(root, atlas, "pill", depth: 3, target, nameof(Counter.Count));
        // The button is 120 wide, so a tap at 55 hits it and one at 65 misses.
        game.Tap(Ui(55, 0));
        game.Tap(Ui(65, 0));
        Assert.Equal((1, 0), (target.Calls, bystander.Calls));

        var dot = AddSprite(root, atlas, "dot", depth: 1);
        dot.Resize(new(7, 9));
        // The copy takes the resized 7 by 9, not the image's own size. Shifting by -2 then turns
        // the depths 3 and 5 into 1 and 3.
        var clone = CloneSprite(dot, button, depth: 5);
        ChangeChildrenSpriteAtlas(button, other);
        SetChildrenZOrder(button, -2);
        Assert.Equal(
            [("pill", atlas, 1, 120), ("dot(Clone)", other, 3, 7)],
            button.GetAllBelow<WidgetSprite>().Select(sprite => (sprite.Owner.Name, sprite.Atlas, sprite.Depth, sprite.Width)));
        Assert.Equal(9, clone.Height);
    }

    [Fact]
    public void Fades_skip_what_is_switched_off_and_tints_do_not()
    {
        using var game = HeadlessGame.Empty();
        var group = Thing("group", Tile("first", color: Red.WithAlpha(0.5f)), Tile("second"), Tile("off").Hidden());
        UiRoot(group).Place();
        IEnumerable<Color> Colors() => group.GetAllBelow<Widget>(includeInactive: true).Select(widget => widget.Color);

        // The group goes off only when the fade is over, so it is still active at 0.4 of 0.5
        // seconds. The hidden tile keeps its full alpha.
        FadeOutChildren(group, 0.5f, stopAllAction: true, inactive: true);
        game.Advance(0.4);
        Assert.True(group.IsActive);
        game.Advance(0.1);
        Assert.False(group.IsActive);
        Assert.Equal([Red.WithAlpha(0), Color.White.WithAlpha(0), Color.White], Colors());

        // Fading in ends at full alpha, not at the 0.5 the first tile started with, and the hidden
        // tile stays off.
        FadeInChildren(group, 0.5f, stopAllAction: true, active: true);
        game.Advance(0.5);
        Assert.Equal([Red, Color.White, Color.White], Colors());
        Assert.False(game.Shows("group/off"));

        // The tint displaces the running fade, so the fade never gets to switch the group off.
        // Unlike the fades, it also colours the hidden tile.
        FadeOutChildren(group, 1, stopAllAction: false, inactive: true);
        TintToChildren(group, Blue, 0.5f);
        game.Advance(2);
        Assert.Equal([Blue, Blue, Blue], Colors());
        Assert.True(group.IsActive);
    }

    /// <summary>
    /// The share is taken of the whole length: 12 tiles make 1200, so 0.5 moves 600. A full share
    /// stops at 800, where the last 400 fill the view. Three tiles fit without scrolling, and a
    /// list that moves freely is left where it is.
    /// </summary>
    [Theory]
    [InlineData(ScrollMovement.Vertical, 12, 0.5f, 0, 600)]
    [InlineData(ScrollMovement.Vertical, 12, 1, 0, 800)]
    [InlineData(ScrollMovement.Horizontal, 12, 0.25f, -300, 0)]
    [InlineData(ScrollMovement.Vertical, 3, 1, 0, 0)]
    [InlineData(ScrollMovement.Free, 12, 1, 0, 0)]
    public void A_list_glides_by_a_share_but_not_past_its_end(ScrollMovement movement, int tiles, float share, int x, int y)
    {
        using var game = HeadlessGame.Empty();
        var list = TileList(movement, tiles);
        var start = list.Transform.LocalPosition;

        MoveScrollView(list, share, strength: 8);
        game.Advance(3);

        AssertNear(new(x, y), (list.Transform.LocalPosition - start).Xy());
    }

    [Fact]
    public void The_scroll_hint_shows_the_end_and_glides_back_after_the_latest_wait()
    {
        using var game = HeadlessGame.Empty();
        var list = TileList(ScrollMovement.Vertical);
        var start = list.Transform.LocalPosition.Xy();

        // The second call comes 0.8 seconds after the first, before its wait of 1 second is over.
        // At 1.6 seconds the list must still be at its end, so the later call has restarted the
        // wait.
        for (var call = 0; call < 2; call++)
        {
            ScrollViewAutoScroll(list, strength: 8, delay: 1);
            game.Advance(0.8);
            AssertNear(start + new Vector2(0, 800), list.Transform.LocalPosition.Xy());
        }

        game.Advance(3);
        AssertNear(start, list.Transform.LocalPosition.Xy());
    }

    private static WidgetAtlas AtlasOf(params string[] names) =>
        new() { Entries = names.ToDictionary(name => name, Texture (_) => Art.Rounded(120, 60)) };

    private sealed class Counter : Component
    {
        public int Calls { get; private set; }

        public void Count() => Calls++;
    }
}
