/*
 * Holds the shipped level tables and picture outlines to their rules, reading them from the
 * workspace as they are. Three tables are loaded: main, variant and moves, with level n in row n -
 * 1. Some tests check geometry, such as whether a hint divides its outline as it should; others
 * pin counts, level numbers and exact text, so an intended change to a table has to be made in the
 * expected values too. LevelsWhere sets a table against the main one row by row, which needs the
 * main table to be at least as long.
 */
using Quibo.Baker;
using Quibo.Tests.Play.Cutting;

namespace Quibo.Tests.Baker;

/// <summary>Checks the outlines and level tables that ship.</summary>
public class BakedLevelsTests
{
    private static readonly Workspace Workspace = Workspace.Find();

    /// <summary>
    /// xUnit makes a new instance for each test, so the tables are read from the disk each time and
    /// no test sees another's changes.
    /// </summary>
    private readonly LevelCutTemplateCommon[] _main = LevelTable.Main.Read(Workspace);
    private readonly LevelCutTemplateCommon[] _variant = LevelTable.Variant.Read(Workspace);
    private readonly LevelCutTemplateCommon[] _moves = LevelTable.Moves.Read(Workspace);

    [Fact]
    public void Every_picture_is_played()
    {
        // Equal in both directions: a picture without a row fails, and so does a row whose picture
        // is missing.
        var pictures = Directory.GetFiles(Workspace.DataPath("levels")).Select(file => Path.GetFileNameWithoutExtension(file));
        Assert.Equal(pictures.Order(), _main.Concat(_variant).Select(row => row.SpritePath).Distinct().Order());
    }

    /// <summary>
    /// The outline carries the hash of the picture it was made from, so an edited picture shows up
    /// without being traced again.
    /// </summary>
    [Fact]
    public void Every_picture_is_baked_as_it_is_now() =>
        Assert.All(_main.Concat(_variant).Select(row => row.SpritePath).Distinct(), picture => Assert.True(
            Picture.Read(Workspace, picture).Hash == OutlineOf(picture).PictureHash,
            $"{picture} has changed since the last bake (see docs/levels.md)."));

    // The playthrough crowns every other level, but in a tutorial level it has the hint's bonus.
    [Theory]
    [InlineData("a", 25)]
    [InlineData("d", 300)]
    public void Levels_are_crowned_along_their_hint_without_its_bonus(string group, int lastLevel)
    {
        using var game = OpenLevel.At(OpenLevel.OneCut, group: group);

        Assert.All(Enumerable.Range(1, lastLevel), level =>
        {
            GameManager.CurrentLevel = Levels.KeyOf(level);
            game.Cutter.Init(isClearHelpLine: true, skipBlackScreen: false);
            game.Step();
            game.AssertCrownAlongHint();
        });
    }

    [Fact]
    public void Every_hint_is_a_perfect_cut()
    {
        // These are levels 6 and 7 of the moves table. Except compares whole rows, and the main
        // table's rows for the two levels differ from them, so those are still checked.
        var unplayedNearMisses = _moves[5..7];
        Assert.All(_main.Concat(_variant).Concat(_moves).Except(unplayedNearMisses), row =>
            Assert.Null(HintRules.FaultOf(OutlineOf(row.SpritePath).ToPolygon(), HintLine.Of(row), row.TargetNumberOfPieces)));
    }

    [Fact]
    public void Levels_are_puzzles_with_hints_at_all_angles()
    {
        // Leaves out the first chapter and the levels of two cuts. Of the rest, at least one but
        // no more than a fifth may fall to the obvious cut.
        var puzzles = _main[Levels.PerChapter..].Where(row => row.TotalCutCount == 1).ToList();
        int obvious = puzzles.Count(row => LevelBaker.FallsToObviousCut(OutlineOf(row.SpritePath).ToPolygon()));
        Assert.InRange(obvious, 1, puzzles.Count / 5);

        // Bands of 15 degrees: 47 falls in band 3, while an upright 90 would give 6 and is put in
        // the last band, 5.
        var steepness = puzzles.CountBy(row => Math.Min(5, (int)HintLine.Of(row)[0].AngleTo(Vector2.UnitX) / 15));
        Assert.All(steepness, band => Assert.InRange(band.Value, puzzles.Count / 15, puzzles.Count / 3));
    }

    [Fact]
    public void Tables_hold_their_kinds_of_level()
    {
        // Each triple counts one cut for 2 pieces, two cuts for 3 and two cuts for 4. They add up
        // to 396, 300 and 204 rows.
        Assert.Equal([(356, 5, 35), (267, 3, 30), (182, 3, 19)], new[] { _main, _variant, _moves }.Select(rows =>
            (Count(rows, cuts: 1, pieces: 2), Count(rows, cuts: 2, pieces: 3), Count(rows, cuts: 2, pieces: 4))));
        Assert.Equal([108, 262, 288], LevelsWhere(_variant, (row, main) => row.TotalCutCount != main.TotalCutCount));
        Assert.Equal(Enumerable.Range(1, 32), LevelsWhere(_variant, (row, main) => row.SpritePath != main.SpritePath));

        foreach (var (i, row) in _main.Index().Concat(_variant.Index()).Concat(_moves.Index()))
        {
            Assert.Equal($"Level{i + 1}", row.key);
            // Level7 may have the MoveId 0 or 7, but not another level's number.
            Assert.Contains(row.MoveId, new[] { "0", row.key["Level".Length..] });
            // The second cut is filled in just where a level has more than one, and a third is not
            // used.
            Assert.Equal(row.TotalCutCount == 1, row.PerfectSliceB1 + row.PerfectSliceB2 == "");
            Assert.Empty(row.PerfectSliceC1 + row.PerfectSliceC2);
        }

        static int Count(LevelCutTemplateCommon[] rows, int cuts, int pieces) =>
            rows.Count(row => row.TotalCutCount == cuts && row.TargetNumberOfPieces == pieces);
    }

