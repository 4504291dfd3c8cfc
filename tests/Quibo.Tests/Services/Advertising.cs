using System.Text.Json;

namespace Quibo.Tests.Services;

/// <summary>Games whose remote settings a test dictates, written "name=value;name=value".</summary>
internal static class Advertising
{
    public static string Reply(string settings) => JsonSerializer.Serialize(
        from setting in settings.Split(';', StringSplitOptions.RemoveEmptyEntries)
        let pair = setting.Split('=')
        select new Config(id: 1, int.TryParse(pair[1], out var number) ? number : 0, pair[0], pair[1]));

    /// <summary>A game at level 20, or another, in which the networks have answered their first loads.</summary>
    /// <param name="draw">What every draw from 0 to 99 gives.</param>
    public static HeadlessGame Launch(string settings, int draw = 0, object? build = null, int level = 20)
    {
        var host = new HeadlessHost { Random = new LoadedDice(draw) };
        WatchedFiles.On(host).StandIns["remote-settings.json"] = Reply(settings);
        var game = HeadlessGame.Launch(host, Saves.AtLevel(level), build);
        game.Step(frames: 2);
        return game;
    }

    /// <summary>
    /// Runs a request, closes the card that it puts up, and answers that card's network; 0 when there was none.
    /// </summary>
    public static int NetworkThatAnswers(this HeadlessGame game, string card, Action request)
    {
        var before = game.Log.Count();
        request();
        game.Step(frames: 2);
        if (!game.Shows(card))
            return 0;

        var notices = string.Concat(game.Log.Skip(before).Select(entry => entry.Message));
        game.CloseSheet(card);
        return notices.Contains("Opened event") ? 1 : notices.Contains("logged impression") ? 3 : 2;
    }

    private sealed class LoadedDice(int draw) : Random(1)
    {
        public override int Next(int maxValue) => maxValue == 100 ? draw : base.Next(maxValue);
    }
}
