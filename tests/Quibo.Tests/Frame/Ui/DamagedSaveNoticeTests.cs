using System.Text;
using System.Text.RegularExpressions;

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

    [Fact]
    public void A_long_path_is_shortened_to_fit_the_card_and_keeps_its_file_name()
    {
        var host = new HeadlessHost();
        var deep = Path.Combine([host.Files.SaveFolder, .. Enumerable.Repeat(new string('d', 60), 4)]);
        host.Files = (DiskFiles)host.Files with { SaveFolder = deep };
        using var game = Launch(host, save: "{", backup: null);

        var message = game.Shown(Message).Require<Text>();
        Assert.Matches($"\n{Regex.Escape(deep[..20])}…d{{19}}/\nprefs\\.damaged-1\\.json$", message.Value);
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
