using Quibo.Probe;

// The second argument is the folder for the save and the log, so that a player's own are never touched.
switch (args)
{
    case [nameof(Floor), var folder]:
        Floor.Run(folder);
        return 0;
    case [nameof(Tour), var folder]:
        Tour.Run(folder);
        return 0;
    case [nameof(Marathon), var folder]:
        Marathon.Run(folder);
        return 0;
    default:
        Console.Error.WriteLine("This program is started by the benchmarks' \"speed\" command.");
        return 2;
}
