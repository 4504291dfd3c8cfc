namespace Quibo.Services;

/// <summary>A backdrop that shows while a banner does. Once it has shown, it survives scene loads as the banner does.</summary>
public sealed class BannerBackground : Component
{
    protected override void OnCreate()
    {
        GameAds.OnBannerShow += () => Owner.IfAlive()?.SetActive(true);
        GameAds.OnBannerHide += () => Owner.IfAlive()?.SetActive(false);
        Owner.SetActive(false);
    }

    protected override void OnFirstFrame() => Owner.Parent?.SurvivesSceneLoads = true;
}
