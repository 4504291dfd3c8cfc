namespace Quibo.Frame;

/// <summary>
/// The base of a popup made of widgets. Its object has the children "content", which is animated, and "mask", the backdrop.
/// No touch gets through while it comes or goes.
/// </summary>
public partial class PopupBoxBase : Component
{
    private const string NoContent = "Need a content in the gameobject!";

    protected WidgetSprite? mMask;
    protected SceneObject? mContent;
    protected Widget? mEventMask;
    protected Widget? mContentWidget;
    protected float mMaskAlpha = 0.45f;
    protected bool mIsShowed;
    protected PopupMode mPopupMode = PopupMode.ScaleOutback;

    protected delegate void EventPopupModeCallback(ED_Void callback);

    public enum PopupMode
    {
        ScaleOutback,
        ScaleOutbackWithAlpha,
        RotateMoveWithAlpha,
    }

    /// <summary>How many popups exist, shown or not.</summary>
    public static int PopupCount { get; private set; }

    private (EventPopupModeCallback Show, EventPopupModeCallback Hide) Routines => mPopupMode switch
    {
        PopupMode.ScaleOutbackWithAlpha => (Show_ScaleOutbackWithAlpha, Hide_ScaleOutbackWithAlpha),
        PopupMode.RotateMoveWithAlpha => (Show_RotateMoveWithAlpha, Hide_RotateMoveWithAlpha),
        _ => (Show_ScaleOutback, Hide_ScaleOutback),
    };

    /// <summary>Starts a show. One that a later show or hide interrupts never calls <paramref name="onshowed"/>.</summary>
    public void Show(ED_Void? onshowed, PopupMode mode)
    {
        if (mContent is null)
            return;

        mPopupMode = mode;
        OnBeginShow();
        Routines.Show(() =>
        {
            OnShowedOver();
            onshowed?.Invoke();
        });
    }

    /// <summary>Shows the popup after a wait that nothing but its destruction cancels.</summary>
    public void Show(float delay, ED_Void? onshowed, PopupMode mode) =>
        Tween.After(delay, () => this.IfAlive()?.Show(onshowed, mode));

    /// <summary>Plays the hide that belongs to the last show.</summary>
    public void Hide(ED_Void? onhide, bool autoDestroy)
    {
        OnBeginHide();
        if (mContent is null)
            Finish();
        else
            Routines.Hide(Finish);

        void Finish()
        {
            OnHidedOver();
            onhide?.Invoke();
            if (autoDestroy)
                Owner.Destroy();
        }
    }

    protected sealed override void OnCreate()
    {
        PopupCount++;
        SuperAwake();
    }

    protected sealed override void OnFirstFrame() => SuperStart();

    protected override void OnDestroy() => PopupCount--;

    protected virtual void SuperAwake()
    {
        mContent = YXUtils.FindObjectByName(Owner, "content");
        if (mContent is null)
            Log.Error(NoContent);
        mContentWidget = mContent?.Get<Widget>();

        mMask = YXUtils.FindObjectByName(Owner, "mask")?.Get<WidgetSprite>();
        if (mMask is null)
            Log.Error("Need a mask in the gameobject!");

        Owner.SetActive(false);
        mEventMask = Owner.AddEventMask("PopupMenu Event Mask");
    }

    protected virtual void SuperStart() { }

    protected virtual void OnShowedOver()
    {
        mEventMask?.Owner.SetActive(false);
        mIsShowed = true;
    }

    protected virtual void OnHidedOver()
    {
        Owner.SetActive(false);
        mEventMask?.Owner.SetActive(false);
        mIsShowed = false;
    }

    protected virtual void OnBeginShow()
    {
        Common.PlaySoundEffect("Common:popup");
        mEventMask?.Owner.SetActive(true);
        Owner.SetActive(true);
    }

    protected virtual void OnBeginHide()
    {
        Common.PlaySoundEffect("Common:close");
        mEventMask?.Owner.SetActive(true);
    }
}
