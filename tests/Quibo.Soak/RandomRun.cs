/*
 * Runs the random player in two layers. Run starts this same program once per lane with the lane
 * command, and each such process goes through RunLane, which plays seeds in turn and prints its
 * tally. Run then reads the printed tallies back into one, and fails if a lane did.
 */
using System.Diagnostics;

namespace Quibo.Soak;

/// <summary>Plays rounds of the random player, seed after seed, and goes on past those that fail.</summary>
internal static class RandomRun
{
    public const string LaneCommand = "lane";

    private const int EventsPerRound = 2500;
    private const int Lanes = 5;
    private const int SeedsPerLane = 100_000;
    private const int MostFailures = 20;
    private const string FailedRounds = "rounds that failed";

    /// <summary>Shares the events out among several processes, as one can run only one game at a time.</summary>
    public static int Run(int events)
    {
        var tally = new Tally();
        // With a million events each lane gets 200,000, and lane 2 starts at seed 200,000. ToList
        // starts them all before the first is waited for.
        var lanes = Enumerable.Range(0, Lanes).Select(number => StartLane(events / Lanes, number * SeedsPerLane)).ToList();
        foreach (var lane in lanes)
        {
            // Reads to the end before waiting, since a child blocked on a full pipe would never
            // exit.
            tally.AddPrinted(lane.StandardOutput.ReadToEnd());
            lane.WaitForExit();
        }

        Console.WriteLine(tally);
        return lanes.TrueForAll(lane => lane.ExitCode == 0) ? 0 : 1;
    }

    public static int RunLane(int events, int firstSeed)
    {
        var tally = new Tally();
        tally.Add(FailedRounds, 0);
        // The limits are looked at between rounds, so the last round may go past the events asked
        // for.
        for (var seed = firstSeed; tally[Round.InputEvents] < events && tally[FailedRounds] < MostFailures; seed++)
        {
            try
            {
                tally.Add("rounds");
                Round.Play(seed, EventsPerRound, tally);
            }
            catch (InvalidOperationException failure)
            {
                Console.Error.WriteLine(failure);
                tally.Add(FailedRounds);
            }
        }

        Console.WriteLine(tally);
        return tally[FailedRounds] == 0 ? 0 : 1;
    }

    private static Process StartLane(int events, int firstSeed)
    {
        string[] arguments = [LaneCommand, $"{events}", $"{firstSeed}"];
        return Process.Start(new ProcessStartInfo(Environment.ProcessPath!, arguments) { RedirectStandardOutput = true })!;
    }
}
