namespace Quibo.Frame;

/// <summary>A message with an OK button. While it is open, no cut can start behind it.</summary>
public sealed class MessageDialog : DialogBase
{
    public const string TemplatePath = "UI/Prefab/MessageDialog";

    public Text? lblMsg { get; set; }

    public static MessageDialog ShowDialog(string msg)
    {
        var dialog = Common.InstantiateDump(TemplatePath, Scene.Require("Canvas")).Require<MessageDialog>();
        dialog.InitText(msg);
        dialog.Show();
        GameManager.Instance?.GetGameController().SetEnableClick(false);
        return dialog;
    }

    public void InitText(string msg) => lblMsg?.Value = msg;

    public void OnClickOk()
    {
        Common.PlayButtonSound();
        Hide();
        if (GameManager.Instance is not { } manager)
            return;

        // Over a menu, cutting stays off: the last level's picture may still lie behind it.
        var playScreen = manager.GetGamePlayMainUI();
        manager.GetGameController().SetEnableClick(playScreen.IsActive);
        playScreen.ResumeContinueCountdown();
    }
}
