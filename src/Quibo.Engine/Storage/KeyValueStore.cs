using System.Globalization;

namespace Quibo.Engine.Storage;

/// <summary>
/// The player's saved integers, floats and strings. A missing value, or one of another kind, reads as the default.
/// Whatever is saved in one frame reaches the disk together or not at all. Main thread only.
/// </summary>
/// <remarks>
/// The file may have been edited by hand, so a value that cannot be used as it stands is logged, once a run for each key.
/// </remarks>
public static class KeyValueStore
{
    // Enough of a hand-edited value to recognise it in the log.
    private const int LongestValueLogged = 40;

    /// <summary>
    /// The store's own key: the name of a damaged copy that the player is still to be told of. It lives in the save, so a
    /// run that ends before the player has read of the copy leaves the telling to the next.
    /// </summary>
    public const string DamagedCopyKey = "Store_DamagedCopy";

    private static readonly HashSet<string> _misreadKeys = [];
    private static Dictionary<string, object> _values = [];
    private static SaveFile? _file;
    private static Task<bool>? _runningWrite;
    private static bool _hasChanges;
    private static bool _isSaveAsked;
    private static bool _hasFailed;
    private static bool _isFailureTold;

    public static bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>; one beyond them reads as the nearer.</summary>
    /// <remarks>No number is read without a range: the file may hold anything, and no use of a number allows every one.</remarks>
    public static int GetInt(string key, int defaultValue, int min, int max) =>
        Held(key, GetWhole(key, defaultValue), min, max);

