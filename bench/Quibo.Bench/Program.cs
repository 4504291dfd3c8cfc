/*
 * Picks a benchmark by the first argument and ends with its exit code. A command receives the
 * remaining arguments and answers null when they do not fit it. Null, an unknown name and an empty
 * command line all fall through to the usage text and exit code 2.
 */
using System.Globalization;
using Quibo.Bench;

(string Name, string Purpose, Func<string[], int?> Run)[] commands =
[
    ("speed", "start-up, frames, allocation, memory and idling, each beside its floor and its limit", Speed),
    ("slicer", "the line slicer against NetTopologySuite, at 100 to 1,600 vertices", rest => rest is [] ? SlicerBenchmarks.Run() : null),
];

foreach (var command in commands)
{
    if (args is [var name, .. var rest] && name == command.Name && command.Run(rest) is { } exitCode)
        return exitCode;
}

Console.Error.WriteLine("Usage: dotnet run -c Release --project bench/Quibo.Bench -- <command>");
foreach (var command in commands)
    Console.Error.WriteLine($"  {command.Name,-10}{command.Purpose}");
Console.Error.WriteLine($"  speed --against <folder> [--rounds <n>]");
Console.Error.WriteLine($"            the same figures against another published build, {Comparison.Rounds} rounds by default");
return 2;

static int? Speed(string[] rest)
{
    // Answers 2 rather than null, so that the usage text does not follow this explanation.
    if (!OperatingSystem.IsLinux())
    {
        Console.Error.WriteLine("This command needs Linux: only there can the real program be given another save folder.");
        return 2;
    }

    return rest switch
    {
        [] => SpeedReport.Run(),
        ["--against", var folder] => Comparison.Run(folder, Comparison.Rounds),
        ["--against", var folder, "--rounds", var count] when int.TryParse(count, CultureInfo.InvariantCulture, out var rounds)
            && rounds > 0 => Comparison.Run(folder, rounds),
        _ => null,
    };
}
