/*
 * Tests how Singleton finds or makes its one instance, and how IAssetReader reports an asset that
 * is missing. xUnit builds the class anew for each test, so each has its own game and error list.
 */
namespace Quibo.Tests.Frame;

public sealed class SingletonTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Empty();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void One_in_the_scene_ends_with_it_and_one_made_on_demand_survives()
    {
        var placed = SceneObject.Create("Placed").Add<Clock>();
        Assert.Same(placed, Clock.Instance);

        LoadAnotherScene();
        // The placed clock went with its scene, so this access makes a new one; its owner's name,
        // checked below, tells the two apart.
        var made = Clock.Instance;
        LoadAnotherScene();
        Assert.Same(made, Clock.Instance);
        Assert.Equal("(singleton) Clock", made.Owner.Name);
    }

    [Fact]
    public void Two_are_an_error_and_the_first_is_used()
    {
        var first = SceneObject.Create("First").Add<Clock>();
        SceneObject.Create("Second").Add<Clock>();
        Assert.Same(first, Clock.Instance);
        Assert.StartsWith("[Singleton] Something went really wrong", Assert.Single(_game.Errors), StringComparison.Ordinal);
    }

    /// <summary>
    /// A failed lookup is not remembered: each access tries again and logs again.
    /// </summary>
    [Fact]
    public void A_missing_asset_is_logged_at_every_access()
    {
        Assert.Null(LostReader.Asset);
        Assert.Null(LostReader.Asset);
        Assert.Equal(2, _game.Errors.Count(line => line.EndsWith("-> Lost", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The step after Load lets the game carry out the change of scene before the test goes on.
    /// </summary>
    private void LoadAnotherScene()
    {
        Scene.Load("Other", new SceneDefinition(() => []));
        _game.Step();
    }

    private sealed class Clock : Singleton<Clock>;

    private sealed class LostReader : IAssetReader<LostReader, SettingAsset>
    {
        protected override string AssetNameInResources() => "Lost";
    }
}
