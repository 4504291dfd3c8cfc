namespace Quibo.Engine.Host;

/// <summary>Files on the real disk, below the given folders.</summary>
public sealed record DiskFiles(string DataFolder, string SaveFolder, string CacheFolder) : IFiles
{
    private const FileAttributes NoSuchFile = (FileAttributes)(-1);

    // File.Exists would also deny a file that is merely out of reach, and a save must not be taken for missing.
    public byte[]? Read(string path) => new FileInfo(path).Attributes == NoSuchFile ? null : File.ReadAllBytes(path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);
}
