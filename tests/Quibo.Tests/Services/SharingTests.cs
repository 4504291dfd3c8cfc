/*
 * Checks sharing from the tap on the share button to the saved picture, the share sheet and the
 * copied invitation, and which store links the game agrees to open. The picture is written on
 * another thread, so tests advance game time past the delay before the sheet and then use Await
 * for the write. The store link comes from the Rate_String key, which must be set before the tap.
 * Failure tests put something in the way at the cache path and expect a toast and a log line but
 * no sheet.
 */
namespace Quibo.Tests.Services;

public sealed class SharingTests
{
    private const string ShareButton = "LoginPanel/Center/Layout/BtnShare";
    private const string Toast = "TipsPanel/Bubble/Text";
    private const string CannotShare = "The picture could not be saved, so it cannot be shared.";

    [Fact]
    public void The_sheet_offers_a_picture_of_the_screen_and_the_invitation()
    {
        // Rendering is on because the saved picture is compared with the screen pixel by pixel.
        using var game = HeadlessGame.Launch(new HeadlessHost { Renders = true, PixelSize = (360, 640) });
        KeyValueStore.SetString("Rate_String", "https://example.com/quibo");
        game.Advance(2);
        game.Tap(ShareButton);
        // Taken right after the tap, before the sheet can cover the screen, so that it shows the
        // same view as the picture being saved.
        var screen = game.Screenshot();
        game.Advance(0.4);
        // At 0.4 seconds the sheet must still be away; after 0.6 seconds in all, only the saving
        // may keep it back, which Await allows for.
        Assert.False(game.Shows("ShareSheet"));
        game.Advance(0.2);
        game.Await(() => game.Shows("ShareSheet"));
        game.Advance(0.4);
        game.Tap("ShareSheet/Card/BtnCopy");
        game.Tap("ShareSheet/Card/BtnFile");

        // In a PNG the colour type follows 8 bytes of signature, 4 of length, 4 of chunk type, 8
        // of width and height and 1 of bit depth, which makes offset 25. Type 2 is RGB without
        // alpha.
        const int ColorTypeOffset = 25, Rgb = 2;
        var png = File.ReadAllBytes(Path.Combine(game.Host.Files.CacheFolder, "sharedimg.png"));
        var saved = Bitmap.Decode(png)!;
        Assert.Equal((360, 640, Rgb), (saved.Width, saved.Height, png[ColorTypeOffset]));
        // Rows 3 and 636 lie equally far from the two ends of 640 rows, so a picture saved upside
        // down would swap these pixels.
        Assert.Equal((screen[3, 3], screen[3, 636]), (saved[3, 3], saved[3, 636]));
        Assert.Equal("Download and Enjoy This Amazing Game \nhttps://example.com/quibo", game.Host.Clipboard);
        // The file button opens the folder that holds the picture, not the picture itself.
        Assert.Equal(game.Host.Files.CacheFolder, Assert.Single(game.Host.Opened).LocalPath);
    }

    [Fact]
    public void The_copy_confirmation_covers_no_line_of_the_message()
    {
        using var game = SheetCopied("https://store.example.com/apps/details?id=com.example.quibo.puzzle");
        game.Advance(0.3);

        var (copied, message) = (game.Shown("ShareSheet/Card/Copied"), game.Shown("ShareSheet/Card/Message"));
        var text = message.Child<Text>("Text");
        // The text's position is relative to the message, so both offsets are added to bring the
        // lines into the same space as the confirmation. The laid-out size is used because the
        // lines, not their box, must stay uncovered.
        var lines = Rect.Around(message.Transform.LocalPosition.Xy() + text.Transform.LocalPosition.Xy(), text.Layout.Size);
        // Guards the premise: with a shorter message the overlap check below could pass without
        // proving anything.
        Assert.True(text.Layout.Size.Y > 3 * text.Layout.FontSize, "The message should take three lines.");
        Assert.False(Rect.Around(copied.Transform.LocalPosition.Xy(), copied.RectTransform.Size).Overlaps(lines));
    }

    [Fact]
    public void A_store_link_with_markup_is_shown_as_it_is_and_copied_whole()
    {
        // The colour has zero alpha. Were the tags obeyed, the link would vanish from the sheet
        // and the tags themselves would have no boxes.
        const string Link = "<color=#00000000>https://store.example.com/quibo</color>";
        using var game = SheetCopied(Link);

        var text = game.Shown("ShareSheet/Card/Message/Text").Require<Text>();
        // White space is left out because it need not have a box; each remaining character, tags
        // included, must have one.
        var inked = Enumerable.Range(0, text.Value.Length).Where(index => !char.IsWhiteSpace(text.Value[index]));
        Assert.All(inked, index => Assert.NotEmpty(text.Layout.BoxesOf(index, 1)));
        Assert.EndsWith(Link, text.Value, StringComparison.Ordinal);
        Assert.Equal("Download and Enjoy This Amazing Game \n" + Link, game.Host.Clipboard);
    }

