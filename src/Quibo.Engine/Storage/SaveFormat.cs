using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quibo.Engine.Storage;

/// <summary>The save as one flat JSON object. A value that is no integer, float or string is carried along untouched.</summary>
internal static class SaveFormat
{
    private static JsonWriterOptions Readable => new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static byte[] Encode(IEnumerable<KeyValuePair<string, object>> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer, Readable);
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            json.WritePropertyName(key);
            WriteValue(json, value);
        }

        json.WriteEndObject();
        json.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>The values, or null when the file is damaged.</summary>
    public static Dictionary<string, object>? Decode(byte[] bytes)
    {
        try
        {
            // As a stream, because only then is an editor's byte order mark skipped.
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            var values = new Dictionary<string, object>();
            foreach (var member in document.RootElement.EnumerateObject())
                values[member.Name] = ReadValue(member.Value);
            return values;
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static object ReadValue(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Number when value.TryGetInt32(out var whole) => whole,
        JsonValueKind.Number when value.TryGetSingle(out var number) && float.IsFinite(number) =>
            new WrittenNumber(number, value.GetRawText()),
        _ => new RawJson(value.GetRawText()),
    };

    private static void WriteValue(Utf8JsonWriter json, object value)
    {
        switch (value)
        {
            case int whole:
                json.WriteNumberValue(whole);
                break;
            case float number:
                json.WriteNumberValue(number);
                break;
            case string text:
                json.WriteStringValue(text);
                break;
            case WrittenNumber read:
                json.WriteRawValue(read.Text);
                break;
            case RawJson raw:
                json.WriteRawValue(raw.Text);
                break;
        }
    }

    /// <summary>A number that the file does not write as an integer, with its text there, as in "5.0" or "1.5".</summary>
    public sealed record WrittenNumber(float Value, string Text)
    {
        public override string ToString() => Text;
    }

    private sealed record RawJson(string Text)
    {
        public override string ToString() => Text;
    }
}
