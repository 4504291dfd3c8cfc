namespace Quibo.Services;

/// <summary>Hands links and folders to the system's own programs, and tells the player when nothing comes of it.</summary>
public static class Links
{
    /// <summary>Opens a web or mail address. A link may have come from the network, so no other kind is opened.</summary>
    public static void Open(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "mailto")
        {
            HandOver(address);
            return;
        }

        Log.Warning($"Ignored a link that is not a web or mail address: \"{link}\"");
        TipsPanel.Instance.ShowTips(Wording.Of("This page is not available.", "该页面暂不可用。"));
    }

    public static void ShowFolderOf(string file) =>
        HandOver(new UriBuilder(Uri.UriSchemeFile, "") { Path = Path.GetDirectoryName(file) }.Uri);

    private static void HandOver(Uri address)
    {
        if (!App.Host.Shell.TryOpen(address))
            TipsPanel.Instance.ShowTips(Wording.Of("No program could open this.", "没有可以打开它的程序。"));
    }
}
