using static Quibo.Content.Kit;

namespace Quibo.Content;

internal static partial class Tutorials
{
    private const float MarkerRadius = 15;

    /// <summary>From a finger's place on "Bg" to its tip; it puts both of the script's strokes through the middle.</summary>
    private static readonly Vector2 TipOffset = new(9.1f, -11.9f);

    /// <summary>A line and the finger that draws it, from as far before the middle as the finger ends beyond it.</summary>
    private static IEnumerable<SceneObject> Stroke(string suffix, Vector2 fingerEnd)
    {
        var reach = fingerEnd + TipOffset - Middle;
        var angle = MathF.Round(float.RadiansToDegrees(MathF.Atan2(reach.X, -reach.Y)));
        var hand = Hand().At(TipOffset.X * Zoom, TipOffset.Y * Zoom)
            .Playing(new AnimationClip("Touch", 0.15f).Animate("", Channel.Alpha, (0, 0), (0.15f, 1)));
        yield return Prop(CutLine("Line" + suffix, 2 * reach.Length() * Zoom).Turned(angle)).Hidden();
        yield return Prop(Group("Finger" + suffix, hand), fingerEnd - 2 * reach).Hidden();
    }

    /// <summary>Comes down and draws a crooked line, swings it onto the green hint without letting go, and lifts.</summary>
    private static SceneObject AimingFinger()
    {
        const float Length = 448, Crooked = -24;
        const string Line = "Arm/Line", Tip = "Arm/Hand", Glove = "Arm/Hand/Glove";

        var draw = new AnimationClip("animation0", 1.6f)
            .Hold("Arm", Channel.Angle, Crooked)
            .Animate("", Channel.Alpha, (0, 0), (0.25f, 1))
            .Animate(Glove, Channel.Scale, (0, 1.25f), (0.35f, 1))
            .Animate(Line, Channel.Fill, (0.4f, 0), (1.4f, 1))
            .Animate(Tip, Channel.Y, (0.4f, 0), (1.4f, -Length));
        var aim = new AnimationClip("animation1", 1.5f).Animate("Arm", Channel.Angle, (0, Crooked), (0.85f, 7), (1.35f, 0));
        var lift = new AnimationClip("animation2", 0.4f).Animate(Glove, Channel.Scale, (0.15f, 1), (0.4f, 1.25f));

        return Prop(Group("FingerSkeleton",
                Picture("Hint", new ShapeSprite(new(16, Length + 16),
                    Dashes(Length, dash: 15, gap: 21, Color.Rgb(0x0FB53B), width: 12),
                    Dashes(Length, dash: 15, gap: 21, Color.Black, width: 4.5f))),
                Group("Arm", CutLine("Line", Length).At(0, -Length / 2), Hand()).At(0, Length / 2)))
            .With(Playable(draw, aim, lift));
    }

    /// <summary>A hand with its fingertip, and the marker under that, at the object's origin.</summary>
    private static SceneObject Hand() => Group("Hand",
        Picture("Marker", new ShapeSprite(new(2 * MarkerRadius + 2), Marker(y: 0))),
        Picture("Icons/hand").Named("Glove").Resized(0.84f).Turned(48).At(10, -7));

    /// <summary>An upright dashed line between two markers, not yet drawn; it fills from the top.</summary>
    private static SceneObject CutLine(string name, float length)
    {
        var dashes = Dashes(length, dash: 14, gap: 15, Color.Black, width: 6);
        Shape[] layers = [dashes, .. Marker(-length / 2), .. Marker(length / 2)];
        return Picture(name, new ShapeSprite(new(2 * MarkerRadius + 2, length + 2 * MarkerRadius), layers))
            .With<Image>(line => (line.FillOrigin, line.FillAmount) = (FillOrigin.Top, 0));
    }

    private static Shape.Path Dashes(float length, float dash, float gap, Color color, float width)
    {
        var starts = Enumerable.Range(0, (int)((length + gap) / (dash + gap))).Select(i => i * (dash + gap) - length / 2);
        return new(string.Concat(starts.Select(y => FormattableString.Invariant($"M0 {y}v{dash}"))), color) { Stroke = width };
    }

    private static Shape[] Marker(float y) =>
        [Disc(y, MarkerRadius, Color.Black), Disc(y, 11, Color.White), Disc(y, 6, Tone.Red.Face)];

    private static Shape.Box Disc(float y, float radius, Color color) => new(new(0, y), new(2 * radius), radius, color);
}
