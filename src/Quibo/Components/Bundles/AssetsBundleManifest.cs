using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quibo.Components;

/// <summary>The list of the bundle files that a source offers.</summary>
public sealed class AssetsBundleManifest
{
    /// <summary>Entries. Each is a file that every update hashes, and a real game ships a few hundred at the most.</summary>
    public const int MostEntries = 10_000;

    /// <summary>Characters of a path. Below the save folder it must still fit the 260 that Windows allows a whole path.</summary>
    public const int LongestPath = 200;

    /// <summary>Bytes of the text: room for the most entries with the longest paths, and no more to read or parse.</summary>
    public const int LargestText = 4 << 20;

    /// <summary>By relative path, in the order of the text.</summary>
    public OrderedDictionary<string, BundleInfo> ResHashValues { get; } = [];

    /// <summary>Replaces the content with that of a manifest's text.</summary>
    /// <exception cref="InvalidDataException">The text is malformed. The entries before the fault have been taken.</exception>
    public void Serialize(string json)
    {
        ResHashValues.Clear();
        try
        {
            foreach (var entry in JsonElement.Parse(json).EnumerateArray())
            {
                if (ResHashValues.Count == MostEntries)
                    throw new FormatException($"There are more than {MostEntries} entries.");

                var (path, size) = (TextOf(entry, "path"), long.Parse(TextOf(entry, "size"), CultureInfo.InvariantCulture));
                if (path.Length > LongestPath)
                    throw new FormatException($"Its path is longer than {LongestPath} characters.");
                ResHashValues.Add(path, new BundleInfo(TextOf(entry, "hash"), size));
            }
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or FormatException
            or OverflowException or ArgumentException)
        {
            throw new InvalidDataException($"The manifest fails at entry {ResHashValues.Count + 1}: {fault.Message}", fault);
        }
    }

    public string ToJson()
    {
        var entries = ResHashValues.Select(entry => string.Create(
            CultureInfo.InvariantCulture,
            $$"""{"path":{{Quoted(entry.Key)}},"size":"{{entry.Value.size}}","hash":{{Quoted(entry.Value.hash)}}}"""));
        return $"[{string.Join(',', entries)}]";
    }

    private static string Quoted(string text) =>
        $"\"{JsonEncodedText.Encode(text, JavaScriptEncoder.UnsafeRelaxedJsonEscaping)}\"";

    private static string TextOf(JsonElement entry, string member) =>
        entry.TryGetProperty(member, out var value) && value.ValueKind is JsonValueKind.String or JsonValueKind.Number
            ? value.ToString()
            : throw new FormatException($"It has no \"{member}\".");

    /// <summary>One file: its MD5 in upper case, and its size in bytes, which is never compared with anything.</summary>
    public sealed record BundleInfo(string hash, long size);
}
