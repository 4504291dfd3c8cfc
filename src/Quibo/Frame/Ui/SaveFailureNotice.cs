namespace Quibo.Frame;

/// <summary>Tells the player, once, when it turns out that progress is not being saved.</summary>
public sealed class SaveFailureNotice : Component
{
    public string Message { get; set; } = "";

    protected override void OnFrame()
    {
        if (KeyValueStore.TakeFailureNotice())
            TipsPanel.Instance.ShowTips(Message);
    }
}
