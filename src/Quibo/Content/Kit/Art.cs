namespace Quibo.Content;

/// <summary>The sprites of the screens: drawings from data/ui, and plain shapes made to measure.</summary>
public static class Art
{
    /// <summary>The drawing "UI/Texture/" + <paramref name="name"/>.</summary>
    /// <inheritdoc cref="Drawing" path="/exception"/>
    public static Sprite Named(string name) => Drawing("Texture/" + name);

    /// <summary>The drawing "UI/" + <paramref name="path"/>. Screens take every drawing from here, when built or later.</summary>
    /// <exception cref="DataException">Its file is missing or cannot be read.</exception>
    public static Sprite Drawing(string path) => Resources.Load<Sprite>("UI/" + path)
        ?? throw DataException.In(Resources.DataPath($"ui/{path}.svg"), "the file is missing");

    /// <summary>A white rounded rectangle, to be tinted. Without a radius it is fully round.</summary>
    public static Sprite Rounded(float width, float height, float? radius = null) =>
        new ShapeSprite(new(width, height), Box(width, height, radius, Color.White));

    /// <summary>A rounded face with a lip showing <paramref name="lip"/> below it. The face's centre is the sprite's.</summary>
    public static Sprite Slab(float width, float height, float radius, Color face, Color lipColor, float lip) =>
        new ShapeSprite(
            new(width, height + 2 * lip),
            Box(width, height, radius, lipColor) with { Center = new(0, lip) },
            Box(width, height, radius, face));

    /// <summary>A button's face, with the pale arc in its upper left corner.</summary>
    public static Sprite Face(float width, float height, float radius, Tone tone)
    {
        const float Inset = 9;
        var face = Box(width, height, radius, tone.Face);
        if (tone.Glint is not { } glint)
            return new ShapeSprite(face.Size, face);

        var (r, x, y) = (radius - Inset, radius - width / 2, radius - height / 2);
        var arc = FormattableString.Invariant($"M{x - 0.94 * r} {y - 0.34 * r}A{r} {r} 0 0 1 {x - 0.1 * r} {y - r}");
        return new ShapeSprite(face.Size, face, new Shape.Path(arc, glint) { Stroke = 5 });
    }

    internal static void Register() => Resources.RegisterFolder<Sprite>("UI/", path => Read($"ui/{path}.svg"));

    // Backdrops are the drawings that fill the screen; see Sprite.IsOpaque.
    private static SvgSprite? Read(string file) => Resources.ReadText(file, SvgSprite.MostBytes) is { } document
        ? new SvgSprite(Resources.DataPath(file), document) { IsOpaque = file.Contains("/Backdrops/", StringComparison.Ordinal) }
        : null;

    private static Shape.Box Box(float width, float height, float? radius, Color color) =>
        new(Vector2.Zero, new(width, height), radius ?? Math.Min(width, height) / 2, color);
}
