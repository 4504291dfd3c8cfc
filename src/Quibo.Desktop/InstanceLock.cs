namespace Quibo.Desktop;

/// <summary>Keeps two copies of the game from writing one save.</summary>
public static class InstanceLock
{
    // "Held by another process" on Linux, macOS and Windows.
    private static readonly int[] InUseCodes = [11, 35, unchecked((int)0x80070020)];

    /// <summary>Holds the folder until disposed or the process ends. Null when the folder cannot be written at all.</summary>
    public static IDisposable? Claim(string saveFolder)
    {
        try
        {
            Directory.CreateDirectory(saveFolder);
            var path = Path.Combine(saveFolder, SaveFolder.LockName);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException refusal) when (InUseCodes.Contains(refusal.HResult))
        {
            throw new StartupException("The game is already running.");
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
