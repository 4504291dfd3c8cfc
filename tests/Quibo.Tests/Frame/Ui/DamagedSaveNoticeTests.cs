/*
 * Tests the notice a player gets when the saved progress cannot be read: its wording, when it
 * appears and goes, and how a long path is laid out. Launch writes the save and backup files first
 * and only then starts a headless game, because the notice depends on what that start finds on
 * disk. The tests then read the dialog's text, or lay out the string from DamagedSaveNotice.Shown
 * on its own. AsRead and LinesOf turn the decorated text back into a plain path, so it can be
 * compared with the real file.
 */
using System.Globalization;
using System.Text;

namespace Quibo.Tests.Frame;

public sealed class DamagedSaveNoticeTests
{
    private const string Message = "MessageDialog/content/Message";
    private const string MessageText = Message + "/Content/Text";
    private const string Ok = "MessageDialog/content/BtnOk";
    /// <summary>
    /// A marker, not file content: Put swaps it for the JSON of a real save at level 5, which is
    /// why a readable backup shows up as level 5 below.
    /// </summary>
    private const string Good = "good";

    [Theory]
    [InlineData("en-US", "Your saved progress could not be read. The damaged save is kept at:")]
    [InlineData("zh-CN", "无法读取已保存的游戏进度。\n损坏的存档保留在：")]
    public void A_damaged_save_with_no_backup_is_told_once_with_where_its_copy_is_kept(string culture, string words)
    {
        var host = new HeadlessHost { Culture = culture };
        // The JSON lacks its closing brace, so it cannot be parsed, and with no backup there is
        // nothing to fall back on.
        using var game = Launch(host, save: "{\"Pennyweave_MaxPlayableLevel\": 9", backup: null);

        Assert.Equal($"{words}\n{host.Files.SaveFolder}/\nprefs.damaged-1.json", AsRead(game.TextOf(Message)));
        Assert.InRange(game.Shown(MessageText).Require<Text>().Layout.FontSize, 20, 38);

        // A scene that loads before OK is pressed takes the dialog along; the next one shows it again.
        API.StartGame();
        // Half a second lets the scene settle so that the dialog is there again to be tapped.
        game.Advance(0.5);
        game.Tap(Ok);
        API.StartGame();
        game.Advance(0.5);
        Assert.False(game.Shows("MessageDialog"));

        // Once OK has been pressed, neither another scene nor a whole new run may bring the notice
        // back.
        game.Restart();
        game.Advance(0.5);
        Assert.False(game.Shows("MessageDialog"));
    }

    /// <summary>
    /// The columns are save, backup, file name told of and resulting level; null means that the
    /// file is not written. With no files at all the game starts at level 1 in silence, and a good
    /// backup restores level 5 in silence. "[]" is valid JSON but not an object, so it counts as
    /// unreadable, and a damaged backup alone is enough for a notice.
    /// </summary>
    [Theory]
    [InlineData(null, null, null, 1)]
    [InlineData("{", Good, null, 5)]
    [InlineData("{", "[]", "prefs.damaged-1.json", 1)]
    [InlineData(null, "{", "prefs.damaged-1.json", 1)]
    public void Only_a_run_that_could_read_no_save_at_all_tells_of_one(string? save, string? backup, string? told, int level)
    {
        var host = new HeadlessHost();
        using var game = Launch(host, save, backup);
        // The file name stands on the message's last line, so the text after the last line break
        // is enough to tell which copy was named.
        Assert.Equal(told, game.Shows(Message) ? game.TextOf(Message).Split('\n')[^1] : null);
        Assert.Equal(level, GameData.GetMaxPlayableLevel());
    }

