using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quibo.Components;

/// <summary>The list of the bundle files that a source offers.</summary>
public sealed class AssetsBundleManifest
{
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
                var size = long.Parse(TextOf(entry, "size"), CultureInfo.InvariantCulture);
                ResHashValues.Add(TextOf(entry, "path"), new BundleInfo(TextOf(entry, "hash"), size));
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
