namespace Quibo.Soak;

/// <summary>Plays the real program to a result and kills it while that is being saved, over and over.</summary>
internal static class KillRun
{
    private const int Lanes = 3;
    private const int LatestKillMilliseconds = 40;
    private const int MostSpins = 30_000;

    /// <summary>Logged in the frame at whose end the result is written.</summary>
    private const string ResultLine = "SetSingleLevelStar";

    public static int Run(int kills)
    {
        var tally = new Tally();
        Parallel.For(0, kills, new ParallelOptions { MaxDegreeOfParallelism = Lanes }, seed =>
        {
            var home = Directory.CreateTempSubdirectory("quibo-home-").FullName;
            var temporaryFile = Path.Combine(home, "Quibo", "prefs.tmp");
            SaveTrial.Prepare(home);
            PlayAndKill(home, temporaryFile, new Random(seed));

            var (wasWriting, verdict) = (File.Exists(temporaryFile), SaveTrial.Judge(home));
            lock (tally)
            {
                tally.Add("kills");
                tally.Add("kills in the middle of a write", wasWriting ? 1 : 0);
                tally.Add(verdict);
            }

            if (verdict == SaveTrial.Broken)
                Console.Error.WriteLine($"A broken save is kept in {home}.");
            else
                Directory.Delete(home, recursive: true);
        });
        return SaveTrial.Report(tally);
    }

    private static void PlayAndKill(string home, string temporaryFile, Random random)
    {
        var player = SaveTrial.Player;
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, home);
        player.StartLevel(game, display);

        var killing = Task.Factory.StartNew(Kill, TaskCreationOptions.LongRunning);
        while (!killing.IsCompleted)
            player.Cut(display);
        killing.Wait();

        void Kill()
        {
            if (!SpinWait.SpinUntil(() => game.Log.Contains(ResultLine), TimeSpan.FromMinutes(1)))
                throw new TimeoutException($"There was no result. The log:\n{game.Log}");

            // A write is so short that a kill by the clock seldom falls inside it; half of the kills lie in wait for one.
            if (random.Next(2) == 0)
                Thread.Sleep(random.Next(LatestKillMilliseconds));
            else if (SpinWait.SpinUntil(() => File.Exists(temporaryFile), TimeSpan.FromSeconds(1)))
                Thread.SpinWait(random.Next(MostSpins));
            game.Kill();
        }
    }
}
