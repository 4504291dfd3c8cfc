using static Quibo.Content.Kit;

namespace Quibo.Content;

/// <summary>The scene in which the whole game is played.</summary>
internal static class GameScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        MainCamera(),
        Overlay("Canvas", TitleScreen.Build(), LevelScreen.Build()),
        CuttingContent.SlicingController(),
        Toast.Build(),
    ];
}
