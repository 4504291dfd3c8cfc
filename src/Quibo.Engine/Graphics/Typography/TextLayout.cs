using System.Text;
using SkiaSharp;

namespace Quibo.Engine.Graphics;

/// <summary>
/// Text set in a box: wrapped where the style allows, and made smaller until it fits, down to the style's smallest size.
/// What does not fit even then runs past the box, or, where the style says so, is cut off.
/// </summary>
public sealed class TextLayout
{
    private const float ShrinkStep = 0.95f;
    private const float SmallestShare = 0.4f;
    private const char Ellipsis = '…';

    // The height of Inter's capitals, on which a line is centred, as a share of the size.
    private const float CapHeight = 0.727f;

    private const string NeverStartALine = "，。！？：；、）…,.!?:;)";

    /// <summary>A blank of no width: a place where a line may break in text that has no spaces, such as a path.</summary>
    public const char BreakChance = '\u200B';

    private readonly List<Glyph> _glyphs = [];

    /// <param name="box">A side of 0 sets no limit.</param>
    /// <param name="literal">Shows every character, reading no markup.</param>
    public TextLayout(string text, TextStyle style, Vector2 box, bool literal = false)
    {
        Style = style;
        var characters = Markup.Read(text, style.Size, literal).Select(Measure).ToList();
        List<List<Glyph>> lines;
        var smallest = Math.Min(style.SmallestSize ?? style.Size * SmallestShare, style.Size);
        for (FontSize = style.Size; ; FontSize = Math.Max(FontSize * ShrinkStep, smallest))
        {
            lines = BreakLines(characters, style.Wraps && box.X > 0 ? box.X : float.MaxValue);
            Size = ExtentOf(lines);
            var fits = (box.X <= 0 || Size.X <= box.X) && (box.Y <= 0 || Size.Y <= box.Y);
            if (fits)
                break;

            if (FontSize <= smallest)
            {
                if (style.CutsOff)
                {
                    lines = Cut(lines, box);
                    Size = ExtentOf(lines);
                }

                break;
            }
        }

        for (var row = 0; row < lines.Count; row++)
            Place(lines[row], baseline: FontSize * ((1 + CapHeight) / 2 + row * style.LineSpacing));
    }

    public TextStyle Style { get; }

    /// <summary>The style's size, or less when the text had to shrink.</summary>
    public float FontSize { get; }

    /// <summary>The extent of the block of lines.</summary>
    public Vector2 Size { get; }

    internal IReadOnlyList<Glyph> Glyphs => _glyphs;

    /// <summary>One box for each line that a stretch of the source text covers, measured from the block's lower left.</summary>
    public IEnumerable<Rect> BoxesOf(int start, int length) =>
        from glyph in _glyphs
        where glyph.Index >= start && glyph.Index < start + length
        group glyph by glyph.Origin.Y into line
        let left = line.First().Origin.X
        let middle = Size.Y - line.Key + FontSize * CapHeight / 2
        select new Rect(left, middle - FontSize / 2, line.Last().Origin.X + AdvanceOf(line.Last()) - left, FontSize);

    private Glyph Measure(Markup.Marked marked)
    {
        var (character, index, color, width) = marked;
        // A break chance is measured as a space, so that it never sends for a fallback face, and then takes no room.
        var isChance = character.Value == BreakChance;
        var (face, advance) = Fonts.Measure(isChance ? new Rune(' ') : character, Style.Weight);
        return new Glyph(character, index, color, face, isChance ? 0 : width / Style.Size ?? advance);
    }

    private float AdvanceOf(Glyph glyph) => glyph.Advance * FontSize + Style.LetterSpacing;

    private float WidthOf(List<Glyph> line) => line.Count == 0 ? 0 : line.Sum(AdvanceOf) - Style.LetterSpacing;

    private Vector2 ExtentOf(List<List<Glyph>> lines) =>
        new(lines.Max(WidthOf), FontSize * (1 + (lines.Count - 1) * Style.LineSpacing));

    // Keeps the lines that the box has room for, and ends the last of them, and any that is too wide, in an ellipsis.
    private List<List<Glyph>> Cut(List<List<Glyph>> lines, Vector2 box)
    {
        var room = box.Y <= 0 ? lines.Count : 1 + (int)MathF.Floor((box.Y / FontSize - 1) / Style.LineSpacing);
        var kept = lines.Take(Math.Max(1, room)).ToList();
        var width = box.X > 0 ? box.X : float.MaxValue;
        for (var row = 0; row < kept.Count; row++)
        {
            var isLastShown = row == kept.Count - 1 && kept.Count < lines.Count;
            if (isLastShown || WidthOf(kept[row]) > width)
                kept[row] = EndedInEllipsis(kept[row], width);
        }

        return kept;
    }

    // The ellipsis stands for no character of the text.
    private List<Glyph> EndedInEllipsis(List<Glyph> line, float width)
    {
        var color = line.Count > 0 ? line[^1].Color : null;
        var ellipsis = Measure(new Markup.Marked(new Rune(Ellipsis), Index: -1, color));
        var ended = new List<Glyph>(line) { ellipsis };
        while (ended.Count > 1 && (ended[^2].IsBlank || WidthOf(ended) > width))
            ended.RemoveAt(ended.Count - 2);
        return ended;
    }

    private List<List<Glyph>> BreakLines(List<Glyph> characters, float width)
    {
        List<List<Glyph>> lines = [[]];
        foreach (var glyph in characters)
        {
            var line = lines[^1];
            if (glyph.Character.Value == '\n')
            {
                lines.Add([]);
                continue;
            }

            line.Add(glyph);
            if (!glyph.IsBlank && line.Count > 1 && WidthOf(line) > width)
            {
                var start = LastBreak(line);
                lines.Add(line[start..]);
                line.RemoveRange(start, line.Count - start);
            }
        }

        lines.ForEach(line => line.RemoveRange(EndOfInk(line), line.Count - EndOfInk(line)));
        return lines;

        static int EndOfInk(List<Glyph> line) => line.FindLastIndex(glyph => !glyph.IsBlank) + 1;
    }

    // A line may break after a blank or beside an ideograph; a word too long for a line breaks anywhere. A line that holds
    // break chances breaks only after one of them, so that none falls inside the names between them.
    private static int LastBreak(List<Glyph> line)
    {
        var chance = line.FindLastIndex(line.Count - 2, glyph => glyph.Character.Value == BreakChance);
        if (chance >= 0)
            return chance + 1;

        for (var i = line.Count - 1; i > 0; i--)
        {
            var mayStart = !line[i].IsBlank && !NeverStartALine.Contains((char)line[i].Character.Value);
            if (mayStart && (line[i - 1].IsBlank || line[i - 1].IsIdeograph || line[i].IsIdeograph))
                return i;
        }

        return line.Count - 1;
    }

    private void Place(List<Glyph> line, float baseline)
    {
        var x = (Size.X - WidthOf(line)) * Style.Alignment.X;
        foreach (var glyph in line)
        {
            _glyphs.Add(glyph with { Origin = new Vector2(x, baseline) });
            x += AdvanceOf(glyph);
        }
    }

    /// <param name="Advance">As a share of the font size.</param>
    internal readonly record struct Glyph(Rune Character, int Index, Color? Color, SKTypeface Face, float Advance)
    {
        /// <summary>On the baseline, from the block's upper left.</summary>
        public Vector2 Origin { get; init; }

        public bool IsBlank => Character.Value is ' ' or BreakChance;

        public bool IsIdeograph => Character.Value >= 0x2E80;
    }
}
