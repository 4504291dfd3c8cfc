namespace Quibo.Baker;

/// <summary>A run of chords, one to each half bar of four steps, from which accompanying lines are written out.</summary>
internal sealed class Chart(string chords)
{
    private const int StepsPerChord = 4;

    /// <summary>Tones 1 and 2 are the bass's root and fifth; 3 to 5 lie close together around middle C.</summary>
    private static readonly Dictionary<string, string[]> Voicings = new()
    {
        ["C"] = ["C3", "G2", "G3", "C4", "E4"],
        ["Dm7"] = ["D3", "A2", "A3", "C4", "F4"],
        ["Em7"] = ["E2", "B2", "G3", "B3", "D4"],
        ["F"] = ["F2", "C3", "A3", "C4", "F4"],
        ["Fmaj7"] = ["F2", "C3", "A3", "C4", "E4"],
        ["G"] = ["G2", "D3", "G3", "B3", "D4"],
        ["Am"] = ["A2", "E2", "A3", "C4", "E4"],
    };

    private readonly string[] _chords = Notation.Words(chords);

    public int Steps => _chords.Length * StepsPerChord;

    /// <summary>Repeats a figure such as "1 - 345 ." through the chart, each digit becoming that tone of the chord.</summary>
    public string Follow(string figure)
    {
        string[] words = Notation.Words(figure);
        return string.Join(' ', Enumerable.Range(0, Steps).Select(step => Voice(words[step % words.Length], step)));
    }

    private string Voice(string word, int step) => Notation.StartsNotes(word)
        ? string.Join('+', word.Select(tone => Voicings[_chords[step / StepsPerChord]][tone - '1']))
        : word;
}
