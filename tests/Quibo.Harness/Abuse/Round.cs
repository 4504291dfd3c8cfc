using System.Text.Json;

namespace Quibo.Harness;

/// <summary>
/// One game from a seed: spells of random play, after each of which a sensible player must be able to pass a level. The
/// seed decides every move; only the moment at which a server or a worker thread answers can differ between two runs.
/// </summary>
public static class Round
{
    public const string InputEvents = "input events";

    private const int LongestSpell = 120;
    private const double RestSeconds = 1;

    /// <exception cref="InvalidOperationException">The game threw, broke a rule or got stuck.</exception>
    public static void Play(int seed, int events, Tally tally)
    {
        var random = new Random(seed);
        var circumstances = Circumstances.Of(seed, random);
        using var server = circumstances.HasServices ? new LoopbackServer(Services(random)) : null;
        var host = new HeadlessHost { Culture = circumstances.Culture, IsVisible = circumstances.Draws, Random = new(seed) };
        var nextLife = new DateTimeOffset(host.Now.DateTime, TimeSpan.Zero).AddMinutes(9).ToUnixTimeSeconds();
        var save = Saves.AtLevel(circumstances.Level, grade: random.Next(1, 5))
            .With(GameData.KEY_FREEHINTCOUNT, random.Next(3))
            .With(GameData.KEY_GOLD, random.Pick(0, 30, 5000))
            .With(GameData.LIVES, random.Pick(0, 1, 3, GameData.MaxLives))
            .With(GameData.NEXTLIFEREFILLTIME, $"{nextLife}");
        try
        {
            using var game = HeadlessGame.Launch(host, save, circumstances.Settings(server?.Address ?? ""));
            Abuse(game, circumstances, random, events, tally);
        }
        catch (Exception breach)
        {
            throw new InvalidOperationException($"Seed {seed} failed in {circumstances}.", breach);
        }
        finally
        {
            tally.Add("requests to the services", server?.Requests.Count ?? 0);
        }
    }

    private static void Abuse(HeadlessGame game, Circumstances circumstances, Random random, int events, Tally tally)
    {
        SetUp();
        var referee = new Referee(tally);
        var player = new RandomPlayer(game, random, tally, Restart);
        game.Stepped += referee.CheckFrame;

        for (var end = tally[InputEvents] + events; tally[InputEvents] < end;)
        {
            var sentBefore = game.Host.EventsSent;
            for (var moves = random.Next(LongestSpell); moves > 0; moves--)
                player.Move();
            player.LiftFingers();
            tally.Add(InputEvents, game.Host.EventsSent - sentBefore);

            game.Advance(RestSeconds);
            referee.CheckRest();
            game.PassALevel();
            referee.CheckProgress();
            tally.Add("levels passed after a spell");
        }

        // The game's clock runs far faster than the server's, so requests do time out.
        if (game.Errors.FirstOrDefault(line => !line.EndsWith("Request timeout", StringComparison.Ordinal)) is { } error)
            throw new InvalidOperationException("The log holds an error: " + error);

        void Restart()
        {
            referee.AllowForRestart();
            game.Restart();
            referee.CheckProgress();
            SetUp();
        }

        void SetUp()
        {
            GameData.SetAbType(circumstances.Group);
            YXUtils.Platform = circumstances.HasNativeVideos ? new VideoPlatform(random) : null;
        }
    }

    /// <summary>Services that sign the player in and switch every kind of advert on, from all three networks.</summary>
    private static Func<LoopbackRequest, LoopbackReply> Services(Random random)
    {
        var settings = JsonSerializer.Serialize<Config[]>(
        [
            new(id: 1, random.Next(4), AdSettings.BannerCategory, ""),
            new(id: 2, 0, AdSettings.InterstitialSort, random.Pick("3,1,4", "4,2,1", "1")),
            new(id: 3, 0, AdSettings.RewardedSort, random.Pick("1,2,3", "3,2", "2")),
        ]);
        return request => LoopbackReply.Ok(request.Path.StartsWith("/api/config", StringComparison.Ordinal)
            ? settings
            : """{"sessionTicket":"T"}""");
    }
}
