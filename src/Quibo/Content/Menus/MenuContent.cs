using static Quibo.Content.Kit;

namespace Quibo.Content;

/// <summary>The templates of the menus, and the parts that their screens share.</summary>
internal static class MenuContent
{
    /// <summary>Where both menus have their life counter; in the middle, its timer would touch the title's logo.</summary>
    public const float LifeCounterX = -81;

    public static void Register() => Resources.RegisterTemplate(LevelItem.TemplatePath, LevelButton.Build);

    /// <summary>The line along the top of a menu.</summary>
    public static SceneObject Header(params SceneObject[] parts) => Group("Top", parts).At(Anchor.Top, 0, -63);

    public static SceneObject CrownCounter() => Counter("Crown", "Icons/crown", "textCrownCount");

    public static SceneObject StarCounter() => Counter("Star", "Icons/star", "textStarCount");

    public static SceneObject LifeCounter(MenuPanel panel) =>
        EconomyContent.LifePurse("LifeNode").Refillable(panel.OnClickLifeNode).At(LifeCounterX, 0).Hidden();
}
