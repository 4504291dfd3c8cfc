/*
 * Builds five hidden banners: one for a fail, three for passes with one to three stars, and one
 * for the crown. Each builder writes an animation clip and a prize group; Banner joins them under
 * a ribbon, names the object after the clip and adds the Animator and the event relay. Clips find
 * their targets by path and raise events by method name, so renaming a child or a relay method
 * means changing those strings too. Except for the fail, a clip ends by raising the event that
 * calls up the bottom bar.
 */
using static Quibo.Content.Kit;
using Relay = Quibo.Play.GamePlayMainUITopLeftAnimEvents;

namespace Quibo.Content;

/// <summary>Each grade's ribbon, with its stars or crown. Parts are placed from the middle, 130 below the top.</summary>
internal static class ResultBanners
{
    /// <summary>When the bottom bar is called up: before the chapter progress, or a first pass would show no gift bar.</summary>
    public const float BottomBarTime = 1.3f;

    private const float RibbonY = -92;
    private const float FirstStarTime = 0.4f;
    private const float StarInterval = 0.2f;

    private static readonly (float X, float Y, float Angle, float Size)[] StarSpots =
        [(-88, -33, 14, 1.39f), (0, -21, 0, 1.78f), (88, -33, -14, 1.39f)];

    private static readonly (float X, float Y, float Size)[] SparkSpots =
        [(-90, -24, 1.3f), (90, -24, 1.3f), (-124, 0, 0.7f), (124, 0, 0.7f)];

    public static IEnumerable<SceneObject> All() => [Lose(), Pass(1), Pass(2), Pass(3), Perfect()];

    /// <summary>A ribbon with swallow tails, which holds its lettering.</summary>
    public static SceneObject Ribbon(Tone tone, SceneObject lettering)
    {
        const string Tails = "M140-12H218l-18 27 18 27H140zM-140-12H-218l18 27-18 27H-140z";
        var band = new Shape.Box(Vector2.Zero, new(340, 64), 16, tone.Face);
        // The tails end at x 218 and half of the 8 stroke adds 4, so 222 still fits the half width
        // of 224. The band is copied 6 lower in the lip colour to form its edge.
        var sprite = new ShapeSprite(
            new(448, 96),
            new Shape.Path(Tails, tone.Lip),
            new Shape.Path(Tails, tone.Lip) { Stroke = 8 },
            new Shape.Path("M136 30h34l-34 16zM-136 30h-34l34 16z", Color.Lerp(tone.Lip, Palette.Ink, 0.4f)),
            band with { Center = new(0, 6), Color = tone.Lip },
            band);
        return Picture("Ribbon", sprite).Holding(lettering);
    }

    private static SceneObject Lose()
    {
        const float DropTime = 0.3f;
        // Drops the ribbon by 60, from -32 to -92. It raises no event, so this clip does not call
        // up the bottom bar.
        var clip = new AnimationClip(GamePlayMainUI.BannerName(Grade.Fail), DropTime)
            .FadeIn("", 0)
            .Animate("Ribbon", Channel.Y, (0, RibbonY + 60), (DropTime, RibbonY, Ease.OutCubic))
            .Animate("StarRoot", Channel.Y, (0, 30), (DropTime, 0, Ease.OutCubic));
        return Banner(clip, Tone.Grey, "@1008", Stars(earned: 0));
    }

