namespace Quibo.Services;

/// <summary>
/// Opens links in the system's browser or mail program. A link may have come from the network, so no other kind is.
/// </summary>
public static class Links
{
    public static void Open(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "mailto")
            App.Host.Shell.Open(address);
        else
            Log.Warning($"Ignored a link that is not a web or mail address: \"{link}\"");
    }
}
