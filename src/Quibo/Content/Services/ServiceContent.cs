using static Quibo.Content.Kit;

namespace Quibo.Content;

/// <summary>What the services put on the screen, and their objects in the game scene.</summary>
internal static class ServiceContent
{
    // Canvas orders: the banner and the tip lie over the screens, and a sheet over everything but the toast.
    public const int StripOrder = 100, SheetOrder = 500;

    public static void Register()
    {
        Scene.Register(Gdpr.SceneName, ConsentScene.Build);
        Resources.RegisterTemplate("UI/Prefab/GDPR", ConsentTip.Build);
        Resources.RegisterTemplate("UI/Prefab/BannerCard", HouseCards.Banner);
        Resources.RegisterTemplate("UI/Prefab/InterstitialCard", HouseCards.Interstitial);
        Resources.RegisterTemplate("UI/Prefab/VideoCard", HouseCards.Video);
        Resources.RegisterTemplate("UI/Prefab/" + nameof(ShareSheet), Sheets.Share);
        Resources.RegisterTemplate("UI/Prefab/" + Social.NoticeName, Sheets.NoLeaderboard);
        Resources.Register($"UI/{ImageAtlas.AtlasType.Game}", () => new SpriteAtlas(Icon));
    }

    public static IEnumerable<SceneObject> SceneObjects() =>
    [
        Thing(nameof(GameAds)).With(new GameAds()),
        Thing(nameof(PlayfabManager)).With(new PlayfabManager()),
        Thing(nameof(LeaderboardManager)).With(new LeaderboardManager()),
        Layer("BannerCanvas", StripOrder - 1, HouseCards.BannerStrip("BannerBackground").With(new BannerBackground())),
        HealthNotice.Build(),
    ];

    public static SceneObject Layer(string name, int order, params IEnumerable<SceneObject> children) =>
        Overlay(name, children).With<Canvas>(canvas => canvas.SortingOrder = order);

    // The name comes from a shipped text: it may not lead out of the folder, and the drawing that it names must be there.
    private static Sprite Icon(string name) => Art.Named("Icons/" + Path.GetFileName(name));
}
