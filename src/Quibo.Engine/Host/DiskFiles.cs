namespace Quibo.Engine.Host;

/// <summary>Files on the real disk, below the given folders.</summary>
public sealed record DiskFiles(string DataFolder, string SaveFolder, string CacheFolder) : IFiles
{
    private const FileAttributes NoSuchFile = (FileAttributes)(-1);

    /// <summary>Reads as ever, and refuses every write as a folder without write access would.</summary>
    public bool IsReadOnly { get; init; }

    // File.Exists would also deny a file that is merely out of reach, and a save must not be taken for missing.
    public byte[]? Read(string path) => new FileInfo(path).Attributes == NoSuchFile ? null : File.ReadAllBytes(path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        RefuseIfReadOnly(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public void Move(string from, string to)
    {
        RefuseIfReadOnly(to);
        File.Move(from, to, overwrite: true);
    }

    private void RefuseIfReadOnly(string path)
    {
        if (IsReadOnly)
            throw new UnauthorizedAccessException($"{path} is not written: files are only read in this run.");
    }
}
