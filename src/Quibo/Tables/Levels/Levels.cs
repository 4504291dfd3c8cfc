using System.Globalization;

namespace Quibo.Tables;

/// <summary>Level numbers, their keys and chapters, and the row that the player's A/B group plays.</summary>
public static class Levels
{
    public const int PerChapter = 12;

    /// <summary>A level row has three hint lines, and the screen room for as many cut icons.</summary>
    public const int MostCuts = 3;

    /// <summary>The screen has room for this many piece icons.</summary>
    public const int MostPieces = 4;

    /// <summary>
    /// How far a hint point may lie from the picture's centre along x and along y, in world units. The picture's view box
    /// reaches 5, and a hint reaches beyond the picture: the shipped ones as far as 5.27.
    /// </summary>
    public const float HintReach = 5.5f;

    private const string KeyPrefix = "Level";

    public static int Count => LevelCutTemplate.Dic().Count;

    /// <summary>"Level12" for 12.</summary>
    public static string KeyOf(int level) => KeyPrefix + level.ToString(CultureInfo.InvariantCulture);

    /// <summary>12 for "Level12".</summary>
    public static int NumberOf(string key) => int.Parse(key.AsSpan(KeyPrefix.Length), CultureInfo.InvariantCulture);

    /// <summary>Chapters count from 1, as levels do.</summary>
    public static int ChapterOf(int level) => (int)MathF.Ceiling(level / (float)PerChapter);

    public static int FirstOf(int chapter) => (chapter - 1) * PerChapter + 1;

    /// <summary>
    /// A copy of the row to play, or null when there is no such level. Group "d" plays the variant table as far as it goes.
    /// </summary>
    public static LevelCutTemplateCommon? RowInPlay(string key) =>
        (GameData.IsNewFirst30Levels() ? BLevelCutTemplate.Tem(key)?.Copy() : null) ?? LevelCutTemplate.Tem(key)?.Copy();
}
