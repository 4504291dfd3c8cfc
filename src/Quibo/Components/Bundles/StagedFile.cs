namespace Quibo.Components;

/// <summary>A file's new content, which waits beside it until it is known to be whole. Disposing drops it.</summary>
/// <param name="hash">The MD5 that it must have, as written or as committed, in either letter case; null for any.</param>
internal sealed class StagedFile(string target, string? hash) : IDisposable
{
    private bool _matchedAsWritten;

    public string Path => target + "_temp_download";

    public void Write(byte[] bytes)
    {
        _matchedAsWritten = hash is null || Matches(CryptUtils.Md5(bytes));
        App.Host.Files.Write(Path, bytes, AssetsBundleUpdater.LargestFile);
    }

    /// <summary>Puts it in the target's place, in one step.</summary>
    /// <exception cref="InvalidDataException">Its hash is wrong.</exception>
    public void Commit()
    {
        if (!_matchedAsWritten && !Matches(CryptUtils.Md5FromFile(Path)))
            throw new InvalidDataException($"What arrived for \"{target}\" does not have the manifest's hash.");

        App.Host.Files.Move(Path, target);
    }

    public void Dispose()
    {
        if (File.Exists(Path))
            File.Delete(Path);
    }

    private bool Matches(string digest) => digest.Equals(hash, StringComparison.OrdinalIgnoreCase);
}
