namespace Quibo.Services;

// Sharing belongs to GameAds because the store link is one of the remote settings.
public sealed partial class GameAds
{
    private const string SharedFileName = "sharedimg.png";
    private const string ShareTitle = "Quibo";
    private const string Invitation = "Download and Enjoy This Amazing Game \n";
    private const float ShareDelay = 0.5f;

    // Two quick presses write the same file.
    private readonly Lock _sharedFileLock = new();

    public void ShareFriend() => StartRoutine(TakeSSAndShare());

    /// <summary>The routine that saves a picture of this frame and then offers it on the share sheet.</summary>
    public IEnumerable<Wait> TakeSSAndShare()
    {
        yield return Wait.FrameEnd;
        var (picture, files) = (Renderer.Capture(), App.Host.Files);
        var path = Path.Combine(files.CacheFolder, SharedFileName);
        var saving = Task.Run(() => TrySave(picture, files, path));

        yield return Wait.Seconds(ShareDelay);
        if (!saving.IsCompleted)
            yield return Wait.For(saving);

        var text = Invitation + AdSettings.Text(AdSettings.Rate);
        if (saving.Result)
            ShareSheet.Open(new Share(path, picture, ShareTitle, Subject: ShareTitle, text));
    }

    public void Rate() => Links.Open(AdSettings.Text(AdSettings.Rate));

    public void Contact() => Links.Open(BuildSettings.SupportAddress.Length == 0 ? "" : "mailto:" + BuildSettings.SupportAddress);

    /// <summary>There are no other games to show.</summary>
    public void MoreApps() { }

    private bool TrySave(Bitmap picture, IFiles files, string path)
    {
        try
        {
            var png = picture.EncodePng(withAlpha: false);
            lock (_sharedFileLock)
                files.Write(path, png);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The picture to share could not be saved: {failure.Message}");
            return false;
        }
    }
}
