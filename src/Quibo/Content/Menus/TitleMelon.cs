/*
 * Builds the title's melon from two halves, drops of juice and a cutting line, all moved by a
 * single looping clip of 8.4 seconds. The clip is filled first, by one method for each kind of
 * part, and then played on the group that holds the parts, so its paths have to match the names
 * given there. The methods share the time constants, which must stay in ascending order: the line
 * is drawn, the halves part as it finishes, and they close once it has faded.
 */
using static Quibo.Content.Kit;

namespace Quibo.Content;

/// <summary>The title's melon. Over and over a line cuts it, and its halves spring apart, rock, and close again.</summary>
internal static class TitleMelon
{
    // Seconds into the clip.
    private const float LineBegins = 0.5f, Cut = 0.9f, Parted = 1.25f, Closing = 7.4f, Closed = 8, Length = 8.4f;

    private const float LineTop = 166, LineBottom = -156;
    private const float Gap = 34, Lean = 9;

    /// <summary>Where each drop of juice lands, and how high it flies on the way.</summary>
    private static readonly (float X, float Peak)[] Drops = [(-128, 176), (-66, 200), (58, 190), (138, 168)];

    public static SceneObject Build()
    {
        // The melon is whole from Closed to the end and again until the next Cut, 0.4 + 0.9 = 1.3
        // seconds in all.
        var clip = new AnimationClip("cut", Length) { Loops = true };
        DrawLine(clip);
        Part(clip, "Left", side: -1);
        Part(clip, "Right", side: 1);
        foreach (var (number, drop) in Drops.Index())
            Splash(clip, $"Juice/{number}", drop.X, drop.Peak);

        // Juice comes first, so the drops lie behind the halves. They are named by their index in
        // Drops, the same number the clip uses in its paths.
        return Group("Slice",
                Group("Juice", Drops.Select((_, number) => Picture("Login/drop").Named($"{number}"))),
                Half("Left", "melon-left", side: -1, TitleScenery.Face("grin", 1.62f, blinkEvery: 3.7f)),
                Half("Right", "melon-right", side: 1, TitleScenery.Face("smile", 1.62f, blinkEvery: 4.7f)),
                Group("Line",
                    Picture("Login/cut").At(0, (LineTop + LineBottom) / 2).With<Image>(line => line.FillOrigin = FillOrigin.Top),
                    Picture("Login/marker").Named("Start").At(0, LineTop),
                    Picture("Login/marker").Named("End")))
            .Playing(clip);
    }

    /// <summary>
    /// The group itself stays at the middle of the melon and only its contents are shifted, so at
    /// offset 0 and angle 0 the two halves meet.
    /// </summary>
    private static SceneObject Half(string name, string art, int side, SceneObject face) =>
        Group(name, Picture("Login/" + art).At(side * 113, 0), face.At(side * 86, 54));

    /// <summary>
    /// The line fills from its top while the end marker travels from 166 to -156 over the same 0.4
    /// seconds, so the marker stays at the tip.
    /// </summary>
    private static void DrawLine(AnimationClip clip) => clip
        .Animate("Line", Channel.Alpha, (LineBegins - 0.15f, 0), (LineBegins, 1), (Closing - 0.3f, 1), (Closing, 0))
        .Animate("Line/cut", Channel.Fill, (LineBegins, 0), (Cut, 1))
        .Animate("Line/End", Channel.Y, (LineBegins, LineTop), (Cut, LineBottom));

    /// <summary>
    /// The sides mirror each other: the left half goes to -34 and leans by 9, the right to 34 and
    /// leans by -9. While parted they rise by 6 at 2.9 and 5.9 seconds and straighten to 6.75
    /// degrees at the same moments, which makes them rock.
    /// </summary>
    private static void Part(AnimationClip clip, string half, int side)
    {
        var (x, lean) = (side * Gap, -side * Lean);
        clip.Animate(half, Channel.X, (Cut, 0), (Parted, x, Ease.OutBack), (Closing, x), (Closed, 0, Ease.InBack))
            .Animate(half, Channel.Y,
                (Cut, 0), (Cut + 0.14f, 16, Ease.OutQuad), (1.5f, 0), (2.9f, 6), (4.4f, 0), (5.9f, 6), (Closing, 0))
            .Animate(half, Channel.Angle,
                (Cut, 0), (Parted, lean, Ease.OutBack), (2.9f, lean * 0.75f), (4.4f, lean), (5.9f, lean * 0.75f), (Closing, lean),
                (Closed, 0, Ease.InBack));
    }

    /// <summary>
    /// A drop grows from nothing at the rim, peaks 0.3 seconds after the cut and shrinks away while
    /// falling to 126. Its peak therefore has to be above 126, or it would not fall.
    /// </summary>
    private static void Splash(AnimationClip clip, string drop, float x, float peak)
    {
        const float Highest = Cut + 0.3f, Gone = Cut + 0.62f, Rim = 96;
        clip.Animate(drop, Channel.X, (Cut, 0), (Gone, x, Ease.OutSine))
            .Animate(drop, Channel.Y, (Cut, Rim), (Highest, peak, Ease.OutQuad), (Gone, Rim + 30, Ease.InQuad))
            .Animate(drop, Channel.Angle, (Cut, Math.Sign(x) * 160), (Gone, Math.Sign(x) * 20, Ease.Linear))
            .Animate(drop, Channel.Scale, (Cut, 0), (Cut + 0.08f, 1), (Highest + 0.1f, 1), (Gone, 0));
    }
}
