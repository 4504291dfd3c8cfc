/*
 * Follows popups through showing, hiding, interruption and delay, and message boxes through their
 * buttons and looks. PlacePopup puts a popup in front of a larger tile, and both tiles write to
 * the same list as the completion callbacks, so the order of entries tells when touches got
 * through and when a movement ended. TapBothFor moves the game through one movement while tapping
 * at both. The last test compares pixels of a launched game before and behind an open box.
 */
using static Quibo.Content.Kit;
using static Quibo.Content.WidgetKit;
using static Quibo.Frame.MessageBox;
using static Quibo.Frame.PopupBoxBase;
using static Quibo.Tests.WidgetFixtures;

namespace Quibo.Tests.Frame;

public sealed class PopupTests
{
    /// <summary>
    /// Tiles add their names here when tapped, and callbacks add their own words. xUnit makes a new
    /// instance for each case, so the list starts empty, but it must be cleared between the phases
    /// of one test.
    /// </summary>
    private readonly List<string> _heard = [];

    /// <summary>
    /// The seconds are the length of one movement in that mode, the same for showing and hiding.
    /// </summary>
    [Theory]
    [InlineData(PopupMode.ScaleOutback, 0.6)]
    [InlineData(PopupMode.ScaleOutbackWithAlpha, 0.35)]
    [InlineData(PopupMode.RotateMoveWithAlpha, 0.6)]
    public void A_popup_blocks_touches_while_it_moves_and_comes_to_the_same_rest_each_time(PopupMode mode, double seconds)
    {
        using var game = HeadlessGame.Empty();
        var popup = PlacePopup();
        var content = popup.Owner.Child("content");
        // A popup counts from the moment its component is added, even though its object stays off
        // until it is shown.
        Assert.Equal((1, false), (PopupCount, popup.Owner.IsActive));

        // The second round starts from whatever the first hide left behind, so a leftover offset,
        // scale or angle would show up in it. Only the second hide destroys the popup, as the
        // first must leave it usable.
        for (var round = 0; round < 2; round++)
        {
            _heard.Clear();
            popup.Show(() => _heard.Add("shown"), mode);
            TapBothFor(game, seconds);
            // Distinct keeps the order of first appearance, so the callback has to come before the
            // first tap that gets through.
            Assert.Equal(["shown", "content", "behind"], _heard.Distinct());
            AssertNear(new(0, 10), content.Transform.LocalPosition.Xy(), 0.01f);
            Assert.Equal((Vector3.One, 0), (content.Transform.LocalScale, content.Transform.LocalAngle));
            Assert.Equal(1, content.Require<Widget>().Alpha);
            game.Advance(0.5);
            Assert.Equal(0.45f, popup.Owner.Child<Widget>("mask").Alpha);

            _heard.Clear();
            popup.Hide(() => _heard.Add("hidden"), autoDestroy: round == 1);
            TapBothFor(game, seconds);
            Assert.Equal(["hidden", "behind"], _heard.Distinct());
        }

        Assert.Equal((0, true), (PopupCount, popup.IsDestroyed));
    }

    [Fact]
    public void An_interrupted_show_or_hide_never_completes()
    {
        using var game = HeadlessGame.Empty();
        var popup = PlacePopup();

        // Both cuts come at 0.4 of 0.6 seconds, so only the last show can finish. The interrupted
        // hide must not carry out its autoDestroy either, and the content must reach its place at
        // (0, 10) although the new movement began halfway through another.
        popup.Show(() => _heard.Add("first show"), PopupMode.RotateMoveWithAlpha);
        game.Advance(0.4);
        popup.Hide(() => _heard.Add("hide"), autoDestroy: true);
        game.Advance(0.4);
        popup.Show(() => _heard.Add("second show"), PopupMode.RotateMoveWithAlpha);
        game.Advance(2);

        Assert.Equal(["second show"], _heard);
        AssertNear(new(0, 10), game.Shown("popup/content").Transform.LocalPosition.Xy(), 0.01f);
    }

    [Fact]
    public void The_plain_mode_keeps_the_content_alpha_and_a_hide_needs_no_show_before_it()
    {
        using var game = HeadlessGame.Empty();
        var shown = PlacePopup();
        var content = shown.Owner.Child<Widget>("content");
        // An alpha other than 1 makes any fade visible: it is read halfway through the show and
        // again at the end, and must still be 0.5.
        content.Alpha = 0.5f;
        shown.Show(null, PopupMode.ScaleOutback);
        game.Advance(0.3);
        Assert.Equal(0.5f, content.Alpha);

        var unshown = PlacePopup();
        // Nothing at 0.55 seconds and completion by 0.65 bracket the length of a hide that had no
        // show to set its mode. The missing close sound is logged and does not stop the hide from
        // completing.
        unshown.Hide(() => _heard.Add("hidden"), autoDestroy: true);
        game.Advance(0.55);
        Assert.Empty(_heard);
        game.Advance(0.1);

        Assert.Equal((0.5f, true), (content.Alpha, unshown.IsDestroyed));
        Assert.Equal(["hidden"], _heard);
        Assert.True(game.Logged("not found SoundEffect key:Common:close"));
    }

