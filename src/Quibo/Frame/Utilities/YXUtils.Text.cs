using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Quibo.Frame;

public sealed partial class YXUtils
{
    private const string VariantSeparator = "|||";

    /// <summary>One of the variants that "|||" separates.</summary>
    public static string getRandomString(string str) => RandomPart(str, VariantSeparator);

    /// <summary>Reads "{x,y}", whatever the enclosing characters. A number that is none reads as 0.</summary>
    public static Vector2 ParsePositionString(string str) =>
        str.IndexOf(',') > 0 ? new(EnclosedNumber(str, 0), EnclosedNumber(str, 1)) : Vector2.Zero;

    /// <summary>Reads "(x, y)".</summary>
    public static Vector2 ParseVector2String(string str) => ParsePositionString(str);

    /// <summary>Reads "(x, y, z)".</summary>
    public static Vector3 ParseVector3String(string str) => ParsePositionString(str).WithZ(EnclosedNumber(str, 2));

    /// <summary>The digest of the text's ASCII bytes, in upper-case hexadecimal.</summary>
    public static string Md5(string input) => CryptUtils.Md5(input, Encoding.ASCII);

    /// <summary>A NUL-terminated copy in native memory, to be given to <see cref="ReleaseAnsi"/> exactly once.</summary>
    public static nint CreateAnsi(string str) => Marshal.StringToHGlobalAnsi(str);

    public static void ReleaseAnsi(nint address) => Marshal.FreeHGlobal(address);

    public static string? AnsiToStr(nint address) => Marshal.PtrToStringAnsi(address);

    internal static string RandomPart(string text, string separator)
    {
        var parts = text.Split(separator);
        return parts[RandomInt(parts.Length)];
    }

    private static float EnclosedNumber(string list, int index)
    {
        var text = list.Length < 2 ? null : list[1..^1].Split(',').ElementAtOrDefault(index);
        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : 0;
    }
}
