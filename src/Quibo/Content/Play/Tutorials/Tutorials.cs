using static Quibo.Content.Kit;

namespace Quibo.Content;

/// <summary>The three tutorial panels: a card on which the level's own picture is cut, over a row of stars.</summary>
internal static partial class Tutorials
{
    /// <summary>Canvas units to one of the units in which the script moves things on "Bg".</summary>
    private const float Zoom = 1.4f;

    /// <summary>The mask shrinks with the panel, and must cover the screen until it has faded away.</summary>
    private const float MaskOverhang = 30 * Screen.CanvasHeight;

    private const float StageY = 54;

    /// <summary>The middle of the stage on "Bg".</summary>
    private static readonly Vector2 Middle = new(0, -42.6f);

    /// <summary>The stars in the order in which they pop, placed from the middle of the stage.</summary>
    private static readonly (string Name, float X, float Y, float Angle, float Size)[] Stars =
        [("Star1", -103, -356, 14, 1.62f), ("Star2", 0, -344, 0, 2.07f), ("Star3", 103, -356, -14, 1.62f)];

    public static void Register()
    {
        Register<TutorialPanelLevel1>(() => Stage(StarsClip(),
        [
            .. Halves("Level1", TutorialPanelLevel1.Scan),
            .. Stroke("", TutorialStroke.Down),
        ]));
        Register<TutorialPanelLevel25>(() => Stage(WithPerfect(StarsClip()),
        [
            .. Halves("Level4", TutorialPanelLevel25.Scan),
            AimingFinger(),
            Prop(Group("Perfect", Picture("@1022").Named("Stamp").At(0, -228))).Hidden(),
        ]));
        Register<TutorialPanelLevel13>(() => Stage(StarsClip(),
        [
            .. Quarters("Level25", TutorialPanelLevel13.Scan),
            .. Stroke("1", TutorialStroke.Down),
            .. Stroke("2", TutorialStroke.Across),
        ]));
    }

    private static void Register<T>(Func<SceneObject> stage)
        where T : TutorialScript, new() => Resources.RegisterTemplate("UI/Prefab/" + typeof(T).Name, () =>
    {
        var script = new T();
        return Panel(typeof(T).Name,
                Fill("mask", Palette.Scrim).Stretched(MaskOverhang).Blocking().With(new CanvasGroup()),
                Card("Card", 592, 720).At(0, -10),
                Pill("Stage", 544, 544, Color.Rgb(0xDDF3FB), radius: 28).At(0, StageY),
                stage(),
                CloseButton("BtnClose").At(274, 328).OnClick(script.OnClickClose))
            .With(script);
    });

    private static SceneObject Stage(AnimationClip stars, IEnumerable<SceneObject> props) =>
        Group("Bg", [StarRow("Sockets", "Icons/star-off"), StarRow("Bottom", "Icons/star-rim").Hidden(), .. props])
            .At(0, StageY - Middle.Y * Zoom)
            .Into(stage => stage.Transform.LocalScale = new Vector3(Zoom))
            .With(new Animator { Clips = [stars] });

    /// <summary>Places a child of "Bg" and undoes the zoom, so that it is laid out in canvas units and drawn sharp.</summary>
    private static SceneObject Prop(SceneObject prop, Vector2? place = null) => prop.Into(_ =>
        (prop.Transform.LocalPosition, prop.Transform.LocalScale) = ((place ?? Middle).WithZ(), new Vector3(1 / Zoom)));

    private static SceneObject StarRow(string name, string art) => Prop(Group(name,
        Stars.Select(star => Picture(art).Named(star.Name).Resized(star.Size).Turned(star.Angle).At(star.X, star.Y))));

    private static AnimationClip StarsClip()
    {
        var clip = new AnimationClip(TutorialScript.StarsState, TutorialScript.StarsTime);
        foreach (var (index, star) in Stars.Index())
            clip.Animate($"Bottom/{star.Name}", Channel.Scale, Pop(at: 0.2f * index, until: clip.Length));
        return clip;
    }

    private static AnimationClip WithPerfect(AnimationClip clip) =>
        clip.Hold("Perfect", Channel.Active, 1).Animate("Perfect/Stamp", Channel.Scale, Pop(at: 0.6f, until: clip.Length));

    /// <summary>Springs from 0 to 1, and is back at 0 a moment before the script resets the stage, so nothing jumps.</summary>
    private static Keyframe[] Pop(float at, float until, float size = 1) =>
        [(at, 0), (at + 0.3f, size, Ease.OutBack), (until - 0.3f, size), (until - 0.08f, 0, Ease.InQuad)];
}
