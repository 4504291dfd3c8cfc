namespace Quibo.Desktop;

/// <summary>
/// The local time zone, looked at before the runtime reads it. The runtime reads the whole of whatever file the zone names,
/// so a device would fill the memory and a pipe would wait for ever; such a zone is passed over. Unix only.
/// </summary>
internal static class LocalZone
{
    private const string Variable = "TZ";
    private const string FolderVariable = "TZDIR";
    private const string SystemFolder = "/usr/share/zoneinfo/";
    private const string SystemFile = "/etc/localtime";
    private const string FileInFolder = "localtime";

    // A zone's file holds a few kilobytes: the largest of the system's has less than 8.
    private const int MostBytes = 64 << 10;

    /// <summary>
    /// Turns the runtime away from a zone whose file it cannot read safely: to the system's zone, or else to UTC. Called
    /// before anything asks for the local time, which the runtime then reads once.
    /// </summary>
    /// <returns>For the log: which zone was passed over, and why; null when the zone stands.</returns>
    public static string? Settle()
    {
        if (OperatingSystem.IsWindows())
            return null;

        var named = Environment.GetEnvironmentVariable(Variable);
        var problem = named is not null && !ExactEnvironment.IsExact(Variable)
            ? "Its name is not UTF-8 text."
            : Problem(named);
        if (problem is null)
            return null;

        if (named is not null)
        {
            ExactEnvironment.Remove(Variable);
            if (Problem(null) is null)
                return $"The time zone named by {Variable} is passed over: {problem} The system's zone is used.";
        }

        // An empty name is UTC, which is read from nowhere.
        Environment.SetEnvironmentVariable(Variable, "");
        var zone = named is null ? "The system's time zone" : $"The time zone named by {Variable}";
        return $"{zone} is passed over: {problem} The time is taken as UTC.";
    }

    /// <summary>What is wrong with the file that the runtime would read for the zone named, or null if nothing is.</summary>
    private static string? Problem(string? named)
    {
        if (named is null)
            return File.Exists(SystemFile) ? InFile(SystemFile, usesFolder: false) : InFolder(FileInFolder);

        // The runtime's own reading: an empty name is UTC, a leading colon is dropped, and a relative name lies in the folder.
        var name = named.StartsWith(':') ? named[1..] : named;
        if (name.Length == 0)
            return null;
        return name.StartsWith('/') ? InFile(name, usesFolder: false) : InFolder(name);
    }

    private static string? InFolder(string name) => InFile(Path.Combine(Folder, name), usesFolder: true);

    private static string? InFile(string path, bool usesFolder)
    {
        if (usesFolder && !ExactEnvironment.IsExact(FolderVariable))
            return $"{FolderVariable} is not UTF-8 text.";

        return FileCheck.ProblemWith(path, MostBytes);
    }

    private static string Folder => Environment.GetEnvironmentVariable(FolderVariable) is { } folder
        ? Path.TrimEndingDirectorySeparator(folder) + "/"
        : SystemFolder;
}
