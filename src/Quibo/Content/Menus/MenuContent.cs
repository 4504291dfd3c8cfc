using static Quibo.Content.Kit;

namespace Quibo.Content;

/// <summary>The templates of the menus, and the parts that their screens share.</summary>
internal static class MenuContent
{
    public static void Register() => Resources.RegisterTemplate(LevelItem.TemplatePath, LevelButton.Build);

    /// <summary>The line along the top of a menu.</summary>
    public static SceneObject Header(params SceneObject[] parts) => Group("Top", parts).At(Anchor.Top, 0, -63);

    public static SceneObject CrownCounter() => Counter("Crown", "Icons/crown", "textCrownCount");

    public static SceneObject StarCounter() => Counter("Star", "Icons/star", "textStarCount");

    public static SceneObject LifeCounter(MenuPanel panel) =>
        EconomyContent.LifePurse("LifeNode").Refillable(panel.OnClickLifeNode).Hidden();

    /// <summary>A four-pointed star that swells and shrinks, once in <paramref name="period"/> seconds.</summary>
    public static SceneObject Twinkle(Color color, float size, float period) =>
        Picture("Glyphs/spark").Resized(size).Tinted(color).Playing(
            new AnimationClip("twinkle", period) { Loops = true }
                .Animate("", Channel.Scale, (0, 1), (period / 2, 0.45f), (period, 1)));

    /// <summary>Fades a part in while it grows to its size, with a bounce.</summary>
    public static AnimationClip PopIn(this AnimationClip clip, string path, float start, float length = 0.35f) => clip
        .Animate(path, Channel.Scale, (start, 0.6f), (start + length, 1, Ease.OutBack))
        .Animate(path, Channel.Alpha, (start, 0), (start + length / 3, 1));
}
