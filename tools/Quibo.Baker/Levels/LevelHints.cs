/*
 * Chooses the cut lines for one level and turns them into a row for each table that reaches that
 * level. The main hint is settled first, because the other tables either copy it or look for a cut
 * unlike it. Settle prefers a pinned hint and otherwise asks the solver, refusing the picture if
 * neither works.
 */
namespace Quibo.Baker;

/// <summary>Settles one level's hint in each table that has the level.</summary>
internal sealed class LevelHints(int level, IReadOnlyDictionary<string, LevelOutline> outlines)
{
    /// <summary>Half a circle divided in the golden ratio: neighbouring levels lean far apart and no angle comes back.</summary>
    private const float TurnPerLevel = 111.246f;

    /// <summary>
    /// Taught levels override the turn; level 5, for example, wishes for 556.23 % 180 = 16.23
    /// degrees.
    /// </summary>
    private readonly float _wishedAngle = LevelTable.TaughtAngles.GetValueOrDefault(level, level * TurnPerLevel % 180);

    public Dictionary<LevelTable, LevelCutTemplateCommon> Rows()
    {
        var (main, variant, moves) = (LevelTable.Main, LevelTable.Variant, LevelTable.Moves);
        bool isShared = LevelTable.VariantSharesHint.Contains(level);
        // A variant pin on the same picture is fixed, so the main hint has to avoid it, as on
        // level 204.
        var taken = ShowsMainPicture(variant) ? variant.PinnedHints.GetValueOrDefault(level) : null;
        var mainHint = Settle(isShared ? [main, variant] : [main], _wishedAngle, unlike: taken);
        var hints = new Dictionary<LevelTable, HintLine[]> { [main] = mainHint };

        if (level <= variant.Count)
            hints[variant] = isShared ? mainHint : AnotherCut(variant, mainHint);
        if (level <= moves.Count)
        {
            // The order matters: levels past the variant's own pictures copy its hint before this
            // table's pins are considered, and a pin used here skips the check in Settle.
            hints[moves] = level > variant.OwnPictures ? hints[variant]
                : LevelTable.MovesSharesHint.Contains(level) ? mainHint
                : moves.PinnedHints.GetValueOrDefault(level) ?? AnotherCut(moves, mainHint);
        }
        return hints.ToDictionary(entry => entry.Key, entry => entry.Key.RowOf(level, entry.Value));
    }

    /// <summary>
    /// The quarter turn is from the wished angle, not from the main hint, which may be pinned
    /// elsewhere.
    /// </summary>
    private HintLine[] AnotherCut(LevelTable table, HintLine[] mainHint) =>
        Settle([table], _wishedAngle + 90, unlike: ShowsMainPicture(table) ? mainHint : null);

    private bool ShowsMainPicture(LevelTable table) => level > table.OwnPictures;

    /// <summary>The first table's pinned hint once checked, or else a solved one; either serves all the tables.</summary>
    private HintLine[] Settle(LevelTable[] tables, float wishedAngle, HintLine[]? unlike)
    {
        int pieces = tables[0].PiecesOf(level);
        // A shared hint must fit both pictures on early levels, such as level25 and levels25;
        // later both tables name the same one.
        string[] pictures = [.. tables.Select(table => table.PictureOf(level)).Distinct()];
        if (tables[0].PinnedHints.TryGetValue(level, out var pinned))
        {
            foreach (string picture in pictures)
            {
                if (HintRules.FaultOf(outlines[picture].ToPolygon(), pinned, pieces) is { } fault)
                    throw Picture.Refusal(picture, $"its pinned hint {string.Join(" and ", pinned.AsEnumerable())} {fault}");
            }
            return pinned;
        }

        string others = string.Concat(pictures.Skip(1).Select(picture => $" and also for {picture}.svg"));
        return HintSolver.Solve([.. pictures.Select(picture => outlines[picture].ToPolygon())], pieces, wishedAngle, unlike)
            ?? throw Picture.Refusal(pictures[0], $"no perfect cut was found for its row of {tables[0].Name}{others}");
    }
}
