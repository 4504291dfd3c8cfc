namespace Quibo.Services;

public enum AdFormat
{
    Banner,
    Interstitial,
    Video,
}

public enum BannerPosition
{
    Top,
    Bottom,
}

/// <summary>
/// One advert of the game's own making, which is what all three networks serve. A load is answered in the next frame.
/// Every notification but <see cref="WatchedToEnd"/> comes on the main thread, and none comes once it is disposed.
/// </summary>
public sealed class HouseAd(AdFormat format) : IDisposable
{
    /// <summary>The identifier or key for which a network has no advert, so that the remote settings can leave it out.</summary>
    public const string NoFillUnit = "none";

    private SceneObject? _card;
    private bool _isDisposed;

    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public event Action? Shown;

    public event Action? Clicked;

    /// <summary>Raised on a worker thread, just before <see cref="Closed"/>.</summary>
    public event Action? WatchedToEnd;

    public event Action? Closed;

    public string Unit { get; set; } = "";

    public BannerPosition Position { get; init; } = BannerPosition.Bottom;

    /// <summary>An object with which the notifications end.</summary>
    public SceneObject? BoundTo { get; init; }

    public bool IsLoaded { get; private set; }

    public void Load() => Notify(() =>
    {
        IsLoaded = Unit != NoFillUnit;
        if (IsLoaded)
            Loaded?.Invoke();
        else
            FailedToLoad?.Invoke("No fill");
    });

    /// <summary>Puts up the loaded advert, which that uses up.</summary>
    public void Show()
    {
        if (!IsLoaded)
            return;

        IsLoaded = false;
        _card = Sheet.PutUp($"{format}Card");
        _card.Require<HouseCard>().Present(this);
        Notify(() => Shown?.Invoke());
    }

    public void Dispose()
    {
        (_isDisposed, IsLoaded) = (true, false);
        _card?.Destroy();
    }

    internal void ReportClick() => Notify(() => Clicked?.Invoke());

    internal Task ReportClose(bool wasWatchedToEnd) => Task.Run(() =>
    {
        if (wasWatchedToEnd)
            Log.Guard(WatchedToEnd);
        Notify(() => Closed?.Invoke());
    });

    private void Notify(Action notice) => MainThread.Post(() =>
    {
        if (!_isDisposed && BoundTo is not { IsDestroyed: true })
            notice();
    });
}
