namespace Quibo.Services;

// Sharing belongs to GameAds because the store link is one of the remote settings.
public sealed partial class GameAds
{
    private const string SharedFileName = "sharedimg.png";
    private const string ShareTitle = "Quibo";
    private const string Invitation = "Download and Enjoy This Amazing Game \n";
    private const float ShareDelay = 0.5f;

    private Routine? _sharing;

    /// <summary>
    /// Shares a picture of the screen that <paramref name="askedBy"/> shows, in a routine of its own: a player who has left
    /// that screen by the time that the picture is saved is offered no sheet. A second press meanwhile is ignored.
    /// </summary>
    public void ShareFriend(Component askedBy)
    {
        if (_sharing is not { IsRunning: true })
            _sharing = askedBy.StartRoutine(TakeSSAndShare());
    }

    /// <summary>The routine that saves a picture of this frame and then offers it on the share sheet.</summary>
    public IEnumerable<Wait> TakeSSAndShare()
    {
        yield return Wait.FrameEnd;
        var (picture, files) = (Renderer.Capture(), App.Host.Files);
        var path = Path.Combine(files.CacheFolder, SharedFileName);
        var saving = Task.Run(() => TrySave(picture, files, path));
        try
        {
            yield return Wait.Seconds(ShareDelay);
            if (!saving.IsCompleted)
                yield return Wait.For(saving);
        }
        finally
        {
            // A game that quits meanwhile must not leave half a picture.
            saving.Wait();
        }

        var text = Invitation + AdSettings.Text(AdSettings.Rate);
        if (saving.Result)
            ShareSheet.Open(new Share(path, picture, ShareTitle, Subject: ShareTitle, text));
        else
            TipsPanel.Instance.ShowTips(Wording.Of("The picture could not be saved, so it cannot be shared.", "图片无法保存，所以无法分享。"));
    }

    public void Rate() => Links.Open(AdSettings.Text(AdSettings.Rate));

    public void Contact() => Links.Open(BuildSettings.SupportAddress.Length == 0 ? "" : "mailto:" + BuildSettings.SupportAddress);

    /// <summary>There are no other games to show.</summary>
    public void MoreApps() { }

    private static bool TrySave(Bitmap picture, IFiles files, string path)
    {
        try
        {
            files.Write(path, picture.EncodePng(withAlpha: false), Fetch.MostPictureBytes);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The picture to share could not be saved: {failure.Message}");
            return false;
        }
    }
}
