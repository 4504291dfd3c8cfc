namespace Quibo.Harness;

/// <summary>The real files, with a hook before each operation in which a test can look, wait or throw.</summary>
public sealed class WatchedFiles(IFiles disk) : IFiles
{
    public Action<string>? BeforeRead { get; set; }

    /// <summary>Runs with half of the bytes written, as a kill or a full disk would leave them.</summary>
    public Action<string>? DuringWrite { get; set; }

    /// <summary>Runs once the whole file is on the disk.</summary>
    public Action<string>? AfterWrite { get; set; }

    /// <summary>Is given the new name.</summary>
    public Action<string>? BeforeMove { get; set; }

    /// <summary>Texts served in place of the files whose paths end in these keys; null for a file that is missing.</summary>
    public Dictionary<string, string?> StandIns { get; } = [];

    public string DataFolder => disk.DataFolder;

    public string SaveFolder => disk.SaveFolder;

    public string CacheFolder => disk.CacheFolder;

    /// <summary>Puts itself between a host and its disk.</summary>
    public static WatchedFiles On(HeadlessHost host) => (WatchedFiles)(host.Files = new WatchedFiles(host.Files));

    public byte[]? Read(string path, int mostBytes)
    {
        BeforeRead?.Invoke(path);
        if (StandIns.Keys.FirstOrDefault(end => path.EndsWith(end, StringComparison.Ordinal)) is not { } name)
            return disk.Read(path, mostBytes);
        return StandIns[name] is { } text ? System.Text.Encoding.UTF8.GetBytes(text) : null;
    }

    public bool Exists(string path) => disk.Exists(path);

    public void Write(string path, ReadOnlySpan<byte> bytes, int mostBytes)
    {
        disk.Write(path, bytes[..(bytes.Length / 2)], mostBytes);
        DuringWrite?.Invoke(path);
        disk.Write(path, bytes, mostBytes);
        AfterWrite?.Invoke(path);
    }

    public void MakeFolder(string path) => disk.MakeFolder(path);

    public void Move(string from, string to)
    {
        BeforeMove?.Invoke(to);
        disk.Move(from, to);
    }
}
