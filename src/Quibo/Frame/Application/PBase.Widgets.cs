namespace Quibo.Frame;

public partial class PBase
{
    private WidgetPanel? mEventMask;

    /// <summary>Raises a fresh mask over all the widgets of "UI Root", which takes their touches.</summary>
    public void AutoInitEventMask()
    {
        mEventMask?.Owner.DestroyNow();
        mEventMask = Scene.Require(WidgetRoot.ObjectName).AddEventMaskPanel("Event Mask");
    }

    /// <summary>Lowers or raises the event mask, which is built if it is needed and missing.</summary>
    public void SetSceneTouchEnable(bool enable)
    {
        if (!enable && !mEventMask.IsAlive())
            AutoInitEventMask();
        mEventMask?.Owner.SetActive(!enable);
    }

    /// <summary>Meant as a repeated call, which ends itself once no scene switch is running.</summary>
    public void OnIsLoadingCheck()
    {
        if (LoadingScene.IsLoading)
            return;

        SetSceneTouchEnable(true);
        CancelCalls(nameof(OnIsLoadingCheck));
        OnFinishLoading();
    }

    public void OpenTheMultiTouch() => AllowMultiTouch(true);

    public void CloseTheMultiTouch() => AllowMultiTouch(false);

    private static void AllowMultiTouch(bool allow)
    {
        foreach (var camera in Scene.FindAll<EventCamera>())
            camera.AllowsMultiTouch = allow;
    }
}
