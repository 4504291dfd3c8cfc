namespace Korvo;

/// <summary>The language of texts and audio. Start-up sets it from the device; it is never saved.</summary>
public sealed class SettingAsset
{
    public const string ResourceName = "SettingAsset";

    public DeviceLanguage Language { get; set; } = DeviceLanguage.English;
}
