/*
 * Tests the player's progress and totals that GameData keeps in the save. Most tests build a save
 * with chosen values, start a HeadlessGame on it, call GameData and compare the result with what
 * is returned, stored, announced or logged. Two rules run through them: numbers are held to a
 * range both when they are changed and when they are read, and the results of a level never fall.
 */
namespace Quibo.Tests.Frame;

public sealed class GameDataTests
{
    /// <summary>
    /// Maps a save key to the getter that reads it, since attribute arguments must be constants and
    /// cannot hold a delegate. A new key in the range test below needs an entry here. The per-level
    /// keys end in the level number, here 7.
    /// </summary>
    private static readonly Dictionary<string, Func<int>> Readers = new()
    {
        [GameData.KEY_MAXPLAYABLELEVEL] = GameData.GetMaxPlayableLevel,
        ["Pennyweave_SingleLevelStarCount7"] = () => GameData.GetSingleLevelStar(7),
        ["Pennyweave_SingleLevelCrownCount7"] = () => GameData.GetSingleLevelCrown(7),
        ["Pennyweave_SingleLevelGoldStarCount7"] = () => GameData.GetSingleLevelGoldStarLevel(7),
        ["Pennyweave_LevelPlayed7"] = () => GameData.GetLevelPlayedCount(7),
        [GameData.KEY_TOTALSTARCOUNT] = GameData.GetTotalStarCount,
        [GameData.KEY_CROWNCOUNT] = GameData.GetTotalCrownCount,
        [GameData.KEY_FREEHINTCOUNT] = GameData.GetFreeHintCount,
        [GameData.LIVES] = GameData.GetLivesCount,
        [GameData.KEY_GOLD] = GameData.GetGoldCount,
        [GameData.KEY_CURRENTSKINID] = GameData.GetCurrentSkinId,
        ["BK_LEVEL"] = () => BrassKettleHelper.Level,
    };

    [Fact]
    public void A_fresh_install_has_its_defaults()
    {
        using var game = HeadlessGame.Empty();
        Assert.Equal((1, 1), (GameData.GetMaxPlayableLevel(), GameData.GetCurrentSkinId()));
        Assert.Equal((true, false), (GameData.GetIsOwnedSkin(1), GameData.GetIsOwnedSkin(2)));
        Assert.True(GameData.GetEnableImpact() && GameData.GetGDPR_ADS() && GameData.GetGDPR_Analytics());
        // The fallback to "a" is also what writes the log line that is checked next.
        Assert.Equal("a", GameData.GetAbType());
        Assert.True(game.Logged("AB test status is invalid!"));
    }

    /// <summary>
    /// The stored total is brought into range before the change is applied: 30 lives count as 25,
    /// so -1 gives 24, not 25. A sum past the limit stops there, as in 997 + 5 = 999, and gold at
    /// int.MaxValue does not wrap round to a negative number.
    /// </summary>
    [Theory]
    [InlineData("Lives", 30, 0, 25)]
    [InlineData("Lives", 30, -1, 24)]
    [InlineData("FreeHintCount", 997, 5, 999)]
    [InlineData("FreeHintCount", 3, -10, 0)]
    [InlineData("Gold", 300, -1000, 0)]
    [InlineData("Gold", int.MaxValue, 1, int.MaxValue)]
    [InlineData("StarCount", 99998, 3, 99999)]
    [InlineData("StarCount", 1, -3, 0)]
    [InlineData("CrownCount", 9999, 1, 9999)]
    public void A_total_is_bounded_stored_and_then_announced(string name, int stored, int change, int expected)
    {
        var key = "Pennyweave_" + name;
        using var game = HeadlessGame.Empty(save: Saves.Fresh.With(key, stored));
        var heard = new List<(string Name, int Total, int Stored)>();
        // Reads the save while the event is being raised, which proves that the new total is
        // stored before it is announced. The name shows up an event raised for the wrong total.
        Action<int> Listener(string to) => total => heard.Add((to, total, Stored.Whole(key)));
        GameData.OnLivesUpdate += Listener("Lives");
        GameData.OnFreeHintCountUpdate += Listener("FreeHintCount");
        GameData.OnGoldCountUpdate += Listener("Gold");
        GameData.OnStarCountUpdate += Listener("StarCount");
        GameData.OnCrownCountUpdate += Listener("CrownCount");

        Action<int> modify = name switch
        {
            "Lives" => GameData.ModLivesCount,
            "FreeHintCount" => GameData.ModFreeHintCount,
            "Gold" => GameData.ModGoldCount,
            "StarCount" => GameData.ModTotalStarCount,
            _ => GameData.ModTotalCrownCount,
        };
        modify(change);

        // Exactly one event is expected, even where the total stays the same, as with 9999 crowns
        // plus 1.
        Assert.Equal([(name, expected, expected)], heard);
    }

