namespace Quibo.Frame;

/// <summary>
/// The base of a dialog: a root with the children "content" and "mask", shown and hidden in one of three ways. A show or a
/// hide takes over from the one that is running, whose completion then never comes.
/// </summary>
public partial class DialogBase : Component
{
    public delegate void EventShowDialogCallback(ED_Void callback);

    public enum DialogPopupMode
    {
        ScaleOutbackWithAlpha,
        ShowOnlyWithMove,
        ShowFromRightMoveInto,
    }

    /// <summary>From the start of a hide until the next show.</summary>
    public bool IsHiding { get; private set; }

    protected SceneObject? mContent { get; private set; }

    protected CanvasGroup? mConCanvasGroup { get; private set; }

    protected Image? mMask { get; private set; }

    protected CanvasGroup? mMaskCanvasGroup { get; private set; }

    protected float mMaskAlpha { get; } = 1;

    /// <summary>The mode of the last show, which the hide follows.</summary>
    protected DialogPopupMode mPopupMode { get; private set; }

    private (EventShowDialogCallback Show, EventShowDialogCallback Hide)? Animations => mPopupMode switch
    {
        DialogPopupMode.ScaleOutbackWithAlpha => (Show_ScaleOutbackWithAlpha, Hide_ScaleOutbackWithAlpha),
        DialogPopupMode.ShowOnlyWithMove => (Show_OnlyWithMove, Hide_OnlyWithMove),
        DialogPopupMode.ShowFromRightMoveInto => (Show_FromRightMoveInto, Hide_FromRightMoveInto),
        _ => null,
    };

    public void Show(ED_Void? onshowed = null, DialogPopupMode mode = DialogPopupMode.ScaleOutbackWithAlpha)
    {
        (mPopupMode, IsHiding) = (mode, false);
        OnBeginShow();
        Animations?.Show(OnShowedOver + onshowed);
    }

    public void Show(float delay, ED_Void? onshowed, DialogPopupMode mode) => CallAfter(delay, () => Show(onshowed, mode));

    /// <param name="autoDestroy">Without it, the dialog stays active in the last pose of its hide.</param>
    public void Hide(ED_Void? onhide = null, bool autoDestroy = true)
    {
        IsHiding = true;
        OnBeginHide();
        Animations?.Hide(() =>
        {
            OnHidedOver();
            onhide?.Invoke();
            if (autoDestroy)
                Owner.Destroy();
        });
    }

    protected sealed override void OnCreate() => SuperAwake();

    protected sealed override void OnFirstFrame() => SuperStart();

    protected virtual void SuperAwake()
    {
        mContent = YXUtils.FindObjectByName(Owner, "content");
        if (mContent is null)
        {
            Log.Error("Need a content in the gameobject!");
            return;
        }

        mConCanvasGroup = mContent.Get<CanvasGroup>();
        mMask = YXUtils.FindObjectByName(Owner, "mask")?.Get<Image>();
        if (mMask is null)
            Log.Error("Need a mask in the gameobject!");
        mMaskCanvasGroup = mMask?.Owner.Get<CanvasGroup>();
    }

    protected virtual void SuperStart() { }

    protected virtual void OnShowedOver() { }

    protected virtual void OnHidedOver() { }

    protected virtual void OnBeginShow() { }

    protected virtual void OnBeginHide() { }
}
