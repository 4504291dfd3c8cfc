namespace Quibo.Tables;

/// <summary>The chapters' cards, keyed by chapter number. Localised; the Chinese rows end at chapter 25.</summary>
public sealed class ChapterTemplate : KeyedTable<ChapterTemplate>
{
    private static OrderedDictionary<string, ChapterTemplate>? _englishRows;

    /// <summary>The card's background below "UI/Texture/ChapterIcon/".</summary>
    public string titleBgPath { get; init; } = "";

    public string titleTheme { get; init; } = "";

    /// <summary>Eight hexadecimal digits, RRGGBBAA.</summary>
    public string levelColor { get; init; } = "";

    public Color Color => Color.TryParse(levelColor, out var color)
        ? color
        : throw new DataException($"The colour \"{levelColor}\" in the chapter row \"{key}\" is not of the form RRGGBBAA.");

    /// <summary>The chapter's row, in English where the player's language has none; null when there is no such chapter.</summary>
    public static ChapterTemplate? OfChapter(int chapter) =>
        Tem(chapter) ?? (_englishRows ??= ReadRows(DeviceLanguage.English)).GetValueOrDefault($"{chapter}");

    /// <inheritdoc cref="OfChapter"/>
    public static ChapterTemplate? OfLevel(int level) => OfChapter(Levels.ChapterOf(level));

    protected override string? FlawAt(int number) =>
        Color.TryParse(levelColor, out _) ? null : $"has the colour \"{levelColor}\", which is not of the form RRGGBBAA";
}
