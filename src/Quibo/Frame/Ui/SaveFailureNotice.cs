namespace Quibo.Frame;

/// <summary>Tells the player, once, when it turns out that progress is not being saved.</summary>
public sealed class SaveFailureNotice : Component
{
    private static string Message => SettingReader.Asset?.Language == DeviceLanguage.Chinese
        ? "无法保存游戏进度。"
        : "Your progress is not being saved.";

    protected override void OnFrame()
    {
        if (KeyValueStore.TakeFailureNotice())
            TipsPanel.Instance.ShowTips(Message);
    }
}