    [Fact]
    public void Variants_differ_from_the_main_table_where_they_should()
    {
        Assert.Equal([6, 7, 8, 11], LevelsWhere(_main, (row, _) => row.MoveId != "0"));
        Assert.Empty(LevelsWhere(_variant, (row, main) => row.MoveId != main.MoveId));
        // All 32 of these rows have another picture than the main table's, yet five keep its hint.
        Assert.Equal([1, 3, 4, 18, 25], LevelsWhere(_variant[..32], SameHint));
        Assert.Equal(70, LevelsWhere(_variant, (row, main) => row == main).Count);

        Assert.Equal(56, _moves.Count(row => row.MoveId != "0"));
        Assert.Equal(56, LevelsWhere(_moves, (row, main) => row == main).Count);
        Assert.Equal(
            [10, 60, 67, 98, 99, 122, 130, 135, 140, 143, 145, 156, 158, 163, 178, 197],
            LevelsWhere(_moves, (row, main) => row != main && SameHint(row, main)));
        // From level 33 on, the moves table equals the variant table up to 204 but for MoveId,
        // which is set to 0 here before comparing.
        Assert.Equal(_variant[32..204], _moves[32..].Select(row => row with { MoveId = "0" }));
    }

    [Fact]
    public void Pinned_hints_keep_their_spelling()
    {
        // Compares the text as it is stored: -00.40 rewritten as -0.4 is the same number but
        // fails.
        Assert.Equal(new("Level1", "level1", 1, 2, "0", "0,3.5", "0,-5"), _main[0]);
        Assert.Equal(new("Level6", "level6", 1, 2, "6", "0.0, 4.8", "-0.2, -4.9"), _main[5]);
        Assert.Equal(new("Level7", "level7", 1, 2, "7", "-4.0, -3.9", "4.1, 3.7"), _main[6]);
        Assert.Equal(new("Level25", "level25", 2, 4, "0", "0,4.5", "0,-4.5", "-4.5,0", "4.5,0"), _main[24]);
        Assert.Equal(new("Level66", "level66", 2, 3, "0", "-3.7, 1.15", "3.8, 1.15", "-3.8, -1.32", "3.7, -1.32"), _main[65]);
        Assert.Equal(new("Level205", "level205", 1, 2, "0", "-00.40, 04.81", "-00.40, -04.54"), _main[204]);
        Assert.Equal(new("Level297", "level297", 1, 2, "0", "-04.79, -00.52", "05.02, -00.10"), _main[296]);
        Assert.Equal(new("Level396", "level396", 1, 2, "0", "0.8,2.5", "0.8,-2.5"), _main[395]);
        Assert.Equal(new("Level1", "levels1", 1, 2, "0", "0,3.5", "0,-5"), _variant[0]);
        Assert.Equal(new("Level2", "levels2", 1, 2, "0", "00.00, 03.40", "00.00, -02.53"), _variant[1]);
        Assert.Equal(new("Level108", "level108", 2, 4, "0", "0,4.5", "0,-4.5", "-4.5,0", "4.5,0"), _variant[107]);
        Assert.Equal(
            new("Level262", "level262", 2, 4, "0", "04.43, 02.37", "-04.20, -01.80", "-02.01, 02.06", "00.13, -02.29"), _variant[261]);
        Assert.Equal(new("Level288", "level288", 1, 2, "0", "-00.01, 04.84", "00.11, -04.33"), _variant[287]);
        Assert.Equal(new("Level300", "level300", 1, 2, "0", "-01.53, 03.83", "00.71, -04.18"), _variant[299]);
        Assert.Equal(new("Level6", "level6", 1, 2, "0", "0,4.5", "0,-5"), _moves[5]);
        Assert.Equal(new("Level7", "level7", 1, 2, "7", "-4.0, -3.9", "4.1, 4.1"), _moves[6]);
        Assert.Equal(new("Level204", "level204", 1, 2, "204", "-4.8, -0.8", "4.2, -0.85"), _moves[203]);
    }

    /// <summary>
    /// Needs the same number of lines in the same order.
    /// </summary>
    private static bool SameHint(LevelCutTemplateCommon a, LevelCutTemplateCommon b) =>
        HintLine.Of(a).SequenceEqual(HintLine.Of(b));

    private static LevelOutline OutlineOf(string picture) =>
        LevelOutline.Parse(File.ReadAllText(Workspace.DataPath(LevelOutline.FileOf(picture))));

    /// <summary>The numbers of the levels whose row stands in some relation to the main table's.</summary>
    private List<int> LevelsWhere(
        LevelCutTemplateCommon[] rows, Func<LevelCutTemplateCommon, LevelCutTemplateCommon, bool> relation) =>
        [.. Enumerable.Range(1, rows.Length).Where(level => relation(rows[level - 1], _main[level - 1]))];
}
