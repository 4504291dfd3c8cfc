/*
 * Shows the rating window in a headless game and checks where each rating leads. Open activates
 * the window and waits half a second for it to appear; LitStars then reads the chosen rating from
 * the stars themselves.
 */
namespace Quibo.Tests.Menus;

public sealed class RatingWindowTests
{
    private const string Store = "https://store.example.org/";

    /// <summary>
    /// Three stars are enough to open the store, two are not, and the later button opens nothing
    /// even with five.
    /// </summary>
    [Theory]
    [InlineData(2, "BtnRate", null)]
    [InlineData(3, "BtnRate", Store + "store/apps/details?id=" + Common.PACKAGE_NAME)]
    [InlineData(5, "BtnLater", null)]
    public void Only_a_good_rating_leads_to_the_store(int stars, string button, string? opened)
    {
        using var game = HeadlessGame.Empty(settings: new { StoreUrl = Store });
        var window = Open(game, RatingWindow.Build().Place(game.Canvas));
        // Four stars are chosen first, so the second tap has to put stars out as well as light
        // them.
        game.Tap("Star4");
        game.Tap($"Star{stars}");
        Assert.Equal(stars, LitStars(window));

        game.Tap(button);
        Assert.False(window.IsActive);
        Assert.Equal(opened, game.Host.Opened.SingleOrDefault()?.AbsoluteUri);
    }

    [Fact]
    public void With_no_store_a_good_rating_is_thanked_for()
    {
        // Launched without a store address, so a bubble takes the place of the store page.
        using var game = HeadlessGame.Launch();
        Open(game, RatingWindow.Build().Place(game.Canvas));
        game.Tap("Star5");
        game.Tap("BtnRate");

        Assert.Equal("Thank you! Glad you like it.", game.TextOf("TipsPanel/Bubble"));
    }

    [Fact]
    public void Each_showing_starts_unlit_and_cannot_be_rated_yet()
    {
        using var game = HeadlessGame.Empty();
        var window = RatingWindow.Build().Place(game.Canvas);
        // The second round shows that the star lit in the first is cleared when the same window is
        // shown again.
        for (var showing = 0; showing < 2; showing++)
        {
            Open(game, window);
            game.Tap("BtnRate");
            Assert.True(game.Shows("BtnRate/GreyedOut"));
            Assert.Equal(0, LitStars(window));

            game.Tap("Star1");
            Assert.False(game.Shows("BtnRate/GreyedOut"));
            game.Tap("BtnRate");
        }
    }

    /// <summary>
    /// Stops at the first unlit star, so a gap lowers the count: stars 1, 2 and 4 give 2.
    /// </summary>
    private static int LitStars(SceneObject window) =>
        window.Require<WndRate>().stars.TakeWhile(star => star.active.IsActive).Count();

    private static SceneObject Open(HeadlessGame game, SceneObject window)
    {
        window.SetActive(true);
        game.Advance(0.5);
        return window;
    }
}
