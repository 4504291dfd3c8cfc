namespace Quibo.Content;

public static partial class Kit
{
    /// <summary>A still, white, four-pointed star.</summary>
    public static SceneObject Sparkle(float x, float y, float size) => Spark(Color.White, size).At(x, y);

    /// <summary>A four-pointed star that swells and shrinks, once in <paramref name="period"/> seconds.</summary>
    public static SceneObject Twinkle(Color color, float size, float period) =>
        Spark(color, size).Playing(new AnimationClip("twinkle", period) { Loops = true }.Sway("", Channel.Scale, 1, 0.45f));

    private static SceneObject Spark(Color color, float size) => Picture("Glyphs/spark").Resized(size).Tinted(color);
}
