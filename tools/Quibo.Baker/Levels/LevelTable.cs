using System.Text.Json;

namespace Quibo.Baker;

/// <summary>One of the three level tables: its design, apart from the hints, and its file.</summary>
/// <param name="OwnPictures">How many levels at the start show a picture of the variant set.</param>
/// <param name="Moving">The levels whose move id is their number.</param>
/// <param name="PinnedHints">Hints that are set by hand; their pictures are drawn to fit them.</param>
public sealed partial record LevelTable(
    string Name, int Count, int OwnPictures, int[] FourPieces, int[] Moving, Dictionary<int, HintLine[]> PinnedHints)
{
    private string FileName => $"tables/{Name}.json";

    public string PictureOf(int level) => FormattableString.Invariant($"{(level <= OwnPictures ? "levels" : "level")}{level}");

    public int PiecesOf(int level) => FourPieces.Contains(level) ? 4 : ThreePieces.Contains(level) ? 3 : 2;

    public LevelCutTemplateCommon RowOf(int level, HintLine[] hint)
    {
        string moveId = FormattableString.Invariant($"{(Moving.Contains(level) ? level : 0)}");
        var row = new LevelCutTemplateCommon(
            Levels.KeyOf(level), PictureOf(level), hint.Length, PiecesOf(level), moveId, hint[0].From, hint[0].To);
        return hint is [_, var second] ? row with { PerfectSliceB1 = second.From, PerfectSliceB2 = second.To } : row;
    }

    public LevelCutTemplateCommon[] Read(Workspace workspace) =>
        JsonSerializer.Deserialize<LevelCutTemplateCommon[]>(
            workspace.ReadData(FileName, KeyedTable<LevelCutTemplate>.MostBytes) ?? throw new BakeException($"{FileName}: the file is missing."))
        ?? [];

    public void Write(Workspace workspace, IEnumerable<LevelCutTemplateCommon> rows) =>
        workspace.WriteData(FileName, $"[\n{string.Join(",\n", rows.Select(row => "  " + JsonSerializer.Serialize(row)))}\n]\n");
}
