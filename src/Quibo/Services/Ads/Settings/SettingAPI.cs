using System.Text.Json;

namespace Quibo.Services;

/// <summary>One remote setting. A value that is missing is stored as 0 or as the empty text.</summary>
public sealed record Config(int? id, int? int_value, string key_name, string? string_value);

/// <summary>The settings service's reply, a bare JSON array, wrapped as the member "config".</summary>
public sealed record SettingAPI(Config[] config)
{
    /// <summary>Null unless the whole body is an array of named entries.</summary>
    public static SettingAPI? Read(string body)
    {
        try
        {
            // Read before it is wrapped, so that a body cannot close the wrapper and add members of its own.
            var entries = JsonSerializer.Deserialize<Config[]>(body);
            return entries is not null && Array.TrueForAll(entries, entry => entry?.key_name is not null) ? new(entries) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

/// <summary>One game of a cross-promotion list.</summary>
public sealed record ReferencesPromote(int id, string bundle_id, string image, int type, int reward, int status);

/// <summary>A cross-promotion list, wrapped like the settings. The game asks for none.</summary>
public sealed record SettingPromote(ReferencesPromote[] config);
