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

    [Fact]
    public void A_long_path_is_shown_on_lines_that_fit_the_card()
    {
        var host = new HeadlessHost();
        var top = host.Files.SaveFolder;
        var deep = Path.Combine([top, .. Enumerable.Repeat("a-rather-long-folder", 8)]);
        host.Files = (DiskFiles)host.Files with { SaveFolder = deep };
        using var game = Launch(host, save: "{", backup: null);

        var message = game.Shown(Message).Require<Text>();
        Assert.EndsWith($"\n{top}/…/\na-rather-long-folder/\nprefs.damaged-1.json", message.Value);
        Assert.True(File.Exists(Path.Combine(deep, "prefs.damaged-1.json")));
        Assert.InRange(message.Layout.FontSize, 20, 38);
        Assert.True(message.Layout.Size.X <= message.RectTransform.Rect.Width);
        Assert.True(message.Layout.Size.Y <= message.RectTransform.Rect.Height);
    }

    private static HeadlessGame Launch(HeadlessHost host, string? save, string? backup)
    {
        Directory.CreateDirectory(host.Files.SaveFolder);
        Put("prefs.json", save);
        Put("prefs.backup.json", backup);
        var game = HeadlessGame.Launch(host);
        game.Advance(0.5);
        return game;

        void Put(string name, string? text)
        {
            var bytes = text == Good ? Saves.AtLevel(5).ToJson() : text is null ? null : Encoding.UTF8.GetBytes(text);
            if (bytes is not null)
                File.WriteAllBytes(Path.Combine(host.Files.SaveFolder, name), bytes);
        }
    }
}