    /// <summary>
    /// The star count also serves as the grade that names the clip, and must not exceed the three
    /// entries of StarSpots.
    /// </summary>
    private static SceneObject Pass(int stars)
    {
        var clip = Unfurl(stars);
        for (var star = 1; star <= StarSpots.Length; star++)
            clip.Pop($"StarRoot/greyStar{star}", 0.05f * star);

        for (var star = 1; star <= stars; star++)
        {
            // Star n starts at 0.4 + 0.2 * (n - 1), so the third starts at 0.8, the time that
            // Shower gets below. Only earned stars have a gold child, hence the loop's bound.
            var (gold, at) = ($"StarRoot/greyStar{star}/gold", FirstStarTime + (star - 1) * StarInterval);
            clip.Animate(gold, Channel.Scale, (at, 0), (at + 0.14f, 1.35f, Ease.OutQuad), (at + Motions.PopTime, 1))
                .Animate(gold, Channel.Angle, (at, 50), (at + Motions.PopTime, 0, Ease.OutBack))
                .Raise(at, nameof(Relay.PlaySound))
                .Raise(at + 0.08f, $"PlayStarParticle{star}");
        }

        var banner = Banner(clip, Tone.Green, "@1009", Stars(stars));
        return stars < StarSpots.Length ? banner : banner.Holding(Shower(at: FirstStarTime + 2 * StarInterval));
    }

    private static SceneObject Perfect()
    {
        // At 0.55 the crown reaches its peak scale; the wiggle, the spark burst and the first
        // twinkle start with it, so changing this moves them together.
        const float Landing = FirstStarTime + 0.15f;
        var clip = Unfurl(Grade.Crown)
            .Animate("Prize/Crown", Channel.Scale, (0.25f, 0), (Landing, 1.25f, Ease.OutQuad), (Landing + 0.25f, 1))
            .Wiggle("Prize/Crown", Landing, degrees: 7, swings: 3, each: 0.12f)
            .Raise(FirstStarTime, nameof(Relay.PlaySound));
        for (var i = 0; i < SparkSpots.Length; i++)
            clip.Pop($"Prize/Spark{i}", Landing + 0.08f * i);

        var prize = Group("Prize", SparkSpots.Select((spot, i) => Group($"Spark{i}", GoldTwinkle(spot.Size)).At(spot.X, spot.Y)))
            .Holding(
                Confetti.Emitter("Burst", Confetti.Sparks(18, speed: 760) with { Birth = Landing }, playsWhenShown: true),
                Picture("Icons/crown-rim").Named("Crown").Resized(2.1f).At(0, -20));
        return Banner(clip, Tone.Purple, "@1010", prize);
    }

    private static AnimationClip Unfurl(int grade) =>
        new AnimationClip(GamePlayMainUI.BannerName(grade), BottomBarTime)
            .Pop("Ribbon", 0)
            .Raise(BottomBarTime, $"PlayStarBottomAnim{grade}");

    /// <param name="letteringKey">The text that names the lettering's drawing in the player's language.</param>
    private static SceneObject Banner(AnimationClip clip, Tone tone, string letteringKey, SceneObject prize) =>
        Group(clip.Name, Ribbon(tone, Picture(Common.GetString(letteringKey)).At(0, -4)).At(0, RibbonY), prize)
            .At(Anchor.Top, 0, -130)
            .With(new Animator { Clips = [clip] })
            .With(new Relay())
            .Hidden();

    private static SceneObject Stars(int earned) => Group("StarRoot", StarSpots.Select((spot, i) =>
    {
        var socket = Picture("Icons/star-off").Named($"greyStar{i + 1}").Resized(spot.Size).At(spot.X, spot.Y).Turned(spot.Angle);
        // An unearned star stays a bare socket. The gold is a child of the socket, so it takes on
        // its place and tilt, and the clip's turn from 50 to 0 is relative to that tilt.
        return i >= earned ? socket : socket.Holding(
            Confetti.Emitter("star", Confetti.Sparks(9, speed: 400)).Hidden(),
            Picture("Icons/star-rim").Named("gold").Resized(spot.Size));
    }));

    /// <summary>
    /// The emitter plays as soon as the banner shows and only the paper's birth is put off, so it
    /// keeps step with a clip that starts at that same moment.
    /// </summary>
    private static SceneObject Shower(float at) =>
        Confetti.Emitter("Shower", Confetti.Fountain(44) with { Birth = at }, playsWhenShown: true).At(0, RibbonY);

    private static SceneObject GoldTwinkle(float size) => Twinkle(Tone.Gold.Face, size, period: 0.8f + size / 2);
}
