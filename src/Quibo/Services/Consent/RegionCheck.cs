namespace Quibo.Services;

/// <summary>
/// The platform's part in consent: it tells the game, through the bridge, when a player in the EU has to be asked.
/// </summary>
public static class RegionCheck
{
    private const string MemberStates = "AT BE BG CY CZ DE DK EE ES FI FR GR HR HU IE IT LT LU LV MT NL PL PT RO SE SI SK";

    private static bool IsInEu =>
        App.Host.Device.Culture.Split('-') is [_, .., var region] && MemberStates.Split(' ').Contains(region);

    // With no address nothing leaves the machine, and there is nothing to consent to.
    private static bool HasAnyService => Array.Exists(
        [BuildSettings.SettingsEndpoint, BuildSettings.TrackerEndpoint, BuildSettings.StatisticsEndpoint, BuildSettings.ProbeUrl],
        address => address.Length > 0);

    /// <summary>
    /// Sends the report in the first frame, once the game is listening, at every launch until the player has answered.
    /// </summary>
    public static void ReportAtLaunch()
    {
        if (IsInEu && HasAnyService && !KeyValueStore.HasKey(Gdpr.ANALYTICS))
            MainThread.Post(() => YXUtils.Native_Callback($"0#$##$#{YXUtils._ACTION_VOID_CALLBACK_SHOW_GDPR_DIALOG}"));
    }
}
