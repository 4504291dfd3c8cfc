/*
 * Renders a stereo loop from three sections whose parts are lines of text. Render walks the
 * sections in order, has the chart turn figures into notation, and hands each line to Perform,
 * which reads the notes and lays them on one shared mix. Steps are counted from the start of the
 * piece, not of the section, and TimeOf and Stress turn them into seconds and loudness. Levels
 * only balance the parts against each other, because mastering scales the finished mix to its
 * peak.
 */
using static Quibo.Baker.Instruments;

namespace Quibo.Baker;

/// <summary>
/// The background music: 24 lightly swung bars in C major, written in eighth notes. The marimba states the tune, repeats it
/// with a music box answering, and gives way to the ocarina, whose last chord leads back to the top.
/// </summary>
internal static class Theme
{
    private const double BeatsPerMinute = 105;
    private const double Eighth = 30 / BeatsPerMinute;

    /// <summary>How late every second eighth comes, as a share of an eighth.</summary>
    private const double Swing = 0.16;

    private const string TuneChords = "C C | Am Am | F F | G G | C C | Am Am |";
    /// <summary>
    /// Six bars; Statement and Repeat each append two of their own to fill eight. The closing bar
    /// line matters: without it the last E5 and the appended F5 would join into one word that is no
    /// pitch.
    /// </summary>
    private const string Tune = """
        E5 -  G5 E5 C5 -  .  G4 | A4 C5 E5 -  D5 C5 -  .  | A4 -  C5 A4 F5 -  E5 C5 | D5 -  -  -  .  G4 B4 D5 |
        E5 -  G5 E5 C5 -  .  E5 | A5 -  G5 E5 -  C5 D5 E5 |
        """;

    private static readonly Section Statement = new(new(TuneChords + "Dm7 Dm7 | G G"),
    [
        new(Marimba, Tune + "F5 - E5 D5 - A4 C5 - | D5 - - - . . G4 ."),
        new(Guitar, ". . 345 . . 345 - .", Level: 0.3, Pan: -0.4, FollowsChart: true),
        new(Bass, "1 - - . 2 - - .", Level: 0.5, FollowsChart: true),
    ]);

    private static readonly Section Repeat = new(new(TuneChords + "Dm7 G | C C"),
    [
        new(Marimba, Tune + "F5 - E5 D5 - B4 D5 - | C5 - - - . . . ."),
        new(MusicBox, """
            C6 -  -  -  .  .  .  .  | .  .  .  .  .  .  A5 B5 | C6 -  -  -  A5 -  -  -  | B5 -  D6 B5 G5 -  .  .  |
            C6 -  -  -  .  .  G5 -  | C6 -  -  -  A5 -  .  .  | A5 -  -  -  G5 -  -  -  | .  .  E6 D6 C6 -  G5 -  |
            """, Level: 0.28, Pan: 0.5),
        new(Guitar, ". . 345 . . 345 - 45", Level: 0.3, Pan: -0.4, FollowsChart: true),
        new(Pad, "35 - - -", Level: 0.04, Pan: 0.3, FollowsChart: true),
        new(Bass, "1 - - 1 1 - 2 -", Level: 0.5, FollowsChart: true),
    ]);

    /// <summary>
    /// The marimba only fills the ends of bars 2, 4 and 8, where the ocarina holds a long note or
    /// rests.
    /// </summary>
    private static readonly Section Bridge = new(new("Fmaj7 Fmaj7 | G G | Em7 Em7 | Am Am | Dm7 Dm7 | Em7 Em7 | F F | G G"),
    [
        new(Ocarina, """
            A5 -  -  -  G5 -  F5 -  | G5 -  -  -  D5 -  -  .  | G5 -  -  -  E5 -  D5 -  | E5 -  -  -  C5 -  -  .  |
            F5 -  -  E5 D5 -  A4 -  | G5 -  -  E5 D5 -  B4 -  | A4 -  C5 -  F5 -  A5 -  | G5 -  -  -  -  -  .  .  |
            """, Level: 0.42, Pan: 0.15),
        new(Marimba, """
            .  .  .  .  .  .  .  .  | .  .  .  .  .  G4 A4 B4 | .  .  .  .  .  .  .  .  | .  .  .  .  .  A4 C5 E5 |
            .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  .  .  G4 B4 D5 F5 |
            """, Level: 0.6),
        new(Guitar, "3 4 5 4 3 4 5 -", Level: 0.4, Pan: -0.4, FollowsChart: true),
        new(Pad, "345 - - - - - - -", Level: 0.055, Pan: 0.3, FollowsChart: true),
        new(Bass, "1 - - - - - 2 -", Level: 0.5, FollowsChart: true),
    ]);

    public static Wave Render()
    {
        Section[] form = [Statement, Repeat, Bridge];
        // The mix folds whatever rings past this length back onto the start, so it must match the
        // steps exactly: 24 bars of 8 eighths last 192 * 30 / 105, about 54.9 s.
        var mix = Mix.Loop(form.Sum(section => section.Chart.Steps) * Eighth);
        int step = 0;
        foreach (var section in form)
        {
            // A figure such as "345" is no pitch and would make Notation throw, so the chart must
            // translate it first.
            foreach (var part in section.Parts)
                Perform(mix, part, part.FollowsChart ? section.Chart.Follow(part.Line) : part.Line, step);
            step += section.Chart.Steps;
        }
        // By now step holds the length of the whole piece. The remainder 2 accents the second and
        // fourth beats, and a seed per shake varies the noise while every bake stays the same.
        for (int shake = 0; shake < step; shake++)
            mix.Add(Noises.Shaker(seed: shake), TimeOf(shake), level: shake % 4 == 2 ? 0.14 : 0.06, pan: 0.5);
        return mix.Master(peak: -19, room: 0.4);
    }

    private static void Perform(Mix mix, Part part, string line, int firstStep)
    {
        foreach (var note in Notation.Read(line))
        {
            int step = firstStep + note.Step;
            // Measured between swung times, so a note ends just where the next step begins: one
            // step lasts 1.16 eighths from an even step but 0.84 from an odd one.
            double held = TimeOf(step + note.Steps) - TimeOf(step);
            mix.Add(part.Instrument(note.Hertz, held), TimeOf(step), part.Level * Stress(step), part.Pan);
        }
    }

    /// <summary>
    /// Even steps stay on the grid and odd ones are delayed: step 2 falls at 0.571 s, step 3 at
    /// 3.16 eighths, 0.903 s.
    /// </summary>
    private static double TimeOf(int step) => (step + step % 2 * Swing) * Eighth;

    /// <summary>Players lean on the first and third beats and go lightly between beats.</summary>
    private static double Stress(int step) => step % 4 == 0 ? 1 : step % 2 == 0 ? 0.88 : 0.74;

    private sealed record Section(Chart Chart, Part[] Parts);

    /// <summary>One player's line: written out, or a figure that follows the section's chart.</summary>
    private sealed record Part(Instrument Instrument, string Line, double Level = 1, double Pan = 0, bool FollowsChart = false);
}
