namespace Korvo;

/// <summary>The base of a reader that loads one data asset from the resources on first use and keeps it.</summary>
public abstract class IAssetReader<READER_T, ASSET_T>
    where READER_T : IAssetReader<READER_T, ASSET_T>, new()
    where ASSET_T : class
{
    private static readonly READER_T s_reader = new();
    private static ASSET_T? s_asset;

    /// <summary>The asset, or null, with an error logged, when the resources lack it.</summary>
    public static ASSET_T? Asset => s_asset ??= Load(s_reader.AssetNameInResources());

    protected abstract string AssetNameInResources();

    private static ASSET_T? Load(string name)
    {
        var asset = Resources.Load<ASSET_T>(name);
        if (asset is null)
            Log.Error("Resources 资源目录中无法找到 配置文件 -> " + name);
        return asset;
    }
}
