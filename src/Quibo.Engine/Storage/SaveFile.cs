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

    // Far above a save of every level with a full offline queue of the tracker's, which is some megabytes.
    private const int MostBytes = 16 << 20;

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

    public string PathOf(string name) => Path.Combine(files.SaveFolder, name);

    /// <summary>Writes on another thread, and answers whether the save reached the disk. One write at a time.</summary>
    public Task<bool> WriteAsync(KeyValuePair<string, object>[] values) => Task.Run(() =>
    {
        if (Encode(values) is not { } bytes || !Replace(Name, bytes))
            return false;

        Replace(BackupName, bytes);
        return true;
    });

    // A limit on the size of files is reported as an argument out of range.
    private static bool IsDiskFailure(Exception failure) =>
        failure is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException;

    private Dictionary<string, object>? Read(string name)
    {
        string? fault = null;
        try
        {
            (var values, fault) = ReadValues(name);
            if (fault is not null)
                SetAside(name, fault);
            return values;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            var what = fault is null ? "cannot be used" : $"is {fault}, cannot be set aside,";
            Log.Error($"{PathOf(name)} {what} and is left as it is; progress is not being saved: {failure.Message}");
            IsReadOnly = true;
            return null;
        }
    }

    /// <returns>The values, or what the file is instead of a save, worded to follow "is".</returns>
    private (Dictionary<string, object>? Values, string? Fault) ReadValues(string name)
    {
        try
        {
            if (files.Read(PathOf(name), MostBytes) is not { } bytes)
                return (null, null);
            return SaveFormat.Decode(bytes) is { } values ? (values, null) : (null, "damaged");
        }
        catch (UnfitFileException unfit)
        {
            return (null, unfit.What);
        }
    }

    /// <param name="what">What the file is, worded to follow "is".</param>
    private void SetAside(string name, string what)
    {
        var freePath = Enumerable.Range(1, int.MaxValue)
            .Select(number => PathOf($"prefs.damaged-{number}.json"))
            .First(path => !files.Exists(path));
        files.Move(PathOf(name), freePath);
        _firstSetAside ??= freePath;
        Log.Warning($"{PathOf(name)} is {what}, and has been set aside as {freePath}.");
    }

    // A value may be beyond what JSON can carry, such as a text of hundreds of millions of characters: the file on the disk
    // is then kept as it is.
    private byte[]? Encode(KeyValuePair<string, object>[] values)
    {
        try
        {
            return SaveFormat.Encode(values);
        }
        catch (Exception unwritable) when (unwritable is ArgumentException or InvalidOperationException)
        {
            Complain($"{PathOf(Name)} could not be written, and is kept as it was: {unwritable.Message}");
            return null;
        }
    }

    private bool Replace(string name, byte[] bytes)
    {
        try
        {
            files.Write(PathOf(TemporaryName), bytes, MostBytes);
            files.Move(PathOf(TemporaryName), PathOf(name));
            return true;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            Complain($"{PathOf(name)} could not be written: {failure.Message}");
            return false;
        }
    }

    // A save is asked for often: the same failure is told once, until another comes between.
    private void Complain(string complaint)
    {
        if (complaint != _lastComplaint)
            Log.Error(complaint);
        _lastComplaint = complaint;
    }
}
