namespace Quibo.Engine.Storage;

/// <summary>
/// The save on the disk, and a backup of its last good state. Each is only ever replaced in one step by a file that is
/// already whole, so neither a kill nor a full disk can leave half of one.
/// </summary>
internal sealed class SaveFile(IFiles files)
{
    private const string Name = "prefs.json";
    private const string BackupName = "prefs.backup.json";
    private const string TemporaryName = "prefs.tmp";

    // The names that a damaged file is set aside under: the start and the end around a number.
    private const string CopyStart = "prefs.damaged-", CopyEnd = ".json";

    private string? _lastComplaint;
    private string? _firstSetAside;

    /// <summary>A file that may hold progress could be neither read nor set aside, so nothing may be written over it.</summary>
    public bool IsReadOnly { get; private set; }

    public bool IsFromBackup { get; private set; }

    /// <summary>The first damaged file set aside, when no save could be read; null when the backup served.</summary>
    public string? DamagedCopy { get; private set; }

    public Dictionary<string, object> Load()
    {
        if (Read(Name) is { } values)
            return values;
        if (Read(BackupName) is not { } backup)
        {
            DamagedCopy = _firstSetAside;
            return [];
        }

        Log.Warning($"Progress is taken from {PathOf(BackupName)}.");
        IsFromBackup = true;
        return backup;
    }

    /// <summary>Whether a file name is one that a damaged file is set aside under.</summary>
    public static bool IsCopyName(string name) =>
        name.StartsWith(CopyStart, StringComparison.Ordinal) && name.EndsWith(CopyEnd, StringComparison.Ordinal)
        && name[CopyStart.Length..^CopyEnd.Length] is { Length: > 0 and <= 10 } number && number.All(char.IsAsciiDigit);

    /// <summary>Writes on another thread, and answers whether the save reached the disk. One write at a time.</summary>
    public Task<bool> WriteAsync(KeyValuePair<string, object>[] values) => Task.Run(() =>
    {
        var bytes = SaveFormat.Encode(values);
        if (!Replace(Name, bytes))
            return false;

        Replace(BackupName, bytes);
        return true;
    });

    // A limit on the size of files is reported as an argument out of range.
    private static bool IsDiskFailure(Exception failure) =>
        failure is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException;

    private Dictionary<string, object>? Read(string name)
    {
        try
        {
            if (files.Read(PathOf(name)) is not { } bytes)
                return null;

            var values = SaveFormat.Decode(bytes);
            if (values is null)
                SetAside(name);
            return values;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            Log.Error($"{PathOf(name)} cannot be used and is left as it is; progress is not being saved: {failure.Message}");
            IsReadOnly = true;
            return null;
        }
    }

    private void SetAside(string name)
    {
        var freePath = Enumerable.Range(1, int.MaxValue)
            .Select(number => PathOf($"prefs.damaged-{number}.json"))
            .First(path => files.Read(path) is null);
        files.Move(PathOf(name), freePath);
        _firstSetAside ??= freePath;
        Log.Warning($"{PathOf(name)} is damaged and has been set aside as {freePath}.");
    }

    private bool Replace(string name, byte[] bytes)
    {
        try
        {
            files.Write(PathOf(TemporaryName), bytes);
            files.Move(PathOf(TemporaryName), PathOf(name));
            return true;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            var complaint = $"{PathOf(name)} could not be written: {failure.Message}";
            if (complaint != _lastComplaint)
                Log.Error(complaint);
            _lastComplaint = complaint;
            return false;
        }
    }

    public string PathOf(string name) => Path.Combine(files.SaveFolder, name);
}
