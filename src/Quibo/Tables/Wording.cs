namespace Quibo.Tables;

/// <summary>The few words on the screens that the strings table does not hold.</summary>
public static class Wording
{
    public static string Of(string english, string chinese) =>
        SettingReader.Asset?.Language == DeviceLanguage.Chinese ? chinese : english;
}
