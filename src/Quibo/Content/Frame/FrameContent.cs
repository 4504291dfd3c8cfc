using static Quibo.Content.Kit;

namespace Quibo.Content;

/// <summary>What the game's frame needs: the launch scene, the sounds and the message dialog.</summary>
internal static class FrameContent
{
    private const string Music = "bg";
    private const float CardWidth = 560, CardHeight = 340;

    // The smallest size that a message is set at, and the tallest that its card may grow for it, which keeps the mascot on
    // the canvas and the card clear of the banner's strip. At this size a line of 36 characters fits the text's box.
    private const float SmallestMessage = 20, TallestCard = 940;

    public static void Register()
    {
        Resources.RegisterFolder(YXSound2D.audioClipPathPrefix, Clip);
        Resources.RegisterEarly(YXSound2D.audioClipPathPrefix + Music, () => Clip(Music));
        Resources.RegisterTemplate(MessageDialog.TemplatePath, MessageCard);
    }

    public static IEnumerable<SceneObject> LaunchScene() => [Thing("Application").With(new ApplicationScene())];

    private static AudioClip? Clip(string name) => AudioClip.Read(name, $"audio/{name}.wav");

    private static SceneObject MessageCard()
    {
        var room = new RoomForText { MostGrowth = TallestCard - CardHeight };
        return Dialog<MessageDialog>(dialog =>
        [
            MascotCard(CardWidth, CardHeight).Into(card =>
            {
                room.Behind.Add(card.Child<Image>("Sheet"));
                room.Above.AddRange([card.Child("orange").RectTransform, card.Child("paws").RectTransform]);
            }),
            Label("Message", Style.Message with { SmallestSize = SmallestMessage }, width: 440, height: 150).At(0, 66)
                .With(room).With<Text>(label => dialog.lblMsg = label),
            TextButton("BtnOk", Tone.Green, "@1017").At(0, -76).Into(button => room.Below.Add(button.RectTransform))
                .OnClick(dialog.OnClickOk),
        ]);
    }
}
