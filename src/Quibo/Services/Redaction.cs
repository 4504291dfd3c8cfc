using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Quibo.Services;

/// <summary>
/// What the log may show of a text from outside. Keys and identifiers stay out of it, as a player may well send the log
/// to someone. The log itself cuts a long message; a document is cut here already, so that it is not rendered whole.
/// </summary>
internal static partial class Redaction
{
    /// <summary>The most characters of a document that the log shows: a line of it has room for them and their note.</summary>
    public const int LongestExcerpt = 4000;

    private const string Mask = "***";

    private static readonly string[] SensitiveMembers = ["string_value", "app", "uid"];

    private static readonly JsonWriterOptions Compact = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        SkipValidation = true,
    };

    [GeneratedRegex(@"^\d{1,3}(?:,\d{1,3})*$")]
    private static partial Regex SmallNumbers { get; }

    /// <summary>Shows only whether there is one.</summary>
    public static string OfIdentifier(string identifier) => identifier.Length == 0 ? "" : Mask;

    /// <summary>
    /// A settings reply or a tracker document, as read, with the values of its sensitive members masked. Members are
    /// known by their names as the JSON means them, however they are escaped. What cannot be read is only counted.
    /// </summary>
    public static string OfDocument(string json)
    {
        var bytes = Encoding.UTF8.GetBytes(json);
        var shown = new ArrayBufferWriter<byte>();
        var reader = new Utf8JsonReader(bytes);
        var isCut = false;
        using (var writer = new Utf8JsonWriter(shown, Compact))
        {
            try
            {
                Copy(ref reader, writer);
            }
            catch (Exception unreadable) when (unreadable is JsonException or InvalidOperationException)
            {
                isCut = true;
            }

            writer.Flush();
        }

        var text = Encoding.UTF8.GetString(shown.WrittenSpan);
        var unread = bytes.AsSpan((int)reader.BytesConsumed).Trim(" \t\r\n"u8).Length;
        if (isCut && bytes.Length > 0)
            return string.Create(CultureInfo.InvariantCulture, $"{Cut(text)} (then {unread} bytes that are not JSON)");
        if (unread > 0 || text.Length > LongestExcerpt)
            return string.Create(CultureInfo.InvariantCulture, $"{Cut(text)}… ({bytes.Length} bytes in all)");
        return text;
    }

    private static string Cut(string text)
    {
        if (text.Length <= LongestExcerpt)
            return text;
        return text[..(char.IsHighSurrogate(text[LongestExcerpt - 1]) ? LongestExcerpt - 1 : LongestExcerpt)];
    }

    // An empty text, or a list of small numbers such as an order of networks, gives nothing away and is worth reading.
    private static bool IsPlain(string text) => text.Length == 0 || SmallNumbers.IsMatch(text);

    private static bool IsSensitive(ref Utf8JsonReader name)
    {
        foreach (var member in SensitiveMembers)
        {
            if (name.ValueTextEquals(member))
                return true;
        }

        return false;
    }

    // Stops once more than an excerpt has been written, so that a long document is not rendered whole to be cut.
    private static void Copy(ref Utf8JsonReader reader, Utf8JsonWriter writer)
    {
        var sensitiveDepth = -1;
        while (writer.BytesPending + writer.BytesCommitted <= LongestExcerpt && reader.Read())
        {
            var isSensitive = sensitiveDepth >= 0;
            switch (reader.TokenType)
            {
                case JsonTokenType.PropertyName:
                    writer.WritePropertyName(reader.GetString()!);
                    if (!isSensitive && IsSensitive(ref reader))
                        sensitiveDepth = reader.CurrentDepth;
                    continue;
                case JsonTokenType.StartObject:
                    writer.WriteStartObject();
                    continue;
                case JsonTokenType.StartArray:
                    writer.WriteStartArray();
                    continue;
                case JsonTokenType.EndObject:
                    writer.WriteEndObject();
                    break;
                case JsonTokenType.EndArray:
                    writer.WriteEndArray();
                    break;
                case JsonTokenType.String when !isSensitive || IsPlain(reader.GetString()!):
                    writer.WriteStringValue(reader.GetString());
                    break;
                case JsonTokenType.Number or JsonTokenType.True or JsonTokenType.False when !isSensitive:
                    writer.WriteRawValue(reader.ValueSpan, skipInputValidation: true);
                    break;
                case JsonTokenType.Null:
                    writer.WriteNullValue();
                    break;
                default:
                    writer.WriteStringValue(Mask);
                    break;
            }

            // A sensitive member ends with its value: a plain one here, an object or array at its closing token.
            if (reader.CurrentDepth == sensitiveDepth)
                sensitiveDepth = -1;
        }
    }
}
