using Claunia.PropertyList;

namespace Quibo.Frame;

public sealed partial class YXUtils
{
    /// <summary>A property list of the streaming folder; null unless its root is a map.</summary>
    public static Dictionary<string, object>? ReadStreamingAssetsPlist(string path) =>
        ReadPlist(path) as Dictionary<string, object>;

    /// <summary>A property list of the streaming folder; null unless its root is an array.</summary>
    public static List<object>? ReadStreamingAssetsPlistArray(string path) => ReadPlist(path) as List<object>;

    /// <summary>The value at a path of keys through nested maps, or null.</summary>
    public static object? ReadDictObjectByKeys(object? o, params string[] keys) =>
        keys.Aggregate(o, (map, key) => (map as IReadOnlyDictionary<string, object>)?.GetValueOrDefault(key));

    public static string? ReadDictStringByKeys(object? o, params string[] keys) => ReadDictObjectByKeys(o, keys) as string;

    /// <exception cref="InvalidCastException">There is no real number at the keys.</exception>
    public static float ReadDictFloatByKeys(object? o, params string[] keys) => ReadDictObjectByKeys(o, keys) switch
    {
        float number => number,
        double number => (float)number,
        _ => throw NoValueAt(keys, "real number"),
    };

    /// <exception cref="InvalidCastException">There is no integer at the keys.</exception>
    public static int ReadDictIntByKeys(object? o, params string[] keys) =>
        ReadDictObjectByKeys(o, keys) as int? ?? throw NoValueAt(keys, "integer");

    private static InvalidCastException NoValueAt(string[] keys, string kind) =>
        new($"There is no {kind} at \"{string.Join('/', keys)}\".");

    // Read as bytes, so that a binary list survives.
    private static object ReadPlist(string path) =>
        ToPlainValue(PropertyListParser.Parse(Fetch.Bytes(StreamingPath(path), TextTimeout, MostTextBytes)));

    private static object ToPlainValue(NSObject node) => node switch
    {
        NSDictionary map => map.ToDictionary(entry => entry.Key, entry => ToPlainValue(entry.Value)),
        NSArray array => array.Select(ToPlainValue).ToList(),
        _ => node.ToObject(),
    };
}