    // Store links within the bound of a remote text: one of 1,020 characters, and one after 300 line breaks.
    [Theory]
    [InlineData("long")]
    [InlineData("blank lines")]
    public void A_store_link_as_long_as_the_settings_allow_is_laid_out_within_its_box_and_copied_whole(string kind)
    {
        // The fixed start has 32 characters and the cut takes 988 more, which makes 1,020. The 200
        // parameters give 50 + 540 + 700 = 1,290 characters, enough for the cut.
        var link = kind == "long"
            ? "https://store.example.com/quibo?" + string.Concat(Enumerable.Range(0, 200).Select(i => $"k{i}=v&"))[..988]
            : new string('\n', 300) + "https://store.example.com/quibo";
        using var game = SheetCopied(link);

        var message = game.Shown("ShareSheet/Card/Message");
        var text = message.Child<Text>("Text");
        var box = Rect.Around(message.Transform.LocalPosition.Xy(), message.RectTransform.Size);
        // The text is placed relative to the message, so the centre of the box serves as its
        // origin.
        var lines = Rect.Around(box.Center + text.Transform.LocalPosition.Xy(), text.Layout.Size);
        Assert.True(box.Contains(lines.Min) && box.Contains(lines.Max), $"The lines take {lines}, outside {box}.");
        Assert.All(["BtnCopy", "BtnFile"], name => Assert.False(lines.Overlaps(Bounds(game.Shown("ShareSheet/Card/" + name)))));
        // The first word must still be drawn, so fitting the box by dropping the start of the
        // message would fail.
        Assert.NotEmpty(text.Layout.BoxesOf(0, "Download".Length));
        Assert.Equal("Download and Enjoy This Amazing Game \n" + link, game.Host.Clipboard);
    }

    [Fact]
    public void A_picture_that_cannot_be_saved_opens_no_sheet()
    {
        using var game = HeadlessGame.Launch();
        // A file now stands where the cache folder belongs, so the folder cannot be made and the
        // write fails.
        File.WriteAllText(game.Host.Files.CacheFolder, "a file where the folder should be");
        game.Tap(ShareButton);
        game.Await(() => game.Logged("could not be saved"));
        // Runs past the time at which the sheet would have opened, so that its absence means
        // something.
        game.Advance(1);
        Assert.False(game.Shows("ShareSheet"));
        Assert.Equal(CannotShare, game.TextOf(Toast));
    }

    // As the desktop keeps it: the cache within the save's folder.
    [Theory]
    [InlineData("cache a file", "cache is not a folder, so nothing can be written below it.")]
    [InlineData("sharedimg.png a folder", "cache/sharedimg.png cannot be replaced: it is a folder.")]
    public void The_player_is_told_why_a_picture_cannot_be_shared(string kind, string line)
    {
        var host = WithCacheInSaves(out var cache);
        // The obstacle must exist before the launch. CreateDirectory also makes the cache folder
        // on the way, so in the second case only the picture's own name is taken.
        if (kind == "cache a file")
            File.WriteAllText(cache, "a file where the folder should be");
        else
            Directory.CreateDirectory(Path.Combine(cache, "sharedimg.png"));
        using var game = HeadlessGame.Launch(host);
        game.Advance(2);
        game.Tap(ShareButton);
        game.Advance(0.6);
        game.Await(() => game.Shows(Toast));

        Assert.Equal(CannotShare, game.TextOf(Toast));
        // The player reads the same sentence in both cases; only the log names the path and the
        // cause.
        Assert.True(game.Logged($"The picture to share could not be saved: {host.Files.SaveFolder}/{line}"));
        game.Advance(1);
        Assert.False(game.Shows("ShareSheet"));
    }

    [Fact]
    public void A_cache_that_is_a_link_to_a_folder_elsewhere_is_replaced_and_the_picture_shared()
    {
        var host = WithCacheInSaves(out var cache);
        var theirs = Directory.CreateDirectory(Path.Combine(host.Files.SaveFolder, "..", "theirs")).FullName;
        File.WriteAllText(Path.Combine(theirs, "sharedimg.png"), "the player's own");
        // The cache path now leads to a folder outside the saves that holds a file of the
        // picture's name. Writing through the link would overwrite that file, so the link itself
        // has to give way to a real folder.
        Directory.CreateSymbolicLink(cache, theirs);
        using var game = HeadlessGame.Launch(host);
        game.Advance(2);
        game.Tap(ShareButton);
        game.Advance(0.6);
        game.Await(() => game.Shows("ShareSheet"));

        Assert.Equal("the player's own", File.ReadAllText(Path.Combine(theirs, "sharedimg.png")));
        Assert.Null(new DirectoryInfo(cache).LinkTarget);
        Assert.NotNull(Bitmap.Decode(File.ReadAllBytes(Path.Combine(cache, "sharedimg.png"))));
    }

