namespace Quibo.Desktop;

/// <summary>
/// Files named in the environment that the machine's libraries read whole as the window opens: the display's keys, the
/// font configuration and the keyboard's compose table. They wait for ever on a pipe and read a device without end, so
/// a name that leads to anything but a regular file of a reasonable size is taken away first, and each reads its default.
/// </summary>
internal static class LibraryFiles
{
    // Far more than any of them holds: a compose table, the largest, has a few hundred kilobytes.
    private const int MostBytes = 16 << 20;

    private static readonly string[] Variables = ["XAUTHORITY", "FONTCONFIG_FILE", "XCOMPOSEFILE"];

    /// <summary>Called before any library starts, and before any other thread may read the environment.</summary>
    /// <returns>For the log: each variable taken away, and why.</returns>
    public static string[] Settle()
    {
        if (!OperatingSystem.IsLinux())
            return [];

        var problems = new List<string>();
        foreach (var variable in Variables)
        {
            if (Problem(variable) is { } problem)
            {
                ExactEnvironment.Remove(variable);
                problems.Add($"{variable} is passed over: {problem} Its default is used.");
            }
        }

        return [.. problems];
    }

    private static string? Problem(string variable)
    {
        if (!ExactEnvironment.IsExact(variable))
            return "Its name is not UTF-8 text.";

        // Only a whole path is a file's own name; a relative one the library looks for in its own folders.
        var named = Environment.GetEnvironmentVariable(variable);
        return Path.IsPathRooted(named) ? FileCheck.ProblemWith(named, MostBytes) : null;
    }
}
