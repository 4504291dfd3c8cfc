using System.Reflection;
using System.Text.Json;

namespace Quibo.Engine.Storage;

/// <summary>A JSON file of shipped data or settings. Every fault in it is a one-line <see cref="DataException"/>.</summary>
public sealed class DataFile : IDisposable
{
    private readonly string _path;
    private readonly JsonDocument _document;

    /// <param name="mostBytes">The most that such a file can hold: a larger one is damaged.</param>
    public DataFile(string path, int mostBytes)
    {
        _path = path;
        try
        {
            var bytes = App.Host.Files.Read(path, mostBytes) ?? throw Fault("the file is missing");
            _document = JsonDocument.Parse(new MemoryStream(bytes));
        }
        catch (JsonException malformed)
        {
            throw Fault($"line {malformed.LineNumber + 1} is not valid JSON", malformed);
        }
        catch (UnfitFileException unfit)
        {
            throw Fault($"it is {unfit.What}", unfit);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw Fault("the file cannot be read", failure);
        }
    }

    public JsonElement Root => _document.RootElement;

    /// <summary>The properties of a type that a file can fill, by name.</summary>
    public static Dictionary<string, PropertyInfo> MembersOf(Type type) =>
        type.GetProperties().Where(property => property.CanWrite).ToDictionary(property => property.Name);

    public DataException Fault(string problem, Exception? cause = null) => DataException.In(_path, problem, cause);

    /// <summary>Sets the properties that a JSON object names. Each is a string, an int, a float or a bool.</summary>
    /// <param name="target">Null for static properties.</param>
    /// <param name="place">What a fault calls the object, such as "row 3".</param>
    public void Fill(object? target, Dictionary<string, PropertyInfo> members, JsonElement source, string place)
    {
        if (source.ValueKind != JsonValueKind.Object)
            throw Fault($"{place} must be a JSON object");

        try
        {
            foreach (var given in source.EnumerateObject())
                Set(target, members.GetValueOrDefault(given.Name), given, place);
        }
        catch (InvalidOperationException badEscape)
        {
            throw Fault($"there is a broken character in {place}", badEscape);
        }
    }

    /// <summary>Like <see cref="Fill"/>, for an object that must name every property.</summary>
    public void FillAll(object? target, Dictionary<string, PropertyInfo> members, JsonElement source, string place)
    {
        Fill(target, members, source, place);
        if (members.Keys.FirstOrDefault(name => !source.TryGetProperty(name, out _)) is { } missing)
            throw Fault($"\"{missing}\" is missing from {place}");
    }

    public void Dispose() => _document.Dispose();

    private void Set(object? target, PropertyInfo? member, JsonProperty given, string place)
    {
        if (member is null)
            throw Fault($"\"{given.Name}\" in {place} is not a known key");

        var (value, expected) = Convert(given.Value, member.PropertyType);
        member.SetValue(target, value ?? throw Fault($"\"{given.Name}\" in {place} must be {expected}"));
    }

    private static (object? Value, string Expected) Convert(JsonElement value, Type type)
    {
        var isNumber = value.ValueKind == JsonValueKind.Number;
        return Type.GetTypeCode(type) switch
        {
            TypeCode.String => (value.ValueKind == JsonValueKind.String ? value.GetString() : null, "a text"),
            TypeCode.Int32 => (isNumber && value.TryGetInt32(out var whole) ? whole : null, "a whole number"),
            TypeCode.Single => (isNumber ? value.GetSingle() : null, "a number"),
            TypeCode.Boolean => (value.ValueKind is JsonValueKind.True or JsonValueKind.False ? value.GetBoolean() : null,
                "true or false"),
            _ => throw new NotSupportedException($"A data file cannot hold a {type.Name}."),
        };
    }
}
