/*
 * Updates the local bundles from a web service, with the same state machine and planning as for
 * the shipped files. DownloadManifest fetches the list and hands it to PlanRun; DownloadBundle
 * then fetches and installs one file per round, and EndDownload either moves on or ends the run.
 * While a bundle is being fetched, www holds its transfer for ReportProgress to read.
 */
namespace Korvo;

// From a web service. The first file that fails ends the run.
public sealed partial class AssetsBundleUpdater
{
    private const float LongestSilence = 30;

    private string mWebServiceAddress = "";
    private EventAssetsBundleDownloadProgress? onAssetsDownloadProgress;
    private HttpTransfer? www;

    public void UpdateBundleFromWebService(
        string webServiceAddress,
        EventAssetsBundleDownload? downloadCallback,
        EventAssetsBundlePredownload? predownloadCallback,
        EventAssetsBundleUpdateFinish? finishCallback,
        EventAssetsBundleDownloadProgress? downloadProgressCallback)
    {
        if (mIsUpdating)
            return;

        onAssetsDownloadProgress = downloadProgressCallback;
        // Get appends paths directly, so the address must end in a separator.
        mWebServiceAddress = webServiceAddress is [.., '/' or '\\'] ? webServiceAddress : webServiceAddress + "/";
        StartRun(UpdaterState.DownloadWebServiceManifest, downloadCallback, predownloadCallback, finishCallback);
    }

    private HttpTransfer Get(string key, int sizeLimit = LargestFile)
    {
        // Each step is escaped by itself to keep the slashes: "UI/a b" becomes "UI/a%20b".
        var path = string.Join('/', key.Split('/').Select(Uri.EscapeDataString));

        // Without an address the transfer ends with an error, like any other that cannot reach its server.
        Uri.TryCreate(mWebServiceAddress + path, UriKind.Absolute, out var address);
        var request = new HttpRequestMessage(HttpMethod.Get, address);
        return new HttpTransfer(request, LongestSilence, sizeLimit) { TimesOnlySilence = true };
    }

    private IEnumerable<Wait> DownloadManifest()
    {
        var transfer = Get(AssetsBundlePathSetting.ManifestPath, AssetsBundleManifest.LargestText);
        yield return transfer.End;

        var (_, body, error) = transfer.Reply;
        // The error is thrown inside the delegate so that Plan catches it and finishes the run, as
        // it does for a malformed manifest.
        PlanRun(
            () => error is null ? body : throw new IOException($"The manifest cannot be fetched: {error}"),
            UpdaterState.DownloadWebServiceBundle);
    }

    private IEnumerable<Wait> DownloadBundle()
    {
        var file = mFileArray[mFileIndex];
        Report(BundleUpdateState.begin);
        www = Get(file.key);
        yield return www.End;

        var reply = www.Reply;
        // Cleared before installing, so that no progress is reported while the file is unpacked.
        www = null;
        if (reply.Error is null)
            Install(file, reply.Body, EndDownload);
        else
            EndDownload(reply.Error);
    }

    private void ReportProgress()
    {
        if (www?.HasEnded() == false)
            onAssetsDownloadProgress?.Invoke(mFileIndex, ref mFileArray, www.Progress);
    }

    private void EndDownload(string? error)
    {
        if (error is not null)
        {
            // Finish itself reports the end of this file. Returning keeps the request below from
            // overriding a run that a callback may have started.
            Finish(isSuccess: false, error);
            return;
        }

        Report(BundleUpdateState.end);
        Request(UpdaterState.DownloadWebServiceBundleOver);
    }
}
