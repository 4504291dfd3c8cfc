namespace Quibo.Engine.Storage;

/// <summary>
/// The player's saved integers, floats and strings. A missing value, or one of another kind, reads as the default.
/// Whatever is saved in one frame reaches the disk together or not at all. Main thread only.
/// </summary>
public static class KeyValueStore
{
    private static Dictionary<string, object> _values = [];
    private static SaveFile? _file;
    private static Task<bool>? _runningWrite;
    private static bool _hasChanges;
    private static bool _isSaveAsked;
    private static bool _hasFailed;
    private static bool _isFailureTold;

    public static bool HasKey(string key) => _values.ContainsKey(key);

    public static int GetInt(string key, int defaultValue = 0) => _values.GetValueOrDefault(key) as int? ?? defaultValue;

    // The file has one kind of number, so a whole float comes back from it as an integer.
    public static float GetFloat(string key, float defaultValue = 0) => _values.GetValueOrDefault(key) switch
    {
        float number => number,
        int whole => whole,
        _ => defaultValue,
    };

    public static string GetString(string key, string defaultValue = "") =>
        _values.GetValueOrDefault(key) as string ?? defaultValue;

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

    /// <summary>Writes every change, saved or not, and waits for the disk.</summary>
    public static void Flush()
    {
        FinishWrite();
        BeginWrite();
        FinishWrite();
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
        _hasFailed = _file.IsReadOnly;
        _hasChanges = _isSaveAsked = _file.IsFromBackup;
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
