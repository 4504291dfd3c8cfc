/*
 * Gives scene controllers a common life cycle: the component's own hooks are sealed and lead to
 * the Super methods, which subclasses override. From the first frame it checks every two seconds
 * that a banner is visible, and it turns the Back key into a quit request.
 */
namespace Quibo.Frame;

/// <summary>The base of a scene's controlling component. An override keeps a hook's work only by calling the base.</summary>
public partial class PBase : Component
{
    private const float BannerCheckInterval = 2;

    protected Common.AdsPosition mAdPos { get; set; } = Common.AdsPosition.Bottom;

    public void OnBannerShow()
    {
        if (!YXUtils.IsAdsVisible())
            ShowAds();
    }

    public void ShowAds() => Common.ShowAds(mAdPos);

    public void HideAds() => YXUtils.HideAds();

    protected sealed override void OnCreate() => SuperAwake();

    protected sealed override void OnFirstFrame() => SuperStart();

    protected sealed override void OnDestroy() => SuperDestroy();

    protected override void OnLateFrame()
    {
        // Back is ignored during a scene switch.
        if (Keyboard.WasReleased(Key.Back) && !LoadingScene.IsLoading)
            YXUtils.CallAction_Void(YXUtils.ACTION_VOID_CONFIRM_QUIT);
    }

    protected virtual void SuperAwake() { }

    protected virtual void SuperStart() => CallRepeating(firstAfter: 0, BannerCheckInterval, OnBannerShow);

    protected virtual void OnFinishLoading() { }

    /// <summary>
    /// Stops tweens and sound effects everywhere, not just those that this scene began.
    /// </summary>
    protected virtual void SuperDestroy()
    {
        Tween.KillAll();
        YXSound2D.StopAllEffect();
    }
}
