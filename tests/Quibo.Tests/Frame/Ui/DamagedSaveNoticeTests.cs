using System.Text;

namespace Quibo.Tests.Frame;

public sealed class DamagedSaveNoticeTests
{
    private const string Message = "MessageDialog/content/Message";
    private const string Ok = "MessageDialog/content/BtnOk";
    private const string Good = "good";

    [Theory]
    [InlineData("en-US", "Your saved progress could not be read. The damaged save is kept at:")]
    [InlineData("zh-CN", "无法读取已保存的游戏进度。\n损坏的存档保留在：")]
    public void A_damaged_save_with_no_backup_is_told_once_with_where_its_copy_is_kept(string culture, string words)
    {
        var host = new HeadlessHost { Culture = culture };
        using var game = Launch(host, save: "{\"Pennyweave_MaxPlayableLevel\": 9", backup: null);

        Assert.Equal($"{words}\n{host.Files.SaveFolder}/\nprefs.damaged-1.json", game.TextOf(Message));
        Assert.InRange(game.Shown(Message).Require<Text>().Layout.FontSize, 20, 38);

        // A scene that loads before OK is pressed takes the dialog along; the next one shows it again.
        API.StartGame();
        game.Advance(0.5);
        game.Tap(Ok);
        API.StartGame();
        game.Advance(0.5);
        Assert.False(game.Shows("MessageDialog"));

        game.Restart();
        game.Advance(0.5);
        Assert.False(game.Shows("MessageDialog"));
    }

    [Theory]
    [InlineData(null, null, null, 1)]
    [InlineData("{", Good, null, 5)]
    [InlineData("{", "[]", "prefs.damaged-1.json", 1)]
    [InlineData(null, "{", "prefs.damaged-1.json", 1)]
    public void Only_a_run_that_could_read_no_save_at_all_tells_of_one(string? save, string? backup, string? told, int level)
    {
        var host = new HeadlessHost();
        using var game = Launch(host, save, backup);
        Assert.Equal(told, game.Shows(Message) ? game.TextOf(Message).Split('\n')[^1] : null);
        Assert.Equal(level, GameData.GetMaxPlayableLevel());
    }

    [Theory]
    [InlineData("/home/someone/.local/share/Quibo/prefs.damaged-1.json",
        "/home/someone/.local/share/Quibo/\nprefs.damaged-1.json")]
    [InlineData("/Users/someone/Library/Application Support/Quibo/prefs.damaged-2.json",
        "/Users/someone/Library/\nApplication Support/Quibo/\nprefs.damaged-2.json")]
    [InlineData("/home/一个相当长的用户文件夹名称/.local/share/Quibo/prefs.damaged-1.json",
        "/home/一个相当长的用户文件夹名称/\n.local/share/Quibo/\nprefs.damaged-1.json")]
    public void A_path_breaks_only_after_a_separator(string path, string shown) =>
        Assert.Equal(shown, DamagedSaveNotice.Shown(path));

