namespace Quibo.Soak;

/// <summary>The level that the real program passes while its save is put at risk, and the verdict on what is left.</summary>
internal static class SaveTrial
{
    public const string Broken = "BROKEN";

    // Of one cut, and late enough for a save of several pages.
    private const int Level = 200;
    private const int GradeBefore = 2;

    public static MousePlayer Player { get; } = new(Level);

    public static void Prepare(string dataHome) => Saves.AtLevel(Level, GradeBefore).WriteTo(dataHome);

    /// <summary>Starts the game on the save, and says which result it finds.</summary>
    public static string Judge(string dataHome)
    {
        // There can be only one headless game at a time.
        lock (Player)
        {
            using var game = HeadlessGame.Launch(HeadlessHost.At(dataHome));
            const int StarsBefore = (Level - 1) * GradeBefore;
            return (Progress(), game.Logged("damaged")) switch
            {
                ([Level, StarsBefore, StarsBefore, 0, 0, 0], false) => "the result before",
                ([Level + 1, StarsBefore + 3, StarsBefore + 3, 1, 1, Grade.Crown], false) => "the last result, whole",
                _ => Broken,
            };
        }
    }

    public static int Report(Tally tally)
    {
        Console.WriteLine($"{tally}\n{tally[Broken]} saves were broken.");
        return tally[Broken] == 0 ? 0 : 1;
    }

    private static int[] Progress() =>
    [
        GameData.GetMaxPlayableLevel(),
        GameData.GetTotalStarCount(),
        Enumerable.Range(1, Levels.Count).Sum(GameData.GetSingleLevelStar),
        GameData.GetTotalCrownCount(),
        GameData.GetSingleLevelCrown(Level),
        GameData.GetSingleLevelGoldStarLevel(Level),
    ];
}
