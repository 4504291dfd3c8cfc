namespace Quibo.Content;

/// <summary>The parts of the screens. Each makes a draft, to be placed and wired by <see cref="Arranging"/>.</summary>
public static partial class Kit
{
    private const float CameraDistance = 10;

    /// <summary>An object of the world.</summary>
    public static SceneObject Thing(string name, params IEnumerable<SceneObject> children) =>
        SceneObject.Draft(name).Holding(children);

    /// <summary>An object of the user interface with no look of its own.</summary>
    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) =>
        SceneObject.DraftUi(name).Holding(children);

    /// <summary>A group that covers its parent.</summary>
    public static SceneObject Panel(string name, params IEnumerable<SceneObject> children) => Group(name, children).Stretched();

    /// <summary>A canvas in front of the world.</summary>
    public static SceneObject Overlay(string name, params IEnumerable<SceneObject> children) =>
        Group(name, children).With(new Canvas());

    /// <summary>A canvas behind the world.</summary>
    public static SceneObject Scenery(string name, params IEnumerable<SceneObject> children) =>
        Group(name, children).With(new Canvas { IsOverlay = false, SortingLayer = -1 });

    public static SceneObject MainCamera()
    {
        var camera = Thing("Main Camera").With(new Camera { IsMain = true, Background = Palette.Background });
        camera.Transform.LocalPosition = new(0, 0, -CameraDistance);
        return camera;
    }

    /// <summary>A sprite at its natural size.</summary>
    public static SceneObject Picture(string name, Sprite sprite) =>
        Group(name).Sized(sprite.Size.X, sprite.Size.Y).With(new Image { Sprite = sprite });

    /// <summary>The drawing at this path below "UI/Texture/", named after its file. A key such as "@1001" is localised.</summary>
    public static SceneObject Picture(string art) => Localised(art, path => Picture(Path.GetFileName(art), Art.Named(path)));

    /// <summary>A plain colour that covers its parent.</summary>
    public static SceneObject Fill(string name, Color color) => Panel(name).With(new Image { Color = color });

    /// <summary>Text, set smaller if it does not fit a given width or height. A key such as "@1017" is localised.</summary>
    public static SceneObject Label(string name, TextStyle style, string text = "", float width = 0, float height = 0) =>
        Localised(text, value => Group(name).Sized(width, height).With(new Text { Style = style, Value = value }));

    /// <summary>A dialog's card.</summary>
    public static SceneObject Card(string name, float width, float height, float radius = 48) =>
        Picture(name, Art.Slab(width, height, radius, Palette.Card, Palette.CardLip, lip: 12));

    /// <summary>A white panel that lies on a screen's background. Without a radius it is fully round.</summary>
    public static SceneObject Plate(string name, float width, float height, float? radius = null) =>
        Picture(name, Art.Slab(width, height, radius ?? height / 2, Color.White, Palette.PanelLip, lip: 5));

    /// <summary>A flat rounded shape. Without a radius it is fully round.</summary>
    public static SceneObject Pill(string name, float width, float height, Color color, float? radius = null) =>
        Picture(name, Art.Rounded(width, height, radius)).Tinted(color);

    /// <summary>The pill in a screen's header that shows an icon and a number.</summary>
    public static SceneObject Counter(string name, string art, string labelName, float width = 150) =>
        Plate(name, width, 56).Holding(
            Picture(art).Resized(0.86f).At(Anchor.Left, 32, 0),
            Label(labelName, Style.Counter, "0", width - 72).At(22, 0));

    // The value is looked up now as well, so that a picture has its size and its art is prepared before it is first shown.
    private static SceneObject Localised(string textOrKey, Func<string, SceneObject> build) => Common.IsStringKey(textOrKey)
        ? build(Common.GetString(textOrKey)).With(new TextLocalization { key = textOrKey })
        : build(textOrKey);
}
