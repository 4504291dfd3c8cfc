namespace Quibo.Engine.Host;

/// <summary>
/// A file made anew, whatever lay at its path. A link planted there is replaced, never followed, so that writing cannot
/// reach a file elsewhere.
/// </summary>
public static class FreshFile
{
    /// <exception cref="IOException">A folder lies at the path, or something came back to it before the file was made.</exception>
    /// <param name="bufferSize">0 for none, so that each write reaches the system at once.</param>
    public static FileStream Create(string path, FileShare share = FileShare.None, int bufferSize = 4096)
    {
        Remove(path);

        // Only a file that this call has just made is opened: were a link planted again meanwhile, this is refused.
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = share, BufferSize = bufferSize };
        return new FileStream(path, options);
    }

    /// <summary>Takes away whatever lies at the path but a folder: a link goes, never what it leads to.</summary>
    /// <exception cref="IOException">A folder lies at the path.</exception>
    public static void Remove(string path)
    {
        if (IsFolder(path))
            throw new IOException($"{path} cannot be replaced: it is a folder.");
        File.Delete(path);
    }

    /// <summary>A folder itself, not a link to one.</summary>
    public static bool IsFolder(string path) => Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null;
}