    // Twelve folders below the usual one make ten lines, more than the card holds at any readable size.
    [Theory]
    [InlineData("en-US", 12, 20)]
    [InlineData("zh-CN", 12, 20)]
    [InlineData("en-US", 64, 15)]
    public void A_deep_path_is_shown_whole_on_lines_broken_between_folders_within_a_card_that_grows_for_it(
        string culture, int depth, float smallest)
    {
        var host = new HeadlessHost { Culture = culture };
        string[] names = ["a-rather-long-folder-name", "games", "玩家的存档文件夹", "portable-copies", "2026"];
        var deep = Path.Combine([host.Files.SaveFolder, .. Enumerable.Range(0, depth).Select(i => names[i % names.Length])]);
        host.Files = (DiskFiles)host.Files with { SaveFolder = deep };
        using var game = Launch(host, save: "{", backup: null);

        var message = game.Shown(Message).Require<Text>();
        var start = message.Value.IndexOf("\n/", StringComparison.Ordinal) + 1;
        var lines = message.Value[start..].Split('\n');
        Assert.Equal(Path.Combine(deep, "prefs.damaged-1.json"), string.Concat(lines));
        Assert.True(File.Exists(string.Concat(lines)));
        foreach (var line in lines)
        {
            Assert.Single(message.Layout.BoxesOf(start, line.Length));
            start += line.Length + 1;
        }

        Assert.InRange(message.Layout.FontSize, smallest, 38);
        var (box, card, ok, mascot, canvas) = (Bounds(message.Owner), Bounds(Part("Card/Sheet")), Bounds(Part("BtnOk")),
            Bounds(Part("Card/orange")), Bounds(game.Canvas));
        Assert.True(message.Layout.Size.X <= message.RectTransform.Rect.Width);
        Assert.True(message.Layout.Size.Y <= message.RectTransform.Rect.Height);
        Assert.True(card.Y < ok.Y && ok.Y + ok.Height < box.Y && box.Y + box.Height < card.Y + card.Height);
        Assert.True(canvas.Y < card.Y && mascot.Y + mascot.Height < canvas.Y + canvas.Height);

        SceneObject Part(string path) => game.Shown("MessageDialog/content/" + path);
    }

    [Fact]
    public void The_message_comes_back_at_every_launch_until_OK_is_pressed()
    {
        var host = new HeadlessHost();
        using var game = Launch(host, save: "{", backup: null);
        var told = game.TextOf(Message);

        // Closed while it shows, and then with the new save damaged too: the backup still knows of the first copy.
        foreach (var whileOff in (Action[])[() => { }, () => Put(host, "prefs.json", "{")])
        {
            game.Restart(whileOff);
            game.Advance(0.5);
            Assert.Equal(told, game.TextOf(Message));
        }

        game.Tap(Ok);
        game.Restart();
        game.Advance(0.5);
        Assert.False(game.Shows("MessageDialog"));
        Assert.Equal(2, Directory.GetFiles(host.Files.SaveFolder, "prefs.damaged-*").Length);
    }

    [Theory]
    [InlineData("\"prefs.damaged-3.json\"", "prefs.damaged-3.json")]
    [InlineData("\"../../elsewhere/prefs.damaged-3.json\"", null)]
    [InlineData("\"prefs.damaged-.json\"", null)]
    [InlineData("3", null)]
    public void Only_the_name_of_a_damaged_copy_in_the_save_is_told_of(string remembered, string? told)
    {
        var host = new HeadlessHost();
        using var game = Launch(host, save: $"{{\"{KeyValueStore.DamagedCopyKey}\": {remembered}}}", backup: null);
        Assert.Equal(told, game.Shows(Message) ? game.TextOf(Message).Split('\n')[^1] : null);
        Assert.Equal(told is null, game.Logged(KeyValueStore.DamagedCopyKey));
    }

    private static Rect Bounds(SceneObject part)
    {
        var rect = part.RectTransform.Rect;
        return Rect.Between(part.Transform.ToWorld(rect.Min.WithZ()).Xy(), part.Transform.ToWorld(rect.Max.WithZ()).Xy());
    }

    private static HeadlessGame Launch(HeadlessHost host, string? save, string? backup)
    {
        Directory.CreateDirectory(host.Files.SaveFolder);
        Put(host, "prefs.json", save);
        Put(host, "prefs.backup.json", backup);
        var game = HeadlessGame.Launch(host);
        game.Advance(0.5);
        return game;
    }

    private static void Put(HeadlessHost host, string name, string? text)
    {
        var bytes = text == Good ? Saves.AtLevel(5).ToJson() : text is null ? null : Encoding.UTF8.GetBytes(text);
        if (bytes is not null)
            File.WriteAllBytes(Path.Combine(host.Files.SaveFolder, name), bytes);
    }
}