    // At the full size of a message in the dialog's box.
    [Theory]
    [InlineData("/home/someone/.local/share/Quibo/prefs.damaged-1.json",
        "/home/someone/.local/share/Quibo/\nprefs.damaged-1.json")]
    [InlineData("/Users/someone/Library/Application Support/Quibo/prefs.damaged-2.json",
        "/Users/someone/Library/\nApplication Support/Quibo/\nprefs.damaged-2.json")]
    [InlineData("/Users/someone/Library/Application Support Folder/prefs.damaged-2.json",
        "/Users/someone/Library/\nApplication Support Folder/\nprefs.damaged-2.json")]
    [InlineData("/home/一个相当长的用户文件夹名称/.local/share/Quibo/prefs.damaged-1.json",
        "/home/一个相当长的用户文件夹名称/.local/\nshare/Quibo/\nprefs.damaged-1.json")]
    [InlineData("/home/someone/存档/一个相当长的用户文件夹名称/prefs.damaged-1.json",
        "/home/someone/存档/\n一个相当长的用户文件夹名称/\nprefs.damaged-1.json")]
    [InlineData("/home/<color=#00000000>x</color>/prefs.damaged-1.json", "/home/<color=#00000000>x</color>/\nprefs.damaged-1.json")]
    public void A_path_breaks_only_after_a_separator(string path, string shown)
    {
        // At size 20 and a width of 440 a line holds only a few folder names, so the expected
        // breaks depend on both numbers and on the font's widths.
        var layout = new TextLayout(DamagedSaveNotice.Shown(path), new TextStyle(20, Color.Black) { Wraps = true }, new(440, 0));
        Assert.Equal(shown, string.Join('\n', LinesOf(layout, DamagedSaveNotice.Shown(path))));
    }

    [Theory]
    [InlineData("<color=#00000000>hidden")]
    [InlineData("<quad name=x size=400 width=1 />")]
    public void A_folder_named_like_markup_is_shown_as_it_is(string name)
    {
        var host = new HeadlessHost();
        // The slash inside the second name makes Path.Combine yield two nested folders there, and
        // both must still show up literally.
        var folder = Path.Combine(host.Files.SaveFolder, name, "Quibo");
        // The folder has to be swapped before Launch, which creates it and writes the damaged save
        // into it.
        host.Files = (DiskFiles)host.Files with { SaveFolder = folder };
        using var game = Launch(host, save: "{", backup: null);

        var message = game.Shown(MessageText).Require<Text>();
        // The wording comes before the path, so lines are skipped up to the first that starts with
        // a slash. Characters swallowed as markup would have no boxes and so be missing from these
        // lines.
        var lines = LinesOf(message.Layout, message.Value).SkipWhile(line => !line.StartsWith('/'));
        // Joining the lines without a separator gives back the path only if wrapping neither
        // dropped nor added a visible character.
        Assert.Equal(Path.Combine(folder, "prefs.damaged-1.json"), string.Concat(lines));
    }

    // Folders of the lengths that once ran out of the card or off the screen, and twelve folders below the usual one, which
    // make more lines than the card holds at the full size.
    [Theory]
    [InlineData("en-US", "depth 12", 20)]
    [InlineData("zh-CN", "depth 12", 20)]
    [InlineData("en-US", "depth 64", 12)]
    [InlineData("en-US", "669", 12)]
    [InlineData("zh-CN", "669", 12)]
    [InlineData("en-US", "1077", 12)]
    [InlineData("zh-CN", "1077", 12)]
    [InlineData("en-US", "2048", 12)]
    [InlineData("zh-CN", "2048 wide", 12)]
    [InlineData("en-US", "2776", 12)]
    [InlineData("zh-CN", "2776", 12)]
    public void A_long_path_is_shown_within_a_card_that_grows_then_scrolls_for_it_clear_of_OK(
        string culture, string folder, float smallest)
    {
        var host = new HeadlessHost { Culture = culture };
        // The new folder starts with the host's own save folder, so the deep path stays inside the
        // place this host already uses.
        var deep = LongFolder(host.Files.SaveFolder, folder);
        host.Files = (DiskFiles)host.Files with { SaveFolder = deep };
        using var game = Launch(host, save: "{", backup: null);

        var message = game.Shown(MessageText).Require<Text>();
        var copy = Path.Combine(deep, "prefs.damaged-1.json");
        // The path starts after the first line break that is followed by a slash; adding 1 steps
        // over the break itself. IndexOf gives -1 if there is none, and the slice would then start
        // at 0 and fail the comparison with the copy.
        var shown = AsRead(message.Value[(message.Value.IndexOf("\n/", StringComparison.Ordinal) + 1)..]).Split('\n');
        // The path shown must lead to a real file, so the copy has to be on disk and not just
        // named.
        Assert.True(File.Exists(copy));
        Assert.Equal(copy, string.Concat(shown));
        Assert.Equal(Path.GetFileName(copy), shown[^1]);

        // Each line of the folder ends at a separator: every name fits a line.
        var lines = LinesOf(message.Layout, message.Value);
        // The last line is left out because it holds the file name, which ends in no separator.
        Assert.All(lines.SkipWhile(line => !line.StartsWith('/')).SkipLast(1), line => Assert.EndsWith("/", line));
        // The text may shrink from 38 to make room, but not below the case's own limit: 20 for
        // twelve folders, 12 for the longer paths.
        Assert.InRange(message.Layout.FontSize, smallest, 38);

        var (view, card, ok, mascot, canvas) = (Bounds(Part("Message")), Bounds(Part("Card/Sheet")),
            Bounds(Part("BtnOk")), Bounds(Part("Card/orange")), Bounds(game.Canvas));
        Assert.True(message.Layout.Size.X <= message.RectTransform.Rect.Width);
        Assert.True(message.Layout.Size.Y <= message.RectTransform.Rect.Height);
        // Y grows upwards, so from the bottom this reads: card edge, OK, message box, card edge,
        // with no overlap between the button and the box.
        Assert.True(card.Y < ok.Y && ok.Y + ok.Height < view.Y && view.Y + view.Height < card.Y + card.Height);
        Assert.True(card.X < view.X && view.X + view.Width < card.X + card.Width);
        // The mascot's top edge, not the card's, is held against the top of the canvas.
        Assert.True(canvas.Y < card.Y && mascot.Y + mascot.Height < canvas.Y + canvas.Height);

        // What the box cannot hold scrolls into it, right to the file's name.
        var scroll = Part("Message").Require<ScrollArea>();
        // The height of text that does not fit the box. Scrolling must be active exactly when this
        // is above zero.
        var hidden = message.RectTransform.Size.Y - scroll.RectTransform.Size.Y;
        Assert.Equal(hidden > 0, scroll.IsActive);
        // A hundred notches go far past the end, so the offset has to stop at the hidden height,
        // compared here to one decimal place.
        game.Scroll(HeadlessGame.CenterOf(Part("Message")), notches: -100);
        game.Advance(1);
        Assert.Equal(hidden, scroll.Offset, 1);

        SceneObject Part(string path) => game.Shown("MessageDialog/content/" + path);
    }

