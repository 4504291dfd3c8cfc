using Quibo.Soak;

const string Usage = """
    Usage: dotnet run -c Release --project tests/Quibo.Soak -- <command>
      random [events] [first seed]   the random player; a million input events from seed 0
      kills [count]                  kills the real program around a save; 200 times
      full-disk                      mounts a tiny disk and fills it; needs root, or `unshare -rm` in front
    """;

return args switch
{
    ["random"] => RandomRun.Run(events: 1_000_000, firstSeed: 0),
    ["random", var events] when Number(events) is { } count => RandomRun.Run(count, firstSeed: 0),
    ["random", var events, var seed] when (Number(events), Number(seed)) is ({ } count, { } first) => RandomRun.Run(count, first),
    ["kills"] => KillRun.Run(kills: 200),
    ["kills", var kills] when Number(kills) is { } count => KillRun.Run(count),
    ["full-disk"] => FullDiskRun.Run(),
    _ => Refuse(),
};

static int? Number(string text) => int.TryParse(text, out var number) && number >= 0 ? number : null;

static int Refuse()
{
    Console.Error.WriteLine(Usage);
    return 2;
}
