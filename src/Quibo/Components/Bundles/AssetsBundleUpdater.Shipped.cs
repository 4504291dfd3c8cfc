/*
 * Brings the local bundles in line with those shipped with the game, in one of two ways. A run
 * goes through the state machine: CompareShippedManifest plans it, then CopyBundle and EndCopy
 * handle one file per round until the list is done, reporting to the callbacks. The forced
 * replacement does everything within one call and only logs its failures. Both read through
 * ReadShipped.
 */
namespace Korvo;

// From the shipped files. A file that fails does not stop the others.
public sealed partial class AssetsBundleUpdater
{
    private static readonly TimeSpan ShippedFileTimeout = TimeSpan.FromSeconds(5);

    public void UpdateBundleFromStreamingAssets(
        EventAssetsBundleDownload? downloadCallback,
        EventAssetsBundlePredownload? predownloadCallback,
        EventAssetsBundleUpdateFinish? finishCallback)
    {
        if (!mIsUpdating)
            StartRun(UpdaterState.DownloadStreamingAssetsManifest, downloadCallback, predownloadCallback, finishCallback);
    }

    /// <summary>Replaces all local content with the shipped one before it returns. A bad manifest changes nothing.</summary>
    public void ForceReplaceBundleFromStreamingAssets() => ErrorOf(() =>
    {
        // The manifest is parsed and every path in it resolved before anything is deleted, so an
        // error in either leaves the local content alone.
        mSourceManifest = ReadManifest(ReadShippedManifest());
        var files = FilesOf(mSourceManifest);
        AssetsBundlePathSetting.DeleteRoot();
        AssetsBundlePathSetting.EnsureAllPath();
        foreach (var file in files)
            ErrorOf(() => InstallNow(file, ReadShipped(file.key)));
    });

    /// <summary>A shipped file's bytes, or null, with the reason logged.</summary>
    public byte[]? ReadAllBytesFromStreamingAssets(string relativePath)
    {
        byte[]? bytes = null;
        ErrorOf(() => bytes = ReadShipped(relativePath));
        return bytes;
    }

    /// <summary>Answers whether the file was written.</summary>
    public bool CopyStreamingAssetsToPersistent(string srcInStreamingAssets, string destInPersistent) => ErrorOf(() =>
    {
        // Commit is reached only when the read and the write have succeeded. The null hash means
        // that there is nothing to compare the content with.
        using var copy = new StagedFile(PathBelow(App.Host.Files.SaveFolder, destInPersistent), hash: null);
        copy.Write(ReadShipped(srcInStreamingAssets));
        copy.Commit();
    }) is null;

    private static string PathBelow(string folder, string relativePath) =>
        AssetsBundlePathSetting.StaysInside(relativePath)
            ? Path.Join(folder, relativePath)
            : throw new InvalidDataException($"The path \"{relativePath}\" is refused: it leads out of its folder.");

    private static byte[] ReadShipped(string relativePath) =>
        Fetch.Bytes(PathBelow(Resources.StreamingFolder, relativePath), ShippedFileTimeout, LargestFile)
        ?? throw new IOException($"Reading \"{relativePath}\" took too long.");

    /// <summary>Its bytes. One on the disk is measured first, so that an outsized one is never read.</summary>
    private static byte[] ReadShippedManifest()
    {
        var path = PathBelow(Resources.StreamingFolder, AssetsBundlePathSetting.ManifestPath);
        // A path with a scheme cannot be measured as a file, so its size is checked only once it
        // has been read. A missing file is left for ReadShipped to deal with.
        if (!path.Contains("://", StringComparison.Ordinal) && new FileInfo(path) is { Exists: true } file)
            RefuseOutsized(file.Length);

        return ReadShipped(AssetsBundlePathSetting.ManifestPath);
    }

    private void CompareShippedManifest() => PlanRun(ReadShippedManifest, UpdaterState.DownloadStreamingAssetsBundle);

    private void CopyBundle()
    {
        var file = mFileArray[mFileIndex];
        Report(BundleUpdateState.begin);
        if (ReadAllBytesFromStreamingAssets(file.key) is { } bytes)
            Install(file, bytes, EndCopy);
        else
            EndCopy($"拷贝StreamingAssets中的{file.key}错误!");
    }

    private void EndCopy(string? error)
    {
        // One failure sticks: if the second of three files fails, the third is still copied, but
        // the finish callback gets false.
        _hasFailedFile |= error is not null;
        Report(BundleUpdateState.end, error);
        // The requested state moves to the next index and back to copying, or finishes the run
        // after the last file.
        Request(UpdaterState.DownloadStreamingAssetsBundleOver);
    }
}
