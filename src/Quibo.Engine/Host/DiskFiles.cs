namespace Quibo.Engine.Host;

/// <summary>Files on the real disk, below the given folders.</summary>
public sealed record DiskFiles(string DataFolder, string SaveFolder, string CacheFolder) : IFiles
{
    public byte[]? Read(string path) => Path.Exists(path) ? File.ReadAllBytes(path) : null;

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);
}
