namespace Quibo.Engine.Host;

/// <summary>The game's folders, and the file operations whose failure the game must survive.</summary>
public interface IFiles
{
    /// <summary>The read-only folder shipped with the game.</summary>
    string DataFolder { get; }

    /// <summary>The game's own writable folder: the save, the log, downloads.</summary>
    string SaveFolder { get; }

    string CacheFolder { get; }

    /// <summary>The file's bytes, or null when nothing lies at the path.</summary>
    /// <param name="mostBytes">The most that such a file can hold. A larger one is refused before it is read.</param>
    /// <exception cref="UnfitFileException">What lies there is no regular file, or is larger than it can be.</exception>
    /// <exception cref="IOException">It cannot be read, and so also <see cref="UnauthorizedAccessException"/>.</exception>
    byte[]? Read(string path, int mostBytes);

    /// <summary>Whether anything lies at the path: a file, a folder, or a link, even one that leads nowhere.</summary>
    bool Exists(string path);

    /// <summary>
    /// Makes a new file at the path, making its folder if need be, and returns once the bytes are on the disk. Whatever
    /// lay at the path is replaced: a link there is never followed.
    /// </summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>
    /// Renames a file over another in one step. A link at the new name is replaced, not followed. A folder is renamed too,
    /// to a name at which nothing lies.
    /// </summary>
    void Move(string from, string to);
}