    [Fact]
    public void The_message_comes_back_at_every_launch_until_OK_is_pressed()
    {
        var host = new HeadlessHost();
        using var game = Launch(host, save: "{", backup: null);
        // Kept as the reference: the later launches must name the same first copy, even after a
        // second one has been made.
        var told = game.TextOf(Message);

        // Closed while it shows, and then with the new save damaged too: the backup still knows of the first copy.
        foreach (var whileOff in (Action[])[() => { }, () => Put(host, "prefs.json", "{")])
        {
            // The action runs while the game is off, so the second round finds a freshly damaged
            // prefs.json at its start.
            game.Restart(whileOff);
            game.Advance(0.5);
            Assert.Equal(told, game.TextOf(Message));
        }

        game.Tap(Ok);
        game.Restart();
        game.Advance(0.5);
        Assert.False(game.Shows("MessageDialog"));
        // One copy comes from the first launch and one from the save damaged in between. Pressing
        // OK ends the notice but leaves both on disk.
        Assert.Equal(2, Directory.GetFiles(host.Files.SaveFolder, "prefs.damaged-*").Length);
    }

    /// <summary>
    /// A remembered value counts only if it is a string that is a bare file name of the expected
    /// form with a number in it. A path that leads elsewhere, a name without its number and a JSON
    /// number are all turned down.
    /// </summary>
    [Theory]
    [InlineData("\"prefs.damaged-3.json\"", "prefs.damaged-3.json")]
    [InlineData("\"../../elsewhere/prefs.damaged-3.json\"", null)]
    [InlineData("\"prefs.damaged-.json\"", null)]
    [InlineData("3", null)]
    public void Only_the_name_of_a_damaged_copy_in_the_save_is_told_of(string remembered, string? told)
    {
        var host = new HeadlessHost();
        // The remembered value goes in as raw JSON, so the cases bring their own quotes and can
        // also pass something that is not a string. The save itself is readable here.
        using var game = Launch(host, save: $"{{\"{KeyValueStore.DamagedCopyKey}\": {remembered}}}", backup: null);
        Assert.Equal(told, game.Shows(Message) ? game.TextOf(Message).Split('\n')[^1] : null);
        // A value that is turned down shows no dialog but leaves its key in the log; an accepted
        // one is not logged.
        Assert.Equal(told is null, game.Logged(KeyValueStore.DamagedCopyKey));
    }

