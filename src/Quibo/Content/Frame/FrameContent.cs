using static Quibo.Content.Kit;

namespace Quibo.Content;

/// <summary>What the game's frame needs: the launch scene, the sounds and the message dialog.</summary>
internal static class FrameContent
{
    private const string Music = "bg";

    public static void Register()
    {
        Resources.RegisterFolder(YXSound2D.audioClipPathPrefix, Clip);
        Resources.RegisterEarly(YXSound2D.audioClipPathPrefix + Music, () => Clip(Music));
        Resources.RegisterTemplate(MessageDialog.TemplatePath, MessageCard);
    }

    public static IEnumerable<SceneObject> LaunchScene() => [Thing("Application").With(new ApplicationScene())];

    private static AudioClip? Clip(string name) => AudioClip.Read(name, $"audio/{name}.wav");

    private static SceneObject MessageCard() => Dialog<MessageDialog>(dialog =>
    [
        MascotCard(560, 340),
        Label("Message", Style.Message, width: 440, height: 150).At(0, 66).With<Text>(label => dialog.lblMsg = label),
        TextButton("BtnOk", Tone.Green, "@1017").At(0, -76).OnClick(dialog.OnClickOk),
    ]);
}
