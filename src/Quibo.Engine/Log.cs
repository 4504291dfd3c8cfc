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
/// from outside (a server's reply, a file, an address), so every message is made safe here, once, for every sink.
/// </summary>
public static class Log
{
    // What a fault's second and later lines begin with, so that nothing in them can pass for a line of its own.
    private const string Continuation = "\n    ";

    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Records a programming error with its stack. The game goes on; a test fails.</summary>
    public static void Fault(Exception fault)
    {
        var lines = fault.ToString().ReplaceLineEndings("\n").Split('\n').Select(OneLine);
        Written?.Invoke(new(LogLevel.Error, string.Join(Continuation, lines), fault));
    }

    /// <summary>
    /// The text with every control character, line separator and direction override written out as an escape, as in
    /// "\n" or "\u001B", so that it can neither begin a line nor change how the rest of one reads.
    /// </summary>
    public static string OneLine(string text)
    {
        var first = FirstEscape(text);
        if (first < 0)
            return text;

        var line = new StringBuilder(text, 0, first, text.Length + 16);
        for (var i = first; i < text.Length; i++)
        {
            if (char.IsSurrogatePair(text, i))
                line.Append(text, i++, 2);
            else if (!NeedsEscape(text[i]))
                line.Append(text[i]);
            else
                line.Append(Escape(text[i]));
        }

        return line.ToString();
    }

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

    private static void Write(LogLevel level, string message) => Written?.Invoke(new(level, OneLine(message)));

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
