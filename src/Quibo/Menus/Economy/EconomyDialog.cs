namespace Quibo.Menus;

/// <summary>
/// What the economy's dialogs share: each opens from the template of its own name above everything on the canvas, and follows
/// the player's totals while it lives.
/// </summary>
public abstract class EconomyDialog<T> : DialogBase
    where T : EconomyDialog<T>
{
    /// <summary>The open dialog, or null.</summary>
    public static T? Instance { get => field.IfAlive(); private set; }

    public static string TemplatePath => "UI/Prefab/" + typeof(T).Name;

    /// <summary>What moves down to keep clear of a phone's notch.</summary>
    protected abstract SceneObject[] NotchedParts { get; }

    /// <summary>Null when there is no such template.</summary>
    protected static T? Open(DialogPopupMode mode)
    {
        if (Resources.Load<Template>(TemplatePath) is null)
            return null;

        var dialog = Common.InstantiateDump(TemplatePath, Scene.Require("Canvas")).Require<T>();
        dialog.Show(mode: mode);
        return dialog;
    }

    protected static void AllowCutting(bool isAllowed) => GameManager.Instance?.GetGameController().SetEnableClick(isAllowed);

    protected override void SuperAwake()
    {
        base.SuperAwake();
        Instance = (T)this;
        RegisterGameDataChangeEvent();
        DoUIAdaption();
    }

    // A second press on a closing dialog would pay or charge twice.
    protected override void OnBeginHide() => mConCanvasGroup?.TakesInput = false;

    protected override void OnDestroy() => UnregisterGameDataChangeEvent();

    protected abstract void RegisterGameDataChangeEvent();

    protected abstract void UnregisterGameDataChangeEvent();

    private void DoUIAdaption()
    {
        if (!Common.IsIphoneXSeries())
            return;

        foreach (var part in NotchedParts)
            part.RectTransform.AnchoredPosition -= new Vector2(0, Common.NotchHeight);
    }
}
