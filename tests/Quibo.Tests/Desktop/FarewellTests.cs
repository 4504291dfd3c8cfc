/*
 * Feeds Farewell.For one exception of the program's own kind and one unforeseen, both carrying
 * damaging text, and checks each line it returns for control characters, length and indent.
 */
using Quibo.Desktop;

namespace Quibo.Tests.Desktop;

public sealed class FarewellTests
{
    [Theory]
    [InlineData("known")]
    [InlineData("unexpected")]
    public void What_the_program_ends_with_drives_no_terminal_and_is_held_to_a_length(string kind)
    {
        const string Damage = "\u001b[2Jcleared\u0007";
        Exception problem = kind == "known"
            ? new StartupException(Damage + new string('x', 20_000))
            : new InvalidOperationException(Damage + "\n12:00:00.000 Error   forged");

        var lines = Farewell.For(problem).Split('\n');

        Assert.DoesNotContain(lines, line => line.Any(char.IsControl));
        Assert.All(lines, line => Assert.InRange(line.Length, 0, Log.LongestMessage + 40));
        // The line feed in the message must not start a line at the margin, where the forged entry
        // would pass for a real one.
        Assert.All(lines.Skip(1), line => Assert.StartsWith("    ", line, StringComparison.Ordinal));
        Assert.StartsWith(
            kind == "known" ? @"\u001B[2Jcleared\u0007xxx" : @"An unexpected error. System.InvalidOperationException: \u001B[2J",
            lines[0],
            StringComparison.Ordinal);
    }
}
