/*
 * Maps a culture name to a DeviceLanguage by its text alone. FromCulture lower-cases the name and
 * splits it, settles Chinese by the second part, and passes the first part of other names to
 * FromCode: "de_DE.UTF-8" becomes "de", "de", "utf", "8" and gives German.
 */
using static Quibo.Frame.DeviceLanguage;

namespace Quibo.Frame;

/// <summary>Tells the device's language from its culture, without needing the system's culture data.</summary>
public static class DeviceLanguages
{
    /// <summary>
    /// Codes holds lower-case codes parted by single spaces, so several codes can share one
    /// language. FromCode compares whole codes, never prefixes.
    /// </summary>
    private static readonly (string Codes, DeviceLanguage Language)[] Known =
    [
        ("af", Afrikaans), ("ar", Arabic), ("eu", Basque), ("be", Belarusian), ("bg", Bulgarian), ("ca", Catalan),
        ("cs", Czech), ("da", Danish), ("nl", Dutch), ("en", English), ("et", Estonian), ("fo", Faroese), ("fi", Finnish),
        ("fr", French), ("de", German), ("el", Greek), ("he iw", Hebrew), ("hu", Hungarian), ("is", Icelandic),
        ("id in", Indonesian), ("it", Italian), ("ja", Japanese), ("ko", Korean), ("lv", Latvian), ("lt", Lithuanian),
        ("no nb nn", Norwegian), ("pl", Polish), ("pt", Portuguese), ("ro", Romanian), ("ru", Russian),
        ("sr hr bs sh", SerboCroatian), ("sk", Slovak), ("sl", Slovenian), ("es", Spanish), ("sv", Swedish), ("th", Thai),
        ("tr", Turkish), ("uk", Ukrainian), ("vi", Vietnamese),
    ];

    /// <param name="culture">Such as "en-GB", "zh-Hant-TW" or "de_DE.UTF-8".</param>
    public static DeviceLanguage FromCulture(string culture) => culture.ToLowerInvariant().Split('-', '_', '.') switch
    {
        ["zh"] => Chinese,
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => ChineseTraditional,
        ["zh", ..] => ChineseSimplified,
        var parts => FromCode(parts[0]),
    };

    /// <summary>
    /// A code in no entry gives Unknown, and so does the empty code that an empty culture yields.
    /// </summary>
    private static DeviceLanguage FromCode(string code) =>
        Known.Where(each => each.Codes.Split(' ').Contains(code)).Select(each => each.Language).FirstOrDefault(Unknown);
}
