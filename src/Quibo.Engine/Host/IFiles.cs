namespace Quibo.Engine.Host;

/// <summary>The game's folders, and the file operations whose failure the game must survive.</summary>
public interface IFiles
{
    /// <summary>The read-only folder shipped with the game.</summary>
    string DataFolder { get; }

    /// <summary>The game's own writable folder: the save, the log, downloads.</summary>
    string SaveFolder { get; }

    string CacheFolder { get; }

    /// <summary>The file's bytes, or null when nothing lies at the path, or only a link that leads nowhere.</summary>
    /// <param name="mostBytes">The most that such a file can hold. A larger one is refused before it is read.</param>
    /// <exception cref="UnfitFileException">What lies there is no regular file, or is larger than it can be.</exception>
    /// <exception cref="IOException">It cannot be read, and so also <see cref="UnauthorizedAccessException"/>.</exception>
    byte[]? Read(string path, int mostBytes);

    /// <summary>Whether anything lies at the path: a file, a folder, or a link, even one that leads nowhere.</summary>
    bool Exists(string path);

    /// <summary>
    /// Makes a new file at the path, making its folder if need be, and returns once the bytes are on the disk. Whatever
    /// lay at the path is replaced: a link there, or at a folder on the way below the game's own, is never followed.
    /// </summary>
    /// <param name="mostBytes">
    /// The most that such a file can hold, as its reader is given: more is refused, so that no write makes a file that
    /// reading would refuse.
    /// </param>
    /// <exception cref="IOException">It cannot be written, and so also <see cref="UnauthorizedAccessException"/>.</exception>
    void Write(string path, ReadOnlySpan<byte> bytes, int mostBytes);

    /// <summary>
    /// Makes a folder and those above it that are missing. Below the game's own folders a link on the way is replaced by
    /// a folder, never followed.
    /// </summary>
    /// <exception cref="IOException">Something that is no folder lies on the way.</exception>
    void MakeFolder(string path);

    /// <summary>
    /// Renames a file over another in one step. A link at the new name, or at a folder on the way below the game's own, is
    /// replaced, not followed. A folder is renamed too, to a name at which nothing lies.
    /// </summary>
    void Move(string from, string to);
}
