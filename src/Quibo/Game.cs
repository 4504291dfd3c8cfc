namespace Quibo;

/// <summary>The way into the game for any host.</summary>
public static class Game
{
    /// <summary>Such as "1.0.0".</summary>
    public static string Version => typeof(Game).Assembly.GetName().Version!.ToString(fieldCount: 3);

    /// <summary>The mascot, for the window and the task bar.</summary>
    public static Sprite Icon => Art.Named("Icons/orange");

    /// <summary>Pays on other threads for what is slow only the first time. Best called before the window is opened.</summary>
    public static Task WarmUp() =>
        Task.WhenAll(Task.Run(SvgSprite.WarmUp), Task.Run(Fonts.WarmUp), Task.Run(Rehearsal.CutASquare));

    /// <summary>Starts the engine on a host and asks for the launch scene, which the first frame then loads.</summary>
    /// <param name="settingsFile">Overrides the shipped <see cref="BuildSettings"/> key by key.</param>
    public static void Launch(IHost host, string? settingsFile = null)
    {
        App.Start(host);
        BuildSettings.Load(settingsFile);
        GameContent.Register();
        Scene.Load(GameContent.LaunchScene);
        RegionCheck.ReportAtLaunch();
    }
}
