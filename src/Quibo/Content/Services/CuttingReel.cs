/*
 * Composes a short film as one stage and one clip. Build goes through the takes, and Sky, Take,
 * Half and Line each return their objects and add the matching keyframes to the shared clip, under
 * paths that must agree with the object names. Within a take the picture slides in, a hand draws
 * the line, the whole picture gives way to two halves, and these part; the next take slides in as
 * the last one leaves. A looping reel ends with an empty stage, a single one with its last
 * picture.
 */
using static Quibo.Content.Kit;

namespace Quibo.Content;

/// <summary>The film on the house cards: one after another, pictures of levels already won are cut perfectly in two.</summary>
internal static class CuttingReel
{
    /// <summary>
    /// Skies must have an entry for each take, and the picked levels at least as many, since both
    /// are indexed by the take.
    /// </summary>
    private const int Takes = 3;
    private const float StageWidth = 568, StageHeight = 530;

    /// <summary>The size of a picture on the stage against its size in play.</summary>
    private const float Zoom = 0.68f;

    /// <summary>
    /// How far each half moves from the cut, so the halves end up 28 apart.
    /// </summary>
    private const float Gap = 14;

    // Seconds into a take.
    private const float Arrived = 0.3f, LineBegins = 0.34f, Cut = 0.76f, Parted = 1.02f;
    /// <summary>
    /// Must stay above Parted + 0.2 = 1.22 s, when the crown has finished popping up; otherwise the
    /// picture would leave too early.
    /// </summary>
    private const float TakeLength = VideoCountdown.Length / Takes;

    private static readonly Color[] Skies = [Color.Rgb(0xDCF1FB), Color.Rgb(0xFFE6EC), Color.Rgb(0xDFF6E3)];

    public static SceneObject Build(bool loops)
    {
        // A looping clip runs on for the 0.3 s in which the last picture leaves, so that its end
        // matches its beginning, where the first picture still waits outside.
        var clip = new AnimationClip("reel", Takes * TakeLength + (loops ? Arrived : 0)) { Loops = loops };
        var stage = Group("Reel").Sized(StageWidth, StageHeight).With(new ClipArea());
        var levels = Showreel.PickLevels();
        // Skies go in first, so that they lie behind the spotlight and the pictures.
        for (var take = 0; take < Takes; take++)
            stage.Holding(Sky(clip, take, loops));
        stage.Holding(Pill("Spotlight", 460, 460, Color.White.WithAlpha(0.6f)),
            Sparkle(-236, 208, 0.9f), Sparkle(240, 160, 0.65f), Sparkle(-244, -170, 0.6f),
            Sparkle(232, -212, 1));
        for (var take = 0; take < Takes; take++)
            stage.Holding(Take(clip, take, levels[take], leaves: loops || take < Takes - 1));

        // A reel that never ends would wear the ear.
        for (var take = 0; take < Takes && !loops; take++)
            clip.Raise(take * TakeLength + Cut, nameof(Showreel.PlayCut));
        // The clip raises PlayCut by name, so the component that has this method goes on the
        // object that plays the clip.
        return stage.With(new Showreel()).Playing(clip);
    }

    /// <summary>
    /// The first sky has no keyframes and stays opaque at the bottom. Later ones fade in over it
    /// while their picture arrives, and in a looping reel they fade out together at the end, which
    /// uncovers the first sky for the next round.
    /// </summary>
    private static SceneObject Sky(AnimationClip clip, int take, bool loops)
    {
        var (name, start, end) = ($"Sky{take}", take * TakeLength, Takes * TakeLength);
        if (take > 0)
            clip.Animate(name, Channel.Alpha, (start, 0), (start + Arrived, 1), (end, 1), (end + Arrived, loops ? 0 : 1));
        return Pill(name, StageWidth, StageHeight, Skies[take], radius: 30);
    }

