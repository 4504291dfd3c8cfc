namespace Quibo.Services;

// Sharing belongs to GameAds because the store link is one of the remote settings.
public sealed partial class GameAds
{
    private const string SharedFileName = "sharedimg.png";
    private const string UnfinishedFileName = "sharedimg.tmp";
    private const string ShareTitle = "Quibo";
    private const string Invitation = "Download and Enjoy This Amazing Game \n";
    private const float ShareDelay = 0.5f;

    /// <summary>How long the end of the game lets a picture that is being saved finish. Past it, the picture is given up.</summary>
    private static readonly TimeSpan SavingPatience = TimeSpan.FromMilliseconds(250);

    private Routine? _sharing;
    private Task<bool> _saving = Task.FromResult(true);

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
        // One picture at a time: that of a screen which was left may still be on its way to the disk.
        var saving = _saving = _saving.ContinueWith(_ => TrySave(picture, files, path), TaskScheduler.Default);
        try
        {
            yield return Wait.Seconds(ShareDelay);
            if (!saving.IsCompleted)
                yield return Wait.For(saving);
        }
        finally
        {
            // The end of the game waits for no slow disk. A picture cut off leaves the earlier one whole, as it replaces that
            // in one step.
            if (!App.IsRunning)
                saving.Wait(SavingPatience);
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
            var unfinished = Path.Combine(Path.GetDirectoryName(path)!, UnfinishedFileName);
            files.Write(unfinished, picture.EncodePng(withAlpha: false), Fetch.MostPictureBytes);
            files.Move(unfinished, path);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The picture to share could not be saved: {failure.Message}");
            return false;
        }
    }
}
