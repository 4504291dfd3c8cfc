using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Quibo.Engine.Graphics;

/// <summary>
/// Reads text in which "&lt;color=#RRGGBBAA&gt;" and "&lt;/color&gt;" colour a stretch, and a <see cref="Quad"/> keeps room
/// for a picture. Any other "&lt;" is shown, and so is one that <see cref="Escape"/> has marked.
/// </summary>
public static partial class Markup
{
    private const char TagStart = '<';
    private const string Opening = "<color=";
    private const string Closing = "</color>";
    private const string QuadOpening = "<quad ";

    /// <summary>
    /// Follows a "&lt;" that is shown as it is. It has no width and no look, so text that holds it reads and copies as the
    /// text it was made from, and no pattern of a tag matches across it.
    /// </summary>
    private const char Shown = '\u2060';

    private static readonly Rune NoBreakSpace = new(0xA0);

    /// <summary>The tag of an inline picture. Its groups are the name, the size and a width that is not used.</summary>
    [GeneratedRegex(@"<quad name=(.+?) size=([0-9]*\.?[0-9]+%?) width=([0-9]*\.?[0-9]+%?) />", RegexOptions.Singleline)]
    public static partial Regex Quad { get; }

    /// <summary>
    /// Text from outside the game's own data (a path, a server's reply, the save), made to show as it is when it is set into
    /// a text with markup. Text with no "&lt;" comes back unchanged.
    /// </summary>
    public static string Escape(string text) =>
        text.Contains(TagStart) ? text.Replace("<", "<" + Shown, StringComparison.Ordinal) : text;

    /// <summary>The side of a quad's picture; a percentage is one of the font size.</summary>
    public static float SideOf(Match quad, float fontSize)
    {
        var size = quad.Groups[2].Value;
        var number = float.Parse(size.TrimEnd('%'), CultureInfo.InvariantCulture);
        return size.EndsWith('%') ? number * fontSize / 100 : number;
    }

    /// <summary>
    /// The characters to show. A quad is one blank that does not break, as wide as its picture. Literal text shows every
    /// character, tags and all.
    /// </summary>
    internal static IEnumerable<Marked> Read(string text, float fontSize, bool literal = false)
    {
        var colors = new Stack<Color?>([null]);
        for (var index = 0; index < text.Length;)
        {
            var rest = text.AsSpan(index);
            var mayBeTag = !literal && rest[0] == TagStart;
            if (mayBeTag && rest.Length > 1 && rest[1] == Shown)
            {
                yield return new Marked(new Rune(TagStart), index, colors.Peek());
                index += 2;
            }
            else if (mayBeTag && rest.StartsWith(Opening) && rest.IndexOf('>') is > 0 and var end
                && Color.TryParse(rest[Opening.Length..end], out var color))
            {
                colors.Push(color);
                index += end + 1;
            }
            else if (mayBeTag && rest.StartsWith(Closing) && colors.Count > 1)
            {
                colors.Pop();
                index += Closing.Length;
            }
            else if (mayBeTag && rest.StartsWith(QuadOpening) && Quad.Match(text, index) is { Success: true } quad
                && quad.Index == index)
            {
                yield return new Marked(NoBreakSpace, index, Color: null, SideOf(quad, fontSize));
                index += quad.Length;
            }
            else
            {
                Rune.DecodeFromUtf16(rest, out var character, out var length);
                yield return new Marked(character, index, colors.Peek());
                index += length;
            }
        }
    }

    /// <param name="Index">Its place in the source text.</param>
    /// <param name="Width">Set for a quad; a character has its font's.</param>
    internal readonly record struct Marked(Rune Character, int Index, Color? Color, float? Width = null);
}
