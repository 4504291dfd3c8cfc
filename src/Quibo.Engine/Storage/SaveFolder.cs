namespace Quibo.Engine.Storage;

/// <summary>The game's own folder, in which the save lies beside whatever else the game has written.</summary>
public static class SaveFolder
{
    /// <summary>Held for as long as the game runs. Were it deleted, a second copy could start on the same save.</summary>
    public const string LockName = "running.lock";

    /// <summary>Held for as long as the game runs, and begun afresh by the next run.</summary>
    public const string LogName = "log.txt";

    /// <summary>Deletes all that the folder holds but those two. A link is deleted, never what it leads to.</summary>
    public static void Clear()
    {
        // A write that is under way would bring the save back, or lose its temporary file.
        KeyValueStore.Flush();
        var folder = new DirectoryInfo(App.Host.Files.SaveFolder);
        if (!folder.Exists)
            return;

        foreach (var entry in folder.GetFileSystemInfos().Where(entry => entry.Name is not (LockName or LogName)))
            Delete(entry);
    }

    private static void Delete(FileSystemInfo entry)
    {
        try
        {
            if (entry is DirectoryInfo { LinkTarget: null } folder)
                folder.Delete(recursive: true);
            else
                entry.Delete();
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{entry.FullName} could not be deleted: {refusal.Message}");
        }
    }
}
