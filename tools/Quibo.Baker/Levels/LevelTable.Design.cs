namespace Quibo.Baker;

public sealed partial record LevelTable
{
    private static readonly int[] ThreePieces = [66, 78, 131, 330, 366];

    private static readonly HintLine[] Cross = [new("0,4.5", "0,-4.5"), new("-4.5,0", "4.5,0")];

    public static LevelTable Main { get; } = new(
        "LevelCutTemplate",
        Count: 396,
        OwnPictures: 0,
        FourPieces:
        [
            25, 26, 29, 33, 35, 42, 84, 96, 120, 124, 126, 138, 159, 175, 185, 190, 192, 199, 209, 222, 234, 240, 246, 251, 256,
            272, 280, 288, 294, 304, 310, 336, 343, 356, 384,
        ],
        Moving: [6, 7, 8, 11],
        PinnedHints: new()
        {
            [1] = [new("0,3.5", "0,-5")],
            [6] = [new("0.0, 4.8", "-0.2, -4.9")],
            [7] = [new("-4.0, -3.9", "4.1, 3.7")],
            [25] = Cross,
            [66] = [new("-3.7, 1.15", "3.8, 1.15"), new("-3.8, -1.32", "3.7, -1.32")],
            [205] = [new("-00.40, 04.81", "-00.40, -04.54")],
            [297] = [new("-04.79, -00.52", "05.02, -00.10")],
            [396] = [new("0.8,2.5", "0.8,-2.5")],
        });

    /// <summary>What the A/B group "d" plays.</summary>
    public static LevelTable Variant { get; } = new(
        "BLevelCutTemplate",
        Count: 300,
        OwnPictures: 32,
        FourPieces: [.. Main.FourPieces.Except([288]), 108, 262],
        Main.Moving,
        PinnedHints: new()
        {
            [2] = [new("00.00, 03.40", "00.00, -02.53")],
            [108] = Cross,
            [204] = [new("-4.8, -0.8", "4.2, -0.85")],
            [262] = [new("04.43, 02.37", "-04.20, -01.80"), new("-02.01, 02.06", "00.13, -02.29")],
            [288] = [new("-00.01, 04.84", "00.11, -04.33")],
            [300] = [new("-01.53, 03.83", "00.71, -04.18")],
        });

    /// <summary>
    /// Names the rows of the level moves table. Nobody plays it, so its pinned hints need not be perfect. Past the variant
    /// pictures it has the hints of <see cref="Variant"/>.
    /// </summary>
    public static LevelTable Moves { get; } = new(
        "LevelCutTemplateB",
        Count: 204,
        OwnPictures: 0,
        Variant.FourPieces,
        Moving:
        [
            7, 10, 12, 17, 19, 20, 23, 30, 37, 40, 45, 46, 50, 53, 55, 60, 62, 67, 69, 71, 74, 76, 77, 82, 85, 89, 92, 95, 98, 99,
            103, 106, 109, 111, 115, 116, 122, 130, 135, 140, 143, 145, 156, 158, 163, 170, 171, 176, 178, 182, 183, 186, 188,
            193, 197, 204,
        ],
        PinnedHints: new()
        {
            [6] = [new("0,4.5", "0,-5")],
            [7] = [new("-4.0, -3.9", "4.1, 4.1")],
        });

    public static LevelTable[] All { get; } = [Main, Variant, Moves];

    /// <summary>The levels on which <see cref="Variant"/> has the hint of <see cref="Main"/>, even for another picture.</summary>
    internal static int[] VariantSharesHint { get; } =
    [
        1, 3, 4, 18, 25, 58, 60, 64, 67, 70, 72, 78, 81, 94, 96, 98, 99, 117, 119, .. Enumerable.Range(121, 48), 178, 195, 197,
        231, 236, 266, 268, 277,
    ];

    /// <summary>The early levels on which <see cref="Moves"/> has the hint of <see cref="Main"/>.</summary>
    internal static int[] MovesSharesHint { get; } = [1, 2, 3, 4, 10, 18, 25];

    /// <summary>Degrees: the first levels teach the upright cut, as their tutorials do, and then the slanting one.</summary>
    internal static Dictionary<int, float> TaughtAngles { get; } = new() { [2] = 90, [3] = 90, [4] = 90, [18] = 53 };
}
