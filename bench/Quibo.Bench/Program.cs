using Quibo.Bench;

(string Name, string Purpose, Func<int> Run)[] commands =
[
    ("speed", "start-up, frames, allocation, memory and idling, each beside its floor and its limit", SpeedReport.Run),
    ("slicer", "the line slicer against NetTopologySuite, at 100 to 1,600 vertices", SlicerBenchmarks.Run),
];

foreach (var command in commands)
{
    if (args is [var name] && name == command.Name)
        return command.Run();
}

Console.Error.WriteLine("Usage: dotnet run -c Release --project bench/Quibo.Bench -- <command>");
foreach (var command in commands)
    Console.Error.WriteLine($"  {command.Name,-10}{command.Purpose}");
return 2;