    /// <summary>
    /// The status holds three play numbers, 0 meaning not yet: the first play with any grade above
    /// 0, the first with grade 3 exactly, and the first with grade 4. For 2, 4, 4, 3, 1 these are
    /// plays 1, 4 and 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0 }, 0, 0, "0;0;0")]
    [InlineData(new[] { 4 }, 3, 1, "1;0;1")]
    [InlineData(new[] { 0, 0, 2, 1, 3 }, 3, 0, "3;5;0")]
    [InlineData(new[] { 2, 4, 4, 3, 1 }, 3, 1, "1;4;2")]
    public void Results_only_raise_and_mark_each_first_time_once(int[] grades, int stars, int crowns, string passStatus)
    {
        using var game = HeadlessGame.Empty();
        foreach (var grade in grades)
        {
            // The play is counted before its results are set, so that a mark made at the very
            // first play reads 1 and not 0.
            GameData.AddLevelPlayedCount(7);
            // Grade 4 is worth three stars. The total grows only by the gain: going from 2 to 4
            // adds one star, and repeating 4 adds none.
            GameData.SetSingleLevelStar(7, grade);
            GameData.SetSingleLevelCrown(7, grade == 4 ? 1 : 0);
            GameData.SetSingleLevelGoldStarLevel(7, grade);
        }

        // After a restart the values have to come from the save.
        game.Restart();
        Assert.Equal((stars, stars), (GameData.GetSingleLevelStar(7), GameData.GetTotalStarCount()));
        Assert.Equal((crowns, crowns), (GameData.GetSingleLevelCrown(7), GameData.GetTotalCrownCount()));
        Assert.Equal((grades.Max(), passStatus), (GameData.GetSingleLevelGoldStarLevel(7), GameData.GetLevelPassStatus(7)));
    }

    [Fact]
    public void The_highest_playable_level_only_rises_and_reads_no_higher_than_the_level_count()
    {
        using var game = HeadlessGame.Empty(save: Saves.AtLevel(12));
        GameData.SetMaxPlayableLevel(5);
        Assert.Equal(12, GameData.GetMaxPlayableLevel());
        GameData.SetMaxPlayableLevel(397);
        // The cap applies to reading only: the save keeps 397, one past the last level.
        Assert.Equal((396, 397), (GameData.GetMaxPlayableLevel(), Stored.Whole("Pennyweave_MaxPlayableLevel")));
    }

