using System.Globalization;
using System.Text;

namespace Quibo.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log. <paramref name="Fault"/> is an exception that escaped the game's code.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Fault = null);

/// <summary>
/// The engine log. It may be written from any thread; the host decides where the lines go. Messages often carry text
/// from outside (a server's reply, a file, an address), so every message is made safe and held to a length here, once,
/// for every sink.
/// </summary>
public static class Log
{
    /// <summary>
    /// The most characters of a message as the log writes it. A longer one is cut there, and says how long it was, so that
    /// no outside text that a message quotes can bury the rest of the log, whoever logs it.
    /// </summary>
    public const int LongestMessage = 4096;

    /// <summary>
    /// The most lines of a fault, each of which is held as a message is. A stack of the game's own is far shorter, but a
    /// fault's message may quote an outside text of any number of lines.
    /// </summary>
    public const int MostFaultLines = 200;

    // What a fault's second and later lines begin with, so that nothing in them can pass for a line of its own.
    private const string Continuation = "\n    ";

    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Records a programming error with its stack. The game goes on; a test fails.</summary>
    public static void Fault(Exception fault) => Written?.Invoke(new(LogLevel.Error, Lines(fault), fault));

    /// <summary>A message as the log writes it: on one line, and no longer than <see cref="LongestMessage"/>.</summary>
    public static string Line(string message) => Escaped(message, LongestMessage);

    /// <summary>
    /// A fault as the log writes it: its lines, each as a message is written, the second and later indented, and no more
    /// than <see cref="MostFaultLines"/> of them.
    /// </summary>
    public static string Lines(Exception fault)
    {
        var lines = fault.ToString().ReplaceLineEndings("\n").Split('\n');
        var shown = lines.Take(MostFaultLines).Select(Line);
        if (lines.Length > MostFaultLines)
            shown = shown.Append(string.Create(CultureInfo.InvariantCulture, $"… ({lines.Length} lines in all)"));
        return string.Join(Continuation, shown);
    }

    /// <summary>
    /// The text with every control character, line separator and direction override written out as an escape, as in
    /// "\n" or "\u001B", so that it can neither begin a line nor change how the rest of one reads.
    /// </summary>
    public static string OneLine(string text) => Escaped(text, int.MaxValue);

    /// <summary>Runs a callback so that an exception in it is logged and does not reach the caller.</summary>
    public static void Guard(Action? callback)
    {
        if (callback is not null)
            Guard(callback, static action => action());
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception fault)
        {
            Fault(fault);
        }
    }

    private static void Write(LogLevel level, string message) => Written?.Invoke(new(level, Line(message)));

    // Escapes only as far as the cut, as a message may be far longer than what is shown of it.
    private static string Escaped(string text, int most)
    {
        var first = FirstEscape(text);
        if (first < 0 && text.Length <= most)
            return text;

        var plain = Math.Min(first < 0 ? text.Length : first, most);
        if (plain < text.Length && plain > 0 && char.IsHighSurrogate(text[plain - 1]))
            plain--;

        var line = new StringBuilder(text, 0, plain, Math.Min(text.Length, most) + 16);
        var i = plain;
        while (i < text.Length)
        {
            var (piece, length) = char.IsSurrogatePair(text, i) ? (text.Substring(i, 2), 2)
                : NeedsEscape(text[i]) ? (Escape(text[i]), 1)
                : (text[i].ToString(), 1);
            if (line.Length + piece.Length > most)
                break;

            line.Append(piece);
            i += length;
        }

        if (i < text.Length)
            line.Append(CultureInfo.InvariantCulture, $"… ({text.Length} characters in all)");
        return line.ToString();
    }

    private static int FirstEscape(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsSurrogatePair(text, i))
                i++;
            else if (NeedsEscape(text[i]))
                return i;
        }

        return -1;
    }

    // A lone surrogate is escaped too: a file of UTF-8 cannot hold one, so it would come out as something else.
    private static bool NeedsEscape(char character) =>
        char.IsControl(character) || char.IsSurrogate(character) || character is '\u2028' or '\u2029'
            or (>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069');

    private static string Escape(char character) => character switch
    {
        '\n' => @"\n",
        '\r' => @"\r",
        '\t' => @"\t",
        _ => @"\u" + ((int)character).ToString("X4", CultureInfo.InvariantCulture),
    };
}