    private static SceneObject Take(AnimationClip clip, int take, LevelCutTemplate level, bool leaves)
    {
        var (name, start) = ($"Take{take}", take * TakeLength);
        // Only the first hint line is shown, so a level must have at least one.
        var hint = level.Copy().HintLines()[0];
        var (from, to) = (hint.Start * Screen.CanvasUnitsPerWorldUnit, hint.End * Screen.CanvasUnitsPerWorldUnit);
        // Drops the first five characters of the path: "level12" gives "LevelIcon/12".
        var picture = Art.Named("LevelIcon/" + level.SpritePath["level".Length..]);
        var end = start + TakeLength;

        // The stage clips its content, so a shift by its full width puts a picture out of sight.
        // Without leaving, the last key repeats 0 and the picture stays.
        clip.Animate(name, Channel.X,
                (start, StageWidth), (start + Arrived, 0, Ease.OutCubic), (end, 0),
                (end + Arrived, leaves ? -StageWidth : 0, Ease.OutCubic))
            .Animate($"{name}/Whole", Channel.Active, (0, 1), (start + Cut, 0))
            .Animate($"{name}/Crown", Channel.Scale, (start + Parted - 0.1f, 0), (start + Parted + 0.2f, 1, Ease.OutBack));
        return Group(name,
            Picture("Whole", picture).Resized(Zoom),
            Half(clip, name, "Left", start, picture, from, to),
            Half(clip, name, "Right", start, picture, to, from),
            Line(clip, $"{name}/Line", start, from * Zoom, to * Zoom),
            Picture("Icons/crown-rim").Named("Crown").Resized(1.4f).At(-206, 196).Turned(18));
    }

    /// <summary>
    /// One side of the cut, to the left of the way from one end to the other. Take calls it twice
    /// with the ends swapped, which turns outward round: for a line going straight up, along is (0,
    /// 1) and outward (-1, 0), and the swapped call gives (1, 0). The ends must differ, or there is
    /// no direction.
    /// </summary>
    private static SceneObject Half(
        AnimationClip clip, string take, string name, float start, Sprite picture, Vector2 from, Vector2 to)
    {
        var along = Vector2.Normalize(to - from);
        var outward = new Vector2(-along.Y, along.X);
        var label = (from + to) * Zoom / 2 + outward * 112;
        var (path, cut, parted) = ($"{take}/{name}", start + Cut, start + Parted);
        // The two keys a thousandth of a second apart make a switch rather than a fade, so the
        // half appears as the whole picture vanishes.
        clip.Animate(path, Channel.Alpha, (cut - 0.001f, 0), (cut, 1))
            .Animate(path, Channel.X, (cut, 0), (parted, outward.X * Gap, Ease.OutBack))
            .Animate(path, Channel.Y, (cut, 0), (parted, outward.Y * Gap, Ease.OutBack))
            .Animate($"{path}/Share", Channel.Scale, (cut + 0.08f, 0), (parted + 0.08f, 1, Ease.OutBack));

        return Picture(name, new CutSprite(picture, from, to, Palette.Card, rimWidth: 7) { IsTransient = true }).Resized(Zoom)
            .Holding(Plate("Share", 104, 50).At(label.X, label.Y).Holding(Label("Text", Style.Counter, "50%")));
    }

    /// <summary>
    /// Expects ends that are already zoomed, unlike Half, which scales them itself.
    /// </summary>
    private static SceneObject Line(AnimationClip clip, string path, float start, Vector2 from, Vector2 to)
    {
        const float Dash = 14, Pitch = 29, Overrun = 14;
        var along = Vector2.Normalize(to - from);
        (from, to) = (from - along * Overrun, to + along * Overrun);
        var (length, middle) = (Vector2.Distance(from, to), (from + to) / 2);
        // Whole dashes only, counted from the start: a length of 300 gives 10, with centres from
        // -135.5 to 125.5, and the remainder stays empty at the far end.
        var dashes = Enumerable.Range(0, (int)(length / Pitch))
            .Select(dash => new Shape.Box(new((dash + 0.5f) * Pitch - length / 2, 0), new(Dash + 6, 6), Radius: 3, Color.Black));

        var (begins, cut) = (start + LineBegins, start + Cut);
        // The fill and the marker "End" run between the same two times, so the dashes appear just
        // behind the hand, which is a child of that marker.
        clip.Animate(path, Channel.Alpha, (begins - 0.1f, 0), (begins, 1), (cut, 1), (cut + 0.15f, 0))
            .Animate($"{path}/Dashes", Channel.Fill, (begins, 0), (cut, 1))
            .Animate($"{path}/End", Channel.X, (begins, from.X), (cut, to.X))
            .Animate($"{path}/End", Channel.Y, (begins, from.Y), (cut, to.Y));
        return Group("Line",
            Picture("Dashes", new ShapeSprite(new(length, 8), [.. dashes]) { IsTransient = true })
                .At(middle.X, middle.Y).Turned(float.RadiansToDegrees(MathF.Atan2(along.Y, along.X))),
            Picture("Login/marker").At(from.X, from.Y),
            Picture("Login/marker").Named("End").Holding(Picture("Icons/hand").Resized(0.75f).Turned(35)));
    }
}
