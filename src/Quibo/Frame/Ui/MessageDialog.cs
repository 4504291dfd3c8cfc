namespace Quibo.Frame;

/// <summary>A message with an OK button. While it is open, no cut can start behind it.</summary>
public sealed class MessageDialog : DialogBase
{
    public const string TemplatePath = "UI/Prefab/MessageDialog";

    public Text? lblMsg { get; set; }

    public static void ShowDialog(string msg)
    {
        var canvas = Scene.Find("Canvas") ?? throw new InvalidOperationException("A message dialog needs a scene with a \"Canvas\".");
        var dialog = Common.InstantiateDump(TemplatePath, canvas).Require<MessageDialog>();
        dialog.InitText(msg);
        dialog.Show();
    }

    public void InitText(string msg) => lblMsg?.Value = msg;

    public void OnClickOk()
    {
        Common.PlaySoundEffect("Common:button");
        Hide();
    }
}
