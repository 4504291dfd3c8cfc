using System.Text.RegularExpressions;

namespace Quibo.Services;

/// <summary>Keeps keys and identifiers out of the log, which a player may well send to someone.</summary>
internal static partial class Redaction
{
    private const string Mask = "***";

    // A list of small numbers, such as an order of networks, gives nothing away and is worth reading.
    [GeneratedRegex("""("(?:string_value|app|uid)"\s*:\s*")(?!\d{1,3}(?:,\d{1,3})*")(?:\\.|[^"\\])+""")]
    private static partial Regex SensitiveMember { get; }

    /// <summary>Shows only whether there is one.</summary>
    public static string OfIdentifier(string identifier) => identifier.Length == 0 ? "" : Mask;

    /// <summary>A settings reply or a tracker document, which need not be whole, with its sensitive texts masked.</summary>
    public static string OfDocument(string json) => SensitiveMember.Replace(json, "${1}" + Mask);

    /// <summary>Without a user name, a password or a query.</summary>
    public static string OfAddress(Uri address) =>
        address.GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped);
}
