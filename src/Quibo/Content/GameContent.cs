namespace Quibo.Content;

/// <summary>Tells the engine how every scene and resource of the game is made. Nothing is built until it is asked for.</summary>
public static class GameContent
{
    public const string LaunchScene = "LaunchScene";

    public static void Register()
    {
        Screen.LetterboxColor = Palette.Ink;
        Resources.Register(SettingAsset.ResourceName, () => new SettingAsset());
        Art.Register();
        FrameContent.Register();
        WidgetContent.Register();
        SolidContent.Register();
        MenuContent.Register();
        EconomyContent.Register();
        ServiceContent.Register();
        Confetti.Register();
        LevelPictures.Register();
        CuttingContent.Register();
        Tutorials.Register();

        Scene.Register(LaunchScene, FrameContent.LaunchScene);
        Scene.Register("GameScene", GameScene.Build);
    }
}
