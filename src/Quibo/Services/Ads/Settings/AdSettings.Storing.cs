using System.Text.Json;

namespace Quibo.Services;

public static partial class AdSettings
{
    /// <summary>The longest name of a remote setting that is stored, in characters.</summary>
    public const int LongestName = 64;

    /// <summary>The longest text of a remote setting that is stored, in characters.</summary>
    public const int LongestText = 1024;

    /// <summary>How many remote settings that the game does not read are kept, over all replies together.</summary>
    public const int MostUnread = 64;

    /// <summary>How many characters the names and texts of those settings may hold together.</summary>
    public const int MostUnreadCharacters = 8192;

    /// <summary>The names of the stored settings that the game does not read, the newest first, as a JSON array.</summary>
    /// <remarks>Without it they could not be told from the save's other keys, and would stay for good.</remarks>
    public const string UnreadKey = "UnreadRemoteSettings";

    // Every name that Text, Number and Numbers are asked for. These are stored whatever else a reply holds.
    private static readonly HashSet<string> ReadNames =
    [
        AdmobAppId, AdmobBannerId, AdmobInterstitialId, AdmobRewardedId, ApplovinId, FanBannerId, FanInterstitialId,
        FanRewardedId, BannerCategory, InterstitialSort, RewardedSort, Rate, ShowAdsLow, ShowAdsMedium, ShowAdsHigh,
    ];

    /// <summary>Stores a reply's entries, later ones over earlier ones, within the bounds above.</summary>
    internal static void Store(Config[] entries)
    {
        var unread = new Dictionary<string, Config>(StringComparer.Ordinal);
        var overlongReads = new SortedSet<string>(StringComparer.Ordinal);
        var overlong = 0;
        foreach (var entry in entries)
        {
            var isRead = ReadNames.Contains(entry.key_name);
            if (entry.key_name.Length <= LongestName && (entry.string_value?.Length ?? 0) <= LongestText)
            {
                if (isRead)
                    Set(entry.key_name, entry.string_value ?? "", entry.int_value ?? 0);
                else
                    unread[entry.key_name] = entry;
            }
            else if (isRead)
            {
                overlongReads.Add(entry.key_name);
            }
            else
            {
                overlong++;
            }
        }

        foreach (var name in overlongReads)
            Log.Warning($"A text of the remote setting \"{name}\" was not stored: it is longer than {LongestText} characters.");
        if (overlong > 0)
        {
            Log.Warning($"{overlong} remote settings were not stored: their names are longer than {LongestName} characters, "
                + $"or their texts than {LongestText}.");
        }

        KeepUnread(unread);
        KeyValueStore.Save();
    }

    // The newest are kept, as many as fit: this reply's in its order, then those of earlier replies from the newest on.
    private static void KeepUnread(Dictionary<string, Config> fresh)
    {
        var kept = new List<string>();
        var (characters, dropped, evicted) = (0, 0, 0);
        foreach (var name in fresh.Keys.Concat(StoredUnreadNames().Where(name => !fresh.ContainsKey(name))))
        {
            var entry = fresh.GetValueOrDefault(name);
            var text = entry is null ? Text(name) : entry.string_value ?? "";
            var fits = dropped + evicted == 0 && kept.Count < MostUnread
                && characters + name.Length + text.Length <= MostUnreadCharacters;
            if (fits)
            {
                kept.Add(name);
                characters += name.Length + text.Length;
                if (entry is not null)
                    Set(name, text, entry.int_value ?? 0);
            }
            else if (entry is not null)
            {
                dropped++;
            }
            else
            {
                KeyValueStore.DeleteKey(name + "_String");
                KeyValueStore.DeleteKey(name + "_Int");
                evicted++;
            }
        }

        KeyValueStore.SetString(UnreadKey, JsonSerializer.Serialize(kept));
        if (dropped + evicted > 0)
        {
            Log.Warning($"{dropped} remote settings of this reply and {evicted} stored before were let go: of those that the "
                + $"game does not read, the newest {MostUnread} are kept, with {MostUnreadCharacters} characters of names and "
                + "texts together.");
        }
    }

    private static IEnumerable<string> StoredUnreadNames()
    {
        try
        {
            var names = JsonSerializer.Deserialize<string?[]>(KeyValueStore.GetString(UnreadKey, "[]")) ?? [];
            return names.OfType<string>().Where(name => !ReadNames.Contains(name)).Distinct(StringComparer.Ordinal);
        }
        catch (JsonException)
        {
            return [];
        }
    }
}
