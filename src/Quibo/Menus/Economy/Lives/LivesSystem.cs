namespace Quibo.Menus;

/// <summary>The clock that gives back one life for each period that passes while the player has fewer than the most.</summary>
public sealed class LivesSystem : Singleton<LivesSystem>
{
    private const int SecondsPerMinute = 60, SecondsPerHour = 3600;

    private readonly DateTime baseDate = DateTime.UnixEpoch;
    private bool isInitialized;

    public static bool IsFull => GameData.GetLivesCount() >= Instance.MaxLives;

    /// <summary>Seconds from one life to the next.</summary>
    public int LifeRefillTime { get; set; } = 600;

    public int MaxLives => GameData.MaxLives;

    public int Lives { get; private set; }

    /// <summary>Seconds to the next life, as of the last frame.</summary>
    public long nextRefillCountdown { get; private set; }

    /// <summary>A number of lives as the counters write it: "24/25".</summary>
    public static string Caption(int lives) => $"{lives}/{GameData.MaxLives}";

    /// <summary>The player's lives as the counters write them.</summary>
    public static string Caption() => Caption(GameData.GetLivesCount());

    public void Init()
    {
        if (isInitialized)
            return;

        isInitialized = true;
        GameData.OnLivesUpdate += OnLivesUpdate;
        Lives = GameData.GetLivesCount();
    }

    public void OnLivesUpdate(int lives) => Lives = GameData.GetLivesCount();

    /// <summary>The local wall clock counted as if it were UTC, so it jumps with the time zone.</summary>
    public long NowTimeSeconds() => (App.Host.Clock.Now.DateTime - baseDate).Ticks / TimeSpan.TicksPerSecond;

    /// <summary>Makes the next life due one period from now.</summary>
    public void StartRefill() => GameData.SetNextLifeRefillTime(NowTimeSeconds() + LifeRefillTime);

    /// <summary>Gives the lives that are due, and answers the seconds to the next: 0 when full, and one period at most.</summary>
    public long GetNextRefillCountdown()
    {
        if (Lives >= MaxLives)
            return 0;

        var now = NowTimeSeconds();
        CatchUp(now);
        return Lives >= MaxLives ? 0 : Math.Min(GameData.GetNextLifeRefillTime(LatestRefill(now)) - now, LifeRefillTime);
    }

    /// <summary>The countdown as "09:59", or from an hour on as "01:00:00".</summary>
    public string GetFormatTime()
    {
        var time = GetNextRefillCountdown();
        var hours = time / SecondsPerHour;
        var withinHour = $"{time % SecondsPerHour / SecondsPerMinute:00}:{time % SecondsPerMinute:00}";
        return hours < 1 ? withinHour : $"{hours:00}:{withinHour}";
    }

    /// <summary>In UTC: now when full, and otherwise one whole period from now.</summary>
    public DateTime GetNextLiveDate() => App.Host.Clock.Now.UtcDateTime.AddSeconds(IsFull ? 0 : LifeRefillTime);

    protected override void OnCreate() => Init();

    protected override void OnFrame() => nextRefillCountdown = GetNextRefillCountdown();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GameData.OnLivesUpdate -= OnLivesUpdate;
    }

    // A clock put back delays the next life, but never beyond the time that every life takes to come back. A time stored
    // later than that, after the clock was put back further or the save edited, is kept at that, so that its wait ends.
    private long LatestRefill(long now) => now + (long)MaxLives * LifeRefillTime;

    // The stored time moves by whole periods, so the part of a period that has passed still counts.
    private void CatchUp(long now)
    {
        var next = GameData.GetNextLifeRefillTime(LatestRefill(now));
        var (missing, due) = (MaxLives - GameData.GetLivesCount(), 0);
        for (; due < missing && next <= now; due++)
            next += LifeRefillTime;
        if (next == LatestRefill(now))
            GameData.SetNextLifeRefillTime(next);
        if (due == 0)
            return;

        Log.Info($"一共恢复了 {due} 点能量");
        GameData.SetNextLifeRefillTime(next);
        GameData.ModLivesCount(due);
        AddLifeDialog.Instance?.RefreshText();
    }
}