    private static HeadlessHost WithCacheInSaves(out string cache)
    {
        var host = new HeadlessHost();
        cache = Path.Combine(host.Files.SaveFolder, "cache");
        // The with expression changes a copy that is assigned back, so this must happen before the
        // launch. Only the save folder is created; the cache path stays free for each test to
        // fill.
        host.Files = (DiskFiles)host.Files with { CacheFolder = cache };
        Directory.CreateDirectory(host.Files.SaveFolder);
        return host;
    }

    // The picture's write is held half done, as a slow disk would hold it, while the game is told to end.
    [Fact]
    public void An_end_during_the_saving_of_a_picture_does_not_wait_for_it_nor_leave_half_of_it()
    {
        var (host, patience) = (new HeadlessHost(), TimeSpan.FromSeconds(30));
        var files = WatchedFiles.On(host);
        var (held, released, gaveUp) = (new ManualResetEventSlim(), new ManualResetEventSlim(), false);
        // Runs on the writing thread and holds only the first write below the cache folder, since
        // held is set from then on. If nobody releases it within 30 seconds, gaveUp turns true and
        // the write goes on.
        files.DuringWrite = path =>
        {
            if (path.StartsWith(files.CacheFolder, StringComparison.Ordinal) && !held.IsSet)
            {
                held.Set();
                gaveUp = !released.Wait(patience);
            }
        };
        using var game = HeadlessGame.Launch(host);
        var (shared, earlier) = (Path.Combine(files.CacheFolder, "sharedimg.png"), new Bitmap(2, 2).EncodePng());
        Directory.CreateDirectory(files.CacheFolder);
        // An earlier picture of 2 by 2 pixels stands in the way, so a write straight into the file
        // would show as changed bytes.
        File.WriteAllBytes(shared, earlier);
        game.Tap(ShareButton);
        game.Step();
        Assert.True(held.Wait(patience));

        App.Stop();
        // Both are read before the release. Had the stop waited for the write, it would have
        // returned only after the hold timed out, with gaveUp true.
        var (wasStillHeld, left) = (!Volatile.Read(ref gaveUp), File.ReadAllBytes(shared));
        released.Set();

        Assert.True(wasStillHeld, "The end waited for the picture to be saved.");
        Assert.Equal(earlier, left);
        // The write still finishes after the stop. The first bytes that differ from the earlier
        // picture must already decode at full size, so the file has to be replaced in one go.
        Assert.True(SpinWait.SpinUntil(() => !File.ReadAllBytes(shared).SequenceEqual(earlier), patience));
        var whole = Bitmap.Decode(File.ReadAllBytes(shared))!;
        Assert.Equal((720, 1280), (whole.Width, whole.Height));
    }

    private static Rect Bounds(SceneObject part) => Rect.Around(part.Transform.LocalPosition.Xy(), part.RectTransform.Size);

    [Theory]
    [InlineData("https://example.com/a?b=c", true)]
    [InlineData("HTTP://example.com", true)]
    [InlineData("mailto:help@example.com", true)]
    [InlineData("", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    public void Only_web_and_mail_links_are_opened(string link, bool isOpened)
    {
        using var game = Advertising.Launch("");
        KeyValueStore.SetString("Rate_String", link);
        GameAds.Instance!.Rate();
        // Exactly one of the two must happen: one link opened and nothing logged, or none opened
        // and the refusal logged. The toast goes with the refusal.
        Assert.Equal((isOpened, !isOpened), (game.Host.Opened.Count == 1, game.Logged("Ignored a link")));
        Assert.Equal(!isOpened, game.Shows("TipsPanel/Bubble/Text"));
    }

    // The share sheet of a game whose remote store link is the one given, with its text copied.
    private static HeadlessGame SheetCopied(string link)
    {
        var game = HeadlessGame.Launch();
        try
        {
            KeyValueStore.SetString("Rate_String", link);
            game.Advance(2);
            game.Tap(ShareButton);
            game.Advance(0.6);
            game.Await(() => game.Shows("ShareSheet"));
            game.Advance(0.4);
            game.Tap("ShareSheet/Card/BtnCopy");
            return game;
        }
        catch
        {
            // The caller's using takes over only after the return, so a failure on the way has to
            // dispose of the game here.
            game.Dispose();
            throw;
        }
    }
}
