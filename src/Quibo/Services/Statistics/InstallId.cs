namespace Quibo.Services;

/// <summary>Stands for the device towards a service: a random identifier, made when first needed and kept in the save.</summary>
internal static class InstallId
{
    private const string Key = "InstallId";
    private const int Digits = 32;

    public static string Value
    {
        get
        {
            if (KeyValueStore.GetString(Key).Length == 0)
                KeyValueStore.SaveString(Key, App.Host.Random.GetHexString(Digits, lowercase: true));
            return KeyValueStore.GetString(Key);
        }
    }
}