    /// <summary>
    /// Each row puts one value outside its range and expects the nearer end. The lowest level and
    /// skin are 1, not 0.
    /// </summary>
    [Theory]
    [InlineData(GameData.KEY_MAXPLAYABLELEVEL, -5, 1)]
    [InlineData(GameData.KEY_MAXPLAYABLELEVEL, 0, 1)]
    [InlineData(GameData.KEY_MAXPLAYABLELEVEL, 9999, 396)]
    [InlineData("Pennyweave_SingleLevelStarCount7", 9, 3)]
    [InlineData("Pennyweave_SingleLevelStarCount7", -1, 0)]
    [InlineData("Pennyweave_SingleLevelCrownCount7", 2, 1)]
    [InlineData("Pennyweave_SingleLevelGoldStarCount7", -4, 0)]
    [InlineData("Pennyweave_SingleLevelGoldStarCount7", 9, 4)]
    [InlineData("Pennyweave_LevelPlayed7", -2, 0)]
    [InlineData(GameData.KEY_TOTALSTARCOUNT, -5, 0)]
    [InlineData(GameData.KEY_TOTALSTARCOUNT, 123456, 99999)]
    [InlineData(GameData.KEY_CROWNCOUNT, -1, 0)]
    [InlineData(GameData.KEY_FREEHINTCOUNT, 5000, 999)]
    [InlineData(GameData.KEY_FREEHINTCOUNT, -4, 0)]
    [InlineData(GameData.LIVES, -3, 0)]
    [InlineData(GameData.KEY_GOLD, -50, 0)]
    [InlineData(GameData.KEY_CURRENTSKINID, 0, 1)]
    [InlineData(GameData.KEY_CURRENTSKINID, 99, 12)]
    [InlineData("BK_LEVEL", -3, 0)]
    [InlineData("BK_LEVEL", 500, 396)]
    public void A_hand_edited_number_is_held_to_its_range_and_logged_once(string key, int stored, int expected)
    {
        using var game = HeadlessGame.Empty(save: Saves.Fresh.With(key, stored));
        var read = Readers[key];
        // Read twice on purpose: both reads must give the bounded value, but only one may be
        // logged.
        Assert.Equal((expected, expected), (read(), read()));
        // The comma ends the number, so that a longer one starting with the same digits cannot
        // match.
        var told = $"The save's \"{key}\" holds {stored},";
        Assert.Single(game.Log, entry => entry.Message.StartsWith(told, StringComparison.Ordinal));
    }

    [Fact]
    public void Passed_levels_are_counted_by_chapter()
    {
        using var game = HeadlessGame.Empty(save: Saves.AtLevel(16));
        // The argument is a level, and the answer is for the chapter of 12 that holds it. With
        // level 16 playable, 15 are passed: 12 in levels 1 to 12, and 3 in levels 13 to 24. Level
        // 0 belongs to no chapter and gives 0.
        Assert.Equal([0, 12, 12, 3, 3, 0], new[] { 0, 1, 12, 13, 24, 25 }.Select(GameData.GetChapterPassedLevelsCount));
    }

    [Fact]
    public void Clearing_fail_counters_reaches_every_level_and_spares_the_total()
    {
        // Levels 1 and 396 are the two ends of the range, where a loop that is one short would
        // show.
        var save = Saves.Fresh.With("Pennyweave_LevelFail1", 2).With("Pennyweave_LevelFail396", 3);
        using var game = HeadlessGame.Empty(save: save);
        GameData.AddTotalFailCount();
        Assert.Equal(3, GameData.GetLevelFailCount(396));
        GameData.ClearLevelFailCounts();
        Assert.Equal((0, 0, 1), (GameData.GetLevelFailCount(1), GameData.GetLevelFailCount(396), GameData.GetTotalFailCount()));
    }

    /// <summary>
    /// The time is stored as text. Twenty nines overflow a long and read as 0 like any other text
    /// that is no number, while the largest long can be parsed and is brought down to the latest
    /// time allowed.
    /// </summary>
    [Theory]
    [InlineData("4102444800", 4102444800)]
    [InlineData("soon", 0)]
    [InlineData("99999999999999999999", 0)]
    [InlineData("9223372036854775807", 4102444800)]
    [InlineData("-5", 0)]
    public void A_refill_time_that_is_no_number_reads_as_zero_and_one_beyond_its_range_as_the_nearer(string text, long expected)
    {
        using var game = HeadlessGame.Empty(save: Saves.Fresh.With("Pennyweave_NextLifeRefillTime", text));
        Assert.Equal(expected, GameData.GetNextLifeRefillTime(latest: 4102444800));
    }
}
