using static Quibo.Baker.Instruments;
using static Quibo.Baker.Noises;

namespace Quibo.Baker;

/// <summary>The sounds of a level, from the first touch to the verdict.</summary>
internal static class LevelSounds
{
    /// <summary>Four pieces are scanned in the same frame, and four times this peak must still fit beside the music.</summary>
    private const double PerPiecePeak = -15;

    /// <summary>A string drawn taut. It is heard at every touch, so it is slight.</summary>
    public static Wave Measure() => Mix.Effect(0.25)
        .Play(Guitar, "G4 D5", step: 0.035)
        .Master(peak: -13, room: 0.1);

    /// <summary>A blade through the air, the knock of the board, and a glint.</summary>
    public static Wave Cut() => Mix.Effect(0.45)
        .Add(Whoosh(0.16, swell: 0.035, from: 5200, to: 1300))
        .Play(WoodBlock, "C4", at: 0.05, level: 0.9)
        .Play(Marimba, "G6", at: 0.06, level: 0.25)
        .Master(peak: -6, room: 0.15);

    /// <summary>Climbs with the counting percentages for 0.6 s, up to the note before <see cref="ScanEnd"/>.</summary>
    public static Wave Scan() => Mix.Effect(0.75)
        .Play(Bubble, "C5 D5 E5 G5 A5 C6 D6 E6 G6 A6", step: 0.058)
        .Add(Whoosh(0.66, swell: 0.45, from: 700, to: 3600), level: 0.15)
        .Master(PerPiecePeak, room: 0.25);

    public static Wave ScanEnd() => Mix.Effect(0.7)
        .Play(MusicBox, "C6")
        .Play(MusicBox, "G6", level: 0.4)
        .Master(PerPiecePeak, room: 0.25);

    public static Wave Win() => Mix.Effect(1.9)
        .Play(Marimba, "G4 C5 E5 G5 - E5 G5+C6", step: 0.095)
        .Play(Guitar, "C4+E4 - - D4+B4 - - E4+G4+C5 - - - - - - -", step: 0.095, level: 0.5)
        .Play(Bass, "C3 - - G2 - - C3 - - - - -", step: 0.095, level: 0.5)
        .Play(MusicBox, "E6 G6 C7", step: 0.06, at: 0.63, level: 0.25)
        .Master(peak: -5, room: 0.3);

    /// <summary>Short enough for stars that pop 0.2 s apart.</summary>
    public static Wave StarIn() => Mix.Effect(0.55)
        .Play(Bubble, "G5")
        .Play(MusicBox, "E6 C7", step: 0.045, at: 0.015, level: 0.5)
        .Master(peak: -10, room: 0.3);

    /// <summary>A small audience, each at a pace and with hands of their own, under a shower of bells.</summary>
    public static Wave Applause()
    {
        const int audience = 14;
        var mix = Mix.Effect(2.4).Play(MusicBox, "C6 E6 G6 C7 . G6 C7", step: 0.08, level: 0.3);
        var random = new Random(7);
        double Between(double low, double high) => double.Lerp(low, high, random.NextDouble());

        for (int person = 0; person < audience; person++)
        {
            double hands = Between(800, 2100), pace = Between(0.17, 0.26), until = Between(1.2, 2.2);
            for (double at = Between(0.02, 0.3); at < until; at += pace * Between(0.9, 1.1))
                mix.Add(Clap(random.Next(), hands), at, Between(0.5, 1) * (1 - 0.6 * at / until));
        }
        return mix.Master(peak: -7, room: 0.5);
    }

    /// <summary>A shrug rather than a scolding: it steps down into A minor.</summary>
    public static Wave Lose() => Mix.Effect(1.4)
        .Play(Marimba, "E5 D5 B4 A4", step: 0.17)
        .Play(Guitar, "E3+B3 - - A3+C4+E4 - - -", step: 0.17, level: 0.5)
        .Master(peak: -8, room: 0.25);

    /// <summary>"Uh-oh".</summary>
    public static Wave PieceWrong() => Mix.Effect(0.8)
        .Play(Marimba, "F4+B4 . D4+F4", step: 0.1)
        .Play(Bass, "F3 . B2 - -", step: 0.1, level: 0.9)
        .Master(peak: -8, room: 0.15);
}
