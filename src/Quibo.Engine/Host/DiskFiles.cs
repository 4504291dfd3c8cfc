namespace Quibo.Engine.Host;

/// <summary>Files on the real disk, below the given folders.</summary>
public sealed record DiskFiles(string DataFolder, string SaveFolder, string CacheFolder) : IFiles
{
    private const FileAttributes NoSuchFile = (FileAttributes)(-1);

    /// <summary>Reads as ever, and refuses every write as a folder without write access would.</summary>
    public bool IsReadOnly { get; init; }

    public byte[]? Read(string path, int mostBytes)
    {
        // A file that is merely out of reach must not be taken for a missing one, so a failure to open is thrown.
        if (!Exists(path))
            return null;
        if (EntryKind.OtherThanFile(path) is { } what)
            throw new UnfitFileException(path, what);

        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        if (file.Length > mostBytes)
            throw UnfitFileException.TooLarge(path, mostBytes);

        // The length is only what the system says: a file that grows meanwhile, or is no file after all, stops here.
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return file.ReadByte() < 0 ? bytes : throw UnfitFileException.TooLarge(path, mostBytes);
    }

    // A link that leads nowhere still lies at its path.
    public bool Exists(string path) => new FileInfo(path).Attributes != NoSuchFile;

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
        File.Move(from, to, overwrite: true);
    }

    private void RefuseIfReadOnly(string path)
    {
        if (IsReadOnly)
            throw new UnauthorizedAccessException($"{path} is not written: files are only read in this run.");
    }
}
