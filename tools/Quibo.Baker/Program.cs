/*
 * Picks one baking job from the command line and reports the outcome as an exit code: 0 when done,
 * 1 when the job fails in an expected way, 2 when the arguments match no command.
 */
namespace Quibo.Baker;

/// <summary>Derives the game's baked data from its sources.</summary>
internal static class Program
{
    private const string Usage = """
        Usage: dotnet run -c Release --project tools/Quibo.Baker -- [command]
          levels            trace every picture, solve the hints, write the outlines and the level tables (the default)
          sheets [--hints]  draw a contact sheet of each chapter into artifacts/sheets
          sounds            synthesise the effects and the music into data/audio
        """;

    private static int Main(string[] args)
    {
        try
        {
            // The patterns match whole argument lists, so an extra or misspelt argument falls
            // through to the usage text.
            switch (args)
            {
                case [] or ["levels"]:
                    LevelBaker.Run(Workspace.Find());
                    return 0;
                case ["sheets"] or ["sheets", "--hints"]:
                    // Only the form with --hints has a second argument, so the length tells the
                    // two apart.
                    ContactSheets.Run(Workspace.Find(), withHints: args.Length > 1);
                    return 0;
                case ["sounds"]:
                    SoundBaker.Run(Workspace.Find());
                    return 0;
                default:
                    Console.Error.WriteLine(Usage);
                    return 2;
            }
        }
        catch (Exception problem) when (problem is BakeException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }
}
