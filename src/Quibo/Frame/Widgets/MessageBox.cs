namespace Quibo.Frame;

/// <summary>A popup with a message and up to three buttons. It closes, for good, at the first press of one.</summary>
public sealed class MessageBox : PopupBoxBase
{
    /// <summary>The template that comes with the game.</summary>
    public const string DefaultTemplate = "UI/Prefab/MessageBox";

    public delegate void EventMessageBoxCallback(Result result);

    [Flags]
    public enum Result
    {
        Yes = 1,
        No = 2,
        OK = 4,
        All = Yes | No | OK,
    }

    /// <summary>Told of the pressed button as the box begins to close.</summary>
    public EventMessageBoxCallback? OnCallback { get; set; }

    /// <summary>The buttons that show, as a sum of <see cref="Result"/>s.</summary>
    public int MsgBoxFlag { get; set; } = (int)Result.Yes;

    public string Text { get; set; } = "";

    /// <summary>
    /// Opens a box below "UI Root". The template at <paramref name="path"/> holds the label "Description" and the buttons
    /// "Yes", "No" and "Ok".
    /// </summary>
    public static MessageBox Popup(string text, int msgboxFlag, EventMessageBoxCallback? callback, string path)
    {
        var box = YXUtils.InstantiatePrefab(path, Scene.Require(WidgetRoot.ObjectName)).Add<MessageBox>();
        box.Show(null, PopupMode.ScaleOutbackWithAlpha);
        (box.MsgBoxFlag, box.OnCallback, box.Text) = (msgboxFlag, callback, text);
        return box;
    }

    public void OnClickOk() => Close(Result.OK);

    public void OnClickYes() => Close(Result.Yes);

    public void OnClickNo() => Close(Result.No);

    protected override void SuperStart()
    {
        base.SuperStart();
        Offer("Ok", Result.OK, OnClickOk);
        Offer("No", Result.No, OnClickNo);
        Offer("Yes", Result.Yes, OnClickYes);
        Bind<WidgetLabel>("Description").Text = Text;
    }

    private void Offer(string name, Result result, Action handler)
    {
        var button = Bind<WidgetButton>(name);
        button.Clicked += handler;
        button.Owner.SetActive(((Result)MsgBoxFlag).HasFlag(result));
    }

    private T Bind<T>(string name)
        where T : Component =>
        YXUtils.FindComponent<T>(Owner, name) ?? throw new InvalidOperationException($"\"{Owner}\" has no \"{name}\".");

    private void Close(Result result)
    {
        Hide(null, autoDestroy: true);
        OnCallback?.Invoke(result);
    }
}
