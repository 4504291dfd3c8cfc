/*
 * Tests StaticSplash, the launch picture that lies over the game until it is hidden. The choice of
 * picture is checked from the screen size alone, and the shipped pictures against their declared
 * sizes. The other tests call Show and then Hide, whose argument is the delay in seconds before
 * the fade, and look at pixels, errors and live objects.
 */
using static Quibo.Content.Kit;
using static Quibo.Content.WidgetKit;
using static Quibo.Tests.WidgetFixtures;

namespace Quibo.Tests.Frame;

public sealed class StaticSplashTests
{
    /// <summary>
    /// 1080x1920 and 720x1280 have the same shape, so width decides between them. A square screen
    /// counts as portrait.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, "Default-Portrait@3x")]
    [InlineData(720, 1280, "Default-667h@2x")]
    [InlineData(1920, 1080, "Default-Landscape@3x")]
    [InlineData(1536, 2048, "Default-Portrait@2x")]
    [InlineData(1080, 2340, "Default-Portrait")]
    [InlineData(900, 900, "Default-Portrait")]
    [InlineData(3000, 900, "Default-Landscape")]
    public void The_image_nearest_in_shape_and_width_is_chosen(int width, int height, string name) =>
        Assert.Equal(name, StaticSplash.LaunchImage.BestFor(new(width, height)).Name);

    [Fact]
    public void Every_launch_image_is_shipped_at_its_size()
    {
        using var game = HeadlessGame.Empty();
        var folder = Path.Join(Resources.StreamingFolder, StaticSplash.DefaultFolder);
        // A picture that cannot be read gives null, which fails the comparison for that image by
        // name instead of throwing.
        Assert.All(StaticSplash.LaunchImage.All, image => Assert.Equal(
            new Vector2(image.Width, image.Height),
            YXUtils.CaptureScreenFromFile(Path.Join(folder, image.Name + ".png"))?.Size));
    }

    /// <summary>
    /// Without pictures the splash is still there, as plain white.
    /// </summary>
    [Theory]
    [InlineData(StaticSplash.DefaultFolder, 0xFFD98C)]
    [InlineData("Missing", 0xFFFFFF)]
    public void The_splash_covers_everything_through_a_scene_load_and_fades_after_its_delay(string folder, uint edge)
    {
        using var game = HeadlessGame.Empty(new HeadlessHost { Renders = true, PixelSize = (360, 640) });
        // Blue fills both the overlay canvas and the UI root, so blue at an edge would mean that
        // the splash is not on top.
        var next = new SceneDefinition(() => [MainCamera(), Overlay("Canvas", Fill("game", Blue)), UiRoot(Cover("top", Blue))]);

        StaticSplash.Show(folder);
        Scene.Load("Next", next);
        StaticSplash.Hide(1);
        // Neither the delay nor the fade may depend on tweens that the game can kill.
        Tween.KillAll();
        game.Advance(1);
        var screen = game.Screenshot($"splash-{folder}");
        Color[] edges = [screen[0, 320], screen[359, 320], screen[180, 0], screen[180, 639]];
        Assert.All(edges, pixel => AssertNear(Color.Rgb(edge), pixel));

        // The fade is even and takes 0.3 s: half is left after 0.15 s, and nothing after 0.3 s.
        game.Advance(0.15);
        AssertNear(Color.Lerp(Color.Rgb(edge), Blue, 0.5f), game.Screenshot($"splash-{folder}-fading")[0, 320]);
        game.Advance(0.15);
        Assert.False(game.Shows("__StaticSplash__"));
    }

    [Fact]
    public void Only_one_shows_at_a_time_but_a_fading_one_does_not_count()
    {
        using var game = HeadlessGame.Empty();

        // Nothing is shown yet, so this gives the first of the two errors; the second Show in a
        // row gives the other.
        StaticSplash.Hide(0);
        StaticSplash.Show(StaticSplash.DefaultFolder);
        StaticSplash.Show(StaticSplash.DefaultFolder);
        StaticSplash.Hide(0);
        StaticSplash.Show(StaticSplash.DefaultFolder);

        Assert.Equal(["需要先调用StaticSplash.Show", "仅能存在一个静态Splash!"], game.Errors);
        // No time has passed since Hide, so the fading splash still exists beside the new one.
        Assert.Equal(2, Scene.FindAll<StaticSplash>().Count());
    }
}
