using static Quibo.Content.Kit;

namespace Quibo.Content;

/// <summary>The bursts that celebrate a pass, a crown and a gift. Lengths are canvas units.</summary>
internal static class Confetti
{
    /// <summary>Thrown up and to both sides.</summary>
    public static ParticleEffect Fountain(int count) => Paper(count) with { Direction = (-10, 190), Speed = (350, 1200) };

    /// <summary>A ring of sparks that shrink as they fly.</summary>
    public static ParticleEffect Sparks(int count, float speed) => new([Art.Named("Glyphs/spark")], count)
    {
        Colors = [Tone.Gold.Face, Tone.Gold.Lip, Color.White],
        Lifetime = (0.45f, 0.7f),
        Speed = (speed * 0.7f, speed),
        Drag = 4,
        Scale = (0.7f, 1.2f),
        EndScale = 0.3f,
        Spin = (-120, 120),
    };

    public static SceneObject Emitter(string name, ParticleEffect effect, bool playsWhenShown = false) =>
        Group(name).With(new ParticleSystem { Effect = effect, PlaysOnEnable = playsWhenShown });

    public static void Register()
    {
        Resources.RegisterTemplate("Particles/lahua/confettiLeft", () => Cannon("confettiLeft", aim: 71));
        Resources.RegisterTemplate("Particles/lahua/confettiRight", () => Cannon("confettiRight", aim: 109));
    }

    /// <summary>The second, lighter volley is still in the air when the result's buttons have risen.</summary>
    private static SceneObject Cannon(string name, float aim) =>
        Emitter(name, Volley(48, aim, at: 0)).Holding(Emitter("Encore", Volley(28, aim, at: 1), playsWhenShown: true));

    private static ParticleEffect Volley(int count, float aim, float at) =>
        Paper(count) with { Direction = (aim - 17, aim + 17), Speed = (1200, 3300), Birth = (at, at + 0.12f) };

    private static Sprite Scrap(string shape) => Art.Named("GamePlay/confetti-" + shape);

    private static ParticleEffect Paper(int count) =>
        new([Scrap("strip"), Scrap("dot"), Scrap("curl")], count)
        {
            Colors = [Tone.Red.Face, Tone.Gold.Face, Tone.Green.Face, Tone.Blue.Face, Tone.Purple.Face],
            Lifetime = (1.3f, 1.6f),
            Gravity = new(0, -800),
            Drag = 2.6f,
            Scale = (1, 1.35f),
            Angle = (0, 360),
            Spin = (-260, 260),
            Flutter = (0.4f, 1.6f),
        };
}
