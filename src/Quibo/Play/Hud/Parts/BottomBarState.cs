namespace Quibo.Play;

/// <summary>The replay for a crown that a result offers. The names are part of the bottom bar's state names.</summary>
public enum CrownOffer
{
    /// <summary>None.</summary>
    Perfect,
    CrownFree,
    CrownAds,
}

/// <summary>One of the six ways in which the bar of result buttons comes up.</summary>
public readonly record struct BottomBarState(CrownOffer Offer, bool HasGiftBar)
{
    public static IEnumerable<BottomBarState> All =>
        Enum.GetValues<CrownOffer>().SelectMany(offer => (BottomBarState[])[new(offer, true), new(offer, false)]);

    /// <summary>The animator's state, such as "ResultBottomBarCrownAds".</summary>
    public string Name => $"ResultBottom{(HasGiftBar ? "Bar" : "")}{Offer}";

    public string IdleName => Name + "Idle";
}
