using System.Globalization;
using System.Text.Json;

namespace Quibo.Tables;

/// <summary>
/// A row of the table <typeparamref name="T"/>, and the table's lookups. The rows are read from "tables/T.json" on first
/// use, in the language of that moment if the file has several, and are kept and shared from then on.
/// </summary>
public abstract class KeyedTable<T>
    where T : KeyedTable<T>, new()
{
    private const char Separator = ':';

    /// <summary>Bytes. The largest table, the levels', is some hundred kilobytes.</summary>
    public const int MostBytes = 4 << 20;

    private static OrderedDictionary<string, T>? msData;

    public string key { get; init; } = "";

    /// <summary>All rows, in the order of the file.</summary>
    /// <exception cref="DataException">The file is missing or malformed.</exception>
    public static IReadOnlyDictionary<string, T> Dic() => msData ??= ReadRows();

    /// <summary>The row whose key is the given keys joined by ":", or null.</summary>
    public static T? Tem(params ReadOnlySpan<object> keys) => Dic().GetValueOrDefault(Join(keys));

    /// <summary>The rows whose key begins with these whole parts, in the order of the file.</summary>
    public static List<T> Lis(params ReadOnlySpan<object> keys)
    {
        var prefix = keys.IsEmpty ? "" : Join(keys) + Separator;
        return [.. Dic().Values.Where(row => (row.key + Separator).StartsWith(prefix, StringComparison.Ordinal))];
    }

    /// <summary>
    /// What is wrong with a row that the file gave in this place, counted from 1, as words that follow its name, such as
    /// "allows 0 cuts"; null when it is sound. Its table is built only when every row is.
    /// </summary>
    protected virtual string? FlawAt(int number) => null;

    /// <summary>Reads the file afresh; a localised one in the given language, or else the player's.</summary>
    protected static OrderedDictionary<string, T> ReadRows(DeviceLanguage? language = null)
    {
        using var file = new DataFile(Resources.DataPath($"tables/{typeof(T).Name}.json"), MostBytes);
        var members = DataFile.MembersOf(typeof(T));
        var rows = new OrderedDictionary<string, T>();
        var (rowSet, rowName) = ChooseRowSet(file, language);
        foreach (var source in rowSet.EnumerateArray())
        {
            var row = new T();
            var place = $"{rowName} {rows.Count + 1}";
            file.FillAll(row, members, source, place);
            if (row.FlawAt(rows.Count + 1) is { } flaw)
                throw file.Fault($"{place} (\"{row.key}\") {flaw}");
            if (!rows.TryAdd(row.key, row))
                throw file.Fault($"{place} repeats the key \"{row.key}\"");
        }

        return rows;
    }

    private static (JsonElement Rows, string RowName) ChooseRowSet(DataFile file, DeviceLanguage? language)
    {
        if (file.Root.ValueKind == JsonValueKind.Array)
            return (file.Root, "row");
        if (file.Root.ValueKind != JsonValueKind.Object)
            throw file.Fault("the file must hold an array of rows");

        var isChinese = (language ?? SettingReader.Asset?.Language) == DeviceLanguage.Chinese;
        var name = isChinese ? nameof(DeviceLanguage.Chinese) : nameof(DeviceLanguage.English);
        return file.Root.TryGetProperty(name, out var rows) && rows.ValueKind == JsonValueKind.Array
            ? (rows, $"{name} row")
            : throw file.Fault($"\"{name}\" must hold an array of rows");
    }

    private static string Join(ReadOnlySpan<object> keys) =>
        keys is [var only] ? TextOf(only) : string.Join(Separator, keys.ToArray().Select(TextOf));

    private static string TextOf(object key) => Convert.ToString(key, CultureInfo.InvariantCulture) ?? "";
}
