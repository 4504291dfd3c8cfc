namespace Korvo;

/// <summary>Where downloadable content lies in the game's own folder. Asking for a folder makes it.</summary>
public static class AssetsBundlePathSetting
{
    internal const string Extension = ".assetbundle";
    internal const string ManifestPath = RootName + "/Manifest.json";

    private const string RootName = "AssetsBundle";

    public static string AssetsBundleRootPath => EnsurePath($"{App.Host.Files.SaveFolder}/{RootName}");

    public static string ModelPath => EnsurePath(AssetsBundleRootPath + "/Model");

    public static string UIPath => EnsurePath(AssetsBundleRootPath + "/UI");

    public static string ScenePath => EnsurePath(AssetsBundleRootPath + "/Scene");

    public static string ConfigDataFilePath => AssetsBundleRootPath + "/ConfigData" + Extension;

    public static string EnsurePath(string path)
    {
        App.Host.Files.MakeFolder(path);
        return path;
    }

    public static void EnsureAllPath() => _ = (ModelPath, UIPath, ScenePath);

    internal static void DeleteRoot() => Directory.Delete(AssetsBundleRootPath, recursive: true);

    /// <summary>Whether a path from outside stays below the folder that it is joined to, on any system.</summary>
    internal static bool StaysInside(string relativePath) =>
        !relativePath.Any(letter => letter is '\\' or ':' || char.IsControl(letter))
        && relativePath.Split('/').All(step => step.Trim('.', ' ').Length > 0);

    /// <summary>Where the file of a manifest's path belongs. The save lies beside the root, so only the root will do.</summary>
    /// <exception cref="InvalidDataException">The path leads anywhere else.</exception>
    internal static string LocalPathOf(string key) =>
        StaysInside(key) && key.StartsWith(RootName + "/", StringComparison.Ordinal)
            ? Path.Join(App.Host.Files.SaveFolder, key)
            : throw new InvalidDataException($"The path \"{key}\" is refused: it does not lie in \"{RootName}\".");
}
