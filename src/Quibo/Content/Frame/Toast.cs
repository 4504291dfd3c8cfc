using static Quibo.Content.Kit;

namespace Quibo.Content;

/// <summary>
/// The toast, on a canvas of its own in front of every screen and dialog. Presses fall through it. It also carries the
/// notices about the save, since every scene has it.
/// </summary>
internal static class Toast
{
    private const int InFrontOfEverything = 1000;

    public static SceneObject Build()
    {
        var toast = new TipsPanel();
        var bubble = Group("Bubble",
            Picture("Dialog/toast").Named("Background").Hidden().With<Image>(image => toast.imageBackground = image),
            Label("Text", new TextStyle(34, Color.White), width: 540).Hidden().With<Text>(text => toast.textTips = text));

        // The foot is the one place that no screen uses.
        return Overlay("TipsPanel", bubble.At(Anchor.Bottom, 0, 62))
            .With<Canvas>(canvas => canvas.SortingOrder = InFrontOfEverything)
            .With(toast)
            .With(new SaveFailureNotice { Message = Wording.Of("Your progress is not being saved.", "无法保存游戏进度。") })
            .With(new DamagedSaveNotice
            {
                Message = Wording.Of(
                    "Your saved progress could not be read. The damaged save is kept at:",
                    "无法读取已保存的游戏进度。\n损坏的存档保留在："),
            });
    }
}
