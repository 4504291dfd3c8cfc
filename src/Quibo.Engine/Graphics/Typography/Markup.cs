using System.Text;

namespace Quibo.Engine.Graphics;

/// <summary>Reads text in which "&lt;color=#RRGGBBAA&gt;" and "&lt;/color&gt;" colour a stretch. Any other "&lt;" is shown.</summary>
internal static class Markup
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";

    /// <summary>The characters to show, each with its place in <paramref name="text"/> and its colour if it has one.</summary>
    public static IEnumerable<(Rune Character, int Index, Color? Color)> Read(string text)
    {
        var colors = new Stack<Color?>([null]);
        for (var index = 0; index < text.Length;)
        {
            var rest = text.AsSpan(index);
            if (rest.StartsWith(Opening) && rest.IndexOf('>') is > 0 and var end && Color.TryParse(rest[Opening.Length..end], out var color))
            {
                colors.Push(color);
                index += end + 1;
            }
            else if (rest.StartsWith(Closing) && colors.Count > 1)
            {
                colors.Pop();
                index += Closing.Length;
            }
            else
            {
                Rune.DecodeFromUtf16(rest, out var character, out var length);
                yield return (character, index, colors.Peek());
                index += length;
            }
        }
    }
}
