namespace Quibo.Engine.Host;

/// <summary>
/// A file read only once it is known to be one, and no larger than it can be: a pipe would hold up the open, and a
/// device or an outsized file would fill the memory.
/// </summary>
public static class RegularFile
{
    private const FileAttributes NoSuchFile = (FileAttributes)(-1);

    /// <summary>The file's bytes, or null when nothing lies at the path, or only a link that leads nowhere.</summary>
    /// <param name="mostBytes">The most that such a file can hold. A larger one is refused before it is read.</param>
    /// <exception cref="UnfitFileException">What lies there is no regular file, or is larger than it can be.</exception>
    /// <exception cref="IOException">It cannot be read, and so also <see cref="UnauthorizedAccessException"/>.</exception>
    public static byte[]? Read(string path, int mostBytes)
    {
        using var file = OpenIfThere(path, mostBytes);
        if (file is null)
            return null;

        // The length is only what the system says: a file that grows meanwhile, or is no file after all, stops here.
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return file.ReadByte() < 0 ? bytes : throw UnfitFileException.Grew(path);
    }

    /// <summary>Opens the file to read, unbuffered.</summary>
    /// <inheritdoc cref="Read" path="/param"/>
    /// <inheritdoc cref="Read" path="/exception"/>
    public static FileStream OpenRead(string path, long mostBytes)
    {
        if (EntryKind.OtherThanFile(path) is { } what)
            throw new UnfitFileException(path, what);

        var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        if (file.Length <= mostBytes)
            return file;

        file.Dispose();
        throw UnfitFileException.TooLarge(path, mostBytes);
    }

    /// <summary>
    /// Opens the file to read piece by piece, unbuffered, so that its size costs no memory. A read that would take it
    /// past <paramref name="mostBytes"/> is refused as the open is.
    /// </summary>
    /// <inheritdoc cref="Read" path="/param"/>
    /// <inheritdoc cref="Read" path="/exception"/>
    public static Stream OpenBounded(string path, long mostBytes) => new BoundedReadStream(OpenRead(path, mostBytes), mostBytes);

    // A file that is merely out of reach must not be taken for a missing one, so any other failure to open is thrown.
    private static FileStream? OpenIfThere(string path, long mostBytes)
    {
        if (!Exists(path))
            return null;

        try
        {
            return OpenRead(path, mostBytes);
        }
        catch (Exception nowhere) when (nowhere is FileNotFoundException or DirectoryNotFoundException)
        {
            // A link to nothing holds nothing, and the next write replaces it.
            return null;
        }
    }

    /// <summary>Whether anything lies at the path: a link that leads nowhere still does.</summary>
    public static bool Exists(string path) => new FileInfo(path).Attributes != NoSuchFile;
}
