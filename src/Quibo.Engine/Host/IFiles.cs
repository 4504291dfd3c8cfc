namespace Quibo.Engine.Host;

/// <summary>The game's folders, and the file operations whose failure the game must survive.</summary>
public interface IFiles
{
    /// <summary>The read-only folder shipped with the game.</summary>
    string DataFolder { get; }

    /// <summary>The game's own writable folder: the save, the log, downloads.</summary>
    string SaveFolder { get; }

    string CacheFolder { get; }

    /// <summary>The file's bytes, or null when there is no such file. Throws when it exists but cannot be read.</summary>
    byte[]? Read(string path);

    /// <summary>Writes the file, making its folder if need be, and returns once the bytes are on the disk.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file over another in one step.</summary>
    void Move(string from, string to);
}
