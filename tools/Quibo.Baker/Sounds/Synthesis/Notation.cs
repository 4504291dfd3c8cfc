namespace Quibo.Baker;

/// <summary>A pitch that starts at a step of a line and is held for some steps.</summary>
public readonly record struct Note(double Hertz, int Step, int Steps);

/// <summary>
/// Reads lines of music such as "C5 - E5 . | C4+E4+G4 - - -". Every word lasts one step: a pitch starts a note, "+" joins
/// pitches into a chord, "-" holds and "." rests. Bar lines are only for the reader.
/// </summary>
public static class Notation
{
    private const string Hold = "-";
    private const string Rest = ".";
    private const string Semitones = "C D EF G A B";
    private const int ConcertA = 4 * 12 + 9;

    public static string[] Words(string line) => line.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);

    public static IEnumerable<Note> Read(string line)
    {
        string[] words = Words(line);
        return from step in Enumerable.Range(0, words.Length)
               where StartsNotes(words[step])
               let steps = 1 + words.Skip(step + 1).TakeWhile(word => word == Hold).Count()
               from pitch in words[step].Split('+')
               select new Note(Hertz(pitch), step, steps);
    }

    public static bool StartsNotes(string word) => word is not (Hold or Rest);

    /// <summary>The frequency of a pitch. All the game's music is in C major, so there are no sharps or flats.</summary>
    public static double Hertz(string pitch) => pitch is [>= 'A' and <= 'G' and var letter, >= '0' and <= '8' and var octave]
        ? 440 * Math.Pow(2, ((octave - '0') * 12 + Semitones.IndexOf(letter) - ConcertA) / 12.0)
        : throw new BakeException($"\"{pitch}\" is not a pitch.");
}
