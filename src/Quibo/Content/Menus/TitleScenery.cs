/*
 * Builds the backdrop of the title from back to front: a clipped sky with a turning picture of
 * beams, sparks, two fruits, the ground and a hedge over the fruits' lower parts. Each moving
 * thing has its own looping clip, with differing periods so that they do not move in step. The
 * faces are also used for the halves of the title's melon.
 */
using System.Globalization;
using static Quibo.Content.Kit;

namespace Quibo.Content;

/// <summary>What lies behind the title: slowly turning sunbeams, sparks, and two fruits that look over a hedge.</summary>
internal static class TitleScenery
{
    private const float SkyHeight = 830;
    private const int Beams = 12;
    private const float SecondsPerBeam = 14;

    private static readonly Color Sky = Color.Rgb(0xFFD98C), Beam = Color.Rgb(0xFFE3A4), Sun = Color.Rgb(0xFFEBBC);

    /// <summary>
    /// The ground takes the height that the sky leaves. In a panel 1280 high, the sky reaches from
    /// 640 down to -190, and the ground is 1280 - 830 = 450 high around -415, so it starts at -190
    /// as well. The resting heights of the fruits, -124 and -122, are repeated in the title's
    /// entrance clip and must agree with it.
    /// </summary>
    public static SceneObject Build() =>
        Panel("Scenery",
            Group("Sky", Sunbeams().At(0, -213)).Sized(Screen.CanvasWidth, SkyHeight)
                .At(Anchor.Top, 0, -SkyHeight / 2).With(new ClipArea()),
            Twinkle(Color.White, 1.6f, period: 2.6f).At(-268, 194),
            Twinkle(Color.White, 1.3f, period: 3.1f).At(280, 200),
            Twinkle(Color.White, 0.7f, period: 1.9f).At(244, 232),
            Twinkle(Color.White, 0.9f, period: 2.3f).At(-310, 40),
            Twinkle(Color.White, 1, period: 2.8f).At(314, 40),
            Fruit("Berry", Face("smile", 0.76f, blinkEvery: 4.3f).At(0, -7), lean: 10, period: 3.2f).At(-268, -124),
            Fruit("Orange", Face("grin", 0.83f, blinkEvery: 5.1f).At(0, -9), lean: -10, period: 3.8f).At(270, -122),
            Fill("Ground", Palette.Background).Sized(0, -SkyHeight).At(0, -SkyHeight / 2),
            Picture("Login/hedge").At(0, -176));

    /// <summary>A mouth between two cheeks, and eyes that blink.</summary>
    public static SceneObject Face(string mouth, float size, float blinkEvery) =>
        Group("Face",
            Picture("Login/" + mouth).Resized(size),
            Picture("Login/eyes").Resized(size).At(0, 2 * size).Playing(
                new AnimationClip("blink", blinkEvery) { Loops = true }
                    .Animate("", Channel.ScaleY, (blinkEvery - 0.22f, 1), (blinkEvery - 0.12f, 0.12f), (blinkEvery, 1))));

    /// <summary>
    /// The sway moves the picture inside the group, while the title's entrance moves the group, so
    /// the two never compete for one Y. The angle swings between the full lean and a fifth of it,
    /// for example 10 and 2, and does not cross upright. The name in lower case also selects the
    /// art.
    /// </summary>
    private static SceneObject Fruit(string name, SceneObject face, float lean, float period) =>
        Group(name, Picture("Login/" + name.ToLowerInvariant()).Holding(face).Playing(
            new AnimationClip("sway", period) { Loops = true }
                .Sway("", Channel.Angle, lean, lean * 0.2f)
                .Sway("", Channel.Y, 0, 6)));

    // One opaque sprite, large enough to fill the sky at any angle, so that the turning costs no blending.
    private static SceneObject Sunbeams()
    {
        // The radius must reach the farthest corner of the sky. The sun stands 213 below the sky's
        // middle, so at a width of 720 an upper corner is 628 up and 360 across, about 724 away.
        const float Radius = 730, SunRadius = 222;
        // Each beam fills the middle half of its 30 degree slot; the first runs from 7.5 to 22.5
        // degrees.
        var wedges = Enumerable.Range(0, Beams).Select(beam => $"M0 0L{OnRim(beam + 0.25f)} {OnRim(beam + 0.75f)}z");
        var size = new Vector2(2 * Radius);
        var sprite = new ShapeSprite(
            size,
            new Shape.Box(Vector2.Zero, size, 0, Sky),
            new Shape.Path(string.Concat(wedges), Beam),
            new Shape.Box(Vector2.Zero, new(2 * SunRadius), SunRadius, Sun))
        { IsOpaque = true, Density = 0.7f };
        // One loop turns by a single slot, 360 / 12 = 30 degrees, after which the picture looks
        // the same, so the jump back cannot be seen. Linear easing keeps the speed even across it.
        return Picture("Sunbeams", sprite).Playing(
            new AnimationClip("turn", SecondsPerBeam) { Loops = true }
                .Animate("", Channel.Angle, (0, 0), (SecondsPerBeam, -360f / Beams, Ease.Linear)));

        static string OnRim(float beam)
        {
            // Points lie at twice the radius, so the straight outer edge of a wedge falls outside
            // the sprite, even at its corners. The invariant culture keeps a decimal point in the
            // path; a comma would change its meaning.
            var (sin, cos) = MathF.SinCos(MathF.Tau * beam / Beams);
            return string.Create(CultureInfo.InvariantCulture, $"{2 * Radius * cos:F1} {2 * Radius * sin:F1}");
        }
    }
}
