/*
 * Checks touch masking by PBase, the bounce and sound of ButtonEffect, room made for banners, and
 * conversions between widgets, pixels and the world. Each test places a small tree under a UI root
 * and acts on it by touch or through Common and YXUtils. Where native code would reply, a
 * RecordingPlatform gives the answers set by the test and keeps the parameters of the calls it
 * receives.
 */
using static Quibo.Content.Kit;
using static Quibo.Content.WidgetKit;
using static Quibo.Tests.WidgetFixtures;

namespace Quibo.Tests.Frame;

/// <summary>What the scene base and the common utilities do with widgets.</summary>
public sealed class WidgetGlueTests
{
    private readonly List<string> _clicks = [];

    [Fact]
    public void The_scene_base_masks_touches_and_can_limit_them_to_one_finger()
    {
        using var game = HeadlessGame.Empty();
        var root = UiRoot(Tile("a").Noting(_clicks), Tile("b").At(200, 0).Noting(_clicks)).Place();
        YXUtils.Start(Common.PACKAGE_NAME);
        var scene = SceneObject.Create("scene").Add<PBase>();

        scene.AutoInitEventMask();
        // Calling it twice must not stack a second mask, which the single panel below confirms.
        scene.AutoInitEventMask();
        TapWithTwoFingers();
        Assert.Empty(_clicks);
        Assert.Single(root.GetAllBelow<WidgetPanel>());

        scene.SetSceneTouchEnable(true);
        // Limited to one finger, the tap counts for "a" alone. With both fingers allowed, "b"
        // comes before "a", as the second finger is lifted first.
        scene.CloseTheMultiTouch();
        TapWithTwoFingers();
        scene.OpenTheMultiTouch();
        TapWithTwoFingers();
        Assert.Equal(["a", "b", "a"], _clicks);

        void TapWithTwoFingers()
        {
            game.Press(Ui(0, 0));
            game.Press(Ui(200, 0), finger: 1);
            game.Release(Ui(200, 0), finger: 1);
            game.Step(2);
            game.Release(Ui(0, 0));
            game.Step();
        }
    }

    /// <summary>
    /// Sound and movement are separate switches, so each is also tried without the other.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_button_effect_bounces_and_sounds_as_it_is_set(bool animates, bool sounds)
    {
        using var game = HeadlessGame.Launch();
        var button = PushButton("push", Tone.Green, "Go", depth: 0, width: 200)
            .With<ButtonEffect>(effect => (effect.NeedAnimation, effect.NeedSoundEffect) = (animates, sounds));
        UiRoot(button).Place();

        Assert.Equal(sounds ? ["button"] : [], game.SoundsOf(() => game.Tap(button)));
        // The scale is read early, while a bounce has the button below 0.95, and again when it
        // must be back at exactly 1.
        game.Advance(0.05);
        Assert.Equal(animates, button.Transform.LocalScale.X < 0.95f);
        game.Advance(0.3);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
    }

    [Theory]
    [InlineData(Common.AdsPosition.Bottom, 0, -1)]
    [InlineData(Common.AdsPosition.Top, 1, 1)]
    public void Anchored_widgets_ease_clear_of_a_banner_and_back(Common.AdsPosition position, float side, int sign)
    {
        using var game = HeadlessGame.Empty(new HeadlessHost { PixelSize = (360, 640) });
        var platform = RecordingPlatform.Attach();
        // The banner is 50 pixels high, which makes 100 units on this screen, so the bar finally
        // rests at 640 - 100 = 540 from the centre.
        platform.Answers[YXUtils._ACTION_RETSTR_ADS_REALLY_VISIBLE] = "Y";
        platform.Answers[YXUtils._ACTION_RETSTR_GET_ADS_REAL_SIZE] = "{320,50}";
        var bar = Tile("bar").With(new WidgetAnchor { Side = new(0.5f, side), Enabled = false });
        var root = UiRoot(bar).Place();
        YXUtils.Start(Common.PACKAGE_NAME);
        Common.ShowAds(position);

        // One call covers only part of the way: the mask is 40 high, its centre is at 640 - 20 and
        // the bar is at 640 - 40.
        Ease(times: 1);
        var mask = root.Child<Widget>("AdsMask");
        Assert.Equal(new Vector2(1536, 40), mask.Size);
        AssertNear(new(0, sign * 620), mask.Area.Center + mask.Transform.LocalPosition.Xy());
        AssertNear(new(0, sign * 600), bar.Transform.LocalPosition.Xy());

        Ease(times: 30);
        AssertNear(new(0, sign * 540), bar.Transform.LocalPosition.Xy());

        // Without answers no banner is reported, so the same calls shrink the mask to nothing and
        // take the bar back to the edge at 640.
        platform.Answers.Clear();
        Ease(times: 30);
        Assert.Equal(0, mask.Height);
        AssertNear(new(0, sign * 640), bar.Transform.LocalPosition.Xy());

        void Ease(int times)
        {
            // Easing goes by the number of calls, not by time, so 30 calls in one frame are
            // enough. The name "missing" matches no widget and must be passed over. The step
            // afterwards lets the new offsets take effect before they are read.
            for (; times > 0; times--)
                Common.SetUIAnchorOffsetByAds("bar", "missing");
            game.Step();
        }
    }

    [Fact]
    public void Labels_positions_and_sizes_are_given_in_widget_terms()
    {
        using var game = HeadlessGame.Empty(new HeadlessHost { PixelSize = (360, 640) });
        var platform = RecordingPlatform.Attach();
        var label = Words("label", Style.Title, "", depth: 0).At(30, 40);
        var root = UiRoot(Thing("group", label)).Place();
        var inWorld = SceneObject.Create("world");
        // Moving the camera by 1 shifts the world object 60 units left on the screen. The label is
        // 30 to the right of the centre and 40 above it, which gives the offset (90, 40).
        Camera.Main!.Transform.Position += Vector3.UnitX;

        Common.SetString(root, "label", "@1017");
        // Width and height are halved to pixels and cut to whole numbers, 101 to 50, while the
        // position 5, 6 passes unchanged.
        YXUtils.ShowMoreGameButton(5, 6, 101, 50, "id", "url", YXUtils.MOREGAME_TEXT_HIDE, clickCallback: true);

        Assert.Equal("OK", label.Require<WidgetLabel>().Text);
        Assert.Equal(["5,6,50,25,0,id,url,1"], platform.ParamsOf(YXUtils._ACTION_VOID_MOREGAME_SHOW_BUTTON));
        AssertNear(new(390, 680), YXUtils.QueryPositionInScreen(label).Xy());
        Assert.Equal(new Vector2(90, 40).Length(), YXUtils.QueryDistanceInScreen(label, inWorld), 0.01);
    }
}
