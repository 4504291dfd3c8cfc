/*
 * Pins down the tables that ship with the game: their row counts, sample values, and the choice
 * between variants by language, group and edition. The tests read the real files through the same
 * lookups as the game, so a change to the data can fail them as well as a change to the code.
 * Language, group and edition are set on a fresh game for each test, because they decide which
 * rows a lookup returns.
 */
using System.Globalization;

namespace Quibo.Tests.Tables;

public sealed class ShippedTablesTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Empty();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_table_has_all_its_rows()
    {
        Assert.Equal((396, 300, 204), (Levels.Count, BLevelCutTemplate.Dic().Count, LevelCutTemplateB.Dic().Count));
        Assert.Equal((56, 4, 4), (LevelMove.Dic().Count, RemarkTemplate.Dic().Count, BRemarkTemplate.Dic().Count));
        Assert.Equal((60, 3, 23), (StringsTemplate.Dic().Count, MessageTemplate.Dic().Count, GDPRTemplate.Dic().Count));
        Assert.Equal((19, 33, 17), (SoundTemplate.Dic().Count, ChapterTemplate.Dic().Count, ChapterChallenge.Dic().Count));
        Assert.Equal((12, 8, 8), (SkinTemplate.Dic().Count, AwardTemplate.Dic().Count, CAwardTemplate.Dic().Count));
        Assert.Equal((4, 30, 3), (PlayerTemplate.Dic().Count, MapObjectTemplate.Dic().Count, StartBoxTemplate.Dic().Count));
        Assert.Equal((21, 7), (RandomLevelTemplate.Dic().Count, BgColorTemplate.Dic().Count));
    }

    [Fact]
    public void Rows_come_with_each_kind_of_value_exact()
    {
        Assert.True(SoundTemplate.Tem("BGM:bg") is { Name: "bg", IsLoop: true, Volume: 1, MutexSoundID: "" });
        Assert.True(LevelMove.Tem(20) is { LevelCurvy: "curvy0", Speed: 0, Rotation: -5 });
        Assert.True(MapObjectTemplate.Tem(1007) is { TimeDelay: 2, BonusScore: 10, AnimationAudio: "Common:bonus5" });
        Assert.Equal("Congrats! \nYou’ve unlocked a new level set.", StringsTemplate.Tem("@1020")!.text);
        // The back-reference requires each link's visible text to equal its address, and \z allows
        // nothing after the fifteenth line.
        Assert.Matches(@"^(<a href=(https://example\.com/\S+)>\2</a>\n){15}\z", GDPRTemplate.Tem("@1017")!.text);
    }

    [Fact]
    public void Chinese_has_every_text_and_borrows_its_last_chapters_from_English()
    {
        // Copied to a list while the tables are still English. The restart must follow, because a
        // table keeps the language of its first use.
        var englishKeys = StringsTemplate.Dic().Keys.Concat(MessageTemplate.Dic().Keys).ToList();
        _game.Restart();
        SettingReader.Asset!.Language = DeviceLanguage.Chinese;

        Assert.Equal(englishKeys, StringsTemplate.Dic().Keys.Concat(MessageTemplate.Dic().Keys));
        // The 25 Chinese chapters reach as far as level 300, so 301 and 396 take their English
        // titles, while 397 lies past the last level.
        Assert.Equal(["交通工具", "PIRATES", "OCEAN", null], new[] { 300, 301, 396, 397 }.Select(ThemeOf));
        Assert.Equal(25, ChapterTemplate.Dic().Count);
        Assert.Equal(Color.Rgb(0xFFB3CA), ChapterTemplate.OfChapter(31)!.Color);

        static string? ThemeOf(int level) => ChapterTemplate.OfLevel(level)?.titleTheme;
    }

    /// <summary>
    /// Level 304 exceeds the row counts of both smaller level tables (300 and 204), yet group d
    /// still gets a row for it. Level 397 exceeds all 396 levels and gives null.
    /// </summary>
    [Theory]
    [InlineData("", 1, "level1", 1)]
    [InlineData("d", 1, "levels1", 1)]
    [InlineData("e", 108, "level108", 1)]
    [InlineData("d", 108, "level108", 2)]
    [InlineData("d", 304, "level304", 2)]
    [InlineData("d", 397, null, null)]
    public void Group_d_plays_the_variant_table_as_far_as_it_goes(string group, int level, string? picture, int? cuts)
    {
        GameData.SetAbType(group);
        var row = Levels.RowInPlay(Levels.KeyOf(level));
        Assert.Equal((picture, cuts), (row?.SpritePath, row?.HintLines().Count));
    }

    [Fact]
    public void The_group_chooses_the_thresholds_and_the_edition_the_awards()
    {
        Assert.Equal(6 / 100f, RemarkTemplateCommon.InForce(1)!.Difference);
        GameData.SetAbType("e");
        Assert.Equal(10 / 100f, RemarkTemplateCommon.InForce(1)!.Difference);

        // Index 5 holds the row with the key "6", since the list counts from 0.
        Assert.Equal(new("6", 1, 10000, 100, "zp_06", 5), AwardTemplateCommon.Pool()[5]);
        WatchedFiles.On(_game.Host).StandIns["lives.json"] = """{"LifeVersion": true}""";
        BuildSettings.Load("lives.json");
        // No restart comes between the two calls, so the pool must follow the settings loaded last
        // rather than keep its first answer.
        Assert.Equal(new("6", 3, 10000, 5, "lf", 5), AwardTemplateCommon.Pool()[5]);
    }

    [Fact]
    public void Hint_points_read_alike_in_every_form_and_locale()
    {
        // Two cuts, so two lines are read. The points mix spaces, leading zeros and a negative
        // zero, which compares equal to 0.
        var row = new LevelCutTemplateCommon("Level9", "", 2, 4, "0", "0.3, 2.2 ", "05.02, -00.10", "-0.0, -4.2", "0,5", "", "");
        var culture = CultureInfo.CurrentCulture;
        // With a decimal comma in force, reading "0.3" by the current culture would go wrong.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        try
        {
            Assert.Equal([(new(0.3f, 2.2f), new(5.02f, -0.1f)), (new(0, -4.2f), new(0, 5))], row.HintLines());
            // An unreadable point drops its own line only: the second line is still returned, and
            // one error names the text and the row.
            Assert.Equal(row.HintLines()[1..], (row with { PerfectSliceA2 = "5;0" }).HintLines());
            Assert.Contains("\"5;0\" in the level row \"Level9\"", Assert.Single(_game.Errors), StringComparison.Ordinal);
        }
        finally
        {
            // Restored even when an assertion throws, so that later code does not run with the
            // decimal comma.
            CultureInfo.CurrentCulture = culture;
        }
    }
}
