namespace Korvo;

// From received bytes to a file in its place: stage, unpack, check, move.
public sealed partial class AssetsBundleUpdater
{
    private const string UnpackedSuffix = "_temp_uncompress";

    /// <summary>Unpacks an LZMA file in place. Any other file stays as it is.</summary>
    /// <exception cref="InvalidDataException">The file is damaged or too large, and has been left as it was.</exception>
    public void DecompressFile(string filePath)
    {
        if (!CryptUtils.IsLZMACompressFile(filePath))
            return;

        CryptUtils.DecompressFileLZMA(filePath, filePath + UnpackedSuffix, LargestFile);
        TakeUnpacked(filePath);
    }

    /// <summary>Like <see cref="DecompressFile"/>, on a worker thread. A failure is logged, and calls back too.</summary>
    public void DecompressFileAsyn(string filePath, ED_Void? onFinished) => Unpack(filePath, _ => onFinished?.Invoke());

    private static void TakeUnpacked(string filePath)
    {
        if (!File.Exists(filePath + UnpackedSuffix))
            throw new InvalidDataException($"\"{filePath}\" cannot be unpacked.");

        App.Host.Files.Move(filePath + UnpackedSuffix, filePath);
    }

    /// <param name="done">Is given the error, or null; at once, unless there is something to unpack.</param>
    private void Unpack(string filePath, Action<string?> done)
    {
        var isPacked = false;
        var error = ErrorOf(() =>
        {
            // A job tells of its failure only by leaving no output, so none may be left from an earlier one.
            File.Delete(filePath + UnpackedSuffix);
            isPacked = CryptUtils.IsLZMACompressFile(filePath);
        });
        if (!isPacked)
        {
            done(error);
            return;
        }

        CryptUtils.DecompressFileLZMAAsyn(filePath, filePath + UnpackedSuffix, key: "", TakeOutput, LargestFile).SetParent(Owner);

        void TakeOutput(string key) => done(ErrorOf(() => TakeUnpacked(filePath)));
    }

    // A file that a handler has added to the run is in no manifest, and has no hash to meet.
    private StagedFile Stage(DownloadFile file) =>
        new(file.filePath, mSourceManifest.ResHashValues.GetValueOrDefault(file.key)?.hash);

    /// <param name="done">Is given the error, or null.</param>
    private void Install(DownloadFile file, byte[] bytes, Action<string?> done)
    {
        var staged = Stage(file);
        if (ErrorOf(() => staged.Write(bytes)) is { } unwritten)
        {
            End(unwritten);
            return;
        }

        Report(BundleUpdateState.unzip);
        Unpack(staged.Path, error => End(error ?? ErrorOf(staged.Commit)));

        void End(string? error)
        {
            ErrorOf(staged.Dispose);
            done(error);
        }
    }

    private void InstallNow(DownloadFile file, byte[] bytes)
    {
        using var staged = Stage(file);
        staged.Write(bytes);
        DecompressFile(staged.Path);
        staged.Commit();
    }
}
