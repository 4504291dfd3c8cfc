namespace Quibo.Content;

/// <summary>The parts that widget screens are built from, in the same look as <see cref="Kit"/>'s. Each makes a draft.</summary>
public static class WidgetKit
{
    /// <summary>A widget root with its camera.</summary>
    public static SceneObject UiRoot(params IEnumerable<SceneObject> children) => WidgetRoot.Draft().Holding(children);

    /// <summary>An object with one widget of this size.</summary>
    public static SceneObject Piece(string name, Widget widget, float width, float height)
    {
        widget.Resize(new(width, height));
        return Kit.Thing(name).With(widget);
    }

    /// <summary>A sprite at its natural size.</summary>
    public static SceneObject Drawing(string name, Sprite sprite, int depth) =>
        Piece(name, new WidgetTexture { Texture = sprite, Depth = depth }, sprite.Size.X, sprite.Size.Y);

    /// <summary>A plain colour that covers the screen and takes the touches on it.</summary>
    public static SceneObject Cover(string name, Color color) =>
        Piece(name, new WidgetSprite { Color = color }, Screen.CanvasWidth, Screen.CanvasHeight).Touchable();

    public static SceneObject Words(string name, TextStyle style, string text, int depth, float width = 0, float height = 0) =>
        Piece(name, new WidgetLabel { Style = style, Text = text, Depth = depth }, width, height);

    /// <summary>A captioned button that bounces and sounds. It takes three depths, from the one given.</summary>
    public static SceneObject PushButton(string name, Tone tone, string caption, int depth, float width, float height = 88)
    {
        const float Lip = 8;
        var radius = MathF.Round(height * 0.34f);
        var face = Drawing("Face", Art.Face(width, height, radius, tone), depth + 1);
        return Piece(name, new Widget { Depth = depth }, width, height + 2 * Lip).Touchable()
            .Holding(
                Drawing("Lip", Art.Rounded(width, height, radius), depth).Tinted(tone.Lip).At(0, -Lip),
                face,
                Words("Text", Style.On(tone), caption, depth + 2, width - 36, height - 12))
            .With(new WidgetButton { TintTarget = face })
            .With(new ButtonEffect());
    }

    /// <summary>Gives it a collider of its widget's size.</summary>
    public static SceneObject Touchable(this SceneObject node) =>
        node.With(new WidgetCollider { Size = node.Require<Widget>().Size });
}
