/*
 * Subscribes to the log's event and appends each entry, stamped with the local time, to a newly
 * created file in the given folder. Writes and disposal share one lock and one nullable stream,
 * and a null stream means that entries are dropped, whether after a refusal or after disposal.
 */
using System.Globalization;
using System.Text;

namespace Quibo.Desktop;

/// <summary>Writes this run's log beside the save. A log that cannot be written is done without.</summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = SaveFolder.LogName;

    // A fault in every frame must not fill the disk.
    private const long MostBytes = 8 << 20;

    private readonly Lock _gate = new();
    private FileStream? _file;

    public LogFile(string folder)
    {
        const FileShare Anyone = FileShare.ReadWrite | FileShare.Delete;
        Attempt(() => _file = FreshFile.Create(Path.Combine(folder, FileName), Anyone, bufferSize: 0));
        // Subscribing comes last, so no entry arrives while the file is still being opened outside
        // the lock.
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (_gate)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    private void Write(LogEntry entry)
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:HH:mm:ss.fff} {entry.Level,-7} {entry.Message}\n");
        lock (_gate)
        {
            // The size is checked before the write, so the last line may end past 8 MiB.
            if (_file is { Position: < MostBytes } file)
                Attempt(() => file.Write(Encoding.UTF8.GetBytes(line)));
        }
    }

    private void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            _file?.Dispose();
            _file = null;
        }
    }
}
