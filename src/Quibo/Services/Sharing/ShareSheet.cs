namespace Quibo.Services;

/// <summary>A picture, saved at <paramref name="FilePath"/>, and the words that go with it.</summary>
public sealed record Share(string FilePath, Bitmap Picture, string Title, string Subject, string Text);

/// <summary>Shows what is to be shared, and lets the player copy the text and find the file.</summary>
public sealed class ShareSheet : Sheet
{
    private Share? _share;
    private PixelTexture? _preview;

    public static void Open(Share share) => PutUp(nameof(ShareSheet)).Require<ShareSheet>().Present(share);

    public void CopyText()
    {
        App.Host.Shell.CopyText(_share!.Text);
        var confirmation = Owner.Child("Card/Copied");
        confirmation.SetActive(false);
        confirmation.SetActive(true);
    }

    public void ShowFile() => Links.ShowFolderOf(_share!.FilePath);

    protected override void OnDestroy() => _preview?.Dispose();

    private void ShowAsItIs(string label, string words)
    {
        var text = Owner.Child<Text>(label);
        (text.IsLiteral, text.Value) = (true, words);
    }

    private void Present(Share share)
    {
        _share = share;
        // The words are plain text, and the store link in them is a server's: they are shown as they are copied.
        ShowAsItIs("Card/Title", share.Title);
        ShowAsItIs("Card/Message/Text", share.Text.TrimEnd());

        // The GPU's filter alone would leave a picture this much smaller jagged.
        var frame = Owner.Child<Image>("Card/Photo/Picture");
        var pixels = Vector2.Max(Vector2.One, frame.RectTransform.Size * Screen.Scale);
        frame.Sprite = _preview = new PixelTexture(share.Picture.Shrunk((int)pixels.X, (int)pixels.Y));
    }
}
