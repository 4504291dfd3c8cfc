namespace Quibo.Tests.Tables;

/// <summary>Rows that no player could finish are refused when their table is built, as a malformed file is.</summary>
public sealed class LevelTableTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Empty();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The allowed pieces run from one more than the cuts up to 4, so 2 pieces pass with 1 cut but
    /// not with 2. A point such as 1e30 has the right form and fails on its range instead.
    /// </summary>
    [Theory]
    [InlineData("Level2", "level2", 0, 2, "0,1", "has the cut count 0, which must be 1 to 3")]
    [InlineData("Level2", "level2", -1, 2, "0,1", "has the cut count -1, which must be 1 to 3")]
    [InlineData("Level2", "level2", 7, 8, "0,1", "has the cut count 7, which must be 1 to 3")]
    [InlineData("Level2", "level2", 1, 0, "0,1", "has the piece count 0; with 1 cut, it must be 2 to 4")]
    [InlineData("Level2", "level2", 2, 2, "0,1", "has the piece count 2; with 2 cuts, it must be 3 to 4")]
    [InlineData("Level2", "level2", 1, 900, "0,1", "has the piece count 900; with 1 cut, it must be 2 to 4")]
    [InlineData("Level2", "", 1, 2, "0,1", "names no picture")]
    [InlineData("Level2", "level2", 1, 2, "0;1", "has the hint point \"0;1\", which is not of the form \"x,y\"")]
    [InlineData("Level2", "level2", 1, 2, "1e30,0", "has the hint point \"1e30,0\", whose x and y must each be -5.5 to 5.5")]
    [InlineData("Level2", "level2", 1, 2, "0,-5.51", "has the hint point \"0,-5.51\", whose x and y must each be -5.5 to 5.5")]
    [InlineData("Level3", "level3", 1, 2, "0,1", "should be \"Level2\": the levels are numbered from 1 without a gap")]
    public void A_row_that_cannot_be_played_is_named_with_its_file(
        string key, string picture, int cuts, int pieces, string hintStart, string problem)
    {
        // Row 1 is sound, so the fault must be found in row 2. It also sets the numbering: after
        // "Level1", the key "Level3" leaves a gap.
        WatchedFiles.On(_game.Host).StandIns["LevelCutTemplate.json"] =
            $"[{Row("Level1", "level1", 1, 2, "0,1")},\n{Row(key, picture, cuts, pieces, hintStart)}]";

        var fault = Assert.Throws<DataException>(LevelCutTemplate.Dic);

        Assert.EndsWith($"LevelCutTemplate.json: row 2 (\"{key}\") {problem}.", fault.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_chapter_colour_that_cannot_be_read_is_named_with_its_file()
    {
        // Only the colour is at fault here; the message adds the language because the rows sit in
        // a list for each one.
        const string Row = """{"key": "1", "titleBgPath": "Chapter1", "titleTheme": "TUTORIAL", "levelColor": "pink"}""";
        WatchedFiles.On(_game.Host).StandIns["ChapterTemplate.json"] = $$"""{"English": [{{Row}}], "Chinese": []}""";

        var fault = Assert.Throws<DataException>(ChapterTemplate.Dic);

        Assert.EndsWith(
            "ChapterTemplate.json: English row 1 (\"1\") has the colour \"pink\", which is not of the form RRGGBBAA.",
            fault.Message,
            StringComparison.Ordinal);
    }

    /// <summary>
    /// Builds one level row in which only the start of the first hint line can be varied; the other
    /// points stay readable, and the third line is left empty.
    /// </summary>
    private static string Row(string key, string picture, int cuts, int pieces, string hintStart) =>
        $$"""
        {"key": "{{key}}", "SpritePath": "{{picture}}", "TotalCutCount": {{cuts}}, "TargetNumberOfPieces": {{pieces}},
         "MoveId": "0", "PerfectSliceA1": "{{hintStart}}", "PerfectSliceA2": "0,-1", "PerfectSliceB1": "-1,0",
         "PerfectSliceB2": "1,0", "PerfectSliceC1": "", "PerfectSliceC2": ""}
        """;
}