    [Fact]
    public void A_delayed_show_outlasts_a_hide_but_not_the_popup()
    {
        using var game = HeadlessGame.Empty();
        var popup = PlacePopup();
        // The hide ends before the first delay is over, so the show due after 1 second still runs
        // and completes within the first 2 seconds. The popup is destroyed before the show due
        // after 3 seconds, which therefore stays silent.
        popup.Show(1, () => _heard.Add("early"), PopupMode.ScaleOutback);
        popup.Show(3, () => _heard.Add("late"), PopupMode.ScaleOutback);
        popup.Hide(() => _heard.Add("hidden"), autoDestroy: false);

        game.Advance(2);
        popup.Owner.Destroy();
        game.Advance(3);

        Assert.Equal(["hidden", "early"], _heard);
    }

    [Fact]
    public void A_faulty_template_is_reported_and_blocks_nothing()
    {
        using var game = HeadlessGame.Empty();
        var root = UiRoot().Place();
        // The bare popup lacks both children and accounts for the first two errors. The other has
        // both, but its content is no widget and cannot fade, which gives the third error, yet its
        // callback still runs. In the end no touch blocker may be left over the screen.
        var bare = root.AddChild("bare").Add<PopupBoxBase>();
        var unfadeable = Thing("plain", Thing("content"), Tile("mask")).Place(root).Add<PopupBoxBase>();

        bare.Show(() => _heard.Add("bare"), PopupMode.ScaleOutback);
        unfadeable.Show(() => _heard.Add("plain"), PopupMode.ScaleOutbackWithAlpha);
        game.Advance(1);

        Assert.Equal(
            ["Need a content in the gameobject!", "Need a mask in the gameobject!", "Need ContentWidget!!!!"], game.Errors);
        Assert.Equal(["plain"], _heard);
        Assert.Null(UiInput.ObjectAt(Vector2.One));
    }

    [Theory]
    [InlineData(Result.Yes, "Yes", Result.Yes, "Yes")]
    [InlineData(Result.Yes | Result.No, "No Yes", Result.No, "No")]
    [InlineData(Result.All, "No Yes Ok", Result.OK, "Ok")]
    public void A_message_box_offers_its_buttons_and_answers_once(Result flags, string offered, Result answer, string pressed)
    {
        using var game = HeadlessGame.Empty();
        UiRoot().Place();
        var answers = new List<Result>();

        var box = Popup("Sure?", (int)flags, answers.Add, DefaultTemplate);
        // Touches are blocked while the box opens, so the buttons can be tapped only after this
        // wait.
        game.Advance(0.4);
        var buttons = box.Owner.GetAllBelow<WidgetButton>().ToList();
        Assert.Equal(offered, string.Join(' ', buttons.Select(button => button.Owner.Name)));
        // Positions that add up to 0 mean a row centred on the box, whether it holds one, two or
        // three buttons.
        Assert.Equal(0, buttons.Sum(button => button.Transform.LocalPosition.X));
        Assert.Equal("Sure?", game.Shown("Description").Require<WidgetLabel>().Text);

        game.Tap(pressed);
        // The second tap falls into the closing movement and must not produce a second answer.
        game.Tap(pressed);
        Assert.Equal([answer], answers);
        game.Advance(0.35);
        Assert.True(box.IsDestroyed);
    }

    [Theory]
    [InlineData("en-US", "Start this level again? Your cuts will be lost.", Result.All)]
    [InlineData("zh-CN", "要重新开始这一关吗？", Result.Yes | Result.No)]
    public void A_message_box_is_drawn_over_the_dimmed_game(string culture, string message, Result flags)
    {
        using var game = HeadlessGame.Launch(new HeadlessHost { Renders = true, Culture = culture });
        game.Advance(2);
        UiRoot().Place();
        // This point lies outside the box. Its colour is kept from before the box opens, because
        // the dimmed colour expected later is mixed from it, with 45 percent of the scrim.
        var bare = game.Screenshot().At(0, -620);

        Popup(message, (int)flags, null, DefaultTemplate);
        // After 0.15 seconds the box is still moving, which the first picture records. The half
        // second that follows brings it to rest for the colour checks.
        game.Advance(0.15);
        game.Screenshot($"message-box-{culture}-opening");
        game.Advance(0.5);
        var screen = game.Screenshot($"message-box-{culture}");

        AssertNear(Palette.Card, screen.At(-290, 0));
        AssertNear(Color.Lerp(bare, Palette.Scrim.WithAlpha(1), 0.45f), screen.At(0, -620));
    }

    // Taps the popup and what lies behind it until just before the time is up, when nothing may have been heard, and once after.
    private void TapBothFor(HeadlessGame game, double seconds)
    {
        // Tapping moves game time on, and that is what ends the loop. The margin of 0.1 keeps the
        // last of these taps from running past the end, so completion has to fall between that
        // point and 0.02 seconds after the due time.
        var end = Time.Now + seconds;
        while (Time.Now < end - 0.1)
            TapBoth();
        Assert.Empty(_heard);
        game.Advance(end - Time.Now + 0.02);
        TapBoth();

        void TapBoth()
        {
            // The first point is on the content. The second misses it but still lies on the tile
            // behind, which reaches 300 to each side.
            game.Tap(Ui(0, 0));
            game.Tap(Ui(250, 0));
        }
    }

    private PopupBoxBase PlacePopup()
    {
        // The content rests at (0, 10) and not at the origin, so a movement that ends at zero
        // instead of the designed place is noticed.
        var popup = Thing("popup",
                Tile("content", depth: 2).At(0, 10).Noting(_heard),
                Piece("mask", new WidgetSprite(), 720, 1280))
            .With(new WidgetPanel { Depth = 1 });
        UiRoot(Tile("behind", side: 600).Noting(_heard), popup).Place();
        return popup.Add<PopupBoxBase>();
    }
}
