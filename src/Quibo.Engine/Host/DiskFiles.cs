namespace Quibo.Engine.Host;

/// <summary>Files on the real disk, below the given folders.</summary>
public sealed record DiskFiles(string DataFolder, string SaveFolder, string CacheFolder) : IFiles
{
    /// <summary>Reads as ever, and refuses every write as a folder without write access would.</summary>
    public bool IsReadOnly { get; init; }

    public byte[]? Read(string path, int mostBytes) => RegularFile.Read(path, mostBytes);

    public bool Exists(string path) => RegularFile.Exists(path);

    public void Write(string path, ReadOnlySpan<byte> bytes, int mostBytes)
    {
        RefuseIfReadOnly(path);
        if (bytes.Length > mostBytes)
            throw UnfitFileException.TooLargeToWrite(path, bytes.Length, mostBytes);

        MakeFolder(Path.GetDirectoryName(path)!);
        using var file = FreshFile.Create(path);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    // Also in a run that writes no file: a folder takes the place of nothing but a link, and so loses nothing.
    public void MakeFolder(string path) => FreshFolder.Make(RootOf(path), path);

    public void Move(string from, string to)
    {
        RefuseIfReadOnly(to);
        MakeFolder(Path.GetDirectoryName(to)!);
        if (FreshFile.IsFolder(to))
            throw new IOException($"{to} cannot be replaced: it is a folder.");
        // A folder that lies where a file belongs is set aside whole, and only ever to a free name.
        if (FreshFile.IsFolder(from))
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: true);
    }

    // The cache may lie below the save's folder or apart from it, and either may be a link that the player made.
    private string RootOf(string path) =>
        FreshFolder.IsBelow(CacheFolder, path) && !FreshFolder.IsBelow(SaveFolder, path) ? CacheFolder : SaveFolder;

    private void RefuseIfReadOnly(string path)
    {
        if (IsReadOnly)
            throw new UnauthorizedAccessException($"{path} is not written: files are only read in this run.");
    }
}