    /// <summary>
    /// A whole number saved as a text, as the file's numbers are not wide enough for it, from <paramref name="min"/> to
    /// <paramref name="max"/>; one beyond them reads as the nearer.
    /// </summary>
    public static long GetLong(string key, long defaultValue, long min, long max)
    {
        var stored = _values.GetValueOrDefault(key) switch
        {
            string text when long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole)
                => whole,
            int whole => whole,
            null => defaultValue,
            var other => Misread(key, other, "a whole number", defaultValue),
        };
        return Held(key, stored, min, max);
    }

    /// <summary>How many times something has happened, or how many of a thing there are: never less than 0.</summary>
    public static int GetCount(string key, int ceiling = int.MaxValue) => GetInt(key, 0, 0, ceiling);

    /// <summary>A switch, stored as 0 or 1.</summary>
    public static bool GetFlag(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0, 0, 1) == 1;

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>; one beyond them reads as the nearer.</summary>
    /// <remarks>The file has one kind of number, so a whole float comes back from it as an integer.</remarks>
    public static float GetFloat(string key, float defaultValue, float min, float max)
    {
        var stored = _values.GetValueOrDefault(key) switch
        {
            float number => number,
            SaveFormat.WrittenNumber read => read.Value,
            int whole => whole,
            null => defaultValue,
            var other => Misread(key, other, "a number", defaultValue),
        };
        return Held(key, stored, min, max);
    }

    public static string GetString(string key, string defaultValue = "") => _values.GetValueOrDefault(key) switch
    {
        string text => text,
        null => defaultValue,
        var other => Misread(key, other, "a text", defaultValue),
    };

    public static void SetInt(string key, int value) => Set(key, value);

    /// <summary>The file cannot hold a number that is not finite: the key then reads as its default.</summary>
    public static void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            Set(key, value);
        else
            DeleteKey(key);
    }

    public static void SetString(string key, string value) => Set(key, value);

    public static void DeleteKey(string key) => _hasChanges |= _values.Remove(key);

    public static void DeleteAll()
    {
        _values.Clear();
        _hasChanges = true;
    }

    /// <summary>Asks for a write at the end of this frame. It costs nothing to ask often.</summary>
    public static void Save() => _isSaveAsked = true;

    public static void SaveInt(string key, int value)
    {
        SetInt(key, value);
        Save();
    }

    public static void SaveString(string key, string value)
    {
        SetString(key, value);
        Save();
    }

    /// <summary>Adds one to a count, which stops at the largest whole number, saves it and gives the new count.</summary>
    public static int SaveIncrement(string key)
    {
        var count = GetCount(key);
        count += count < int.MaxValue ? 1 : 0;
        SaveInt(key, count);
        return count;
    }

    /// <summary>Writes every change, saved or not, and waits for the disk.</summary>
    public static void Flush()
    {
        FinishWrite();
        BeginWrite();
        FinishWrite();
    }

    /// <summary>
    /// Where a damaged save was set aside when a run had to begin afresh because neither it nor its backup could be read,
    /// from then until <see cref="ForgetDamagedCopy"/>; otherwise null.
    /// </summary>
    public static string? DamagedCopy
    {
        get
        {
            var name = GetString(DamagedCopyKey);
            if (_file is null || name.Length == 0)
                return null;
            if (SaveFile.IsCopyName(name))
                return _file.PathOf(name);

            TellMisread(DamagedCopyKey, $"holds {Shown(name)}, which is not the name of a damaged copy, so none is told of");
            return null;
        }
    }

    /// <summary>The player has read where the damaged copy is: it is not told of again.</summary>
    public static void ForgetDamagedCopy()
    {
        DeleteKey(DamagedCopyKey);
        Save();
    }

    /// <summary>True once in a run, when first asked after it has turned out that progress is not being saved.</summary>
    public static bool TakeFailureNotice()
    {
        if (!_hasFailed || _isFailureTold)
            return false;

        _isFailureTold = true;
        return true;
    }

    internal static void Open(IFiles files)
    {
        _file = new SaveFile(files);
        _values = _file.Load();
        _misreadKeys.Clear();
        _hasFailed = _file.IsReadOnly;
        _hasChanges = _isSaveAsked = _file.IsFromBackup;

        // The fresh save is written at once, so that it already holds the notice when the run ends in whatever way.
        if (_file.DamagedCopy is { } copy)
        {
            _values[DamagedCopyKey] = Path.GetFileName(copy);
            _hasChanges = _isSaveAsked = true;
        }
    }

    // A slow disk holds up no frame: a save asked for during a write waits for the end of a later frame.
    internal static void EndFrame()
    {
        if (_runningWrite is { IsCompleted: false })
            return;

        FinishWrite();
        if (_isSaveAsked)
            BeginWrite();
    }

    private static void Set(string key, object value)
    {
        _hasChanges |= !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
    }

    private static int GetWhole(string key, int defaultValue) => _values.GetValueOrDefault(key) switch
    {
        int whole => whole,
        null => defaultValue,
        var other => Misread(key, other, "a whole number", defaultValue),
    };

    private static T Held<T>(string key, T stored, T min, T max)
        where T : INumber<T>
    {
        var held = T.Max(min, T.Min(stored, max));
        if (held != stored)
            TellMisread(key, FormattableString.Invariant($"holds {stored}, outside {min} to {max}; it reads as {held}"));
        return held;
    }

    private static T Misread<T>(string key, object stored, string expected, T defaultValue)
        where T : notnull
    {
        TellMisread(key, string.Create(CultureInfo.InvariantCulture,
            $"holds {Shown(stored)}, which is not {expected}; it reads as {Shown(defaultValue)}"));
        return defaultValue;
    }

    private static void TellMisread(string key, string what)
    {
        if (_misreadKeys.Add(key))
            Log.Warning($"The save's \"{key}\" {what}.");
    }

    private static string Shown(object value)
    {
        var text = value switch
        {
            string quoted => $"\"{quoted}\"",
            IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
            _ => value.ToString() ?? "",
        };
        if (text.Length <= LongestValueLogged)
            return text;

        var cut = char.IsHighSurrogate(text[LongestValueLogged - 1]) ? LongestValueLogged - 1 : LongestValueLogged;
        return text[..cut] + "…";
    }

    private static void BeginWrite()
    {
        _isSaveAsked = false;
        if (!_hasChanges || _file is not { IsReadOnly: false })
            return;

        _hasChanges = false;
        _runningWrite = _file.WriteAsync([.. _values]);
    }

    // What a failed write held is tried again with the next save.
    private static void FinishWrite()
    {
        if (_runningWrite is { Result: false })
            _hasChanges = _hasFailed = true;
        _runningWrite = null;
    }
}
