namespace Quibo.Services;

/// <summary>A house advert on the screen. A video is one with a <see cref="VideoCountdown"/>.</summary>
public sealed class HouseCard : Sheet
{
    private HouseAd? _ad;

    /// <summary>Whether an interstitial or a video is up.</summary>
    internal static bool CoversScreen => Scene.FindAll<HouseCard>().Any(card => card.Strip is null);

    /// <summary>A banner's strip, which stands at the top or the bottom of the screen.</summary>
    public RectTransform? Strip { get; set; }

    public void Click() => _ad?.ReportClick();

    internal void Present(HouseAd ad)
    {
        _ad = ad;

        // A video is put up for the reward that is pending at that moment.
        Owner.Get<VideoCountdown>()?.NameReward(GameAds.Instance?.PendingReward);
        if (Strip is not null && ad.Position == BannerPosition.Top)
            Strip.AnchorMin = Strip.AnchorMax = Strip.Pivot = Anchor.Top;
    }

    protected override void OnFrame()
    {
        if (IsClosing)
            Owner.Get<VideoCountdown>()?.Enabled = false;
    }

    protected override Task OnClosed() =>
        _ad?.ReportClose(wasWatchedToEnd: Owner.Get<VideoCountdown>() is { HasEnded: true }) ?? Task.CompletedTask;
}
