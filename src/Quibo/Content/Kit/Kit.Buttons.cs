namespace Quibo.Content;

public static partial class Kit
{
    private const float SmallestTarget = 80;

    /// <summary>
    /// A button whose face, with the content on it, sinks onto its lip. The content stands below the child "Face";
    /// whatever else the button holds stays still.
    /// </summary>
    public static SceneObject Button(string name, Tone tone, float width, float height, params IEnumerable<SceneObject> content)
    {
        var (radius, lip) = (MathF.Round(height * 0.34f), height > 110 ? 12 : 8);
        var face = Picture("Face", Art.Face(width, height, radius, tone)).Holding(content);
        return Group(name, Pill("Lip", width, height, tone.Lip, radius).At(0, -lip), face)
            .Sized(Math.Max(width, SmallestTarget), Math.Max(height + lip, SmallestTarget))
            .With(new Button { Face = face.RectTransform, Sink = lip - 2 });
    }

    /// <summary>A button with a caption, which is the child "Face/Text".</summary>
    public static SceneObject TextButton(string name, Tone tone, string caption, float width = 280, float height = 88) =>
        Button(name, tone, width, height, Label("Text", Style.On(tone), caption, width - 44, height - 12));

    public static SceneObject IconButton(string name, Tone tone, string glyph, float width = 80, float height = 76) =>
        Button(name, tone, width, height, Glyph(glyph, tone));

    /// <summary>Something with a look of its own that gives a little when pressed. The content stands below "Face".</summary>
    public static SceneObject Pressable(string name, float width, float height, params IEnumerable<SceneObject> content)
    {
        var face = Panel("Face", content);
        return Group(name, face).Sized(width, height).With(new Button { Face = face.RectTransform, PressedScale = 0.92f });
    }

    /// <summary>The round red button on a dialog's corner.</summary>
    public static SceneObject CloseButton(string name) =>
        Pressable(name, 96, 96,
            Pill("Rim", 92, 92, Palette.Card),
            Picture("Disc", Art.Slab(76, 76, 38, Tone.Red.Face, Tone.Red.Lip, lip: 4)).At(0, 2),
            Glyph("close", Tone.Red, 0.9f).At(0, 2));

    /// <summary>One of the white drawings in "Glyphs/", coloured as it is on a button of this tone.</summary>
    public static SceneObject Glyph(string glyph, Tone tone, float size = 1)
    {
        var group = Group("Glyph");
        if (tone.GlyphShadow is { } shadow)
            group.Holding(Picture("Glyphs/" + glyph).Named("Shadow").Resized(size).Tinted(shadow).At(0, -3));
        return group.Holding(Picture("Glyphs/" + glyph).Resized(size).Tinted(tone.Glyph));
    }

    /// <summary>The small round mark on a button's corner.</summary>
    public static SceneObject Badge(string name, Color color, SceneObject content) =>
        Pill(name, 40, 40, Color.White).Holding(Pill("Disc", 33, 33, color), content);

    /// <summary>The badge that says that a button plays a video.</summary>
    public static SceneObject VideoBadge(string name) => Badge(name, Palette.Ink, Picture("Glyphs/video").Resized(0.52f));
}
