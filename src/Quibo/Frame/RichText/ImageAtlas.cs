namespace Quibo.Frame;

/// <summary>
/// Sprites that are known by a short name. For a name that it lacks, <paramref name="GetSprite"/> answers null, or throws a
/// <see cref="DataException"/> when shipped data should have held it.
/// </summary>
public sealed record SpriteAtlas(Func<string, Sprite?> GetSprite);

/// <summary>The atlases from which rich text takes its inline pictures. Each is loaded once, from "UI/" and its name.</summary>
public static class ImageAtlas
{
    public enum AtlasType
    {
        Game,
    }

    public static Sprite? GetSprite(AtlasType type, string name) => Resources.Require<SpriteAtlas>($"UI/{type}").GetSprite(name);
}
