/*
 * Picks a soak run by matching the whole argument list, and returns that run's result as the exit
 * code. Arguments that fit no pattern, a bad number among them, end in the usage text and code 2.
 */
using Quibo.Soak;

const string Usage = """
    Usage: dotnet run -c Release --project tests/Quibo.Soak -- <command>
      random [events]        the random player, in several processes; a million input events
      lane <events> <seed>   the random player, in this process, from a seed on
      kills [count]          kills the real program around a save; 200 times
      full-disk              mounts a tiny disk and fills it; needs root, or `unshare -rm` in front
    """;

return args switch
{
    ["random"] => RandomRun.Run(events: 1_000_000),
    ["random", var events] when Number(events) is { } count => RandomRun.Run(count),
    [RandomRun.LaneCommand, var events, var seed] when (Number(events), Number(seed)) is ({ } count, { } first) =>
        RandomRun.RunLane(count, first),
    ["kills"] => KillRun.Run(kills: 200),
    ["kills", var kills] when Number(kills) is { } count => KillRun.Run(count),
    ["full-disk"] => FullDiskRun.Run(),
    _ => Refuse(),
};

// Null makes the pattern that asked for a number fail, so "kills -1" falls through to Refuse.
static int? Number(string text) => int.TryParse(text, out var number) && number >= 0 ? number : null;

static int Refuse()
{
    Console.Error.WriteLine(Usage);
    return 2;
}
