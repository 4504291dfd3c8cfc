namespace Quibo.Harness;

public enum Edition
{
    Plain,
    Gold,
    Life,
    OnlyLife,
}

/// <summary>What a round is played in. Any 40 seeds in a row give every language, group and edition with every other.</summary>
/// <param name="IsInEu">With services, the player is asked for consent.</param>
/// <param name="Draws">Every frame is drawn, on a GPU that only records.</param>
public sealed record Circumstances(
    string Language, string Group, Edition Edition, bool HasServices, bool IsInEu, bool HasNativeVideos, bool Draws, int Level)
{
    public string Culture => $"{Language}-{(IsInEu ? "IE" : Language == "zh" ? "CN" : "US")}";

    public static Circumstances Of(int seed, Random random) => new(
        Language: seed / 4 % 2 == 0 ? "en" : "zh",
        Group: $"{"abcde"[seed % 5]}",
        (Edition)(seed % 4),
        HasServices: random.OneIn(2),
        IsInEu: random.OneIn(2),
        HasNativeVideos: random.OneIn(2),
        Draws: random.OneIn(8),
        // Just before a tutorial, a rating, the first advert, a gift, two cuts, or the end of a table; or anywhere.
        Level: random.Pick(1, 3, 8, 11, 12, 23, 24, 33, 108, 300, 395, random.Next(1, 397)));

    internal object Settings(string services) => new
    {
        GoldVersion = Edition == Edition.Gold,
        LifeVersion = Edition == Edition.Life,
        OnlyLifeVersion = Edition == Edition.OnlyLife,
        SettingsEndpoint = services,
        TrackerEndpoint = services,
        StatisticsEndpoint = services,
        ProbeUrl = services,
    };
}
