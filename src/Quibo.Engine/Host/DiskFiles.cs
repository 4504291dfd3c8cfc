namespace Quibo.Engine.Host;

/// <summary>Files on the real disk, below the given folders.</summary>
public sealed record DiskFiles(string DataFolder, string SaveFolder, string CacheFolder) : IFiles
{
    /// <summary>Reads as ever, and refuses every write as a folder without write access would.</summary>
    public bool IsReadOnly { get; init; }

    public byte[]? Read(string path, int mostBytes) => RegularFile.Read(path, mostBytes);

    public bool Exists(string path) => RegularFile.Exists(path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        RefuseIfReadOnly(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = FreshFile.Create(path);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public void Move(string from, string to)
    {
        RefuseIfReadOnly(to);
        if (FreshFile.IsFolder(to))
            throw new IOException($"{to} cannot be replaced: it is a folder.");
        // A folder that lies where a file belongs is set aside whole, and only ever to a free name.
        if (FreshFile.IsFolder(from))
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: true);
    }

    private void RefuseIfReadOnly(string path)
    {
        if (IsReadOnly)
            throw new UnauthorizedAccessException($"{path} is not written: files are only read in this run.");
    }
}
