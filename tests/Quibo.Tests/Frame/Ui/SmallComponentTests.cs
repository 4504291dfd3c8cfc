/*
 * Tests small interface components one by one: the switch, text and picture keys, deferred
 * refreshing and delayed destruction. The tests build their objects with Kit, place them in an
 * empty headless game and step it by hand, since much of the behaviour appears only as frames
 * pass. xUnit creates a new instance for each test, so the shared game field carries nothing from
 * one to the next.
 */
using static Quibo.Content.Kit;

namespace Quibo.Tests.Frame;

public sealed class SmallComponentTests : IDisposable
{
    /// <summary>
    /// Created with the test instance and ended by Dispose, which xUnit calls after the test.
    /// </summary>
    private readonly HeadlessGame _game = HeadlessGame.Empty();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_switch_tells_of_taps_on_any_of_its_parts_but_not_of_being_set()
    {
        // The knob sits at y 5 so the test can see that switching changes its x alone.
        var (off, on, knob) = (Pressable("Off", 200, 60), Pressable("On", 200, 60), Pressable("Knob", 20, 20).At(0, 5));
        var toggle = new SwitchButton { dot = knob.RectTransform };
        (toggle.closebg, toggle.openbg) = (off.Require<Button>(), on.Require<Button>());
        var changes = new List<bool>();
        toggle.OnChange += changes.Add;
        Group("Switch", off, on, knob).With(toggle).Place(_game.Canvas);

        // The listener is already attached, so the list of three changes below also proves that
        // this call raised none.
        toggle.SetIson(false);
        Assert.Equal((new Vector2(-2, 5), false), (toggle.dot.AnchoredPosition, on.IsActive));

        // The same spot is tapped twice: first the off picture takes the tap, then the on picture,
        // which by now is shown.
        _game.Tap(new Vector2(-1, 0));
        _game.Tap(new Vector2(-1, 0));
        _game.Tap(knob);
        Assert.Equal([true, false, true], changes);
        Assert.Equal((new Vector2(31, 5), true), (toggle.dot.AnchoredPosition, on.IsActive));
    }

    [Fact]
    public void Keys_localise_labels_and_pictures_again_whenever_they_are_shown()
    {
        Sprite logo = Art.Rounded(30, 10), other = Art.Rounded(5, 5);
        // The picture is looked up under the localised text of its key, not under the key itself.
        Resources.Register("UI/Texture/" + Common.GetString("@1001"), () => logo);
        var panel = Panel("Panel", Label("Key", Style.Body, "@1017"), Label("Plain", Style.Body, "1017"), Picture("@1001"));
        panel.Place(_game.Canvas);
        _game.Step();

        // The text and sprite are changed while hidden, so the right values afterwards can come
        // only from localising again on being shown.
        panel.SetActive(false);
        (panel.Child<Text>("Key").Value, panel.Child<Image>("@1001").Sprite) = ("changed", other);
        panel.SetActive(true);

        Assert.Equal(("OK", "1017"), (_game.TextOf("Key"), _game.TextOf("Plain")));
        Assert.Equal((logo, logo.Size), (panel.Child<Image>("@1001").Sprite, panel.Child("@1001").RectTransform.Size));
    }

    [Fact]
    public void A_key_without_a_row_is_logged_and_shown_as_it_is()
    {
        Label("Unknown", Style.Body, "@9").Place(_game.Canvas);

        Assert.Equal("@9", _game.TextOf("Unknown"));
        // Single also demands that the missing key is reported just once.
        Assert.Contains("@9", _game.Errors.Single());
    }

    [Fact]
    public void A_dirty_object_refreshes_at_first_and_then_once_for_any_number_of_marks()
    {
        var counter = _game.Canvas.Add<RefreshCounter>();
        _game.Step(3);
        counter.Dirty();
        counter.Dirty();
        _game.Step(3);

        // One refresh comes unasked in the first steps, and the two marks together add one more.
        Assert.Equal(2, counter.Refreshes);
    }

    [Fact]
    public void A_delayed_destruction_counts_from_the_first_frame()
    {
        var spark = Thing("Spark").With(new DestoryDelay()).Hidden().Place();
        // These three seconds pass while the object is hidden and must not count. Once shown, it
        // still lives past 4.9 seconds and is gone by 5.1.
        _game.Advance(3);
        spark.SetActive(true);

        _game.Advance(4.9);
        Assert.False(spark.IsDestroyed);
        _game.Advance(0.2);
        Assert.True(spark.IsDestroyed);
    }

    private sealed class RefreshCounter : DirtyObject
    {
        public int Refreshes { get; private set; }

        protected override void OnDoRefresh() => Refreshes++;
    }
}
