/*
 * Supplies the resource name under which the inherited Asset loads the settings.
 */
namespace Korvo;

/// <summary>Reads the <see cref="SettingAsset"/>.</summary>
public sealed class SettingReader : IAssetReader<SettingReader, SettingAsset>
{
    protected override string AssetNameInResources() => SettingAsset.ResourceName;
}
