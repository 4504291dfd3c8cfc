using static Quibo.Content.Kit;

namespace Quibo.Content;

/// <summary>What the game's frame needs: the launch scene, the sounds and the message dialog.</summary>
internal static class FrameContent
{
    private const string Music = "bg";
    private const float CardWidth = 560, CardHeight = 340;

    // The smallest size that a message is set at, and the tallest that its card may grow for it, which keeps the mascot on
    // the canvas and the card clear of the banner's strip. A message that the grown card cannot hold is set smaller, down
    // to the smallest size that still reads, and past that it scrolls.
    private const float SmallestMessage = 20, TallestCard = 940, SmallestReadable = 12;
    private const float MessageWidth = 440, MessageHeight = 150;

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
        var room = new RoomForText { MostGrowth = TallestCard - CardHeight, SmallestPastGrowth = SmallestReadable };
        return Dialog<MessageDialog>(dialog =>
        [
            MascotCard(CardWidth, CardHeight).Into(card =>
            {
                room.Behind.Add(card.Child<Image>("Sheet"));
                room.Above.AddRange([card.Child("orange").RectTransform, card.Child("paws").RectTransform]);
            }),
            Scroller("Message", Label("Text", Style.Message with { SmallestSize = SmallestMessage }).Stretched()
                    .With<Text>(label => dialog.lblMsg = label))
                .At(0, 66).With(room),
            TextButton("BtnOk", Tone.Green, "@1017").At(0, -76).Into(button => room.Below.Add(button.RectTransform))
                .OnClick(dialog.OnClickOk),
        ]);
    }

    // The message's box, whose content is as tall as the box until the message needs more; only then does it scroll.
    private static SceneObject Scroller(string name, SceneObject message)
    {
        var content = Group("Content", message);
        var sheet = content.RectTransform;
        (sheet.AnchorMin, sheet.AnchorMax, sheet.Pivot, sheet.SizeDelta) = (new(0, 1), new(1, 1), new(0.5f, 1), new(0, MessageHeight));
        return Group(name, content).Sized(MessageWidth, MessageHeight).With(new ClipArea())
            .With(new ScrollArea { Content = content.RectTransform, Enabled = false });
    }
}
