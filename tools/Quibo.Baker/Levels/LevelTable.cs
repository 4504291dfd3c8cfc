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

    public LevelRow RowOf(int level, HintLine[] hint) =>
        LevelRow.Of(level, PictureOf(level), PiecesOf(level), Moving.Contains(level), hint);

    public LevelRow[] Read(Workspace workspace) =>
        JsonSerializer.Deserialize<LevelRow[]>(File.ReadAllText(workspace.DataPath(FileName))) ?? [];

    public void Write(Workspace workspace, IEnumerable<LevelRow> rows) =>
        workspace.WriteData(FileName, $"[\n{string.Join(",\n", rows.Select(row => "  " + JsonSerializer.Serialize(row)))}\n]\n");
}
