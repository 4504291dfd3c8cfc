namespace Korvo;

/// <summary>The one entry to downloadable content: it updates the bundles, loads them, and makes things from them.</summary>
public sealed partial class AssetsBundleManager : Component
{
    private const string ObjectName = "_Assets_Bundle_Manager";

    private static AssetsBundleManager? sInstance;

    private AssetsBundleUpdater mAssetsBundleUpdater = null!;

    /// <summary>Made on first use; never one that a scene has placed.</summary>
    public static AssetsBundleManager Instance => sInstance ??= SceneObject.Create(ObjectName).Add<AssetsBundleManager>();

    /// <summary>Unloads everything and deletes every local bundle.</summary>
    public static void ClearCache() => Instance._ClearCache();

    public static void UnloadAllBundles() => Instance.UnloadBundles();

    public static void UpdateBundleFromStreamingAssets(
        EventAssetsBundleDownload? processCallback,
        EventAssetsBundlePredownload? predownloadCallback,
        EventAssetsBundleUpdateFinish? onFinishCallback) =>
        Instance.UnloadForUpdate().UpdateBundleFromStreamingAssets(processCallback, predownloadCallback, onFinishCallback);

    /// <param name="ipAddress">The web service's base address.</param>
    public static void UpdateBundleFromWebService(
        EventAssetsBundleDownload? processCallback,
        EventAssetsBundlePredownload? predownloadCallback,
        EventAssetsBundleUpdateFinish? onFinishCallback,
        EventAssetsBundleDownloadProgress? onDownloadProgressCallback,
        string ipAddress) =>
        Instance.UnloadForUpdate().UpdateBundleFromWebService(
            ipAddress, processCallback, predownloadCallback, onFinishCallback, onDownloadProgressCallback);

    public static void ForceReplaceBundleFromStreamingAssets() =>
        Instance.UnloadForUpdate().ForceReplaceBundleFromStreamingAssets();

    /// <summary>Makes a bundle's scenes known to <see cref="Scene.Load(string)"/>, and opens none of them.</summary>
    public static bool LoadScene(string sceneBundleName) => Instance._LoadScene(sceneBundleName);

    /// <summary>A new object in the scene, or null when there is no such bundle or template.</summary>
    public static SceneObject? LoadModel(string modelBundleName, string objectName) =>
        Instance._LoadModel(modelBundleName, objectName);

    /// <summary>The atlas whose bundle and template have this name, or null. It is shared, and survives scene loads.</summary>
    public static WidgetAtlas? LoadAtlas(string atlasName) => Instance._LoadAtlas(atlasName);

    protected override void OnCreate()
    {
        (Owner.Name, Owner.SurvivesSceneLoads) = (ObjectName, true);
        mAssetsBundleUpdater = Owner.Add<AssetsBundleUpdater>();
    }

    protected override void OnDestroy()
    {
        UnloadBundles();
        if (sInstance == this)
            sInstance = null;
    }

    private void _ClearCache()
    {
        UnloadBundles();
        AssetsBundlePathSetting.DeleteRoot();
    }

    private AssetsBundleUpdater UnloadForUpdate()
    {
        UnloadBundles();
        return mAssetsBundleUpdater;
    }
}
