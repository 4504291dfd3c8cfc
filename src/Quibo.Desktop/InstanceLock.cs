namespace Quibo.Desktop;

/// <summary>Keeps two copies of the game from writing one save.</summary>
public static class InstanceLock
{
    // "Held by another process" on Linux, macOS and Windows.
    private static readonly int[] InUseCodes = [11, 35, unchecked((int)0x80070020)];

    /// <summary>
    /// Holds the folder until disposed or the process ends. Null when the folder cannot be written at all, so that no copy
    /// can change the save in it. A lock that cannot be had on a folder that can be written stops the start.
    /// </summary>
    public static IDisposable? Claim(string saveFolder)
    {
        var path = Path.Combine(saveFolder, SaveFolder.LockName);
        try
        {
            Directory.CreateDirectory(saveFolder);
            return Hold(path);
        }
        catch (IOException refusal) when (IsInUse(refusal))
        {
            throw new StartupException("The game is already running.");
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            // The runtime calls a folder in the way a path to which access is denied, which sends the player looking for
            // the wrong thing.
            var reason = $"{path} cannot be locked. {(Directory.Exists(path) ? "It is a folder." : refusal.Message)}";
            if (CanWrite(saveFolder))
                throw new StartupException($"The game cannot tell whether it is already running: {reason}");
            return null;
        }
    }

    // A lock asks for no write access, so a file left by another user serves too. Reading and writing come first, as
    // a pipe of that name would hold up an open for either alone. A link planted at the name is replaced: followed, it
    // would make a file wherever it leads.
    private static FileStream Hold(string path)
    {
        if (new FileInfo(path).LinkTarget is not null)
            FreshFile.Remove(path);

        FileStream held;
        try
        {
            held = Open(path, FileAccess.ReadWrite);
        }
        catch (UnauthorizedAccessException)
        {
            held = Open(path, FileAccess.Read);
        }

        try
        {
            EnsureLocked(path);
            return held;
        }
        catch
        {
            held.Dispose();
            throw;
        }
    }

    // The runtime says nothing when it takes no lock, as where locking is switched off or the file system has none. An
    // open of its own that is refused shows that the lock is there.
    private static void EnsureLocked(string path)
    {
        try
        {
            using var twin = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (IOException refusal) when (IsInUse(refusal))
        {
            return;
        }

        throw new IOException("No lock could be taken on it.");
    }

    // A file is made only as a new one, which never follows a link, were one planted again meanwhile.
    private static FileStream Open(string path, FileAccess access)
    {
        var mode = access == FileAccess.Read || File.Exists(path) ? FileMode.Open : FileMode.CreateNew;
        return new(path, mode, access, FileShare.None);
    }

    private static bool IsInUse(IOException refusal) => InUseCodes.Contains(refusal.HResult);

    private static bool CanWrite(string folder)
    {
        try
        {
            var probe = new FileStreamOptions
            {
                Mode = FileMode.CreateNew,
                Access = FileAccess.Write,
                Options = FileOptions.DeleteOnClose,
            };
            using var file = new FileStream(Path.Combine(folder, Path.GetRandomFileName()), probe);
            return true;
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
