/*
 * Gives the layout of the rows in "tables/MapObjectTemplate.json", which KeyedTable reads on first
 * lookup; RandomLevelTemplate and StartBoxTemplate name these rows by key.
 */
namespace Quibo.Tables;

/// <summary>A map object: its template, bonus and effects.</summary>
public sealed class MapObjectTemplate : KeyedTable<MapObjectTemplate>
{
    public string PrefabPath { get; init; } = "";

    public string SpecialState { get; init; } = "";

    public float TimeDelay { get; init; }

    public int BonusScore { get; init; }

    public bool IsSpecial { get; init; }

    public string WeatherParticle { get; init; } = "";

    public string WeatherAudio { get; init; } = "";

    public string AnimationAudio { get; init; } = "";
}
