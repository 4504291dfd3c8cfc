namespace Quibo;

/// <summary>The way into the game for any host.</summary>
public static class Game
{
    /// <summary>Starts the engine on a host and asks for the launch scene, which the first frame then loads.</summary>
    public static void Launch(IHost host)
    {
        App.Start(host);
        GameContent.Register();
        Scene.Load(GameContent.LaunchScene);
    }
}