    // The path as a reader takes it in, without the marks that tell the text where a line may break.
    private static string AsRead(string shown) =>
        shown.Replace($"{TextLayout.BreakChance}", "", StringComparison.Ordinal).Replace('\u00A0', ' ').Replace("<\u2060", "<", StringComparison.Ordinal);

    // The characters drawn on each line.
    private static List<string> LinesOf(TextLayout layout, string text) =>
        [.. Enumerable.Range(0, text.Length)
            .SelectMany(index => layout.BoxesOf(index, 1), (index, box) => (Character: text[index], box.Y))
            .Where(each => each.Character is not TextLayout.BreakChance)
            .GroupBy(each => each.Y, each => each.Character == '\u00A0' ? ' ' : each.Character)
            .Select(line => string.Concat(line))];

    /// <summary>
    /// Builds a folder below start. "depth 12" appends twelve names, taken in turn from the list;
    /// "669" or "2048 wide" asks for a total length in characters, start included, the latter with
    /// names of broad letters.
    /// </summary>
    private static string LongFolder(string start, string kind)
    {
        if (kind.StartsWith("depth", StringComparison.Ordinal))
        {
            string[] names = ["a-rather-long-folder-name", "games", "玩家的存档文件夹", "portable-copies", "2026"];
            return Path.Combine([start, .. Enumerable.Range(0, int.Parse(kind[6..], CultureInfo.InvariantCulture)).Select(i => names[i % names.Length])]);
        }

        var length = int.Parse(kind.Split(' ')[0], CultureInfo.InvariantCulture);
        string[] parts = kind.EndsWith("wide", StringComparison.Ordinal)
            ? ["MMMMMMMMMMMMMMMMMMMMMM", "WWWWWWWWWWWWWW", "MWMWMWMWMWMW"]
            : ["a-rather-long-folder-name", "games", "portable-copies", "2026", "saves of a friend"];
        var folder = new StringBuilder(start);
        // Whole names are added until the length is reached or passed, and the surplus is cut off
        // below, perhaps in the middle of a name.
        for (var i = 0; folder.Length < length; i++)
            folder.Append('/').Append(parts[i % parts.Length]);
        // The cut can fall right after a slash or a space, which is trimmed, so the result may be
        // slightly shorter than asked.
        return folder.ToString(0, length).TrimEnd('/', ' ');
    }

    [Fact]
    public void Past_the_longest_path_that_is_shown_whole_the_middle_of_the_folder_goes()
    {
        // 200 names of 25 characters, each with a slash, make 5200; the slash and file name add
        // 21, so the path has 5221 characters.
        var path = "/" + string.Join('/', Enumerable.Repeat("a-rather-long-folder-name", 200)) + "/prefs.damaged-1.json";
        var shown = AsRead(DamagedSaveNotice.Shown(path)).Split('\n');
        // The limit counts the ellipsis too, but not the line breaks, which the split has removed.
        Assert.Equal(DamagedSaveNotice.LongestShown, string.Concat(shown).Length);
        Assert.Equal(("/a-rather", "prefs.damaged-1.json"), (shown[0][..9], shown[^1]));
        Assert.Single(shown[0], '…');
    }

    /// <summary>
    /// Takes two opposite corners to world space, so that objects with different parents and scales
    /// can be compared directly.
    /// </summary>
    private static Rect Bounds(SceneObject part)
    {
        var rect = part.RectTransform.Rect;
        return Rect.Between(part.Transform.ToWorld(rect.Min.WithZ()).Xy(), part.Transform.ToWorld(rect.Max.WithZ()).Xy());
    }

    /// <summary>
    /// The files must exist before the game starts, since that is when the save is read. The half
    /// second afterwards gives the notice time to open.
    /// </summary>
    private static HeadlessGame Launch(HeadlessHost host, string? save, string? backup)
    {
        Directory.CreateDirectory(host.Files.SaveFolder);
        Put(host, "prefs.json", save);
        Put(host, "prefs.backup.json", backup);
        var game = HeadlessGame.Launch(host);
        game.Advance(0.5);
        return game;
    }

    /// <summary>
    /// Writes nothing for null and leaves a file that is already there as it is.
    /// </summary>
    private static void Put(HeadlessHost host, string name, string? text)
    {
        var bytes = text == Good ? Saves.AtLevel(5).ToJson() : text is null ? null : Encoding.UTF8.GetBytes(text);
        if (bytes is not null)
            File.WriteAllBytes(Path.Combine(host.Files.SaveFolder, name), bytes);
    }
}
