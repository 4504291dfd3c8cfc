namespace Quibo.Tests.Menus;

public sealed class RatingWindowTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Empty(settings: new { StoreUrl = "https://store.example.org/" });
    private readonly SceneObject _window;

    public RatingWindowTests()
    {
        _window = RatingWindow.Build().Place(_game.Canvas);
        Open();
    }

    private int LitStars => _window.Require<WndRate>().stars.TakeWhile(star => star.active.IsActive).Count();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(2, "BtnRate", null)]
    [InlineData(3, "BtnRate", "https://store.example.org/store/apps/details?id=" + Common.PACKAGE_NAME)]
    [InlineData(5, "BtnLater", null)]
    public void OnlyAGoodRatingLeadsToTheStore(int stars, string button, string? opened)
    {
        _game.Tap("Star4");
        _game.Tap($"Star{stars}");
        Assert.Equal(stars, LitStars);

        _game.Tap(button);
        Assert.False(_window.IsActive);
        Assert.Equal(opened, _game.Host.Opened.SingleOrDefault()?.AbsoluteUri);
    }

    [Fact]
    public void EachShowingStartsUnlitAndCannotBeRatedYet()
    {
        for (var showing = 0; showing < 2; showing++)
        {
            _game.Tap("BtnRate");
            Assert.True(_game.Shows("BtnRate/GreyedOut"));
            Assert.Equal(0, LitStars);

            _game.Tap("Star1");
            Assert.False(_game.Shows("BtnRate/GreyedOut"));
            _game.Tap("BtnRate");
            Open();
        }
    }

    private void Open()
    {
        _window.SetActive(true);
        _game.Advance(0.5);
    }
}
