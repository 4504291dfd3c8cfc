/*
 * Tests scene switches through LoadingScene: cover the old scene, wait on an empty one, load the
 * target, uncover it. GotoScene only starts the switch, so each test then moves the game's clock
 * and checks the scene name, IsLoading, the pixels or the log. Scenes are registered by name
 * before the switch that needs them.
 */
using static Quibo.Content.Kit;
using static Quibo.Content.WidgetKit;
using static Quibo.Tests.WidgetFixtures;

namespace Quibo.Tests.Frame;

public sealed class LoadingSceneTests
{
    [Fact]
    public void A_switch_covers_the_old_scene_waits_on_the_empty_one_and_uncovers_the_new()
    {
        using var game = HeadlessGame.Empty(new HeadlessHost { Renders = true, PixelSize = (360, 640) });
        Fill("old", Red).Place(game.Canvas);
        Scene.Register("Next", () => [Overlay("Canvas", Fill("new", Blue))]);
        // Reads one pixel near the corner, which shows how far the cover hides what lies beneath.
        Color Corner(string name) => game.Screenshot("loading-" + name)[2, 2];

        LoadingScene.GotoScene("Next", LoadingScene.DefaultScene, loadingWait: 1);
        // Asked for during a switch, this second one has no effect: the game still ends up in
        // "Next".
        LoadingScene.GotoScene("GameScene", LoadingScene.DefaultScene, loadingWait: 0);
        game.Step();
        game.Advance(0.3);
        // After 0.3 s the cover is at 75%, so a quarter of the red still shows.
        AssertNear(Color.Lerp(Red, Palette.Background, 0.75f), Corner("covering"));

        game.Advance(1.25);
        Assert.Equal(LoadingBlankScene.SceneName, Scene.Name);
        AssertNear(Palette.Background, Corner("waiting"));

        game.AdvanceUntil(() => Scene.Name == "Next", withinSeconds: 0.15);
        // The uncovering must go on even when the game kills its tweens, as a newly opened scene
        // may do.
        Tween.KillAll();
        game.Advance(0.3);
        AssertNear(Color.Lerp(Palette.Background, Blue, 0.75f), Corner("uncovering"));
        Assert.True(LoadingScene.IsLoading);

        game.Advance(0.3);
        Assert.Equal((false, Blue, false), (LoadingScene.IsLoading, Corner("done"), game.Shows("Loading")));
    }

    /// <summary>
    /// A cover without its fade still reaches the target. An unknown cover leaves the old scene in
    /// place, while an unknown target is found out only after the old scene is gone, so the game
    /// stays on the blank one. IsLoading is false at the end of all three.
    /// </summary>
    [Theory]
    [InlineData("Bare", "Next", "Next", "LoadingFade")]
    [InlineData("Unknown", "Next", "Empty", "no scene named \"Unknown\"")]
    [InlineData(LoadingScene.DefaultScene, "Unknown", LoadingBlankScene.SceneName, "no scene named \"Unknown\"")]
    public void A_faulty_switch_is_logged_and_ends(string cover, string target, string endsIn, string logged)
    {
        using var game = HeadlessGame.Empty();
        Scene.Register("Bare", () => [Thing("Loading").With(new LoadingScene())]);
        Scene.Register("Next", () => []);

        LoadingScene.GotoScene(target, cover, loadingWait: 0);
        game.Advance(2);

        Assert.Equal((endsIn, false, true), (Scene.Name, LoadingScene.IsLoading, game.Logged(logged)));
    }

    [Fact]
    public void The_scene_base_ignores_the_back_key_and_keeps_its_mask_until_the_switch_is_over()
    {
        using var game = HeadlessGame.Empty();
        var (platform, scene) = (RecordingPlatform.Attach(), new MaskedScene());
        Scene.Register("Next", () => [UiRoot(), Thing("Controller").With(scene)]);

        LoadingScene.GotoScene("Next", LoadingScene.DefaultScene, loadingWait: 0);
        game.AdvanceUntil(() => Scene.Name == "Next");
        // "Next" is open but still being uncovered, so the key must not reach the platform.
        game.PressKey(Key.Back);
        Assert.Equal((0, true, 0), (scene.Finishes, game.Shows("Event Mask"), platform.Sent.Count));

        game.Advance(2);
        game.PressKey(Key.Back);
        Assert.Equal((1, false, 1), (scene.Finishes, game.Shows("Event Mask"), platform.Sent.Count));
    }

    private sealed class MaskedScene : PBase
    {
        public int Finishes { get; private set; }

        protected override void SuperStart()
        {
            AutoInitEventMask();
            // The check repeats every 0.1 s, yet the test expects OnFinishLoading once in the two
            // seconds that follow.
            CallRepeating(firstAfter: 0, every: 0.1f, OnIsLoadingCheck);
        }

        protected override void OnFinishLoading() => Finishes++;
    }
}
