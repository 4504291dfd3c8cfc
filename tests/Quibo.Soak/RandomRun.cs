namespace Quibo.Soak;

/// <summary>Plays rounds of the random player, seed after seed, and goes on past those that fail.</summary>
internal static class RandomRun
{
    private const int EventsPerRound = 2500;
    private const int RoundsPerNotice = 20;
    private const int MostFailures = 20;

    public static int Run(int events, int firstSeed)
    {
        var (tally, failures) = (new Tally(), 0);
        for (var seed = firstSeed; tally[Round.InputEvents] < events && failures < MostFailures; seed++)
        {
            try
            {
                tally.Add("rounds");
                Round.Play(seed, EventsPerRound, tally);
            }
            catch (InvalidOperationException failure)
            {
                Console.Error.WriteLine(failure);
                failures++;
            }

            if (tally["rounds"] % RoundsPerNotice == 0)
                Console.WriteLine($"{tally[Round.InputEvents]} events so far.");
        }

        Console.WriteLine($"{tally}\n{failures} rounds failed.");
        return failures == 0 ? 0 : 1;
    }
}
