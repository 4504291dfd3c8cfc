using static Quibo.Baker.Instruments;
using static Quibo.Baker.Noises;

namespace Quibo.Baker;

/// <summary>The sounds of buttons, screens and rewards.</summary>
internal static class MenuSounds
{
    public static Wave Button() => Mix.Effect(0.16)
        .Play(Bubble, "E5")
        .Play(WoodBlock, "E6", level: 0.15)
        .Master(peak: -10, room: 0.08);

    /// <summary>A strum and a wink, on the chord with which the music starts beneath it.</summary>
    public static Wave TitleIn() => Mix.Effect(1.6)
        .Add(Whoosh(0.4, swell: 0.25, from: 500, to: 2400), level: 0.15)
        .Play(Guitar, "C4 - - - - - - - - - - -", level: 0.7)
        .Play(Marimba, "E4 G4 C5 E5", step: 0.05, at: 0.05, level: 0.6)
        .Play(MusicBox, "G5 C6+E6", step: 0.14, at: 0.3, level: 0.6)
        .Master(peak: -8, room: 0.35);

    /// <summary>The latch turns, and the door opens from F to C.</summary>
    public static Wave UnlockStage() => Mix.Effect(1.6)
        .Play(WoodBlock, "A5 D5", step: 0.09)
        .Play(MusicBox, "F5 A5 C6 - G5+E6", step: 0.09, at: 0.24, level: 0.6)
        .Play(Pad, "F4+A4 - E4+G4 - -", step: 0.18, at: 0.2, level: 0.15)
        .Master(peak: -7, room: 0.35);

    /// <summary>The result's buttons settle one after another.</summary>
    public static Wave FinishButton() => Mix.Effect(0.35)
        .Play(Bubble, "G4 C5 G5", step: 0.06)
        .Master(peak: -13, room: 0.15);

    /// <summary>The lid pops and confetti drifts down for 1.6 s.</summary>
    public static Wave OpenGift() => Mix.Effect(2)
        .Play(Bubble, "C4", level: 1.8)
        .Add(Whoosh(0.9, swell: 0.02, from: 2200, to: 5500), level: 0.15)
        .Play(Marimba, "C5 E5 G5 A5 C6+E6", step: 0.05, at: 0.08, level: 0.6)
        .Play(MusicBox, "C7 G6 A6 E6 . G6 D6 . E6 . C6", step: 0.085, at: 0.36, level: 0.3)
        .Play(Pad, "C4+G4+E5", step: 0.9, at: 0.1, level: 0.1)
        .Master(peak: -6, room: 0.4);

    /// <summary>One peg of the wheel. At full speed it sounds in every frame, so it is short and dry.</summary>
    public static Wave SpinWheel() => Mix.Effect(0.06)
        .Play(WoodBlock, "C6")
        .Master(peak: -13, room: 0);

    /// <summary>One coin of many, 0.1 s apart.</summary>
    public static Wave GetCoins() => Mix.Effect(0.3)
        .Play(Marimba, "A6", level: 0.7)
        .Play(MusicBox, "E7", at: 0.04, level: 0.6)
        .Master(peak: -15, room: 0.15);

    public static Wave ChallengeIn() => Mix.Effect(0.9)
        .Add(Whoosh(0.32, swell: 0.24, from: 400, to: 3000), level: 0.7)
        .Play(Marimba, "G3+D4+G4", at: 0.27, level: 0.6)
        .Master(peak: -8, room: 0.25);

    /// <summary>Ready, steady, go.</summary>
    public static Wave ChallengeIntro() => Mix.Effect(1.9)
        .Play(Marimba, "G4 . G4 G4 A4 . B4 . C5+G5", step: 0.11)
        .Play(Bass, "G2 - . . G2 - . . C3 - - - -", step: 0.11, level: 0.6)
        .Play(Ocarina, "C6 - - -", step: 0.11, at: 0.88, level: 0.3)
        .Master(peak: -6, room: 0.3);
}
