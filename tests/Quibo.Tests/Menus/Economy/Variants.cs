namespace Quibo.Tests.Menus;

/// <summary>Games of the economy's variants, with the title at rest.</summary>
internal static class Variants
{
    public const string Gold = "GoldVersion", Life = "LifeVersion", OnlyLife = "OnlyLifeVersion";

    /// <summary>The next life, if one is missing, is a whole period away.</summary>
    public static HeadlessGame Launch(string? variant, int level = 7, int coins = 0, int lives = 25, HeadlessHost? host = null)
    {
        var settings = variant is null ? null : new Dictionary<string, bool> { [variant] = true };
        var game = HeadlessGame.Launch(host, Saves.AtLevel(level).With(GameData.KEY_GOLD, coins), settings);
        game.Advance(1);
        LivesSystem.Instance.StartRefill();
        GameData.ModLivesCount(lives - GameData.MaxLives);
        return game;
    }

    /// <summary>The icons that take off within the next two seconds or are in the air already.</summary>
    public static int CountFliers(this HeadlessGame game)
    {
        var seen = new HashSet<CoinAnimation>();
        for (var frame = 0; frame < 2 * App.TargetFrameRate; frame++, game.Step())
            seen.UnionWith(game.Canvas.GetAllBelow<CoinAnimation>());
        return seen.Count;
    }
}
