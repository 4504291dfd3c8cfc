namespace Quibo.Desktop;

/// <summary>What the program says, on the terminal and in a box, when it cannot go on.</summary>
public static class Farewell
{
    /// <summary>
    /// A known problem in its one line for the player; anything else with its stack, for a report. Either may quote damaged
    /// data, which must not drive the terminal, so each line is written as the log writes it.
    /// </summary>
    public static string For(Exception problem) => problem is StartupException or DataException
        ? Log.Line(problem.Message)
        : "An unexpected error. " + Log.Lines(problem);
}
