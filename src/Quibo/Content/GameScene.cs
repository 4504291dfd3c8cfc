/*
 * Lists the scene's root objects, with the title, level and play screens together on one canvas.
 */
using static Quibo.Content.Kit;

namespace Quibo.Content;

/// <summary>The scene in which the whole game is played.</summary>
internal static class GameScene
{
    public static IEnumerable<SceneObject> Build()
    {
        // Built ahead of the list, as the same object is both a root and an argument of
        // PlayScreen.Build.
        var backdrop = PlayScreen.Backdrop();
        return
        [
            MainCamera(),
            backdrop,
            Overlay("Canvas", TitleScreen.Build(), LevelScreen.Build(), PlayScreen.Build(backdrop)),
            CuttingContent.SlicingController(),
            Toast.Build(),
            .. ServiceContent.SceneObjects(),
            Thing("GameManager").With(new GameManager()),
        ];
    }
}
