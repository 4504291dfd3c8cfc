/*
 * Checks that what is logged cannot break the form of the log: messages stay on one line and
 * within a length, and faults keep their lines but indented and limited in number. Each test logs
 * through the static Log and reads the entry that its Written event delivered to this instance's
 * list. The constructor subscribes and Dispose unsubscribes, so entries do not reach the list of a
 * finished test.
 */
using System.Text;

namespace Quibo.Tests.Engine;

public sealed class LogTests : IDisposable
{
    // Throws on half a surrogate pair, which no file of UTF-8 can hold.
    private static readonly UTF8Encoding Strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly List<LogEntry> _written = [];

    public LogTests() => Log.Written += _written.Add;

    /// <summary>
    /// Two delegates of the same method on the same list are equal, so this removes the one the
    /// constructor added.
    /// </summary>
    public void Dispose() => Log.Written -= _written.Add;

    /// <summary>
    /// Line ends and tabs get their short escapes. Other controls, line separators and direction
    /// marks become a backslash, u and four hex digits, while Chinese and whole emoji pass as they
    /// are.
    /// </summary>
    [Theory]
    [InlineData("plain text, 关卡 😄", "plain text, 关卡 😄")]
    [InlineData("a\n12:00:00.000 Error   forged", @"a\n12:00:00.000 Error   forged")]
    [InlineData("\r\n\t", @"\r\n\t")]
    [InlineData("\u001b[2Jcleared\0", @"\u001B[2Jcleared\u0000")]
    [InlineData("next\u0085line\u2028and\u2029more", @"next\u0085line\u2028and\u2029more")]
    [InlineData("\u202Eevil\u2066", @"\u202Eevil\u2066")]
    public void Whatever_a_message_holds_it_stays_on_one_line_and_carries_no_control_character(string given, string logged)
    {
        Log.Warning(given);

        Assert.Equal(logged, Assert.Single(_written).Message);
    }

    [Fact]
    public void A_lone_half_of_a_surrogate_pair_is_escaped()
    {
        // Built here: a test case's data would carry it through text that cannot hold it.
        Log.Info("half " + "😄"[0] + " of a pair");

        Assert.Equal(@"half \uD83D of a pair", Assert.Single(_written).Message);
    }

    // Escapes take six characters for one, and a pair of surrogates is one character in two halves: neither is split. A
    // lead of one character puts the pairs at odd places, so that one straddles the cut.
    [Theory]
    [InlineData("x", Log.LongestMessage, false)]
    [InlineData("x", 20_000, true)]
    [InlineData("\u001b", 20_000, true)]
    [InlineData("😄", 10_000, true)]
    [InlineData("😄", 10_000, true, "x")]
    [InlineData("a\n", 10_000, true)]
    public void A_message_is_held_to_a_length_whoever_logs_it_and_says_how_long_it_was(
        string piece, int count, bool isCut, string lead = "")
    {
        var message = lead + string.Concat(Enumerable.Repeat(piece, count));
        Log.Info(message);

        var logged = Assert.Single(_written).Message;
        // The length told is that of the message as given, before escaping.
        var note = $"… ({message.Length} characters in all)";
        Assert.Equal(isCut, logged.EndsWith(note, StringComparison.Ordinal));
        var shown = isCut ? logged[..^note.Length] : logged;
        // An escape of six characters that does not fit is left out whole, which can leave up to
        // five places unused.
        Assert.InRange(shown.Length, Log.LongestMessage - 5, Log.LongestMessage);
        Assert.StartsWith(shown, Log.OneLine(message), StringComparison.Ordinal);
        // The strict encoder throws if the cut left half a pair.
        Assert.Equal(shown, Strict.GetString(Strict.GetBytes(shown)));
    }

    [Fact]
    public void A_fault_holds_each_line_as_a_message_and_shows_its_first_lines()
    {
        var text = new string('x', 20_000) + string.Concat(Enumerable.Repeat("\nquoted", 1_000));
        Log.Fault(new InvalidOperationException(text));

        var lines = Assert.Single(_written).Message.Split('\n');
        Assert.Equal(Log.MostFaultLines + 1, lines.Length);
        // The type's name and the colon before the message take 34 characters, so the first line
        // has 20,034.
        Assert.EndsWith("xxx… (20034 characters in all)", lines[0], StringComparison.Ordinal);
        // The 40 leaves room for the indent of four and the note about the length.
        Assert.All(lines, line => Assert.InRange(line.Length, 0, Log.LongestMessage + 40));
        Assert.Equal("    … (1001 lines in all)", lines[^1]);
    }

    [Fact]
    public void A_fault_keeps_its_lines_but_none_of_them_can_pass_for_a_line_of_the_log()
    {
        Log.Fault(new InvalidOperationException("first\n12:00:00.000 Error   forged\u001b[0m"));

        var lines = Assert.Single(_written).Message.Split('\n');
        Assert.Equal(@"System.InvalidOperationException: first", lines[0]);
        Assert.All(lines.Skip(1), line => Assert.StartsWith("    ", line, StringComparison.Ordinal));
        Assert.Contains(lines, line => line.EndsWith(@"forged\u001B[0m", StringComparison.Ordinal));
    }
}
