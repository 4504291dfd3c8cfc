using System.Text;

namespace Korvo;

/// <summary>
/// Brings the local bundles up to date with the shipped ones or a web service's: it reads their manifest and fetches
/// what differs, one file at a time.
/// </summary>
public sealed partial class AssetsBundleUpdater : Component
{
    /// <summary>Bytes, both as downloaded and as unpacked.</summary>
    internal const int LargestFile = 256 << 20;

    private readonly LiteSM mFsm = new();
    private AssetsBundleManifest mSourceManifest = new();
    private DownloadFile[] mFileArray = [];
    private int mFileIndex;
    private bool _hasFailedFile;
    private EventAssetsBundleDownload? onAssetsDownload;
    private EventAssetsBundleUpdateFinish? onAssetsUpdateFinish;
    private EventAssetsBundlePredownload? onAssetsPredownload;

    public enum UpdaterState
    {
        None,
        DownloadStreamingAssetsManifest,
        DownloadStreamingAssetsBundle,
        DownloadStreamingAssetsBundleOver,
        DownloadWebServiceManifest,
        DownloadWebServiceBundle,
        DownloadWebServiceBundleOver,
    }

    /// <summary>True from the start of a run to its end. Another start is ignored meanwhile.</summary>
    public bool mIsUpdating { get; private set; }

    /// <summary>The manifest's files that are missing or have another hash, in its order; null when there are none.</summary>
    /// <exception cref="InvalidDataException">A path leads out of the bundles' folder.</exception>
    public DownloadFile[]? CompareDiff(AssetsBundleManifest manifest)
    {
        var stale = Array.FindAll(FilesOf(manifest), file =>
            App.Host.Files.Read(file.filePath, LargestFile) is not { } local || CryptUtils.Md5(local) != manifest.ResHashValues[file.key].hash);
        return stale.Length > 0 ? stale : null;
    }

    protected override void OnCreate()
    {
        Add(UpdaterState.DownloadStreamingAssetsManifest, CompareShippedManifest);
        Add(UpdaterState.DownloadStreamingAssetsBundle, CopyBundle);
        Add(UpdaterState.DownloadStreamingAssetsBundleOver, () => Advance(UpdaterState.DownloadStreamingAssetsBundle));
        Add(UpdaterState.DownloadWebServiceManifest, () => StartRoutine(DownloadManifest()));
        Add(UpdaterState.DownloadWebServiceBundle, () => StartRoutine(DownloadBundle())).OnUpdate += _ => ReportProgress();
        Add(UpdaterState.DownloadWebServiceBundleOver, () => Advance(UpdaterState.DownloadWebServiceBundle));

        LiteState Add(UpdaterState state, Action enter) => mFsm.Add(state.ToString(), _ => enter(), null, null);
    }

    protected override void OnFrame() => mFsm.Update(Time.Delta);

    private static DownloadFile[] FilesOf(AssetsBundleManifest manifest) =>
    [
        .. manifest.ResHashValues.Select(entry =>
            new DownloadFile(entry.Key, AssetsBundlePathSetting.LocalPathOf(entry.Key), entry.Value.size)),
    ];

    /// <summary>Runs a step that bad data or the disk may foil, and answers what went wrong, or null.</summary>
    private static string? ErrorOf(Action step)
    {
        try
        {
            step();
            return null;
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or UnauthorizedAccessException
            or HttpRequestException or UriFormatException)
        {
            Log.Error($"AssetsBundleUpdater: {failure.Message}");
            return failure.Message;
        }
    }

    private void Request(UpdaterState state) => mFsm.NextState = state.ToString();

    private void StartRun(
        UpdaterState first,
        EventAssetsBundleDownload? download,
        EventAssetsBundlePredownload? predownload,
        EventAssetsBundleUpdateFinish? finish)
    {
        // A folder that cannot be made fails the files that need it, which is how the caller gets to hear of it.
        ErrorOf(AssetsBundlePathSetting.EnsureAllPath);
        (onAssetsDownload, onAssetsPredownload, onAssetsUpdateFinish) = (download, predownload, finish);
        (mIsUpdating, _hasFailedFile) = (true, false);
        Request(first);
    }

    /// <exception cref="InvalidDataException">The text is larger than any real manifest, or malformed.</exception>
    private static AssetsBundleManifest ReadManifest(byte[] text)
    {
        RefuseOutsized(text.Length);
        var manifest = new AssetsBundleManifest();
        manifest.Serialize(Encoding.UTF8.GetString(text).TrimStart('\uFEFF'));
        return manifest;
    }

    private static void RefuseOutsized(long bytes)
    {
        if (bytes > AssetsBundleManifest.LargestText)
        {
            throw new InvalidDataException(
                $"The manifest has {bytes} bytes, more than the {AssetsBundleManifest.LargestText} that one may have.");
        }
    }

    private void PlanRun(Func<byte[]> manifestText, UpdaterState fetching) => StartRoutine(Plan(manifestText, fetching));

    // Reading, parsing and hashing every listed file can take seconds, so a worker does them and the frames go on.
    private IEnumerable<Wait> Plan(Func<byte[]> manifestText, UpdaterState fetching)
    {
        var planning = Task.Run(() =>
        {
            var manifest = ReadManifest(manifestText());
            return (manifest, CompareDiff(manifest) ?? []);
        });
        yield return Wait.Until(() => planning.IsCompleted);

        if (ErrorOf(() => (mSourceManifest, mFileArray) = planning.GetAwaiter().GetResult()) is not null)
        {
            Finish(isSuccess: false);
            yield break;
        }

        if (mFileArray.Length > 0)
            Log.Guard(() => onAssetsPredownload?.Invoke(ref mFileArray));
        GoToFile(0, fetching);
    }

    private void Advance(UpdaterState fetching) => GoToFile(mFileIndex + 1, fetching);

    private void GoToFile(int index, UpdaterState fetching)
    {
        mFileIndex = index;
        if (index < mFileArray.Length)
            Request(fetching);
        else
            Finish(isSuccess: !_hasFailedFile);
    }

    private void Report(BundleUpdateState state, string? error = null) =>
        Log.Guard(() => onAssetsDownload?.Invoke(mFileIndex, ref mFileArray, state, error));

    /// <param name="fileError">What ended the run in the middle of a file.</param>
    private void Finish(bool isSuccess, string? fileError = null)
    {
        // Either callback may start the next run, which brings callbacks of its own.
        var finish = onAssetsUpdateFinish;
        mIsUpdating = false;
        Request(UpdaterState.None);
        if (fileError is not null)
            Report(BundleUpdateState.end, fileError);
        Log.Guard(() => finish?.Invoke(isSuccess));
    }

    /// <summary>A file to fetch: its path in the manifest, its full local path, and its size in the manifest.</summary>
    public sealed record DownloadFile(string key, string filePath, long size);
}
