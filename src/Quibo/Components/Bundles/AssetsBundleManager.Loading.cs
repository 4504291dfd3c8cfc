/*
 * Reads bundle files from the local folders and makes scenes, models and atlases from them. The
 * three underscored loaders all go through LoadBundle, which keeps each bundle it has loaded until
 * UnloadBundles empties both caches. The manager calls UnloadBundles before an update or a cache
 * deletion, so that later loads read the new files.
 */
namespace Korvo;

public sealed partial class AssetsBundleManager
{
    /// <summary>
    /// The kind is part of the key because each kind has its own folder, so two kinds may use the
    /// same name.
    /// </summary>
    private readonly Dictionary<(AssetBundleType Type, string Name), AssetBundle> mAssetBundles = [];
    private readonly Dictionary<string, WidgetAtlas> mAtlasDic = [];

    public enum AssetBundleType
    {
        Model,
        Scene,
        UI,

        /// <summary>The number of kinds, and not one of them.</summary>
        Quantity,
    }

    /// <summary>The bundle, read on first use. Null when it is missing, or, with the reason logged, unusable.</summary>
    public AssetBundle? LoadBundle(AssetBundleType type, string bundleName)
    {
        if (mAssetBundles.TryGetValue((type, bundleName), out var loaded))
            return loaded;

        try
        {
            if (ReadFile(type, bundleName) is not { } file)
                return null;

            var bundle = new AssetBundle(file);
            // Registration throws when a scene name is already taken. As it comes before caching,
            // such a bundle is logged as unusable and not kept.
            if (type == AssetBundleType.Scene)
                bundle.RegisterScenes();
            return mAssetBundles[(type, bundleName)] = bundle;
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"AssetsBundleManager: the bundle \"{bundleName}\" cannot be loaded. {failure.Message}");
            return null;
        }
    }

    /// <summary>Lets go of every bundle and destroys the atlases. Models that were made from them stay in the scene.</summary>
    public void UnloadBundles()
    {
        foreach (var bundle in mAssetBundles.Values)
            bundle.Unload();
        mAssetBundles.Clear();

        foreach (var atlas in mAtlasDic.Values)
            atlas.Owner.Destroy();
        mAtlasDic.Clear();
    }

    private static byte[]? ReadFile(AssetBundleType type, string bundleName)
    {
        if (!AssetsBundlePathSetting.StaysInside(bundleName))
            throw new InvalidDataException("Its name leads out of its folder.");

        // Quantity, or an undefined value, has no folder and so ends as a missing bundle.
        var folder = type switch
        {
            AssetBundleType.Model => AssetsBundlePathSetting.ModelPath,
            AssetBundleType.Scene => AssetsBundlePathSetting.ScenePath,
            AssetBundleType.UI => AssetsBundlePathSetting.UIPath,
            _ => null,
        };
        return folder is null ? null : App.Host.Files.Read($"{folder}/{bundleName}{AssetsBundlePathSetting.Extension}", AssetsBundleUpdater.LargestFile);
    }

    private bool _LoadScene(string bundleName) => LoadBundle(AssetBundleType.Scene, bundleName) is not null;

    private SceneObject? _LoadModel(string bundleName, string objectName) =>
        LoadBundle(AssetBundleType.Model, bundleName)?.FindTemplate(objectName)?.Instantiate();

    private WidgetAtlas? _LoadAtlas(string atlasName)
    {
        // An atlas that is no longer alive does not count, and a new one takes over its entry.
        if (mAtlasDic.GetValueOrDefault(atlasName).IfAlive() is { } cached)
            return cached;
        // The component is sought on the draft, so a template without an atlas places nothing in
        // the scene.
        if (LoadBundle(AssetBundleType.UI, atlasName)?.FindTemplate(atlasName)?.Draft().Get<WidgetAtlas>() is not { } atlas)
            return null;

        atlas.Owner.Place().SurvivesSceneLoads = true;
        return mAtlasDic[atlasName] = atlas;
    }
}
