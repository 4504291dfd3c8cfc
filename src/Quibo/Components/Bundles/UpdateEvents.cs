using static Korvo.AssetsBundleUpdater;

namespace Korvo;

/// <summary>How far the fetching of one file has come.</summary>
public enum BundleUpdateState
{
    begin,
    unzip,
    end,
}

// A handler may replace the array; the run goes on with the one that it leaves.

public delegate void EventAssetsBundleDownload(int index, ref DownloadFile[] bundles, BundleUpdateState state, string? error);

public delegate void EventAssetsBundleDownloadProgress(int index, ref DownloadFile[] bundles, float progress);

public delegate void EventAssetsBundlePredownload(ref DownloadFile[] prebundles);

public delegate void EventAssetsBundleUpdateFinish(bool IsSuccess);
